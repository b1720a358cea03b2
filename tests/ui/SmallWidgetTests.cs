/*
 * Runs small interface and world widgets inside a game started on an empty scene. A test typically
 * adds its widget, changes a field or lets time pass through `_game`, then reads the result by
 * text, tap, position or material. The driver belongs to one test instance and is disposed with
 * it.
 */
using Game.UI;
using Game.View;
using Platform.Physics;
using Platform.Rendering;
using Platform.Widgets;

namespace Tests.UI;

public sealed class SmallWidgetTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Start(scene: GameDriver.EmptyScene);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_locked_feature_shows_its_level_and_opens_on_reaching_it()
    {
        // One below the required level the button is hidden and the number 3 is shown; on level 3
        // itself the button can be tapped and the number goes.
        Statics.Get<LevelRequirementStatic>((int)LevelRequirementEnum.Shop).Level = 3;
        var button = Skin.GoButton("").Named("Feature");
        var locked = new LockedContentView(LevelRequirementEnum.Shop, button, Skin.GoButton(""));
        Scenes.Active.Add(new Canvas(button, locked));
        var hero = _game.Get<HeroProgress>();

        locked.Init(hero);
        hero.Level.Value = 2;
        Assert.False(_game.IsShown("Feature"));
        Assert.Equal(["3"], _game.Texts());

        hero.Level.Value = 3;
        Assert.True(_game.CanTap("Feature"));
        Assert.Empty(_game.Texts());
    }

    [Fact]
    public void A_toggle_shows_the_field_that_its_tap_changes()
    {
        var (toggle, field) = (new ToggleView(), new Field<bool>());
        Scenes.Active.Add(new Canvas(toggle));
        // The callback flips the field and the toggle follows it; if the toggle flipped the field
        // as well, one tap would end on OFF again.
        toggle.Init(field, () => field.Value = !field.Value);
        Assert.Equal(["OFF"], _game.Texts());

        _game.TapText("OFF");

        Assert.Equal(["ON"], _game.Texts());
    }

    /// <summary>
    /// With waypoints at x = 0, 1, 2 and a duration of 3, a leg takes about one second. Around 2.5
    /// s the looping mover is halfway back from 2 to 0, so near 1, while the other rests at 2.
    /// </summary>
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void A_mover_takes_an_equal_time_for_each_leg_and_stops_or_loops(bool isLooping, float laterX)
    {
        var waypoints = Enumerable.Range(0, 3).Select(x => new SceneObject("Waypoint") { LocalPosition = new(x, 0, 0) });
        var mover = Scenes.Active.Add(new MoveView([.. waypoints]) { MovingDuration = 3, IsLooping = isLooping });

        _game.Seconds(1.5);
        Assert.Equal(1.5f, mover.Object.Position.X, 0.06f);
        _game.Seconds(1.05);
        Assert.Equal(laterX, mover.Object.Position.X, 0.06f);
    }

    [Fact]
    public void An_aim_line_lies_level_toward_its_end_and_fills_from_its_start()
    {
        var (back, progress) = (new SceneObject("Back"), new SceneObject("Progress"));
        var line = Scenes.Active.Add(new LineIdentifier(back, progress));

        line.SetEndPosition(new Vector3(6, 5, 8));
        line.SetPercent(0.5f);

        // Height 5 is dropped, leaving an end at (6, 0, 8). Half a unit along local X is the far
        // edge of each part, so half progress reaches (3, 0, 4).
        Assert.True(Vector3.Distance(back.ToWorld(Vector3.UnitX / 2), new(6, 0, 8)) < 0.001f);
        Assert.True(Vector3.Distance(progress.ToWorld(Vector3.UnitX / 2), new(3, 0, 4)) < 0.001f);
    }

    /// <summary>
    /// Intensity is (distance - 2) / (6 - 2): 4 gives 0.5 and 2.03 gives 0.0075, faint enough for
    /// the renderer to be switched off, though the mesh is still built.
    /// </summary>
    [Theory]
    [InlineData(4, 0.5f, true)]
    [InlineData(2.03f, 0.0075f, false)]
    public void A_zone_fades_in_with_the_distance_of_its_target(float distance, float intensity, bool isDrawn)
    {
        var band = new MeshRenderer();
        band.Object.Add(new RadialMesh(band) { SideCount = 4 });
        band.Object.Add(new ZoneVisibility(band, new SceneObject("Hero") { LocalPosition = new(0, 0, distance) }, 2, 6));
        Scenes.Active.Add(band);

        _game.Frames();

        Assert.Equal(intensity, band.Material.Intensity, 0.0001f);
        Assert.Equal((isDrawn, 10, 30), (band.Enabled, band.Mesh!.Data.Vertices.Length, band.Mesh.Data.Indices.Length));
    }

    [Fact]
    public void A_marker_sits_on_its_target_and_a_tap_there_reaches_the_target()
    {
        var camera = Scenes.Active.Add(new Camera().Aim(new Vector3(0, 1, -20), Vector3.UnitY));
        var body = Scenes.Active.Add(new Body(1, 2));
        body.Object.Position = new Vector3(3, 0, 0);
        var taps = 0;
        body.Object.Add(new RaycastReceiver(body)).OnRaycastReceived += () => taps++;
        var marker = new UiFollowTarget(Skin.Icon(Icons.Marker), camera, Vector3.UnitY, distanceToScale: 10);
        Scenes.Active.Add(new Canvas(marker));

        marker.SetTarget(body);
        // The screen centre looks at (0, 1, 0), three units beside the body, so this tap must not
        // count.
        _game.Tap(Device.ScreenSize / 2);
        _game.Tap(marker.Pane.ScreenPosition);

        Assert.Equal(1, taps);
        // The marker is about 20 units from the camera, so 10 / 20 gives half size.
        Assert.Equal(0.5f, marker.Object.LocalScale.X, 0.01f);
    }

    [Fact]
    public void Every_tap_throws_sparks_that_go_back_to_their_pool()
    {
        _game.Tap(new Vector2(200, 300));
        Assert.Equal(new Vector2(200, 300), Assert.Single(Scenes.FindAll<SparkBurst>()).Pane.ScreenPosition);

        _game.Seconds(1.6);
        Assert.Empty(Scenes.FindAll<SparkBurst>());
    }
}
