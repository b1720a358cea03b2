/*
 * Plays the turn battle scene through the game's own buttons, from a chosen save. GameDriver takes
 * turns until a condition holds, and the tests then look at the model, the help or the texts on
 * the screen. Event listeners are attached before the moment they must record, since they hear
 * only what is raised later.
 */
using Game;
using Game.Battle;
using Game.Service;
using Game.TurnBattle;

namespace Tests.TurnBattle;

public sealed class TurnSceneTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_quick_time_event_keeps_its_result_only_when_it_is_tapped_in_time(bool taps)
    {
        using var game = GameDriver.Start(Saves.Veteran, TurnBattleScene.Name);
        var (model, miniGame) = (game.Get<BattleModel>(), Scenes.Find<BattleMiniGameView>()!);
        var results = new List<SkillResultType>();
        game.TakeTurnsUntil(() => miniGame.IsActive);
        // The roll is read while the ring is still up, before the blow lands, so that it can be
        // compared with the result the attack reports.
        var rolled = model.SkillResult.Value;
        _ = new EventListener<AttackEvent>(
            model.BattleEvents.OnAttack, attack => results.Add(attack.AttackResults[0].ResultType));

        // Tapping goes on until the mini-game closes. Without taps it runs out and the blow falls
        // back to Damaged.
        while (taps && miniGame.IsActive)
        {
            game.Tap(TurnBattleNames.RingButton);
        }

        game.WaitUntil(() => results.Count > 0);
        // A roll of Damaged would make both cases expect the same result and prove nothing.
        Assert.NotEqual(SkillResultType.Damaged, rolled);
        Assert.Equal(taps ? rolled : SkillResultType.Damaged, results[0]);
    }

    [Fact]
    public void A_new_player_is_shown_the_quick_time_help_at_his_first_critical_blow_and_once_it_has_landed()
    {
        using var game = GameDriver.Start(Saves.NewPlayer, TurnBattleScene.Name);
        var player = new Pupil(game);
        var steps = new List<string>();
        _ = new EventListener<HelpPlacementLevel>(game.Get<HelpManager>().OnLevelChanged, step => steps.Add(step.ResourcePath));

        for (var read = 0; read < 2; read++)
        {
            // The end of the battle also stops the wait, so a missing help step shows up in the
            // list of steps below.
            game.TakeTurnsUntil(() => game.IsShown(Pupil.SkipButton) || game.CanTap(TurnBattleNames.NextButton));
            if (game.IsShown(Pupil.SkipButton))
            {
                // Time stands still while a step is being read.
                Assert.Equal(0, GameTime.Scale, 0.01f);
                player.ReadStep();
            }
        }

        Assert.Equal(["HelpPlacements/TurnBattle/HelpTurnBattle1", "HelpPlacements/TurnBattle/HelpTurnBattle2"], steps);
        game.TakeTurnsUntil(() => game.CanTap(TurnBattleNames.NextButton));
        Assert.True(game.Get<HelpProgress>().CheckCompleteness(HelpPlacementEnum.TurnBattle));
    }

    [Fact]
    public void The_scene_is_won_by_taps_and_leaves_the_progress_as_it_was()
    {
        using var game = GameDriver.Start(Saves.Veteran, TurnBattleScene.Name);
        var before = Progress(game);

        game.TakeTurnsUntil(() => game.CanTap(TurnBattleNames.NextButton));
        Assert.Contains("VICTORY", game.Texts());
        Assert.Contains("Your team wins!", game.Texts());
        game.Tap(TurnBattleNames.NextButton);
        game.WaitForScene(SceneNames.MainMenu);
        game.Seconds(3);
        // Progress is read again after a restart, so the comparison covers what was saved and not
        // only what was in memory.
        game.Restart();

        Assert.Equal(before, Progress(game));
    }

    /// <summary>
    /// Returns a string, so the value taken before the battle can't change along with the live
    /// progress.
    /// </summary>
    private static string Progress(GameDriver game) =>
        $"{game.Get<HeroProgress>().Xp.Value} {game.Count(ItemType.Coin)} {game.Count(ItemType.Key)} "
        + $"{game.Get<Items>().Boxes.Value.Count} {string.Join(' ', game.ChapterStates)}";
}
