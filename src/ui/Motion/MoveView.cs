/*
 * Interpolates each frame between the waypoints at _lastIndex and _currentIndex, and picks the
 * next pair in a later frame, once the object is found within Epsilon of its destination. Time is
 * counted per leg and only while moving, so Play after Stop resumes mid-leg.
 */
namespace Game.UI;

/// <summary>Moves its object from waypoint to waypoint.</summary>
public sealed class MoveView : Component
{
    private const float Epsilon = 0.01f;

    private readonly SceneObject[] _waypoints;
    /// <summary>
    /// Both indices start at 0, so the first leg puts the object straight onto the first waypoint.
    /// </summary>
    private int _currentIndex;
    private int _lastIndex;
    private bool _isMoving;
    private float _time;

    public MoveView(params SceneObject[] waypoints) =>
        _waypoints = waypoints.Length > 1 ? waypoints : throw new ArgumentException("Waypoints count must be more than 1");

    public bool PlayOnAwake { get; init; } = true;

    public bool IsLooping { get; init; } = true;

    /// <summary>The progress of one leg.</summary>
    public Curve MovingCurve { get; init; } = Curve.Linear;

    /// <summary>The seconds of a whole round.</summary>
    public float MovingDuration { get; init; } = 1;

    public void Play() => _isMoving = true;

    public void Stop() => _isMoving = false;

    protected override void OnCreate() => _isMoving = PlayOnAwake;

    protected override void OnFrame()
    {
        if (!_isMoving)
        {
            return;
        }

        _time += GameTime.Delta;
        var destination = _waypoints[_currentIndex].Position;
        if (Vector3.Distance(Object.Position, destination) > Epsilon)
        {
            // Every leg gets an equal share of the round: with 4 waypoints and 2 seconds, 0.25 s
            // gives 0.5. The curve must end at 1, or the object may never arrive.
            var progress = Maths.Clamp01(MovingCurve.Evaluate(_time * _waypoints.Length / MovingDuration));
            Object.Position = Vector3.Lerp(_waypoints[_lastIndex].Position, destination, progress);
        }
        else if (IsLooping || _currentIndex < _waypoints.Length - 1)
        {
            (_lastIndex, _currentIndex, _time) = (_currentIndex, (_currentIndex + 1) % _waypoints.Length, 0);
        }
        else
        {
            Stop();
        }
    }
}
