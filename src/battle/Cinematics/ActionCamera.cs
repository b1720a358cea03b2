/*
 * Moves a virtual camera along a path laid around this component's own object. Setting a target
 * puts that object on the ground at the subject's place, scales it to the subject's height and
 * lays the path anew; after that, ShowMoment slides the dolly along the path while the camera
 * keeps looking at the subject. The target therefore has to be set before the shot plays.
 */
using Game.Battle.Cameras;
using Platform.Cameras;

namespace Game.Cinematic;

/// <summary>Whom a shot looks at.</summary>
public enum CameraTargetType { Attacker, Defender, Both }

/// <summary>One camera of a cinematic. Its move is told for a knight, and grows with a bigger subject.</summary>
public sealed class ActionCamera : Component
{
    private const float LookHeight = 1.8f;
    /// <summary>
    /// A subject 5.7 tall against the knight's 3.8 gives scale 1.5 and a look height of 2.7; one
    /// 3.04 tall would give 0.8 and is held at 0.85.
    /// </summary>
    private const float SmallestScale = 0.85f;

    private readonly CameraMove _move;
    private readonly Dolly _dolly;

    public ActionCamera(CameraTargetType cameraTargetType, CameraMove move)
    {
        CameraTargetType = cameraTargetType;
        _move = move;
        _dolly = new Dolly(move.Around(Object));
        CameraComponent = Object.Add(new VirtualCamera { Body = _dolly });
    }

    public VirtualCamera CameraComponent { get; }

    public CameraTargetType CameraTargetType { get; }

    /// <summary>The place on the path at each share of the shot's time.</summary>
    public Curve AnimationCurve { get; init; } = Curve.Linear;

    public void UpdateTarget(SceneObject target) => Frame(target, Math.Max(SmallestScale, Stature.Of(target) / Stature.Knight));

    public void UpdateTarget(IReadOnlyList<SceneObject> targets)
    {
        var group = new TargetGroup([.. targets.Select(target => new TargetGroup.Member(target, Weight: 1, Radius: 1))]);
        group.Object.SetParent(Object.Parent);
        // The list must hold at least one target, since its count is the divisor. The mean place
        // is set after the parent, so that it holds in the world.
        group.Object.Position = targets.Aggregate(Vector3.Zero, (sum, target) => sum + target.Position) / targets.Count;
        Frame(group.Object, 1);
    }

    public void ShowMoment(float share) => _dolly.PathPosition = AnimationCurve.Evaluate(share);

    private void Frame(SceneObject subject, float size)
    {
        Object.Position = subject.Position.Flat();
        Object.LocalScale = new Vector3(size);
        _dolly.Path = _move.Around(Object);
        CameraComponent.LookAt = subject;
        CameraComponent.LookOffset = Vector3.UnitY * LookHeight * size;
    }
}
