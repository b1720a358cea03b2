/*
 * Turns the object toward the target's current position on every frame, and leaves its rotation
 * alone until SetNewTarget has been called.
 */
namespace TestSceneScripts;

/// <summary>Keeps an object turned toward a target.</summary>
public sealed class LookAtTarget(SceneObject transformToRotate) : Component
{
    private SceneObject? _lookAtTarget;

    public void SetNewTarget(SceneObject target) => _lookAtTarget = target;

    protected override void OnFrame()
    {
        if (_lookAtTarget is not null)
        {
            transformToRotate.LookAt(_lookAtTarget.Position);
        }
    }
}
