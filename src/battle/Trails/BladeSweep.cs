using Game.View;
using Platform.Rendering;

namespace Game.Battle.VFX;

/// <summary>The ribbon behind one hand's weapon. It records unseen, as a hit is announced halfway through its swing.</summary>
public sealed class BladeSweep : Component
{
    private const float FollowThrough = 0.1f;

    private readonly Trail _ribbon;
    private readonly bool _isLeft;
    private SceneObject? _grip;
    private double _shownAt = double.NegativeInfinity;

    /// <param name="hilt">Where the ribbon begins, along the weapon from the fist.</param>
    /// <param name="tip">Where it ends.</param>
    /// <param name="isLeft">Whether the weapon is in the left hand.</param>
    public BladeSweep(float hilt, float tip, bool isLeft = false)
    {
        _isLeft = isLeft;
        _ribbon = Object.Add(new Trail(Vector3.UnitY * hilt, Vector3.UnitY * tip) { IsHidden = true });
    }

    // Before the ribbon takes its sample.
    public override int FrameOrder => -1;

    public void Show(Color color, float lifetime) =>
        (_ribbon.Color, _ribbon.Lifetime, _shownAt) = (color, lifetime, GameTime.Now);

    protected override void OnCreate()
    {
        var skeleton = Object.FindAbove<UnitView>()?.Skeleton;
        _grip = _isLeft ? skeleton?.LeftGrip : skeleton?.RightGrip;
    }

    protected override void OnLateFrame()
    {
        if (_grip != null)
        {
            (Object.Position, Object.Rotation) = (_grip.Position, _grip.Rotation);
        }

        var age = GameTime.Now - _shownAt;
        _ribbon.IsHidden = age > FollowThrough + _ribbon.Lifetime;
        _ribbon.IsEmitting = age <= FollowThrough || _ribbon.IsHidden;
    }
}
