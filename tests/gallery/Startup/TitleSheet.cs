/*
 * Begins the game inside a test run, lets frames pass and shoots whatever it shows first.
 */
using Game;
using Tests.Driver;

namespace Gallery;

/// <summary>The first picture of a start.</summary>
internal static class TitleSheet
{
    [Sheet("title")]
    private static void Draw(Studio studio)
    {
        using var run = new TestRun();
        QuorvexGame.Begin();
        run.Frames();
        studio.Shoot();
    }
}
