using Platform.Widgets;

namespace Game;

// Moves and turns run in game time; scaling goes on while the game stands still.
public static partial class TweenCore
{
    private const float FullTurn = 360;

    public static void MoveTo(SceneObject transform, Vector3 target, float duration, Curve? animationCurve = null)
    {
        var start = transform.Position;
        StartMove(transform, duration, animationCurve, share => transform.Position = Vector3.Lerp(start, target, share));
    }

    public static void MoveToLocally(SceneObject transform, Vector3 target, float duration, Curve? animationCurve = null)
    {
        var start = transform.LocalPosition;
        StartMove(transform, duration, animationCurve, share => transform.LocalPosition = Vector3.Lerp(start, target, share));
    }

    /// <summary>Moves a pane's <see cref="Pane.Offset"/>.</summary>
    public static void MoveRectTo(Pane transform, Vector2 target, float duration, Curve animationCurve)
    {
        var start = transform.Offset;
        StartMove(transform, duration, animationCurve, share => transform.Offset = Vector2.Lerp(start, target, share));
    }

    /// <summary>Spins the object about the vertical, and stands it upright.</summary>
    public static void Roll(SceneObject transform, float iterations, float duration, bool toRight, Curve? animationCurve = null)
    {
        var start = Rotations.EulerOf(transform.Rotation).Y;
        var turn = iterations * (toRight ? FullTurn : -FullTurn);
        Start(transform, Clock.Game, duration, animationCurve, share => transform.Rotation = Rotations.Yaw(start + turn * share));
    }

    /// <summary>Moves pitch, yaw and roll each on its own, from between 0 and 360 and without taking the short way.</summary>
    public static void RotateTo(SceneObject transform, Vector3 rotateAngle, float duration, Curve? curve = null)
    {
        var start = Rotations.EulerOf(transform.Rotation);
        Start(transform, Clock.Game, duration, curve, share =>
        {
            var angles = Vector3.Lerp(start, rotateAngle, share);
            transform.Rotation = Rotations.Euler(angles.X, angles.Y, angles.Z);
        });
    }

    public static void RotateTo(SceneObject transform, Quaternion rotateAngle, float duration, Curve? curve = null)
    {
        var start = transform.Rotation;
        Start(transform, Clock.Game, duration, curve, share => transform.Rotation = Quaternion.Lerp(start, rotateAngle, share));
    }

    /// <summary>Turns toward where the other object is now.</summary>
    public static void LookRotateTo(SceneObject transform, SceneObject lookAt, float duration, Curve? curve = null) =>
        RotateTo(transform, Rotations.Facing(lookAt.Position - transform.Position), duration, curve);

    /// <summary>Keeps facing the other object as it moves.</summary>
    public static void LookAtForPeriod(SceneObject transform, SceneObject target, float duration) =>
        Start(transform, Clock.Game, duration, null, _ => transform.LookAt(target.Position));

    public static void ScaleTo(SceneObject transform, Vector3 scaleTo, float duration, Curve? pattern = null)
    {
        var start = transform.LocalScale;
        Start(transform, Clock.Real, duration, pattern, share => transform.LocalScale = Vector3.Lerp(start, scaleTo, share));
    }

    /// <summary>Unlike the other tweens, a move without a duration jumps to its target.</summary>
    private static void StartMove(SceneObject transform, float duration, Curve? curve, Action<float> apply) =>
        Start(transform, Clock.Game, MathF.Max(duration, Maths.Tiny), curve, apply);
}
