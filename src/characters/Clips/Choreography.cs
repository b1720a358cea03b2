using Game.Figures;
using Platform.Animation;

namespace Game.Moves;

/// <summary>Writes a figure's clip, move by move. Times are seconds from its start.</summary>
/// <param name="hitEvent">The event of each blow; the blows are numbered on from <paramref name="firstHit"/>.</param>
internal sealed class Choreography(FigurePose start, string? hitEvent = null, int firstHit = 1)
{
    private const float SwingTime = 0.09f;
    private const float FollowTime = 0.08f;

    // A held pose creeps on a little, or it would look frozen.
    private const float Creep = 1.07f;

    private readonly List<Key<FigurePose>> _keys = [new(0, start)];
    private readonly List<MotionEvent> _events = [];
    private int _nextHit = firstHit;
    private float _spin;

    public static Clip<FigurePose> Breathing(FigurePose pose, float breath, float depth = 1) =>
        new Choreography(pose).To(breath * 0.45f, pose.Exhaled(depth)).Loop(breath);

    /// <summary>Moves on to a pose, stepping where a foot has to change its place.</summary>
    public Choreography To(float time, FigurePose pose)
    {
        var (lastTime, last, _) = _keys[^1];
        pose = pose with { Spin = pose.Spin + _spin };
        if (last.StepsTo(pose))
        {
            _keys.Add(new((lastTime + time) / 2, last.Toward(pose, 0.5f)));
        }

        _keys.Add(new(time, pose));
        return this;
    }

    /// <summary>
    /// Draws back and holds it for that long, so that the swing which lands at <paramref name="hit"/> is seen coming.
    /// </summary>
    public Choreography WindUp(Blow blow, float hit, float hold) =>
        To(hit - SwingTime - hold, blow.WindUp).To(hit - SwingTime, Poses.Mix(blow.Strike, blow.WindUp, Creep));

    public Choreography Strike(Blow blow, float hit, float hold = 0.06f, float linger = 0.06f) =>
        WindUp(blow, hit, hold).Land(hit, blow.Strike).FollowThrough(blow, hit, linger);

    public Choreography FollowThrough(Blow blow, float hit, float linger) =>
        To(hit + FollowTime, blow.FollowThrough).To(hit + FollowTime + linger, Poses.Mix(blow.Strike, blow.FollowThrough, Creep));

    /// <summary>Reaches the pose in which a blow lands.</summary>
    public Choreography Land(float time, FigurePose pose) => To(time, pose).Hit(time);

    public Choreography Hit(float time) => hitEvent == null ? this : Cue(time, hitEvent, _nextHit++);

    /// <summary>Turns once to the left, on from the last pose, with the weapon held out.</summary>
    public Choreography Whirl(Moveset moves, float end, FigurePose endPose)
    {
        var begin = _keys[^1].Time;
        To((begin + end) / 2, moves.Whirl with { Spin = -180, Travel = Vector3.UnitY * 0.14f });
        _spin -= 360;
        return To(end, endPose);
    }

    public Choreography Cue(float time, string name, int number = 0)
    {
        _events.Add(new MotionEvent(time, name, number));
        return this;
    }

    public Clip<FigurePose> End(float time, FigurePose pose, Vector3 rootMotion = default) =>
        new([.. To(time, pose)._keys]) { Events = _events, RootMotion = rootMotion };

    public Clip<FigurePose> Loop(float length) => new([.. To(length, start)._keys]) { Events = _events, Loops = true };
}
