/*
 * Tests the knight screen, where equipment is put on, compared and previewed, against the model
 * and the save. OpenList starts a game with one slot's list open. Worn and Spares take snapshots
 * of what is on the hero and in the bag, to be compared after going back, closing or restarting. A
 * preview really places the item in its slot, so several tests check that it is undone and not
 * saved. AssertCountersShowTheModel works out the hero's values separately and compares them with
 * the text on screen.
 */
using Game;
using Game.UI.Windows;
using Platform.Widgets;

namespace Tests.Menu;

public sealed class KnightScreenTests
{
    /// <summary>
    /// The axe fills both hands and appears in the two slots under the same id, so changing one
    /// hand can change the other.
    /// </summary>
    private const int Sword = 1011, Dagger = 1012, Axe = 1013, Shield = 1017;
    /// <summary>
    /// The sword of level ten is locked for the veteran these tests start with.
    /// </summary>
    private const int FineHelmet = 5404, FineSword = 5311, FineShield = 5317, FineAxe = 5313, SwordOfLevelTen = 10411;

    [Fact]
    public void A_tapped_item_is_worn_counted_and_still_worn_after_a_restart()
    {
        using var game = OpenList(Saves.Veteran.WithSpares(FineHelmet, Dagger), EquipmentSlotType.Head);
        var before = game.Texts(MenuNames.Knight.Value(Game.CharacteristicType.Health));

        game.Tap(MenuNames.Item(FineHelmet));
        game.Frames();

        Assert.NotEqual(before, game.Texts(MenuNames.Knight.Value(Game.CharacteristicType.Health)));
        // An item that is worn has nothing to compare itself with, so its row shows no difference.
        Assert.False(game.IsShown($"{MenuNames.Item(FineHelmet)}/{MenuNames.Knight.Difference}"));
        // The row of this weaker item must now show a loss against the helmet just put on.
        Assert.StartsWith("- ", game.Texts($"{MenuNames.Item(1004)}/{MenuNames.Knight.Difference}")[0]);
        AssertCountersShowTheModel(game);

        game.Restart();
        game.Tap(MenuNames.Knight.OpenButton);
        Assert.Equal(FineHelmet, Worn(game)[(int)EquipmentSlotType.Head]);
        AssertCountersShowTheModel(game);
    }

    /// <summary>
    /// The cases with an axe in both hands matter most: taking a sword or shield also changes the
    /// other hand, and the row has to include that.
    /// </summary>
    [Theory]
    [InlineData(Sword, Shield, EquipmentSlotType.Head, FineHelmet)]
    [InlineData(Sword, Shield, EquipmentSlotType.WeaponRightHanded, FineAxe)]
    [InlineData(Sword, Shield, EquipmentSlotType.WeaponLeftHanded, FineSword)]
    [InlineData(Axe, Axe, EquipmentSlotType.WeaponRightHanded, FineSword)]
    [InlineData(Axe, Axe, EquipmentSlotType.WeaponLeftHanded, FineShield)]
    public void A_row_shows_the_change_of_might_that_putting_its_item_on_makes(
        int right, int left, EquipmentSlotType slot, int item)
    {
        using var game = OpenList(Saves.Veteran.Holding(right, left).WithSpares(FineHelmet, FineSword, FineShield, FineAxe), slot);
        var might = int.Parse(game.Texts($"{MenuNames.Knight.Window}/{MenuNames.Knight.Value(Game.CharacteristicType.Might)}")[0]);
        // The text has a space after its sign. "+ 12" becomes "12" and "- 5" becomes "-5", which
        // int.Parse accepts.
        var shown = game.Texts($"{MenuNames.Item(item)}/{MenuNames.Knight.Difference}")[0].Replace("+ ", "", StringComparison.Ordinal).Replace("- ", "-", StringComparison.Ordinal);

        game.Tap(MenuNames.Item(item));
        game.Seconds(0.2);

        Assert.Equal(int.Parse(game.Texts($"{MenuNames.Knight.Window}/{MenuNames.Knight.Value(Game.CharacteristicType.Might)}")[0]) - might, int.Parse(shown));
    }

    [Theory]
    [InlineData(Sword, Shield, EquipmentSlotType.WeaponRightHanded, FineAxe)]
    [InlineData(Sword, Shield, EquipmentSlotType.WeaponLeftHanded, FineAxe)]
    [InlineData(Sword, Dagger, EquipmentSlotType.WeaponRightHanded, FineAxe)]
    [InlineData(Sword, Shield, EquipmentSlotType.WeaponLeftHanded, FineSword)]
    [InlineData(Axe, Axe, EquipmentSlotType.WeaponRightHanded, FineSword)]
    [InlineData(Axe, Axe, EquipmentSlotType.WeaponLeftHanded, FineShield)]
    [InlineData(Axe, Axe, EquipmentSlotType.WeaponLeftHanded, FineAxe)]
    public void Going_back_from_a_preview_restores_both_hands(int right, int left, EquipmentSlotType hand, int previewed)
    {
        using var game = OpenList(Saves.Veteran.Holding(right, left).WithSpares(FineSword, FineShield, FineAxe), hand);
        // Recorded before the preview, since the preview changes the slots themselves.
        var (worn, spares) = (Worn(game), Spares(game));

        game.Tap($"{MenuNames.Item(previewed)}/{UINames.InfoButton}");
        // Makes sure that the preview did take the slot, or the comparison after going back would
        // prove nothing.
        Assert.Equal(previewed, Worn(game)[(int)hand]);
        game.Tap($"{MenuNames.Knight.EquipmentInfo}/{UINames.BackButton}");

        AssertCountersShowTheModel(game);
        game.Restart();
        // Compared after a restart, so it is the saved state that must match and not only the one
        // in memory.
        Assert.Equal(worn, Worn(game));
        Assert.Equal(spares, Spares(game));
    }

    [Fact]
    public void A_preview_is_neither_autosaved_nor_saved_on_closing_as_worn()
    {
        using var game = OpenList(Saves.Veteran.WithSpares(FineAxe), EquipmentSlotType.WeaponRightHanded);
        var (worn, spares) = (Worn(game), Spares(game));
        game.Tap($"{MenuNames.Item(FineAxe)}/{UINames.InfoButton}");
        // Saves come about every six seconds, so twelve seconds cover at least one while the
        // preview is open. The restart then closes the game without leaving the preview.
        game.Seconds(12);

        game.Restart();

        Assert.Equal(worn, Worn(game));
        Assert.Equal(spares, Spares(game));
    }

    [Fact]
    public void A_screen_closed_under_a_preview_takes_the_item_off_again()
    {
        using var game = OpenList(Saves.Veteran.WithSpares(FineAxe), EquipmentSlotType.WeaponRightHanded);
        var worn = Worn(game);
        game.Tap($"{MenuNames.Item(FineAxe)}/{UINames.InfoButton}");

        // Closes the windows from code, without the back button that normally ends a preview.
        WindowUtils.CloseAllWindows();

        Assert.Equal(worn, Worn(game));
        // The screen must still open and react after being closed in that way.
        game.Tap(MenuNames.Knight.OpenButton);
        game.Tap(MenuNames.Knight.Slot(EquipmentSlotType.Head));
    }

    [Theory]
    [InlineData(SwordOfLevelTen, "LOCKED")]
    [InlineData(Sword, "EQUIPPED")]
    public void An_item_that_cannot_be_put_on_is_described_and_changes_nothing(int item, string tag)
    {
        using var game = OpenList(Saves.Veteran.WithSpares(SwordOfLevelTen), EquipmentSlotType.WeaponRightHanded);
        // Drops the reports from the start of the game, so that a report of wearing can only come
        // from the taps below.
        game.Reports.Clear();

        game.Tap(MenuNames.Item(item));
        game.Tap($"{MenuNames.Item(item)}/{UINames.InfoButton}");
        Assert.Contains(tag, game.Texts(MenuNames.Knight.EquipmentInfo));
        Assert.Contains(Statics.Get<EquipmentStatic>(item).Name, game.Texts(MenuNames.Knight.EquipmentInfo));
        game.Tap($"{MenuNames.Knight.EquipmentInfo}/{UINames.BackButton}");

        Assert.DoesNotContain(game.Reports, report => report.StartsWith("equipment_wear"));
    }

    [Fact]
    public void A_weapon_that_would_leave_the_other_hand_empty_is_not_taken()
    {
        // The spares hold one sword and nothing for the left hand. Taking the sword would remove
        // the axe from both hands and fill only one.
        using var game = OpenList(Saves.Veteran.Holding(Axe, Axe).WithSpares(Sword), EquipmentSlotType.WeaponRightHanded);

        game.Tap(MenuNames.Item(Sword));
        game.Tap($"{MenuNames.Item(Sword)}/{UINames.InfoButton}");

        // The last two slots are the hands, and neither the tap on the row nor the one on its
        // preview may change them.
        Assert.Equal([Axe, Axe], Worn(game)[^2..]);
    }

    [Fact]
    public void The_left_hand_lists_weapons_too_the_strongest_first_and_marks_new_ones_once()
    {
        int[] spares = [Dagger, FineAxe, SwordOfLevelTen];
        // The true flag marks the spares as new.
        var save = Saves.Veteran.With(save => save.UnequippedEquipment2 = [.. spares.Select(id => new EquipmentSave(id, true))]);
        using var game = OpenList(save, EquipmentSlotType.WeaponLeftHanded);

        // Y grows upward on screen, so descending order lists the rows from top to bottom.
        var rows = Scenes.FindAll<InventoryEquipmentView>().OrderByDescending(row => row.Pane.ScreenPosition.Y);
        Assert.Equal(
            [MenuNames.Item(FineAxe), MenuNames.Item(SwordOfLevelTen), MenuNames.Item(Dagger), MenuNames.Item(Shield)], rows.Select(row => row.Object.Name));
        Assert.True(game.IsShown($"{MenuNames.Item(Dagger)}/{MenuNames.Knight.NewMark}"));
        // Saved as new as well, but locked at this level, so it gets no mark.
        Assert.False(game.IsShown($"{MenuNames.Item(SwordOfLevelTen)}/{MenuNames.Knight.NewMark}"));

        game.Tap(MenuNames.Knight.CloseListButton);
        game.Tap(MenuNames.Knight.Slot(EquipmentSlotType.WeaponRightHanded));
        // The marks were seen in the left hand's list, so the same weapons must not be marked
        // again in the right hand's.
        Assert.False(game.IsShown(MenuNames.Knight.NewMark));
        Assert.DoesNotContain("!", game.Texts(MenuNames.Knight.Window));
    }

    /// <summary>
    /// The caller owns the returned game and disposes of it. The short wait lets the list finish
    /// opening before rows are read.
    /// </summary>
    private static GameDriver OpenList(DynamicData save, EquipmentSlotType slot)
    {
        var game = GameDriver.Start(save);
        game.Tap(MenuNames.Knight.OpenButton);
        game.Tap(MenuNames.Knight.Slot(slot));
        game.Seconds(0.3);
        return game;
    }

    /// <summary>
    /// Ids in the order of EquipmentSlotType, so a slot can serve as the index. It requires an item
    /// in every slot and fails on an empty one.
    /// </summary>
    private static int[] Worn(GameDriver game) =>
        [.. game.Get<EquipmentBag>().Slots.Select(slot => slot.Equipment.Value!.Static.Id)];

    /// <summary>
    /// Sorted, so that an item put back at another position in the bag does not count as a change.
    /// </summary>
    private static int[] Spares(GameDriver game) =>
        [.. game.Get<EquipmentBag>().Equipments.Value.Select(item => item.Static.Id).Order()];

    private static void AssertCountersShowTheModel(GameDriver game)
    {
        game.Seconds(0.2);
        // A fresh unit built from the current talents and equipment gives the expected values
        // independently of the screen.
        var hero = new Unit(
            Statics.Get<UnitStatic>(UnitStatic.HeroId),
            game.Get<Talents>(),
            game.Get<EquipmentBag>(),
            CharacteristicCoefficients.Default);
        // The list must follow the order of the CharacteristicType enum, because texts are
        // compared by position. A new member there needs an entry here, with a percent sign if the
        // screen writes one.
        Assert.Equal(
            [
                $"{hero.Might}", $"{hero.HealthPoints}", $"{hero.Damage}", $"{hero.Defence}",
                $"{hero.DodgeChance}%", $"{hero.CriticalChance}%", $"{hero.CriticalDamagePercent}%",
            ],
            Enum.GetValues<Game.CharacteristicType>().Select(type => game.Texts($"{MenuNames.Knight.Window}/{MenuNames.Knight.Value(type)}")[0]));
    }
}
