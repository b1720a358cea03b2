/*
 * Tests UnitView on real skeletons: the stance it takes from the weapons, the states it enters,
 * its health bar and the footing of its run. Most tests wrap the view in a Performer, then either
 * let the scene run through TestRun or step the animator with Play. NewUnit and Bag supply the
 * unit and the weapons, and SmallDesign is installed before each test, ahead of the hero lookup in
 * NewUnit.
 */
using Game.Battle;
using Game.Figures;
using Game.View;
using static Game.View.UnitView;

namespace Tests.Characters;

public sealed class UnitViewTests : IDisposable
{
    private readonly TestRun _run = new();

    public UnitViewTests() => SmallDesign.Install();

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(EquipmentType.Shield, EquipmentType.OneHandedWeapon, TwoHandedWeaponExtension.None, "SwordAndShield")]
    [InlineData(EquipmentType.OneHandedWeapon, EquipmentType.OneHandedWeapon, TwoHandedWeaponExtension.None, "Duals")]
    [InlineData(EquipmentType.TwoHandedWeapon, EquipmentType.TwoHandedWeapon, TwoHandedWeaponExtension.None, "Axe")]
    [InlineData(EquipmentType.TwoHandedWeapon, EquipmentType.TwoHandedWeapon, TwoHandedWeaponExtension.Sword, "Greatsword")]
    [InlineData(EquipmentType.TwoHandedWeapon, EquipmentType.TwoHandedWeapon, TwoHandedWeaponExtension.Pike, "Pike")]
    [InlineData(EquipmentType.TwoHandedWeapon, EquipmentType.TwoHandedWeapon, TwoHandedWeaponExtension.Staff, "Staff")]
    public void Knight_and_opponent_move_as_their_weapons_ask(
        EquipmentType left, EquipmentType right, TwoHandedWeaponExtension extension, string stance)
    {
        var (knight, opponent) = (new Performer(MotionStyle.Knight), new Performer(MotionStyle.Opponent));

        knight.View.InitAnimationProfile(Bag(left, right, extension));
        opponent.View.InitAnimationProfile(Bag(left, right, extension));
        // The number given after the bag must not win: the opponent is still expected to run in
        // the stance of its weapons.
        opponent.View.InitAnimationProfile((int)AnimationProfile.OneHandedWithShield);
        opponent.View.SetAnimationState(AnimationState.Chasing);
        // StateName reports the state being faded into, so there is no need to wait for the fades
        // to finish.
        _run.Frames();

        Assert.Equal(($"{stance}/Idle", $"{stance}/Run"), (knight.StateName, opponent.StateName));
    }

    [Fact]
    public void The_stance_stays_for_an_empty_hand_a_senseless_pair_or_a_caller_who_animates_by_hand()
    {
        // Starts from Pike, which none of the three calls below would pick, so any change of
        // stance is noticed.
        var view = new Performer(MotionStyle.Knight, AnimationProfile.Pike).View;

        view.InitAnimationProfile(new EquipmentBag());
        var failure =
            Assert.ThrowsAny<Exception>(() => view.InitAnimationProfile(Bag(EquipmentType.Shield, EquipmentType.Shield)));
        view.Init(NewUnit(), null, manualAnimate: true, isMonster: false);
        // Shield and one-handed weapon would normally give the SwordAndShield stance; it is
        // ignored because Init has just set manualAnimate.
        view.InitAnimationProfile(Bag(EquipmentType.Shield, EquipmentType.OneHandedWeapon));

        Assert.Equal("Not found animation profile for combination leftWeapon Shield rightWeapon Shield", failure.Message);
        Assert.Equal(AnimationProfile.Pike, view.Profile);
    }

    /// <summary>
    /// Health is out of 1000 and the poses follow its quarters. 254 still falls in the first
    /// although it is slightly more than 250, 260 is in the second, 750 closes the third and 1000
    /// the fourth. Health above the maximum gives 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(254, 1)]
    [InlineData(260, 2)]
    [InlineData(750, 3)]
    [InlineData(1000, 4)]
    [InlineData(1100, 0)]
    public void The_win_pose_follows_the_health_that_is_left(int health, int pose)
    {
        var (view, unit) = (new Performer(MotionStyle.Knight).View, NewUnit());
        view.Init(unit, null, manualAnimate: false, isMonster: false);
        // Set before the Win state is requested, since the pose is checked straight after that
        // call, with no frame in between.
        unit.Health.Value = health;

        view.SetAnimationState(AnimationState.Win);

        Assert.Equal(pose, view.Animator.GetInt(UnitParameters.Win));
    }

    [Fact]
    public void The_menu_shows_the_pose_asked_for_last_whatever_switches_are_still_on()
    {
        // A profile of None leaves the stance open, so only the end of the state's name is
        // compared below.
        var knight = new Performer(MotionStyle.Knight, AnimationProfile.None);
        (AnimationState State, string Shown)[] visits =
        [
            (AnimationState.MenuInventory, "isInInventory"), (AnimationState.MenuIdle, "isInMenu"),
            (AnimationState.MenuBoots, "boots"), (AnimationState.MenuHelmet, "helmet"),
            (AnimationState.MenuInventory, "isInInventory"),
        ];

        // The inventory comes first and again last, so it also has to win after the other poses
        // have been asked for.
        foreach (var (state, shown) in visits)
        {
            knight.View.SetAnimationState(state);
            // Checked after each frame, so even a brief detour through another pose fails.
            knight.Play(0.5f, () => Assert.EndsWith($"/Menu/{shown}", knight.StateName));
        }
    }

    [Fact]
    public void A_view_that_is_shown_again_repeats_its_last_state_and_the_dead_stay_down()
    {
        var unit = new Performer(MotionStyle.Soldier);
        unit.View.SetAnimationState(AnimationState.Roll);
        // Gives the roll time to play, so that the view has to return to it when it is shown
        // again.
        _run.Seconds(2);

        unit.View.Object.Active = false;
        unit.View.Object.Active = true;
        _run.Frames();
        Assert.EndsWith("Roll", unit.StateName);

        // Death comes first; the damage and the chase that follow must not raise the unit again.
        foreach (var state in new[] { AnimationState.Death, AnimationState.TakingDamage, AnimationState.Chasing })
        {
            unit.View.SetAnimationState(state);
            _run.Seconds(1);
            Assert.EndsWith("Death", unit.StateName);
        }
    }

    [Fact]
    public void The_health_bar_is_hidden_until_the_first_change_and_slides_on_from_where_it_is()
    {
        var (bar, unit) = (new RendererBarView(height: 4), NewUnit());
        var view = new UnitView(new Skeleton(Proportions.Knight), MotionStyle.Brute) { HealthBar = bar };
        Scenes.Active.Add(view);
        view.Init(unit, null, manualAnimate: false, isMonster: true);
        Assert.False(bar.Object.Active);

        // Half health sends the bar from 1 towards 0.5. After five frames it must have moved but
        // not arrived, hence the range from 0.55 to 0.9.
        unit.Health.Value = 500;
        _run.Frames(5);
        var reached = bar.Fill;
        unit.Health.Value = 900;
        Assert.True(bar.Object.IsLive);
        Assert.InRange(reached, 0.55f, 0.9f);
        // The new health must not make the bar jump: no frame has run since, so it still stands
        // where the first slide had brought it.
        Assert.Equal(reached, bar.Fill);

        _run.Seconds(1);
        Assert.Equal(0.9f, bar.Fill);
    }

    [Theory]
    [InlineData(MotionStyle.Knight, 5)]
    [InlineData(MotionStyle.Knight, 11)]
    [InlineData(MotionStyle.Skirmisher, 6.5f)]
    [InlineData(MotionStyle.Brute, 5)]
    public void A_planted_foot_keeps_to_the_ground_whatever_the_speed_of_the_run(MotionStyle style, float speed)
    {
        var runner = new Performer(style);
        runner.View.SetAnimationState(AnimationState.Chasing);
        runner.Animator.SetFloat(UnitParameters.RunY, 1);
        var feet = new[] { Bone.RightFoot, Bone.LeftFoot }.Select(bone => runner.Skeleton[bone]).ToArray();
        var (slide, travel) = (0f, 0f);
        var last = feet.Select(foot => foot.Position).ToArray();
        for (var frame = 0; frame < 2 * GameTime.FramesPerSecond; frame++)
        {
            // The test moves the body itself, and the animation has to match its steps to that
            // speed.
            runner.View.Object.Position += Vector3.UnitZ * speed * GameTime.Step;
            _run.Frames();
            foreach (var (index, foot) in feet.Index())
            {
                // Only the second second counts, when the pace has settled.
                var isPlanted = foot.Position.Y < runner.Skeleton.Proportions.Ankle + 0.03f && last[index].Y < foot.Position.Y + 0.03f;
                // A foot counts as planted when it is within 0.03 of ankle height and was not more
                // than 0.03 higher a frame earlier, which leaves out a foot that is still coming
                // down.
                if (frame >= GameTime.FramesPerSecond && isPlanted)
                {
                    slide += Vector3.Distance(foot.Position.Flat(), last[index].Flat());
                    travel += speed * GameTime.Step;
                }

                // Updated in the first second too and for lifted feet, so a slide is measured over
                // a single frame.
                last[index] = foot.Position;
            }
        }

        // For each unit of distance the body covers over a planted foot, that foot may drift by
        // 0.12 at most. If no foot was ever planted, 0 / 0 gives NaN, which is outside the range
        // and fails as well.
        Assert.InRange(slide / travel, 0, 0.12f);
    }

    private static Unit NewUnit()
    {
        var hero = Statics.Get<UnitStatic>(UnitStatic.HeroId);
        var unit = new Unit(hero, Talents.Empty, EquipmentBag.Empty, CharacteristicCoefficients.Default);
        // A maximum of 1000 makes health easy to read as a share: 500 is half a bar.
        unit.SetMaxHealthPoints(1000);
        unit.Health.Value = 1000;
        return unit;
    }

    /// <summary>
    /// Fills the slots directly, using the slot type as index. Each hand gets an item of its own,
    /// so a two-handed weapon has to be passed for both.
    /// </summary>
    private static EquipmentBag Bag(EquipmentType left, EquipmentType right, TwoHandedWeaponExtension extension = default)
    {
        var bag = new EquipmentBag();
        bag.Slots[(int)EquipmentSlotType.WeaponLeftHanded].Equipment.Value = Item(left);
        bag.Slots[(int)EquipmentSlotType.WeaponRightHanded].Equipment.Value = Item(right);
        return bag;

        Equipment Item(EquipmentType type) => new(new EquipmentStatic { Type = type, TwoHandedExtension = extension }, false);
    }
}
