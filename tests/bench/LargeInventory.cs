/*
 * Compares the inventory and an item list holding 1,000 weapons with the same lists holding 20.
 * Compare plays a session for each size, and each session times repeated openings before it
 * scrolls the open list. The timed steps run a game frame and build the widget draw list, so the
 * cost of preparing the widgets is included without a window.
 */
using Game;
using Platform.Widgets;
using Tests.Driver;

namespace Tests.Bench;

/// <summary>Opening and scrolling the inventory and an item list when the player owns 1,000 items.</summary>
internal sealed class LargeInventory : IBenchmark
{
    private const int Many = 1000;
    private const int Few = 20;
    private const int Openings = 15;
    private const int ScrolledFrames = 3000;
    private const float PixelsPerFrame = 20;

    /// <summary>
    /// One draw list serves all sessions, so its creation is not part of any sample.
    /// </summary>
    private readonly WidgetDrawList _drawList = new();

    public void Measure(Report report)
    {
        // The inventory opens straight from the menu, so its way is empty, while the item list
        // lies behind the knight's window.
        Compare(report, "inventory", way: [], MenuNames.Inventory.OpenButton, $"{MenuNames.Inventory.Window}/{UINames.CloseButton}", MenuNames.Inventory.Shelves);
        Compare(report, "item list", way: [MenuNames.Knight.OpenButton], MenuNames.Knight.Slot(EquipmentSlotType.WeaponRightHanded), MenuNames.Knight.CloseListButton, MenuNames.Knight.ItemList);
    }

    private void Compare(Report report, string what, string[] way, string openButton, string closeButton, string list)
    {
        // Compiling the code and painting the art happen once, however many items there are.
        Play(Many);
        var many = Play(Many);
        var few = Play(Few);
        report.AtMost($"{what} of 1,000, slowest opening", many.Opening, 50, "ms");
        // The ratio shows whether scrolling grows with the number of items: 0.4 ms a frame for 20
        // allows 0.8 ms for 1,000.
        report.AtMost($"{what} of 1,000, scrolling against 20", many.Scrolling / few.Scrolling, 2, "times");

        (double Opening, double Scrolling) Play(int count)
        {
            using var game = GameDriver.Start(Saves.Veteran.With(save => save.UnequippedEquipment2 = Weapons(count)));
            Array.ForEach(way, game.Tap);
            game.Seconds(1);
            // Closing is passed as the step between samples, so that its waits stay out of the
            // opening times.
            var opening = new Samples(Openings, () => Open(game, openButton), between: () => Close(game, closeButton));
            game.Seconds(1);
            // The hundredth percentile is the slowest of the openings, so a single slow one is
            // enough to break the budget.
            return (opening.Percentile(100), Scroll(game, game.Find(list).Object.Get<ScrollView>()!));
        }
    }

    /// <summary>New weapons of every kind, which all land in one list.</summary>
    private static EquipmentSave[] Weapons(int count) =>
    [
        .. Enumerable.Range(0, count).Select(i => new EquipmentSave(
            id: (i % 2 == 0 ? 1000 : 5000) + i % 5 * 100 + 11 + i / 10 % 6, isNew: true)),
    ];

    private void Open(GameDriver game, string button)
    {
        game.Tap(game.Find(button).ScreenPosition);
        DrawFrame(game);
    }

    private static void Close(GameDriver game, string button)
    {
        // The opening gets half a second to finish before the close button is tried, and the
        // closing gets as long before the next opening.
        game.Seconds(0.5);
        if (game.CanTap(button))
        {
            game.Tap(button);
        }

        game.Seconds(0.5);
    }

    /// <summary>The mean frame, as the frames that bind a new row are few and a median would miss them.</summary>
    private double Scroll(GameDriver game, ScrollView list)
    {
        var step = PixelsPerFrame;
        var frames = new Samples(ScrolledFrames, () =>
        {
            // The step turns negative once Normalized reaches 0 and positive once Distance does,
            // and otherwise keeps its direction. The list thus goes back and forth for all 3,000
            // frames instead of resting at one end.
            step = list.Normalized <= 0 ? -PixelsPerFrame : list.Distance <= 0 ? PixelsPerFrame : step;
            list.Distance += step;
            DrawFrame(game);
        });
        return frames.Mean;
    }

    private void DrawFrame(GameDriver game)
    {
        // The game frame comes first, so that the draw list reflects the new scroll position or
        // the newly opened window.
        game.Frames();
        _drawList.Build(Device.ScreenWidth, Device.ScreenHeight);
    }
}
