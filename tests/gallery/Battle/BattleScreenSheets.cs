/*
 * Photographs the battle's HUD and windows by playing real fights through GameDriver and handing
 * the frames to Studio. The two language sheets share ShootAll, which takes one strong save
 * through a chapter, a dungeon floor, tournaments and a box fight, ending each in ShootFinish so
 * that the next can start from the menu. FirstChapter works the other way round: the pilot plays,
 * and a handler on FramePassed takes a shot at intervals. Captions in ShootAll also name any label
 * that is cut off.
 */
using Game;
using Game.UI;
using Platform.Widgets;
using Tests.Driver;

namespace Gallery;

/// <summary>The fight's HUD and windows, in both languages that a system can choose.</summary>
internal static class BattleScreenSheets
{
    private const string NextButton = BattleNames.Finish.NextPath;

    [Sheet("battle-screens-english")]
    private static void English(Studio studio) => ShootAll(studio, "en");

    [Sheet("battle-screens-portuguese")]
    private static void Portuguese(Studio studio) => ShootAll(studio, "pt");

    /// <summary>A new player's first chapter, from the opening shot through the help and a change of wave to its end.</summary>
    [Sheet("battle-first-chapter")]
    private static void FirstChapter(Studio studio)
    {
        const int framesPerShot = 75;
        using var game = GameDriver.Start(Saves.NewPlayer, GameDriver.EmptyScene);
        game.StartChapter(1);
        // These three are shared with the handler below and live across frames: the frames
        // counted, whether a shot is owed, and the frame of the last one.
        var (frame, isDue, lastShot) = (0, false, 0);
        game.FramePassed += () =>
        {
            // A shot that falls while the curtain between two waves hides the fight is taken once it has lifted, in place
            // of the next one.
            isDue |= ++frame % framesPerShot == 0 && frame - lastShot > framesPerShot / 2;
            // Example: a shot due at frame 75 waits for a curtain that lifts at 120. Frame 150 is
            // then skipped, because only 30 frames have passed and more than 37 are needed, and
            // the next falls due at 225. An image counts as a curtain if it has a FadeCanvas above
            // it and an alpha over 0.2.
            if (isDue && !Canvas.InSight().Any(seen =>
                seen is { Pane: Image, Alpha: > 0.2f } && seen.Pane.Object.FindAbove<FadeCanvas>() != null))
            {
                studio.Shoot($"{frame / GameTime.FramesPerSecond} s", scale: 0.27f);
                (isDue, lastShot) = (false, frame);
            }
        };
        studio.Columns = 10;
        // The pilot's play advances the frames and so raises the event that takes the shots. The
        // handler must therefore be attached first.
        game.Pilot.FightToTheEnd();
        // Two more seconds let the handler catch the end of the chapter too.
        game.Seconds(2);
    }

    private static void ShootAll(Studio studio, string language)
    {
        // Ten chapters won open chapter 11, which ShootChapter plays, and the energy pays for
        // entering fights.
        var save = Saves.Veteran.AtLevel(15).InGearOf(15, Rarity.Rare).WithChaptersWon(10)
            .WithItems(ItemType.CampaignEnergy, 100);
        using var game = GameDriver.Start(save, GameDriver.EmptyScene, host => host with { Language = language });
        ShootChapter();

        game.StartFloor(3);
        ShootFight("dungeon");
        ShootFinish("floor lost", isWin: false);
        // Lost without any shots of the duel, since the next tournament fight supplies those.
        game.StartTournamentFight();
        ShootFinish("tournament lost", isWin: false);
        studio.Save("fights");

        game.StartTournamentFight();
        ShootDuel("tournament");
        ShootFinish("tournament won", isWin: true);
        // Filled to the brim before the box fight starts, so that winning it shows the chest of
        // the day on the finish screen as well.
        game.Get<ChestOfDay>().Progress.Value = game.Get<ChestOfDay>().GetProgressNeeded();
        game.StartBoxFight();
        ShootDuel("box battle");
        ShootFinish("box battle won, chest of the day claimed", isWin: true);
        studio.Save("duels");

        void ShootChapter()
        {
            game.StartChapter(11);
            game.WaitUntil(() => game.CanTap(BattleNames.Perks.PerkButton));
            Shoot("perks");
            game.Tap(BattleNames.Perks.PerkButton);
            // The pause opens right after the perk is chosen. The windows are opened one above
            // another from here and must be closed in reverse: instructions, then leaving, then
            // pause.
            game.Tap(BattleNames.Info.PauseButton);
            Shoot("pause");
            game.Tap(BattleNames.Pause.InstructionsButton);
            Shoot("instructions");
            game.Tap($"{BattleNames.Pause.InstructionsWindow}/{UINames.CloseButton}");
            game.Tap(BattleNames.Pause.LeaveButton);
            Shoot("leaving");
            studio.Save("pause");

            game.Tap(BattleNames.Pause.StayButton);
            game.Tap(BattleNames.Pause.ResumeButton);
            game.Pilot.FightFor(seconds: 2);
            Shoot("chapter, with the perk just chosen", settling: 0);
            // Each round ends with a perk to choose, and the next wave comes only after it. The
            // loop stops once the last wave is current and leaves it alive, because ShootFinish
            // kills it to win.
            while (game.Get<CombatListener>().CurrentWave != game.Get<BattleModel>().EnemyWaves?[^1])
            {
                KillWave();
                game.WaitUntil(() => game.CanTap(BattleNames.Perks.PerkButton));
                game.Tap(BattleNames.Perks.PerkButton);
            }

            ShootFinish("chapter won", isWin: true);
        }

        void ShootFight(string caption)
        {
            game.Pilot.FightFor(seconds: 7);
            Shoot(caption, settling: 0);
        }

        // A rival is a knight as tall as the hero, whom he may hide: both and the rival's swing are watched for a while.
        void ShootDuel(string caption)
        {
            game.Pilot.FightFor(seconds: 3);
            for (var shot = 1; shot <= 3; shot++)
            {
                game.Pilot.FightFor(seconds: 1.3);
                Shoot($"{caption} {shot}", settling: 0);
            }
        }

        // Ends the running fight by force, and expects its last wave to be the current one when it
        // is to be won. Returning to the menu at the end lets the caller start the next fight.
        void ShootFinish(string caption, bool isWin)
        {
            if (isWin)
            {
                KillWave();
            }
            else
            {
                // A loss needs only the hero to fall, who is the first unit of the player's team.
                game.Wound(game.Get<BattleModel>().PlayerTeam.Units[0]);
            }

            game.WaitUntil(() => game.CanTap(NextButton));
            Shoot(caption, settling: 3);
            game.ReturnToMenu();
        }

        void KillWave() => Array.ForEach(game.Get<CombatListener>().CurrentWave.Units, enemy => game.Wound(enemy));

        // Waits first so that windows finish opening. Shots of a running fight pass 0, because
        // there the moment itself is wanted.
        void Shoot(string caption, double settling = 0.7)
        {
            game.Seconds(settling);
            // Collected after the wait, when the labels have their final places. The caption of a
            // sound screen stays as it was given.
            var cutOff = string.Concat(Canvas.CutOffLabels().Select(label => $" (cut off: {label.Text})"));
            studio.Shoot(caption + cutOff, scale: 0.65f);
        }
    }
}
