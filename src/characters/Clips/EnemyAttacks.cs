/*
 * Turns a moveset's blows into the clips of enemies, paired with their numbers. Regular and
 * Special build their whole list at each call. Attacks of one blow go through Single, while the
 * circle, the jump and the series set their own keys. All of these start in guard and finish in
 * Recover, which adds the recovery event and the way back to guard; the tornado is a plain loop
 * without events.
 */
using Game.Figures;
using Platform.Animation;

namespace Game.Moves;

/// <summary>The attacks that enemies' patterns ask for by number. Each holds its wind-up long enough to roll away from.</summary>
internal static class EnemyAttacks
{
    /// <summary>The regular hit that calls something down from the sky.</summary>
    public const int Summoning = 10;

    public static IEnumerable<(int Number, Motion Clip)> Regular(Moveset moves) =>
    [
        (1, Single(moves, moves.Slash, MotionEvents.SeriesHit, hit: 0.75f)),
        (2, Single(moves, moves.Overhead, MotionEvents.SeriesHit, hit: 0.75f)),
        (Summoning, Summon(moves)),
    ];

    public static IEnumerable<(int Number, Motion Clip)> Special(Moveset moves) =>
    [
        (1, Circle(moves)),
        (2, Jump(moves)),
        (4, Series(moves)),
        (5, Single(moves, moves.Thrust, MotionEvents.SpecialAbility, hit: 1.05f)),
        (6, Single(moves, moves.Blast, MotionEvents.SpecialAbility, hit: 0.85f, linger: 0.4f)),
        (7, Single(moves, moves.Overhead.Grounded().Leaping(0.35f), MotionEvents.SpecialAbility, hit: 0.9f, linger: 0.35f)),
        (8, Single(moves, moves.Hurl, MotionEvents.SpecialAbility, hit: 0.6f, linger: 0.12f)),
    ];

    public static Motion Summon(Moveset moves) => Single(moves, moves.Summon, MotionEvents.SeriesHit, hit: 0.75f, linger: 0.6f);

    /// <summary>Only the pose: the pattern spins the whole unit.</summary>
    public static Motion Tornado(Moveset moves) =>
        new Choreography(moves.Whirl).To(0.2f, moves.Whirl with { Bend = 6, Travel = Vector3.UnitY * 0.12f }).Loop(0.4f);

    /// <summary>
    /// Without a leap the wind-up is held for 42% of the time to the hit, so a later blow is also
    /// announced for longer. With a hit at 0.75 s and the default linger, the wind-up is reached at
    /// 0.345 s, the swing starts at 0.66 s and the clip ends at 1.33 s.
    /// </summary>
    private static Motion Single(Moveset moves, Blow blow, string hitEvent, float hit, float linger = 0.16f)
    {
        var attack = new Choreography(moves.Guard, hitEvent);
        var leaps = blow.WindUp.Travel.Y > 0;
        if (leaps)
        {
            // A leap needs a crouch to spring from, and this key has to come before the wind-up.
            attack.To(hit * 0.3f, moves.Guard with { Crouch = 0.36f, Lean = 18 });
        }

        return Recover(attack.Strike(blow, hit, hold: leaps ? 0.2f : hit * 0.42f, linger), moves, hit + linger);
    }

    private static Motion Circle(Moveset moves)
    {
        // Land sends the one hit event, at 0.55 s as the turn begins. The strike pose at 0.93 s
        // only closes the turn.
        var attack = new Choreography(moves.Guard, MotionEvents.SpecialAbility)
            .WindUp(moves.Slash, 0.55f, hold: 0.18f)
            .Land(0.55f, moves.Whirl)
            .Whirl(moves, 0.93f, moves.Slash.Strike)
            .FollowThrough(moves.Slash, 0.93f, linger: 0.2f);
        return Recover(attack, moves, 1.13f);
    }

    /// <summary>In the air from 0.25 s to 1 s, which is when the pattern carries the unit to its mark.</summary>
    private static Motion Jump(Moveset moves)
    {
        var smash = moves.Overhead.Grounded();
        // Airborne gives each key its own height, and Land brings the strike and the only hit
        // event at 1 s.
        var attack = new Choreography(moves.Guard, MotionEvents.SpecialAbility)
            .To(0.2f, moves.Guard with { Crouch = 0.42f, Lean = 26 })
            .To(0.38f, Poses.Mix(moves.Guard, smash.WindUp, 0.5f).Airborne(1.7f))
            .To(0.64f, smash.WindUp.Airborne(2.8f))
            .To(0.88f, smash.WindUp.Airborne(1.6f))
            .Land(1, smash.Strike)
            .FollowThrough(smash, 1, linger: 0.3f);
        return Recover(attack, moves, 1.3f);
    }

    /// <summary>Timed for speed 1.5, at which the patterns play it.</summary>
    private static Motion Series(Moveset moves)
    {
        // At that speed the hits, numbered 1 to 3, come after about 0.67, 1.1 and 1.7 s.
        var attack = new Choreography(moves.Guard, MotionEvents.SpecialAbility)
            .Strike(moves.Slash, 1, hold: 0.42f, linger: 0.1f)
            .Strike(moves.Backhand, 1.65f, hold: 0.18f, linger: 0.1f)
            .Strike(moves.Overhead, 2.55f, hold: 0.26f, linger: 0.25f);
        return Recover(attack, moves, 2.8f);
    }

    /// <summary>
    /// Expects the time of the last hit plus its linger. The follow-through ends 0.08 s after that,
    /// so the recovery event at 0.1 s comes just behind it. Whoever changes a hit or a linger above
    /// must change this argument too.
    /// </summary>
    private static Clip<FigurePose> Recover(Choreography attack, Moveset moves, float blowOver) =>
        attack.Cue(blowOver + 0.1f, MotionEvents.AttackRecovery).End(blowOver + 0.42f, moves.Guard);
}
