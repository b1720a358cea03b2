using Game.Inventory;
using Game.Payment;
using Game.TournamentView;
using Game.UI.Popups;
using Game.UI.Windows;
using Game.View;
using Game.View.Campaign;
using Game.View.Offers;

namespace Game;

/// <summary>
/// The names of the menu's objects, by window, by which the auto-player and the tests find them. The help's steps in
/// the design data name some of them too, so a name stays as it is. A window without a name of its own goes by its type's.
/// </summary>
public static class MenuNames
{
    /// <summary>The claim button of every window that pays something.</summary>
    public const string ClaimButton = "ClaimButton";

    /// <summary>The buy button of a product, an offer and the window that asks for more of an item.</summary>
    public const string PurchaseButton = "PurchaseButton";

    /// <summary>The start button of a fight's preview.</summary>
    public const string FightButton = "FightButton";

    /// <summary>The body of a screen, below its bar.</summary>
    public const string Page = "Page";

    /// <summary>A piece of equipment in a list.</summary>
    public static string Item(int id) => $"Item{id}";

    /// <summary>The menu scene's layers.</summary>
    public static class Entry
    {
        public const string Screen = "Screen";
        public const string Windows = "Windows";
        public const string Popups = "Popups";
        public const string Rewards = "Rewards";
        public const string Notices = "Notices";
        public const string SaveNotice = "SaveNotice";
    }

    /// <summary>The main screen: its two modes, and the top bar's counters.</summary>
    public static class Main
    {
        public const string CampaignButton = "_companyButton";
        public const string DungeonButton = "_dungeonButton";
        public const string NameText = "_nameText";
        public const string ExperienceText = "_expRequired";
        public const string KeysButton = "_keysButton";
        public const string CoinsButton = "_coinButton";
        public const string CampaignEnergyButton = "_campaignEnergyButton";
        public const string DungeonEnergyButton = "_dungeonEnergyButton";
    }

    /// <summary>The campaign's and the dungeon's maps, and the medals of their points.</summary>
    public static class Map
    {
        public const string CampaignWindow = "CampaignWindow";
        public const string DungeonWindow = "DungeonWindow";
        public const string MainButton = "_mainButton";
        public const string Locked = "locked";
        public const string Done = "done";
        public const string Active = "active";
        public const string PlayButton = "unlock";

        /// <summary>A point of the map, counted from 1.</summary>
        public static string Point(int number) => $"Point{number}";
    }

    /// <summary>The preview of a campaign fight.</summary>
    public static class Preview
    {
        public const string Window = nameof(CampaignPreviewWindow);
        public const string KnightButton = "KnightButton";
        public const string Enemies = "Enemies";
        public const string Rewards = "Rewards";
        public const string HeroMight = "HeroMight";
    }

    /// <summary>The knight's screen: his slots, his values and the list of pieces for a slot.</summary>
    public static class Knight
    {
        public const string OpenButton = "_knightButton";
        public const string Window = nameof(KnightView);
        public const string EquipmentInfo = nameof(EquipmentInfoView);
        public const string CloseListButton = "CloseListButton";
        public const string ItemList = "ItemList";
        public const string Difference = "Difference";
        public const string NewMark = "NewMark";

        public static string Slot(EquipmentSlotType slot) => $"{slot}Slot";

        public static string Value(CharacteristicType type) => $"{type}Value";
    }

    /// <summary>The inventory, where pieces are sold.</summary>
    public static class Inventory
    {
        public const string OpenButton = "_inventoryButton";
        public const string Window = nameof(InventoryView);
        public const string ItemInfo = nameof(InventoryItemInfo);
        public const string LastEquipment = nameof(LastEquipmentWindow);
        public const string Experience = "Experience";
        public const string SellHint = "SellHint";
        public const string Shelves = "Shelves";
        public const string SellButton = "SellButton";
        public const string LockButton = "LockButton";
    }

    /// <summary>The talents, with one row for each.</summary>
    public static class Talents
    {
        public const string OpenButton = "_talentsButton";
        public const string Window = nameof(TalentsWindow);
        public const string ResetWindow = nameof(ResetTalentsWindow);
        public const string Points = "TalentPoints";
        public const string ResetButton = "ResetButton";
        public const string ConfirmButton = "ConfirmButton";
        public const string Value = "Value";
        public const string Level = "Level";
        public const string UpgradeButton = "UpgradeButton";

        public static string Talent(int id) => $"Talent{id}";
    }

    /// <summary>The shop, its tabs and its products.</summary>
    public static class Shop
    {
        public const string OpenButton = "_shopButton";
        public const string Window = nameof(ShopWindow);
        public const string Keys = "Keys";
        public const string Coins = "Coins";
        public const string OffersTab = "OffersTab";
        public const string ChestsTab = "ChestsTab";
        public const string GoodsTab = "GoodsTab";
        public const string ProductRow = "ProductRow";
        public const string Cooldown = "Cooldown";

        public static string Product(int id) => $"Product{id}";
    }

    /// <summary>The offer and the first purchase, with their buttons on the main screen.</summary>
    public static class Offers
    {
        public const string OpenButton = "_offerButton";
        public const string Window = nameof(OfferView);
        public const string FirstPurchaseButton = "_firstPurchaseButton";
        public const string FirstPurchaseBadge = "FirstPurchaseBadge";
        public const string FirstPurchaseTimer = "FirstPurchaseTimer";
        public const string FirstPurchaseWindow = nameof(Payment.FirstPurchaseWindow);
    }

    /// <summary>The daily bonus and its calendar.</summary>
    public static class DailyBonus
    {
        public const string OpenButton = "_dailyBonusButton";
        public const string Window = nameof(DailyBonusWindow);
        public const string ClaimPopup = "ClaimPopup";
        public const string Claimed = "Claimed";
    }

    /// <summary>The rewards that are presented one at a time.</summary>
    public static class Rewards
    {
        public const string LevelUp = nameof(LevelUpWindow);
        public const string Popup = nameof(RewardPopup);
    }

    /// <summary>The small windows: settings, boxes to open, notices.</summary>
    public static class Popups
    {
        public const string Settings = nameof(SettingsWindow);
        public const string OpenBox = nameof(OpenBoxWindow);
        public const string Info = nameof(InfoPopupWindow);
        public const string RequiredItem = nameof(RequiredItemWindow);
        public const string SoundToggle = "SoundToggle";
        public const string MusicToggle = "MusicToggle";
        public const string NameInput = "NameInput";
        public const string SubmitButton = "SubmitButton";
        public const string OpenButton = "OpenButton";
        public const string SkipButton = "SkipButton";
        public const string LeaveChestButton = "LeaveChestButton";
    }

    /// <summary>The tournament's button, its standings and its rewards.</summary>
    public static class Tournament
    {
        public const string OpenButton = "_tournamentButton";
        public const string Badge = "TournamentBadge";
        public const string PlayerPlace = "PlayerPlace";
        public const string Preview = "TournamentPreview";
        public const string LeaderboardButton = "LeaderboardButton";
        public const string Standings = "Standings";
        public const string PlayerRow = "PlayerRow";
        public const string RewardsWindow = nameof(TournamentRewardsWindow);
        public const string TopRewardsWindow = "TopRewardsWindow";
    }

    /// <summary>The battle for boxes, and the preview of a fight against another player that it shares with the tournament.</summary>
    public static class Versus
    {
        public const string OpenButton = "_boxBattleButton";
        public const string BoxBattlePreview = "BoxBattlePreview";
        public const string Countdown = "Countdown";
        public const string SkipEnemyButton = "SkipEnemyButton";
        public const string SkipItemCount = "SkipItemCount";
        public const string BattleItemCount = "BattleItemCount";
        public const string PlayerName = "PlayerName";
        public const string EnemyName = "EnemyName";
    }
}
