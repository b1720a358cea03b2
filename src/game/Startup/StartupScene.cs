using Game.Service;
using Game.UI;

namespace Game.Startup;

/// <summary>The first scene: the title, the installer, and the objects that outlive every scene.</summary>
internal static class StartupScene
{
    public static void Build(Scene scene, string? firstScene)
    {
        scene.Add(new TitleScreen());
        var fadeCanvas = scene.Add(new FadeCanvas());
        var applicationEvents = scene.Add(new ApplicationEvents());
        var helpCanvas = scene.Add(new HelpCanvas());
        var particles = new UIParticlesView();
        particles.Object.Add(new ClickParticlesView(particles));
        scene.Add(particles);
        ServiceOverlays.Install();
        scene.Add(new Installer(fadeCanvas, helpCanvas, applicationEvents, firstScene));
    }
}
