/*
 * Shifts the object each frame by the input axes times speed and frame time, so the pace does not
 * depend on the frame rate; a separate call sets the spell's animator values.
 */
using Platform.Animation;

namespace TestSceneScripts;

/// <summary>Moves an object over the ground with the direction keys.</summary>
public sealed class TestMovement(SceneObject transformToMove, Animator animator) : Component
{
    private const float MovementSpeed = 5;
    private const int SpellClip = 10;

    public void TurnSpellAnimation()
    {
        animator.SetInt("hit_one_handed_with_shield", SpellClip);
        animator.SetInt("idle", 0);
    }

    protected override void OnFrame() => transformToMove.Position += Input.Axes.OnGround() * MovementSpeed * GameTime.Delta;
}
