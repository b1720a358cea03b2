using Game;
using Game.Scenery;
using Platform.Rendering;
using Tests.Driver;

namespace Tests.Bench;

/// <summary>
/// The scenery by itself: its first picture, which builds and bakes it, and the pictures of a camera that circles in it.
/// </summary>
internal sealed class Locations : IBenchmark
{
    private const double SceneChangeMilliseconds = 300;
    private const float DegreesPerPicture = 1.8f;

    public void Measure(Report report)
    {
        using var window = new SoftwareWindow();
        ShowCourtyard(window, report);
        foreach (var location in (string[])["Meadow", "Crypt", "Dunes", "Glacier", "Inferno"])
        {
            using var run = new TestRun();
            var camera = new Camera();
            Scenes.Active.Add(camera);
            SceneryContent.Register();
            float bearing = 0;

            var first = new Samples(1, () =>
            {
                Scenes.LoadAdditive(location);
                Circle();
                window.Draw();
            });
            report.AtMost($"{location}, from loading to the first picture", first.Median, SceneChangeMilliseconds, "ms");
            window.Measure(report, location, Circle);

            void Circle()
            {
                var way = Rotations.Heading(bearing += DegreesPerPicture);
                var (eye, target) = FightView.Of(way * -6, way * 6);
                camera.Aim(eye, target);
                run.Frames();
            }
        }
    }

    /// <summary>The menu always comes before a fight, and pays for compiling the shaders as part of the launch.</summary>
    private static void ShowCourtyard(SoftwareWindow window, Report report)
    {
        using var run = new TestRun();
        Scenes.Active.Add(Courtyard.Create(), new Camera { FieldOfView = 40 }.Aim(MenuStage.MainEye, MenuStage.MainFocus));
        window.Measure(report, nameof(Courtyard), () => run.Frames());
    }
}
