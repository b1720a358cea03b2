/*
 * Plays the menu's hero screens through a game driver and shoots each step, once per language.
 * Every sheet hands InEachLanguage a save and a script of taps; it starts a game in each language,
 * runs the script and saves the shots under that language's code. The scripts depend on the order
 * of their taps, since each one acts on the screen the last one left, and on the item ids that the
 * saves put in the bag.
 */
using Game;
using Game.Service;
using Platform.Widgets;
using Tests.Driver;

namespace Gallery;

/// <summary>The knight screen, the inventory, the talents and the daily bonus, in English and in Portuguese.</summary>
internal static class HeroScreenSheets
{
    private const float Scale = 0.7f;

    /// <summary>
    /// Each code both sets the game's language and ends the picture's name.
    /// </summary>
    private static readonly string[] Languages = ["en", "pt"];

    /// <summary>
    /// The sheets look up some of these spares by id: 5414 and 10411 for the knight's previews,
    /// 5404 for the sale and 1017 for the last of its kind. Taking one out breaks the sheet that
    /// uses it.
    /// </summary>
    private static DynamicData Collector => Saves.Veteran
        .Wearing(EquipmentSlotType.Head, 5209).Wearing(EquipmentSlotType.Body, 5307).Wearing(EquipmentSlotType.Shoulders, 5110)
        .Wearing(EquipmentSlotType.Hands, 5103).Holding(5311, 5217)
        .With(save => save.UnequippedEquipment2 =
        [
            .. new[] { 10411, 5414, 1112, 1011, 1017, 10317, 5404, 1201, 1002, 5303, 1005, 5216, 10305, 1104 }
                .Select(id => new EquipmentSave(id, isNew: id is 5414 or 5404)),
        ]);

    private static DynamicData Champion => Saves.Veteran.AtLevel(30)
        .Wearing(EquipmentSlotType.Head, 30409).Wearing(EquipmentSlotType.Body, 30407).Wearing(EquipmentSlotType.Foot, 30406)
        .Wearing(EquipmentSlotType.Shoulders, 30410).Wearing(EquipmentSlotType.Hands, 30408).Holding(30415, 30415)
        .WithSpares(30402, 25307, 1002, 30401, 20206, 30416, 30417, 25317, 30411);

    [Sheet("screen-knight")]
    private static void Knight(Studio studio) => InEachLanguage(studio, Collector, game =>
    {
        game.Tap(MenuNames.Knight.OpenButton);
        Shoot(studio, game, "knight");
        game.Tap(MenuNames.Knight.Slot(EquipmentSlotType.WeaponRightHanded));
        Shoot(studio, game, "item list");
        // The path names the item first, because the info button's name is the same for each item.
        game.Tap($"{MenuNames.Item(5414)}/{UINames.InfoButton}");
        Shoot(studio, game, "preview");
        // Leaves the first preview, so that the next item can be tapped in the list.
        game.Tap($"{MenuNames.Knight.EquipmentInfo}/{UINames.BackButton}");
        game.Tap($"{MenuNames.Item(10411)}/{UINames.InfoButton}");
        Shoot(studio, game, "above the hero's level");
    });

    [Sheet("screen-knight-late")]
    private static void LateKnight(Studio studio) => InEachLanguage(studio, Champion, game =>
    {
        game.Tap(MenuNames.Knight.OpenButton);
        Shoot(studio, game, "the largest numbers");
        foreach (var slot in new[] { EquipmentSlotType.Body, EquipmentSlotType.Foot, EquipmentSlotType.WeaponLeftHanded })
        {
            game.Tap(MenuNames.Knight.Slot(slot));
            Shoot(studio, game, $"{slot}");
        }
    });

    [Sheet("screen-inventory")]
    private static void Inventory(Studio studio)
    {
        InEachLanguage(studio, Collector, game =>
        {
            game.Tap(MenuNames.Inventory.OpenButton);
            Shoot(studio, game, "inventory");
            game.Tap(MenuNames.Item(5404));
            Shoot(studio, game, "sale");
            // Closes the sale window before the bag is changed behind it.
            game.Tap($"{MenuNames.Inventory.ItemInfo}/{UINames.CloseButton}");

            // The shelves hide the last item of a kind, so no tap leads to its refusal.
            var lastOfItsKind = game.Get<EquipmentBag>().Equipments.Value.First(item => item.Static.Id == 1017);
            // Edits the list in place, so UpdateEvent has to follow for the screen to learn of the
            // change. One item stays in the bag, though the shelves show none.
            game.Get<EquipmentBag>().Equipments.Value.RemoveAll(item => item != lastOfItsKind);
            game.Get<EquipmentBag>().Equipments.UpdateEvent();
            Shoot(studio, game, "empty");
            // The window was closed above, so the search has to include inactive objects.
            Scenes.FindAll<Game.Inventory.InventoryItemInfo>(includeInactive: true)[0].LoadData(lastOfItsKind);
            game.Seconds(0.5);
            game.Tap(MenuNames.Inventory.LockButton);
            Shoot(studio, game, "last of its kind");
        });
    }

    [Sheet("screen-talents")]
    private static void Talents(Studio studio) => InEachLanguage(studio, Collector.WithItems(ItemType.TalentPoint, 18), game =>
    {
        game.Tap(MenuNames.Talents.OpenButton);
        // Nothing has been spent yet, so this tap brings up a notice, which must be closed before
        // the upgrades.
        game.Tap(MenuNames.Talents.ResetButton);
        Shoot(studio, game, "nothing to reset");
        game.Tap($"{MenuNames.Popups.Info}/{UINames.CloseButton}");
        Upgrade(game, talent: 1, times: 3);
        Upgrade(game, talent: 2, times: 10);
        Upgrade(game, talent: 6, times: 2);
        Shoot(studio, game, "talents");
        // The upgrades so far are 3 + 10 + 2 = 15; these three bring them to 18, the number of
        // points put in the save.
        Upgrade(game, talent: 5, times: 3);
        Shoot(studio, game, "no points left");
        game.Tap(MenuNames.Talents.ResetButton);
        Shoot(studio, game, "reset");
    });

    [Sheet("screen-daily")]
    private static void Daily(Studio studio) => InEachLanguage(studio, Collector, game =>
    {
        Shoot(studio, game, "badges");
        // Runs twice, opening the bonus and coming back a day later each time, so the opening that
        // is shot falls on the third day.
        for (var day = 1; day < 3; day++)
        {
            game.Tap(MenuNames.DailyBonus.OpenButton);
            game.Restart(away: TimeSpan.FromDays(1));
        }

        game.Tap(MenuNames.DailyBonus.OpenButton);
        Shoot(studio, game, "claim");
        // No tap comes between these shots. Shoot lets 0.8 seconds pass first, so they show the
        // screen 0.8 and 1.6 seconds after the tap, and the week follows at 5.4.
        Shoot(studio, game, "flight to the counter");
        game.Seconds(3);
        Shoot(studio, game, "the week");
    });

    [Sheet("screen-hero-help")]
    private static void Help(Studio studio) => InEachLanguage(studio, Saves.NewPlayer.AtLevel(4).WithChaptersDone(3), game =>
    {
        game.Seconds(2);
        game.Get<HelpManager>().ShowIfNeeded(HelpPlacementEnum.KnightWindow);
        Shoot(studio, game, "the way to the knight");
        // Taps the point where the button stands instead of naming the button.
        game.Tap(game.Find(MenuNames.Knight.OpenButton).ScreenPosition);
        Shoot(studio, game, "knight");
        // Starts the game again so that the next help opens from the menu and not over the
        // knight's screen.
        game.Restart();
        foreach (var (placement, button) in new[]
        {
            (HelpPlacementEnum.TalentsWindow, MenuNames.Talents.OpenButton),
            (HelpPlacementEnum.InventoryWindow, MenuNames.Inventory.OpenButton),
        })
        {
            game.Seconds(2);
            game.Get<HelpManager>().ShowIfNeeded(placement);
            game.Seconds(1);
            game.Tap(game.Find(button).ScreenPosition);
            Shoot(studio, game, $"{placement}");
            game.Restart();
        }
    });

    private static void InEachLanguage(Studio studio, DynamicData save, Action<GameDriver> play)
    {
        foreach (var language in Languages)
        {
            // Disposed at the end of each pass, so one language's game is gone before the next
            // begins.
            using var game = GameDriver.Start(save, adjust: host => host with { Language = language });
            play(game);
            studio.Save(language);
        }
    }

    private static void Upgrade(GameDriver game, int talent, int times)
    {
        for (var i = 0; i < times; i++)
        {
            // The path picks out the talent first, since the upgrade button has the same name
            // under each.
            game.Tap($"{MenuNames.Talents.Talent(talent)}/{MenuNames.Talents.UpgradeButton}");
        }
    }

    private static void Shoot(Studio studio, GameDriver game, string caption)
    {
        // Gives the last tap time to take effect, and has to come before the labels are read, so
        // that the caption tells of the same screen as the shot.
        game.Seconds(0.8);
        var cutOff = string.Concat(Canvas.CutOffLabels().Select(label => $", CUT OFF: {label.Text}"));
        studio.Shoot(caption + cutOff, scale: Scale);
    }
}
