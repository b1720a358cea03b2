/*
 * Plays the exploration road from its first leg to the exit and checks where the exit leads. With
 * energy the scene gives way to the battle of the current chapter, and without it to the main
 * menu. Both tests drive a Wanderer along Route.Legs and enter the exit through StepIntoExit. The
 * coin counters are static, so the second test loads the scene again to see that they start
 * afresh.
 */
using Game;
using Game.Battle.Items;
using Game.Command;
using Game.Exploration;
using Game.Service;

namespace Tests.Exploration;

public sealed class ExitTests
{
    [Fact]
    public void The_whole_road_is_played_by_pointer_and_ends_in_the_current_chapter()
    {
        // Two chapters done make the third one current, which is index 2 in the check at the end.
        using var game = GameDriver.Start(Saves.Veteran.WithChaptersDone(2), ExplorationContent.SceneName);
        var wanderer = new Wanderer(game);
        foreach (var leg in Route.Legs)
        {
            // Order matters within a leg: the hero must stand at its start, meet the enemy on the
            // way, win, and give the coins a second to fall before they are gathered.
            wanderer.WalkTo(leg.From);
            wanderer.WalkToward(leg.To);
            wanderer.WinDuel();
            game.Seconds(1);
            wanderer.GatherCoins(leg);
        }

        // In, out and in again while the curtain falls.
        StepIntoExit(wanderer);
        // At the full pace of 3 units in 0.4 seconds, this goes 2.25 units back and then 3
        // forward, so the hero leaves the exit and enters it again before the scene changes.
        wanderer.Push(-Vector2.UnitY, seconds: 0.3);
        wanderer.Push(Vector2.UnitY, seconds: 0.4);
        game.WaitForScene(SceneNames.Battle);

        // Single fails on two matches as well as on none, so entering the exit twice must still
        // send one report.
        var report = Assert.Single(game.Reports, line => line.StartsWith("af_exploration", StringComparison.Ordinal));
        Assert.Equal("af_exploration_coins_count coins=95 total_coins=95", report);
        Assert.Same(game.Get<Campaign>().GetLevels()[2], game.Get<Campaign>().ActiveCampaignChapter.Value);
    }

    [Fact]
    public void Without_energy_the_exit_leads_to_the_menu_and_a_new_visit_counts_from_zero()
    {
        using var game = GameDriver.Start(Saves.Veteran, ExplorationContent.SceneName);
        var wanderer = new Wanderer(game);
        foreach (var leg in Route.Legs)
        {
            wanderer.WalkTo(leg.From);
        }

        // Emptied before the step into the exit, since the exit chooses its destination by the
        // energy left.
        game.Get<Items>().GetItem(ItemType.CampaignEnergy).Count.Value = 0;
        StepIntoExit(wanderer);
        game.WaitForScene(SceneNames.MainMenu);
        // The menu must be ready for taps, and not merely loaded, before the next scene is asked
        // for.
        game.WaitUntil(() => game.CanTap(MenuNames.Main.CampaignButton));

        game.Execute<LoadSceneCommand>(ExplorationContent.SceneName);
        game.WaitForScene(ExplorationContent.SceneName);
        // The first visit has already counted 95 coins in total. A total that was not reset would
        // come to 190 here.
        Assert.Equal((0, 95), (ExplorationItem.Counter, ExplorationItem.TotalCoinsCounter));
    }

    /// <summary>
    /// Stops 3.5 units short of the end of the last leg, which is already inside the exit.
    /// </summary>
    private static void StepIntoExit(Wanderer wanderer) => wanderer.WalkTo(Route.Legs[^1].At(Route.Legs[^1].Length - 3.5));
}
