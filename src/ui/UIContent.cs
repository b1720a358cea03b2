/*
 * Registers the icons, frame art, sounds and help content, then ties three resource paths to
 * factories, each of which makes a new component whenever it is invoked.
 */
using Game.Service;
using Platform.Widgets;

namespace Game.UI;

/// <summary>Lists the interface toolkit's resources.</summary>
public static class UIContent
{
    public static void Register()
    {
        Icons.Register();
        FrameArt.Register();
        UISounds.Register();
        HelpContent.Register();
        Resources.RegisterTemplate(RewardView.TemplatePath, () => new RewardView());
        Resources.RegisterTemplate(ResourceAnimator.ImagePath, () => new Image());
        Resources.RegisterTemplate(ClickParticlesView.ClickParticlesResourcePath, () => new SparkBurst());
    }
}
