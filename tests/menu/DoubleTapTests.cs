/*
 * Walks chains of menu buttons with double taps and requires that the second tap has no effect of
 * its own. A row of data is a path: a button can only be reached once the ones before it have
 * opened or closed their windows. The single test method starts one game per row and follows the
 * path to its end.
 */
using Game;

namespace Tests.Menu;

/// <summary>A double tap on a button that opens or closes a window does what one tap does.</summary>
public sealed class DoubleTapTests
{
    /// <summary>
    /// Order matters within a row. A window left open, or closed one time too many, makes a later
    /// button unreachable, so the rest of the path also checks the taps before it.
    /// </summary>
    [Theory]
    [InlineData(UINames.SettingsButton, $"{MenuNames.Popups.Settings}/{UINames.CloseButton}")]
    [InlineData(MenuNames.Shop.OpenButton, $"{MenuNames.Shop.Window}/{UINames.CloseButton}", MenuNames.Main.CoinsButton, $"{MenuNames.Shop.Window}/{UINames.CloseButton}")]
    [InlineData(MenuNames.Main.CampaignButton, MenuNames.Map.Active, MenuNames.Preview.KnightButton, $"{MenuNames.Knight.Window}/{UINames.CloseButton}", $"{MenuNames.Preview.Window}/{UINames.BackButton}")]
    [InlineData(MenuNames.Main.DungeonButton, MenuNames.Map.PlayButton, MenuNames.FightButton)]
    [InlineData(MenuNames.Tournament.OpenButton, MenuNames.Tournament.LeaderboardButton, UINames.InfoButton)]
    [InlineData(MenuNames.Talents.OpenButton, MenuNames.Talents.ResetButton, $"{MenuNames.Popups.Info}/{UINames.CloseButton}", $"{MenuNames.Talents.Window}/{UINames.CloseButton}")]
    [InlineData(MenuNames.DailyBonus.OpenButton, UINames.CloseButton, MenuNames.Offers.FirstPurchaseButton, UINames.CloseButton, MenuNames.Versus.OpenButton, UINames.CloseButton)]
    [MemberData(nameof(WaysIntoLists))]
    public void No_second_tap_presses_what_the_first_opened_or_uncovered(params string[] buttons)
    {
        using var game = GameDriver.Start(Saves.Veteran);

        foreach (var button in buttons)
        {
            // A null result means that the second tap pressed nothing. Otherwise the assertion
            // reports what was hit.
            Assert.Null(game.DoubleTap(button));
        }
    }

    /// <summary>
    /// These paths call methods such as Product(5) and Slot, whose results are not constants and so
    /// cannot stand in an InlineData attribute. A collection holds the buttons of one row.
    /// </summary>
    public static TheoryData<string[]> WaysIntoLists => new()
    {
        { [MenuNames.Shop.OpenButton, MenuNames.Shop.ChestsTab, $"{MenuNames.Shop.Product(5)}/{MenuNames.PurchaseButton}"] },
        {
            [MenuNames.Knight.OpenButton, MenuNames.Knight.Slot(EquipmentSlotType.WeaponRightHanded), MenuNames.Knight.CloseListButton,
                $"{MenuNames.Knight.Window}/{UINames.CloseButton}"]
        },
    };
}
