/*
 * Lays help overlays over the sample menu, then pictures coins in flight. Each picture stages a
 * fresh menu, so nothing is left over from the one before. ButtonReading finds the buttons by the
 * text they show, which ties this sheet to the wording in Menu.
 */
using Game.Service;
using Game.UI;
using Platform.Widgets;

namespace Gallery;

internal static partial class SkinSheet
{
    /// <summary>The help's overlays over the sample menu, and a stream of coins.</summary>
    [Sheet("skin-help")]
    private static void HelpOverlays(Studio studio)
    {
        (string Template, string? Target)[] steps =
        [
            ("Campaign/HelpCampaign1", null),
            ("Campaign/HelpCampaign2", "CAMPAIGN"),
            ("Knight/HelpKnight1", "Knight"),
            ("DailyBonus/HelpDailyBonus1", "Daily"),
        ];
        // One column for each step and one for the coins, five in all.
        studio.Columns = steps.Length + 1;
        foreach (var (template, target) in steps)
        {
            var canvas = Stage(studio, Menu).Add(new HelpCanvas());
            canvas.Object.Active = true;
            var hole = Resources.Create<UIHoleRatio>($"HelpPlacements/{template}", canvas);
            // As the first child, the hole is drawn beneath the canvas's other children.
            hole.Object.SiblingIndex = 0;
            if (target is not null)
            {
                hole.Run(hole.SetTarget(ButtonReading(target).Pane));
            }

            studio.Seconds(0.5);
            studio.Shoot(template);
        }

        Stage(studio, Menu);
        var counter = ButtonReading("12,450").Object.FindAllBelow<Image>().First(image => image.Sprite == Icons.Coin);
        ResourceAnimator.CreateWaterfall(new Engine(), ButtonReading("Tournament"), 20, 0, Icons.Coin, counter);
        // Stops while coins are still on their way to the counter.
        studio.Seconds(0.7);
        studio.Shoot("Flying coins");
    }

    /// <summary>
    /// The text must match exactly. First throws if no label has it, so rewording a button in Menu
    /// breaks its step here.
    /// </summary>
    private static UIButton ButtonReading(string text) =>
        Scenes.FindAll<Label>().First(label => label.Text == text).Object.FindAbove<UIButton>()!;
}
