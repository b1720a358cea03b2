/*
 * Checks how the hero moves in the exploration scene: the stick, the walls, the bend in the road
 * and the help that holds a new player. Most tests start a game from a save, push through a
 * Wanderer and compare positions, with the hero starting at the world's origin. Veteran saves walk
 * at once, while NewPlayer saves must first get through the help. The shake test stands apart: it
 * uses a bare TestRun and a CameraShaker without the game.
 */
using Game;
using Game.Command;
using Game.Exploration;
using Platform.Cameras;
using Platform.Rendering;

namespace Tests.Exploration;

public sealed class WalkTests
{
    /// <summary>
    /// Each row gives the push and then the expected X and Z. A full push of 1 covers 3 units in
    /// 0.4 seconds, or 7.5 a second. Half a push covers 1.5, and a push of 2 is held to the same 3.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 0, 3)]
    [InlineData(0, 0.5f, 0, 1.5f)]
    [InlineData(1, 0, 3, 0)]
    [InlineData(0, 0, 0, 0)]
    public void The_hero_walks_where_the_stick_points_and_no_faster_than_at_a_full_push(float right, float up, float x, float z)
    {
        using var game = GameDriver.Start(Saves.Veteran, ExplorationContent.SceneName);
        var wanderer = new Wanderer(game);

        wanderer.Push(new Vector2(right, up), seconds: 0.4);
        // The hero must not slide on after the release, and the stick needs this time to vanish
        // before the last check.
        game.Seconds(0.5);

        Assert.Equal(x, wanderer.Position.X, 0.01);
        Assert.Equal(z, wanderer.Position.Z, 0.01);
        Assert.False(game.IsShown(ExplorationNames.StickBase));
    }

    /// <summary>
    /// Three seconds at full pace would cover 22.5 units, so 3.15 is where the walls stop him. The
    /// second row pushes him into a corner, where both axes are held at once.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 3.15f, 0)]
    [InlineData(-1, -1, -3.15f, -3.15f)]
    public void The_walls_hold_the_hero_in(float right, float up, float x, float z)
    {
        using var game = GameDriver.Start(Saves.Veteran, ExplorationContent.SceneName);
        var wanderer = new Wanderer(game);

        wanderer.Push(new Vector2(right, up), seconds: 3);
        game.Frames();

        Assert.Equal(x, wanderer.Position.X, 0.01);
        Assert.Equal(z, wanderer.Position.Z, 0.01);
    }

    [Fact]
    public void A_bend_turns_the_camera_and_the_stick_together_and_turns_them_back_on_the_way_back()
    {
        using var game = GameDriver.Start(Saves.Veteran, ExplorationContent.SceneName);
        var wanderer = new Wanderer(game);
        var leg = Route.Legs[0];

        wanderer.WalkTo(leg.To);
        // The end of the first leg already belongs to the bend, so up on the stick now means
        // towards negative X. Halfway back along the leg it must mean positive Z again.
        AssertUpLeads(-Vector3.UnitX);
        wanderer.WalkTo(leg.At(leg.Length / 2));
        AssertUpLeads(Vector3.UnitZ);

        void AssertUpLeads(Vector3 way)
        {
            // Gives the camera time to finish its turn, because the push is read relative to it.
            game.Seconds(0.5);
            var start = wanderer.Position;
            wanderer.Push(Vector2.UnitY, seconds: 0.2);
            // The direction really walked is compared, and then the camera's, each within 0.1 of
            // the expected way. Checking both shows that stick and camera turned together.
            Assert.Equal(0, Rotations.Angle(way, wanderer.Position - start), 0.1);
            Assert.Equal(0, Rotations.Angle(way, Camera.Main!.Object.Forward.Flat()), 0.1);
        }
    }

    [Fact]
    public void Overlapping_shakes_add_up_and_each_takes_away_its_own_share()
    {
        using var run = new TestRun();
        var noise = new CameraNoise(degreesPerGain: 1, frequency: 1);
        var shaker = Scenes.Kept.Add(new CameraShaker(noise));
        run.Frames(1);

        shaker.PlayShake(amplitude: 2, time: 0.2f);
        shaker.PlayShake(amplitude: 3, time: 0.5f);

        // The gain is read at 0, 0.3 and 0.6 seconds. Both shakes give 2 + 3 = 5, the first ends
        // at 0.2 and leaves 3, and the second ends at 0.5 and leaves 0.
        foreach (var gain in new[] { 5, 3, 0 })
        {
            Assert.Equal(gain, noise.AmplitudeGain);
            run.Seconds(0.3);
        }
    }

    [Fact]
    public void The_help_holds_the_hero_until_its_last_step_which_the_first_drag_dismisses()
    {
        using var game = GameDriver.Start(Saves.NewPlayer, ExplorationContent.SceneName);
        var wanderer = new Wanderer(game);
        // Each of the first two pushes dismisses a step of the help but must not move the hero at
        // all.
        for (var step = 1; step <= 2; step++)
        {
            game.Seconds(1);
            wanderer.Push(Vector2.UnitY, seconds: 0.2);
            Assert.Equal(Vector3.Zero, wanderer.Position);
        }

        game.Seconds(1);
        Assert.Contains("Drag anywhere to move.", game.Texts());
        // This one drag does two things: it closes the last step and already walks. A full push of
        // 0.2 seconds covers about 1.5 units, hence the bound of 1.
        wanderer.Push(Vector2.UnitY, seconds: 0.2);

        Assert.True(wanderer.Position.Z > 1);
        Assert.False(game.IsShown(UINames.Help.SkipButton));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_help_that_is_skipped_or_resumed_at_its_last_step_frees_the_hero(bool isSkipped)
    {
        using var game = GameDriver.Start(Saves.NewPlayer, ExplorationContent.SceneName);
        if (isSkipped)
        {
            game.Tap(UINames.Help.SkipButton);
        }
        else
        {
            DismissStep();
            DismissStep();
            // Two of the three steps are done when the scene is loaded anew. The help must come
            // back at its last step and not at its first, so progress has to outlive the scene.
            game.Execute<LoadSceneCommand>(ExplorationContent.SceneName);
            game.Seconds(1);
            Assert.Contains("Drag anywhere to move.", game.Texts());
            DismissStep();
        }

        // Created only after the help is gone, so the push below tests free walking and dismisses
        // nothing.
        var wanderer = new Wanderer(game);
        wanderer.Push(Vector2.UnitY, seconds: 0.2);

        Assert.True(wanderer.Position.Z > 1);

        void DismissStep()
        {
            // A step needs a moment to appear before a tap can dismiss it.
            game.Seconds(1);
            game.Tap(Wanderer.StickCentre);
        }
    }
}
