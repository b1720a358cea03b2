/*
 * Registers one kind of burst when created, then plays it at the pointer in each frame that
 * reports a press.
 */
namespace Game.UI;

/// <summary>Answers every tap with a few sparks.</summary>
public sealed class ClickParticlesView(UIParticlesView uiParticlesView) : Component
{
    public const string ClickParticlesResourcePath = "UI/Particles/Click Particle";
    public const string ClickParticleName = "Click Particle";

    /// <summary>
    /// Must run once per particles view, since registering a name again throws.
    /// </summary>
    protected override void OnCreate() => uiParticlesView.RegisterParticles(ClickParticleName, ClickParticlesResourcePath);

    protected override void OnFrame()
    {
        if (Input.PointerPressed)
        {
            uiParticlesView.PlayParticle(ClickParticleName, Input.PointerPosition);
        }
    }
}
