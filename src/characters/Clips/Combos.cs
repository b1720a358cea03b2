/*
 * Builds a combo clip from a moveset's blows. The number picks either a chain of separate blows or
 * a whirlwind of full turns, and both pass their choreography and the time of their last hit on to
 * the same finisher. The choreography is changed in place and numbers its hit events from 1 as
 * they are added, so the calls have to follow the order of time.
 */
using Platform.Animation;

namespace Game.Moves;

/// <summary>The knight's combos: a run of quick blows, then one great finisher.</summary>
internal static class Combos
{
    private const float FirstHit = 0.5f;
    /// <summary>
    /// Has to exceed the 0.11 s for which a chained blow runs on plus the 0.12 s in which the next
    /// one winds up, or the keys would fall out of order.
    /// </summary>
    private const float Beat = 0.4f;
    private const float FinisherDelay = 0.8f;
    private const float RestDelay = 0.75f;

    /// <summary>Each stance's first combo lands three hits and its second five.</summary>
    public static Motion Create(Moveset moves, int number) => number switch
    {
        1 => Chain(moves, [OneHandedMoves.ShieldBash, moves.Rising], moves.Thrust),
        2 => Chain(moves, [moves.Slash, moves.Backhand, moves.Rising, moves.Backhand], moves.Overhead.Leaping(1.3f)),
        3 => Chain(moves, [moves.Slash, moves.Backhand], moves.Overhead.Leaping(1)),
        4 => Chain(moves, [moves.Overhead, moves.Rising, moves.Backhand, moves.Overhead], moves.Overhead.Leaping(1.7f)),
        5 => Chain(moves, [moves.Rising, moves.Backhand], moves.Slash.Leaping(0.7f)),
        6 => Whirlwind(moves, moves.Overhead.Leaping(1.3f)),
        7 => Chain(moves, [moves.Slash, moves.Backhand], moves.Thrust.Leaping(0.5f)),
        8 => Whirlwind(moves, moves.Overhead.Leaping(1.5f)),
        9 => Chain(moves, [moves.Thrust, moves.Thrust], moves.Thrust.Leaping(0.6f)),
        10 => Chain(moves, [moves.Thrust, moves.Slash, moves.Backhand, moves.Thrust], moves.Overhead.Leaping(1.4f)),
        11 => Chain(moves, [moves.Rising, moves.Backhand], moves.Thrust),
        12 => Whirlwind(moves, moves.Overhead.Leaping(1.6f)),
        _ => throw new ArgumentOutOfRangeException(nameof(number), number, null),
    };

    private static Motion Chain(Moveset moves, Blow[] blows, Blow finisher)
    {
        var combo = new Choreography(moves.Guard, MotionEvents.ComboHit);
        for (var i = 0; i < blows.Length; i++)
        {
            combo.Strike(blows[i], FirstHit + i * Beat, hold: i == 0 ? 0.15f : 0.03f, linger: 0.03f);
        }

        // Two blows land at 0.5 and 0.9 s, so the finisher lands at 1.7 s and the clip ends at
        // 2.45 s.
        return Finish(combo, moves, finisher, FirstHit + (blows.Length - 1) * Beat);
    }

    private static Motion Whirlwind(Moveset moves, Blow finisher)
    {
        const int turns = 3;
        var combo = new Choreography(moves.Guard, MotionEvents.ComboHit).WindUp(moves.Slash, FirstHit, hold: 0.15f);
        combo.Land(FirstHit, moves.Whirl);
        for (var turn = 1; turn <= turns; turn++)
        {
            var hit = FirstHit + turn * Beat;
            // Whirl sends no hit event itself, hence the Hit after it. The last turn ends in the
            // slash's strike, so that the slash's follow-through can go on from there.
            combo.Whirl(moves, hit, turn < turns ? moves.Whirl : moves.Slash.Strike).Hit(hit);
        }

        const float lastHit = FirstHit + turns * Beat;
        return Finish(combo.FollowThrough(moves.Slash, lastHit, linger: 0.03f), moves, finisher, lastHit);
    }

    private static Motion Finish(Choreography combo, Moveset moves, Blow finisher, float lastHit)
    {
        var hit = lastHit + FinisherDelay;
        return combo
            .To(lastHit + 0.28f, moves.Guard with { Crouch = 0.36f, Lean = 18 })
            .Strike(finisher, hit, hold: 0.14f, linger: 0.3f)
            .End(hit + RestDelay, moves.Guard);
    }
}
