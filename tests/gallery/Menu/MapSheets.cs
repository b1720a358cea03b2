/*
 * Photographs the two map windows and the way between them. Campaign and Dungeon pass Climb a menu
 * button and the window it opens, and Climb scrolls that window's first list from one end to the
 * other. Flight stays out of the lists and films what follows four taps in a row.
 */
using Game;
using Platform.Widgets;
using Tests.Driver;

namespace Gallery;

/// <summary>The two maps from end to end, and the flight there and back.</summary>
internal static class MapSheets
{
    private const int Stops = 8;

    [Sheet("menu-campaign")]
    private static void Campaign(Studio studio) => Climb(studio, MenuNames.Main.CampaignButton, MenuNames.Map.CampaignWindow);

    [Sheet("menu-dungeon")]
    private static void Dungeon(Studio studio) => Climb(studio, MenuNames.Main.DungeonButton, MenuNames.Map.DungeonWindow);

    [Sheet("menu-flight")]
    private static void Flight(Studio studio)
    {
        using var game = GameDriver.Start(Saves.Veteran.WithChaptersDone(5));
        studio.Columns = 10;
        foreach (var button in new[] { MenuNames.Main.CampaignButton, MenuNames.Map.MainButton, MenuNames.Main.DungeonButton, MenuNames.Map.MainButton })
        {
            game.Tap(button);
            // Ten shots, 8 frames apart, follow a tap, so the four taps give forty pictures.
            for (var shot = 0; shot < studio.Columns; shot++)
            {
                game.Frames(8);
                studio.Shoot(scale: 0.25f);
            }
        }
    }

    private static void Climb(Studio studio, string button, string window)
    {
        using var game = GameDriver.Start(Saves.Veteran.WithChaptersDone(2).WithFloorsDone(1));
        game.Tap(button);
        game.Seconds(2);
        var list = game.Find(window).Object.FindAllBelow<ScrollView>()[0];
        for (var stop = 0; stop < Stops; stop++)
        {
            // Dividing by Stops - 1 takes in both ends: stop 0 gives 0 and stop 7 gives 1. The f
            // suffix keeps this from being an integer division.
            list.Normalized = stop / (Stops - 1f);
            game.Frames(2);
            studio.Shoot(scale: 0.7f);
        }
    }
}
