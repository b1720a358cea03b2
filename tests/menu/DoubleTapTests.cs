namespace Tests.Menu;

/// <summary>A double tap on a button that opens or closes a window does what one tap does.</summary>
public sealed class DoubleTapTests
{
    [Theory]
    [InlineData("_openSettingsButton", "SettingsWindow/CloseButton")]
    [InlineData("_shopButton", "ChestsTab", "Product5/PurchaseButton")]
    [InlineData("_shopButton", "ShopWindow/CloseButton", "_coinButton", "ShopWindow/CloseButton")]
    [InlineData("_companyButton", "active", "KnightButton", "KnightView/CloseButton", "CampaignPreviewWindow/BackButton")]
    [InlineData("_dungeonButton", "unlock", "FightButton")]
    [InlineData("_tournamentButton", "LeaderboardButton", "InfoButton")]
    [InlineData("_talentsButton", "ResetButton", "InfoPopupWindow/CloseButton", "TalentsWindow/CloseButton")]
    [InlineData("_dailyBonusButton", "CloseButton", "_firstPurchaseButton", "CloseButton", "_boxBattleButton", "CloseButton")]
    [InlineData("_knightButton", "WeaponRightHandedSlot", "CloseListButton", "KnightView/CloseButton")]
    public void No_second_tap_presses_what_the_first_opened_or_uncovered(params string[] buttons)
    {
        using var game = GameDriver.Start(Saves.Veteran);

        foreach (var button in buttons)
        {
            Assert.Null(game.DoubleTap(button));
        }
    }
}
