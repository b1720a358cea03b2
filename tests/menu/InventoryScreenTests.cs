/*
 * Sells and browses equipment on the inventory screen and checks the model, the shelves and the
 * saved state after it. Tests give the player spare items, tap them by id and sell from the panel
 * that opens. A rule runs through them: the last spare weapon stays in the bag but is not shown on
 * the shelves, so a test that needs to tap a weapon has to provide two.
 */
using Game;
using Game.Inventory;

namespace Tests.Menu;

public sealed class InventoryScreenTests
{
    /// <summary>
    /// Ids of equipment statics, which also form the names of the cells on screen.
    /// </summary>
    private const int Sword = 1011, Dagger = 1012, Helmet = 5404;

    [Fact]
    public void A_sale_pays_experience_empties_the_cell_and_survives_a_restart()
    {
        using var game = GameDriver.Start(Saves.Veteran.WithSpares(Helmet, Dagger));
        var price = Statics.Get<EquipmentStatic>(Helmet).Cost;
        game.Tap(MenuNames.Inventory.OpenButton);

        game.Tap(MenuNames.Item(Helmet));
        game.Tap(MenuNames.Inventory.SellButton);
        AssertSold();

        game.Restart();
        game.Tap(MenuNames.Inventory.OpenButton);
        AssertSold();

        // Run after the sale and again after a restart, so the same facts must hold on screen and
        // in the save.
        void AssertSold()
        {
            game.Seconds(0.5);
            // No cell is left although the bag still holds the dagger, because it is the last
            // spare weapon and stays off the shelves.
            Assert.Empty(Scenes.FindAll<InventoryItemView>());
            Assert.Equal(price, game.Get<HeroProgress>().LocalXp.Value);
            Assert.Equal([$"{price}/{game.Get<HeroProgress>().XpToNextLevel.Value}"], game.Texts($"{MenuNames.Inventory.Window}/{MenuNames.Inventory.Experience}"));
            Assert.Equal([Dagger], game.Get<EquipmentBag>().Equipments.Value.Select(item => item.Static.Id));
        }
    }

    [Fact]
    public void A_sale_that_gains_a_level_pays_its_rewards()
    {
        // The save is one point of experience short of level 8, so the helmet's price carries the
        // player over it.
        using var game = GameDriver.Start(Saves.Veteran.AtLevel(8).With(save => save.HeroExp--).WithSpares(Helmet));
        var points = game.Count(ItemType.TalentPoint);
        game.Tap(MenuNames.Inventory.OpenButton);

        game.Tap(MenuNames.Item(Helmet));
        game.Tap(MenuNames.Inventory.SellButton);
        game.Seconds(5);

        Assert.Contains("8", game.Texts());
        Assert.True(game.Count(ItemType.TalentPoint) > points);
    }

    [Fact]
    public void The_last_spare_weapon_leaves_the_shelves_and_its_sale_is_refused_with_a_reason()
    {
        using var game = GameDriver.Start(Saves.Veteran.WithSpares(Sword, Dagger));
        game.Tap(MenuNames.Inventory.OpenButton);
        game.Tap(MenuNames.Item(Sword));
        game.Tap(MenuNames.Inventory.SellButton);
        game.Seconds(0.5);
        Assert.False(game.IsShown(MenuNames.Item(Dagger)));

        // The dagger has no cell to tap, so its data is loaded into the info panel directly. The
        // lock button must then stand in place of the sell button.
        Scenes.FindAll<InventoryItemInfo>()[0].LoadData(game.Get<EquipmentBag>().Equipments.Value.Single());
        game.Seconds(0.5);
        Assert.False(game.IsShown(MenuNames.Inventory.SellButton));
        game.Tap(MenuNames.Inventory.LockButton);
        game.Seconds(0.5);

        Assert.Contains("Scout Dagger", game.Texts(MenuNames.Inventory.LastEquipment));
        game.Tap($"{MenuNames.Inventory.LastEquipment}/{UINames.CloseButton}");
    }

    [Fact]
    public void Dragging_a_long_inventory_reaches_its_weakest_item()
    {
        // The sword is among the weakest items, so forty helmets come before it and push it out of
        // view.
        using var game = GameDriver.Start(Saves.Veteran.WithSpares([Sword, Dagger, .. Enumerable.Repeat(Helmet, 40)]));
        game.Tap(MenuNames.Inventory.OpenButton);
        game.Seconds(0.5);

        // Screen Y grows upward, so this drag of 800 pulls the list up toward its end. The two
        // seconds let it come to rest before the tap.
        game.Drag(new Vector2(360, 200), new Vector2(360, 1000));
        game.Seconds(2);
        game.Tap(MenuNames.Item(Sword));
        game.Seconds(0.5);

        Assert.Contains("Scout Sword", game.Texts(MenuNames.Inventory.ItemInfo));
    }
}
