using Game;
using Game.Battle;
using Game.Battle.Abilities;
using Game.Battle.ArenaObjects;
using Game.Battle.Cameras;
using Game.Cinematic;
using Game.StateMachine;
using Game.View;
using Platform.Cameras;
using Platform.Physics;
using Platform.Widgets;
using static Game.View.UnitView;

namespace Tests.Battle;

public sealed class FightCameraTests
{
    private const float FighterHeight = 3.8f;

    // Closer than a long weapon held out, a blade fills the picture.
    private const float ReachOfAFighter = 4.5f;

    [Theory]
    [InlineData(2, SparringYard.Orc)]
    [InlineData(4, SparringYard.OgreWarlord)]
    [InlineData(9.9f, SparringYard.OgreWarlord)]
    [InlineData(10.1f, SparringYard.Orc)]
    [InlineData(28, SparringYard.OgreWarlord)]
    public void Both_fighters_stay_well_in_view_and_the_far_camera_takes_over_beyond_ten(float distance, int enemyId)
    {
        using var yard = new SparringYard(distance: distance, enemyId: enemyId);
        yard.Game.Seconds(1);
        var crown = yard.Enemy.View.HealthBar!.Object.Position;

        Assert.Equal(distance <= 10, yard.Cameras.Brain.Shown == yard.Cameras.NearCamera);
        Assert.All([yard.Hero.Object.Position, yard.Enemy.Object.Position, crown], point =>
        {
            var onScreen = yard.Cameras.Camera.WorldToScreen(point);
            Assert.InRange(onScreen.X, 180, 540);
            Assert.InRange(onScreen.Y, 300, 1130);
        });
    }

    // Bystanders where the camera behind the hero used to show them under the buttons or against the screen's edge.
    [Theory]
    [InlineData(4.5f, -2.5f, ArenaObjectType.Spikes)]
    [InlineData(5, -1, ArenaObjectType.Firethrower)]
    [InlineData(4, -3, null)]
    [InlineData(-7, 1, null)]
    [InlineData(6, 3, null)]
    public void Enemies_hazards_and_their_bars_stay_clear_of_the_controls_and_inside_the_screen(
        float right, float ahead, ArenaObjectType? hazard)
    {
        using var yard = new SparringYard(distance: 3);
        var spot = new Vector3(right, 0, ahead);
        var bystander = hazard switch
        {
            ArenaObjectType.Spikes => yard.AddHazard<Spikes>(ArenaObjectType.Spikes, spot).Object,
            ArenaObjectType.Firethrower => yard.AddHazard<Firethrower>(ArenaObjectType.Firethrower, spot).Object,
            _ => yard.AddPartner(spot).Object,
        };
        yard.Game.Seconds(2);

        var camera = yard.Cameras.Camera;
        var (side, crown) = (camera.Object.Right, bystander.FindAllBelow<RendererBarView>().FirstOrDefault()?.Object.Position);
        var reach = hazard == ArenaObjectType.Spikes ? 1.2f : 0.8f;
        Vector3[] points = [.. new[] { -1, 1 }.Select(way => bystander.Position + side * reach * way)];
        var bar = crown is { } top ? [.. new[] { -1, 1 }.Select(way => camera.WorldToScreen(top) + new Vector3(62 * way, 0, 0))] : points[..0];
        var controls = yard.Hero.Controls.Buttons.Places.Select(place => place.Pane!.ScreenRect).ToList();
        Assert.All(points.Select(camera.WorldToScreen).Concat(bar), point =>
        {
            Assert.InRange(point.X, 0, Device.ScreenWidth);
            Assert.InRange(point.Y, 0, Device.ScreenHeight);
            Assert.DoesNotContain(controls, area => area.Contains(new Vector2(point.X, point.Y)));
        });
    }

    // One who runs in beside the hero is brought clear of the controls within a few frames, not over half a second.
    [Theory]
    [InlineData(4, -3)]
    [InlineData(-7, 1)]
    [InlineData(6, 3)]
    public void A_bystander_who_comes_near_is_kept_clear_of_the_controls_at_once(float right, float ahead)
    {
        using var yard = new SparringYard(distance: 3);
        var bystander = yard.AddPartner(new Vector3(0, 0, -40)).Object;
        yard.Game.Seconds(2);

        bystander.Position = new Vector3(right, 0, ahead);
        yard.Game.Seconds(0.2);
        var faults = new List<string>();
        yard.Game.FramePassed += () => faults.AddRange(FaultsOf(yard, bystander));
        yard.Game.Seconds(1);

        Assert.True(faults.Count == 0, string.Join("; ", faults.Distinct().Take(3)) + $" ({faults.Count} frames)");
    }

    // The blend from the fight camera into a combo's first shot carries no bystander's bar across the screen's edge: whoever
    // the fight showed stays in the picture, and whoever it left out is not brought in.
    [Theory]
    [InlineData(6, 4)]
    [InlineData(-5, -2)]
    [InlineData(4, 0)]
    [InlineData(-4, 0)]
    [InlineData(5, 2)]
    [InlineData(-6, 4)]
    public void A_bystander_is_not_swept_across_the_edge_as_a_combo_begins(float right, float ahead)
    {
        var faults = new List<string>();
        foreach (var number in new[] { 1, 2 })
        {
            using var yard = new SparringYard(distance: 3);
            var bystander = yard.AddPartner(new Vector3(right, 0, ahead)).Object;
            yard.Game.Seconds(2);
            yard.Game.FramePassed += () => faults.AddRange(FaultsOf(yard, bystander)
                .Where(fault => fault.StartsWith("its bar", StringComparison.Ordinal)).Select(fault => $"combo {number}: {fault}"));
            yard.UseCombo(number);
            yard.Game.Seconds(BattleSkillCutscene.BlendSeconds + 0.1);
        }

        Assert.True(faults.Count == 0, string.Join("; ", faults.Distinct().Take(3)) + $" ({faults.Count} frames)");
    }

    /// <summary>
    /// Through every frame of both combos, from the blend in to the blend back, a bystander near the hero neither lies under
    /// a control nor has his bar cut by the screen's edge, and standing back for him brings no fence in front of the hero.
    /// The places are by the hero's right and ahead; at 5 right and 0 or 2 ahead, 5 left and level, and 3 left and 2 behind, the
    /// finisher used to lose from the picture the bystander whom the first shot had kept in; at 4 ahead or behind, where the hero
    /// turns as the combo ends, the finisher's camera swung round along with him while the view blended back.
    /// </summary>
    [Theory]
    [InlineData(-7, -4)]
    [InlineData(-7, -2)]
    [InlineData(-5, 0)]
    [InlineData(-5, 2)]
    [InlineData(-5, 4)]
    [InlineData(-3, -2)]
    [InlineData(-3, 4)]
    [InlineData(-1.5f, -4)]
    [InlineData(-1.5f, -2)]
    [InlineData(-1.5f, 0)]
    [InlineData(-1.5f, 2)]
    [InlineData(-1.5f, 4)]
    [InlineData(1.5f, -4)]
    [InlineData(1.5f, -2)]
    [InlineData(1.5f, 0)]
    [InlineData(1.5f, 4)]
    [InlineData(3, -4)]
    [InlineData(3, -2)]
    [InlineData(3, 4)]
    [InlineData(5, -4)]
    [InlineData(5, 0)]
    [InlineData(5, 2)]
    [InlineData(5, 4)]
    public void No_frame_of_a_combo_carries_a_bystander_under_a_control(float right, float ahead)
    {
        using var yard = new SparringYard(distance: 3);
        var bystander = yard.AddPartner(new Vector3(right, 0, ahead)).Object;
        yard.Game.Seconds(2);

        var (faults, wall, watching) = (new List<string>(), 0f, 0);
        yard.Game.FramePassed += () =>
        {
            if (watching > 0)
            {
                faults.AddRange(FaultsOf(yard, bystander).Select(fault => $"combo {watching}: {fault}"));
                wall = Math.Max(wall, WallShare(yard));
            }
        };
        foreach (var number in new[] { 1, 2 })
        {
            watching = number;
            yard.UseCombo(number);
            yard.Game.Seconds(0.5);
            yard.Game.WaitUntil(() => yard.Hero.State is IdleState, seconds: 4);
            yard.Game.Seconds(BattleSkillCutscene.BlendSeconds + 0.1);
            watching = 0;
            yard.Game.Seconds(1);
        }

        Assert.True(faults.Count == 0, string.Join("; ", faults.Distinct().Take(3)) + $" ({faults.Count} frames)");
        Assert.True(wall < 0.15f, $"The wall fills {wall:P0}");
    }

    /// <summary>Where a bystander lies under a control or has his bar cut by the screen's edge; out of the picture is fine.</summary>
    private static IEnumerable<string> FaultsOf(SparringYard yard, SceneObject bystander)
    {
        var camera = yard.Cameras.Camera;
        var crown = camera.WorldToScreen(bystander.FindAllBelow<RendererBarView>()[0].Object.Position);
        Vector3[] points =
        [
            .. new[] { -1, 1 }.Select(way => camera.WorldToScreen(bystander.Position + camera.Object.Right * 0.8f * way)),
            .. new[] { -1, 1 }.Select(way => crown + new Vector3(62 * way, 0, 0)),
        ];
        var onScreen = points.Where(point => point.Z > 0 && Canvas.ScreenArea.Contains(new Vector2(point.X, point.Y))).ToList();
        if (crown.Z > 0 && onScreen.Count(point => point.Y == crown.Y) == 1)
        {
            yield return $"its bar across the edge at {crown}";
        }

        var controls = yard.Hero.Controls.Buttons.Places.Where(place => place.IsLive).Select(place => place.Pane!.ScreenRect).ToList();
        foreach (var point in onScreen.Where(point => controls.Exists(area => area.Contains(new Vector2(point.X, point.Y)))))
        {
            yield return $"under a control at {point}";
        }
    }

    /// <summary>
    /// With the hero at the rim, facing in, along it and out, the camera neither stands out among the fence and the stones
    /// nor, in a combo, looks almost straight down.
    /// </summary>
    [Theory]
    [MemberData(nameof(HeroMovesTests.Stances), MemberType = typeof(HeroMovesTests))]
    public void At_the_rim_and_through_every_combo_the_wall_stays_low_in_the_picture_and_the_view_never_looks_straight_down(
        AnimationProfile stance)
    {
        using var yard = new SparringYard(stance);
        var (camera, steepest, flattest, wall) = (yard.Cameras.Camera.Object, 0f, 90f, 0f);
        yard.Game.FramePassed += () =>
        {
            var pitch = float.RadiansToDegrees(MathF.Asin(-camera.Forward.Y));
            (steepest, flattest) = (Math.Max(steepest, pitch), Math.Min(flattest, pitch));
            wall = Math.Max(wall, WallShare(yard));
        };

        foreach (var (bearing, facing) in new[] { (0f, 180f), (130f, 90f), (250f, 150f), (320f, -90f) })
        {
            var hero = Rotations.Heading(bearing) * (Arena.Radius - 0.5f);
            yard.Hero.Object.Position = hero;
            yard.Enemy.Object.Position = hero + Rotations.Heading(bearing + facing) * 3;
            yard.Cameras.BattleCamera.CutTo(yard.Hero.Object, yard.Enemy.Object);
            yard.Game.Seconds(1.5);
            foreach (var number in new[] { 1, 2 })
            {
                yard.UseCombo(number);
                yard.Game.Seconds(0.5);
                yard.Game.WaitUntil(() => yard.Hero.State is IdleState, seconds: 4);
                yard.Game.Seconds(1);
            }
        }

        Assert.True(flattest > -10 && steepest < 52 && wall < 0.15f, $"Pitch {flattest:0} to {steepest:0}, wall {wall:P0}");
    }

    /// <summary>
    /// The share of the screen in which the rim's fence and stones, or the scenery outside it, stand between the camera
    /// and the hero. Outside the rim scenery may rise only 0.7 for each unit that it stands back.
    /// </summary>
    private static float WallShare(SparringYard yard)
    {
        const float Rim = 16.5f;
        const float Fence = 1.5f;
        var camera = yard.Cameras.Camera;
        var eye = camera.Object.Position;
        var toHero = Vector3.Distance(eye.Flat(), yard.Hero.Object.Position.Flat());
        var (hidden, samples) = (0, 0);
        for (var x = 20; x < Device.ScreenWidth; x += 40)
        {
            for (var y = 20; y < Device.ScreenHeight; y += 40, samples++)
            {
                var ray = Vector3.Normalize(camera.ScreenToWorld(new Vector2(x, y), 1) - eye);
                for (var step = 0.25f; step * ray.Flat().Length() < toHero; step += 0.25f)
                {
                    var point = eye + ray * step;
                    var outside = point.Flat().Length() - Rim;
                    if (outside > 0 && point.Y < Fence + 0.7f * outside)
                    {
                        hidden++;
                        break;
                    }

                    if (point.Y < 0)
                    {
                        break;
                    }
                }
            }
        }

        return (float)hidden / samples;
    }

    /// <summary>Close in, as a fight is best seen, the hero stands about as tall on the screen as a fist is wide.</summary>
    [Theory]
    [InlineData(3, 310)]
    [InlineData(6, 270)]
    public void Close_in_the_hero_stands_tall_on_the_screen(float distance, float leastHeight)
    {
        using var yard = new SparringYard(distance: distance);
        yard.Game.Seconds(2);

        var camera = yard.Cameras.Camera;
        var feet = camera.WorldToScreen(yard.Hero.Object.Position);
        var crown = camera.WorldToScreen(yard.Hero.Object.Position + Vector3.UnitY * FighterHeight);
        Assert.True(crown.Y - feet.Y >= leastHeight, $"The hero stands {crown.Y - feet.Y:0} pixels tall");
    }

    [Fact]
    public void A_target_no_taller_than_the_hero_is_seen_beside_him_and_not_behind_him()
    {
        using var yard = new SparringYard(distance: 2);
        yard.Game.Seconds(1);

        var (hero, enemy) = (OnScreen(yard.Hero.Object), OnScreen(yard.Enemy.Object));
        Assert.True(Math.Abs(hero.X - enemy.X) > 105, $"The two stand {Math.Abs(hero.X - enemy.X)} pixels apart");

        Vector3 OnScreen(SceneObject fighter) => yard.Cameras.Camera.WorldToScreen(fighter.Position + Vector3.UnitY * 1.5f);
    }

    [Fact]
    public void The_camera_steps_back_for_a_wide_warning_under_the_hero()
    {
        using var yard = new SparringYard();
        var warning = Scenes.Active.Add(new GroundWarning(new Circle(5)));

        warning.Show();
        yard.Game.Seconds(1);

        var rim = Enumerable.Range(0, 24).Select(point => Rotations.Heading(point * 15) * warning.Radius);
        Assert.All(rim, point => Assert.InRange(yard.Cameras.Camera.WorldToScreen(point).X, 0, Device.ScreenWidth));
    }

    [Theory]
    [InlineData(80, 40)]
    [InlineData(100, 0)]
    public void The_view_turns_smoothly_when_he_circles_close_rolls_through_and_changes_target(float right, float up)
    {
        using var yard = new SparringYard(distance: 2);
        var other = yard.AddPartner(Vector3.UnitZ * 40);
        var (game, camera) = (yard.Game, yard.Cameras.Camera.Object);
        var (yaw, turn) = (Rotations.YawOf(camera.Forward), 0f);
        game.FramePassed += () =>
        {
            var next = Rotations.Turn(yaw, Rotations.YawOf(camera.Forward));
            Assert.InRange(next, -2.6f, 2.6f);
            Assert.InRange(next - turn, -1, 1);
            Assert.InRange(yard.Cameras.Camera.WorldToScreen(yard.Hero.Object.Position).X, 20, 700);
            if (yard.Enemy.IsAlive)
            {
                Assert.InRange(yard.Cameras.Camera.WorldToScreen(yard.Enemy.Object.Position).X, 20, 700);
            }

            (yaw, turn) = (yaw + next, next);
        };

        game.Press(SparringYard.OpenScreen);
        game.Move(SparringYard.OpenScreen + new Vector2(right, up));
        game.Seconds(4);
        game.Release();
        game.Tap(BattleNames.Controls.RollButton);
        game.Seconds(2);
        yard.Enemy.Die();
        other.Object.Position = yard.Hero.Object.Position.Flat() - yard.Hero.ForwardVector * 12;
        yard.Hero.ChangeTarget(other);
        game.Seconds(3);
    }

    [Fact]
    public void A_cinematic_takes_its_duration_and_then_gives_the_view_back()
    {
        using var yard = new SparringYard();
        var (brain, near) = (yard.Cameras.Brain, yard.Cameras.NearCamera);
        var cinematic = yard.Cameras.CinematicPlayer.LoadCameraPlayer(CinematicTestScene.SkillPath, yard.Hero, yard.Enemy, near);
        var start = GameTime.Now;

        var playing = cinematic.Run(cinematic.PlayCinematic(needToFirstBlend: false, needToLastBlend: true));
        Assert.Same(cinematic.CamerasWithLifeTime[0].ActionCamera.CameraComponent, brain.Shown);
        yard.Game.WaitUntil(() => playing.IsDone);
        Assert.Equal(cinematic.Duration, GameTime.Now - start, 0.1);

        yard.Enemy.Object.Position = Vector3.UnitZ * 14;
        yard.Game.Frames(2);
        Assert.NotSame(near, brain.Shown);
        Assert.Same(brain.Best, brain.Shown);
    }

    [Fact]
    public void The_opening_shots_of_a_fight_never_pass_through_a_fighter()
    {
        using var game = GameDriver.Start(Saves.NewPlayer, GameDriver.EmptyScene);
        game.StartChapter(1);
        var camera = Scenes.Find<CameraRig>()!.Camera.Object;
        var fighters = Scenes.FindAll<UnitView>().ConvertAll(view => view.Object);
        var closest = float.MaxValue;
        game.FramePassed += () => closest = Math.Min(closest, fighters.Min(fighter => Clearance(camera.Position, fighter)));

        game.Seconds(4);

        Assert.True(closest > ReachOfAFighter, $"The camera came within {closest:0.00} of a fighter");
    }

    /// <summary>From the camera to the upright line a fighter stands on, from his feet to his crown.</summary>
    private static float Clearance(Vector3 eye, SceneObject fighter)
    {
        var feet = fighter.Position;
        return Vector3.Distance(eye, feet + Vector3.UnitY * Math.Clamp(eye.Y - feet.Y, 0, FighterHeight));
    }

    [Fact]
    public void The_finish_takes_over_from_a_running_combo_and_keeps_the_winner_in_view()
    {
        using var yard = new SparringYard();
        yard.UseCombo(2);
        yard.Game.Seconds(0.6);

        yard.Cameras.Run(yard.Cameras.CinematicPlayer.Play(Cinematics.Finish, new(yard.Hero, yard.Enemy), true, false));
        var finish = yard.Cameras.Brain.Shown;
        yard.Game.FramePassed += () =>
        {
            Assert.Same(finish, yard.Cameras.Brain.Shown);
            Assert.InRange(yard.Cameras.Camera.WorldToScreen(yard.Hero.Object.Position).X, 120, 600);
        };
        yard.Game.Seconds(5);

        Assert.IsType<IdleState>(yard.Hero.State);
        Assert.NotNull(finish?.Object.Get<ActionCamera>());
    }

    [Fact]
    public void The_test_scene_plays_its_cinematic()
    {
        using var game = GameDriver.Start(scene: CinematicTestScene.Name);
        var brain = Scenes.Find<CameraBrain>()!;

        game.Seconds(1);
        Assert.NotSame(brain.Best, brain.Shown);
        game.WaitUntil(() => brain.Best == brain.Shown);
    }
}
