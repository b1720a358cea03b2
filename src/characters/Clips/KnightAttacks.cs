using Platform.Animation;

namespace Game.Moves;

/// <summary>The knight's quick blows: his series in a fight, and the single numbered hits of a duel.</summary>
internal static class KnightAttacks
{
    public const int SeriesLength = 4;
    public const int NumberedHits = 7;

    /// <summary>Blow 1 to 4 of the series. Each one ends about where the next one winds up.</summary>
    public static Motion SeriesBlow(Moveset moves, int number)
    {
        var blow = Numbered(moves, number);
        var isFinisher = number == SeriesLength;
        var (hit, recovery, length) = isFinisher ? (0.4f, 0.62f, 0.88f) : (0.31f, 0.45f, 0.7f);
        blow = isFinisher ? blow.Leaping(0.45f) : blow;

        // It starts nearly wound up: the fade from the previous pose is the first part of the wind-up.
        return new Choreography(moves.Guard.Toward(blow.WindUp, 0.8f), MotionEvents.SeriesHit, number)
            .Cue(0, MotionEvents.AnimationStart)
            .Strike(blow, hit, hold: isFinisher ? 0.1f : 0.06f, linger: isFinisher ? 0.16f : 0.08f)
            .Cue(recovery, MotionEvents.AttackRecovery)
            .End(length, moves.Guard);
    }

    public static Motion NumberedHit(Moveset moves, int number)
    {
        const int whirling = 6;
        var attack = new Choreography(moves.Guard, MotionEvents.Hit);
        attack = number == whirling
            ? attack.To(0.14f, moves.Slash.WindUp).To(0.22f, moves.Whirl).Whirl(moves, 0.48f, moves.Slash.Strike)
                .Hit(0.48f).FollowThrough(moves.Slash, 0.48f, linger: 0.1f)
            : attack.Strike(Numbered(moves, number), 0.4f, hold: 0.1f, linger: 0.14f);
        return attack.Cue(0.68f, MotionEvents.AttackRecovery).End(0.95f, moves.Guard);
    }

    private static Blow Numbered(Moveset moves, int number) => number switch
    {
        1 => moves.Slash,
        2 => moves.Backhand,
        3 => moves.Thrust,
        4 => moves.Overhead,
        5 => moves.Rising,
        _ => moves.Overhead.Leaping(0.8f),
    };
}
