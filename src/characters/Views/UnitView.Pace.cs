using Game.Figures;
using Game.Moves;

namespace Game.View;

public sealed partial class UnitView
{
    // Beyond these a run looks like a scurry or a crawl; past them the feet may slide a little instead.
    private const float SlowestPace = 0.55f;
    private const float FastestPace = 1.9f;

    // How quickly the pace follows the speed, per second: fast enough for a start, slow enough to ignore a shove.
    private const float PaceFollowing = 10;

    private Vector3? _lastPosition;
    private float _pace = 1;

    /// <summary>How fast its feet go back while they are down, in world units a second, when the run plays at its own pace.</summary>
    public float StrideSpeed(bool isBackward)
    {
        if (_style is not { } style || Skeleton is not { } skeleton)
        {
            return 0;
        }

        var proportions = skeleton.Proportions;
        var legScale = proportions.Leg / Proportions.Knight.Leg;
        return Running.GroundSpeed(UnitGraphs.MovesOf(style, (int)Profile), isBackward) * legScale * proportions.Scale
            * Object.Scale.Y;
    }

    /// <summary>Plays a run as fast as the body really goes, whoever moves it and at whatever speed.</summary>
    protected override void OnLateFrame()
    {
        if (_animator == null || GameTime.Delta <= 0)
        {
            return;
        }

        var position = Object.Position;
        var speed = _lastPosition is { } last ? Vector3.Distance(position.Flat(), last.Flat()) / GameTime.Delta : 0;
        _lastPosition = position;
        var own = StrideSpeed(isBackward: _animator.GetFloat(UnitParameters.RunY) < 0);
        if (own <= 0 || speed <= 0)
        {
            return;
        }

        var wanted = Math.Clamp(speed / own, SlowestPace, FastestPace);
        _pace = float.Lerp(_pace, wanted, Maths.Clamp01(PaceFollowing * GameTime.Delta));
        _animator.SetFloat(UnitParameters.RunPace, _pace);
    }
}
