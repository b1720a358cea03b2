using Game;
using Tests.Driver;

namespace Gallery;

/// <summary>Names in other scripts, drawn from the system's fonts where the bundled one has no letters for them.</summary>
internal static class NameSheet
{
    [Sheet("names")]
    private static void Names(Studio studio)
    {
        foreach (var (script, name) in new[] { ("Arabic", "مرحبا 👑 日本語"), ("Japanese", "山田 花子"), ("Cyrillic", "Жанна д'Арк") })
        {
            using var game = GameDriver.Start(Saves.Veteran.With(save => save.UserName = name));
            game.Tap(UINames.SettingsButton);
            game.Seconds(1.2);
            studio.Shoot(script, 0.5f);
        }
    }
}
