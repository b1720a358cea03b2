using Game.Figures;
using Game.View;
using static Game.View.UnitView;

namespace Tests.Characters;

public sealed class ClipTests : IDisposable
{
    private const float LongestClip = 4;

    // The fight hands a blow its input once the swing state is over, which is in the eleventh frame at the latest.
    private const float SwingState = 11 * GameTime.Step;
    private const float TimeToRollAway = 0.5f;

    /// <summary>Each request breaks into the clip before it, as in a fight.</summary>
    private static readonly (string Cue, float Seconds)[] Brawl =
    [
        ("run90", 0.4f), ("series1", 0.47f), ("series2", 0.47f), ("series3", 0.47f), ("series4", 0.64f), ("series1", 0.2f),
        ("roll", 0.66f), ("run180", 0.3f), ("block", 0.3f), ("blockbreak", 0.45f), ("series1", 0.5f), ("takingdamage", 0.2f),
        ("crit", 1), ("series2", 0.5f), ("combo1", 2.4f), ("heal", 0.5f), ("death", 1.5f),
    ];

    // Most of a helmet's face, as wide as the eye slit and the cheeks; a weapon's own width is added to it.
    private const float FaceRadius = 0.4f;

    // The part at the end of a weapon that is wider than its haft: an axe's blades, a pennant, a crystal.
    private const float WeaponHead = 0.6f;

    // A little inside the cuirass, which is 0.61 wide to each side and 0.49 deep.
    private const float TorsoHalfWidth = 0.5f, TorsoHalfDepth = 0.4f;

    // Toward the camera: the menu's from in front; the fight's from behind, swung up to 30 degrees to his right; the same
    // camera seeing a rival knight from in front, and a rival on show, seen from in front and a little above.
    private static readonly Vector3 MenuCamera = Vector3.Normalize(new Vector3(0, 1.1f, 12.7f));
    private static readonly Vector3[] FightCameras =
    [
        Toward(yaw: 0, pitch: 31), Toward(yaw: 30, pitch: 31), Toward(yaw: 150, pitch: 25), Toward(yaw: 210, pitch: 25),
        Toward(yaw: 145, pitch: 11), Toward(yaw: 180, pitch: 11), Toward(yaw: 215, pitch: 11),
    ];

    private readonly TestRun _run = new();

    public static TheoryData<MotionStyle, AnimationProfile> Everyone()
    {
        var rows = new TheoryData<MotionStyle, AnimationProfile> { { MotionStyle.Brute, AnimationProfile.Monster } };
        for (var stance = AnimationProfile.OneHandedWithShield; stance <= AnimationProfile.Staff; stance++)
        {
            rows.Add(MotionStyle.Knight, stance);
        }

        foreach (var style in Enum.GetValues<MotionStyle>().Except([MotionStyle.Knight]))
        {
            rows.Add(style, AnimationProfile.OneHandedWithShield);
        }

        return rows;
    }

    public void Dispose() => _run.Dispose();

    [Theory]
    [MemberData(nameof(Everyone))]
    public void Every_clip_fires_its_events_once_in_order_and_in_time_and_comes_back_to_idle(
        MotionStyle style, AnimationProfile stance)
    {
        foreach (var cue in CuesOf(style, stance))
        {
            foreach (var speed in new[] { 1, 1.6f, 5 })
            {
                var performer = new Performer(style, stance);
                var idle = performer.StateName;
                performer.Animator.SetFloat(UnitParameters.AttackSpeed, speed);

                cue.Start(performer.View);
                performer.Play(GameTime.Step);
                Assert.True(performer.StateName != idle, $"{cue.Name} did not start");
                performer.Play(LongestClip);

                var fired = string.Join(' ', performer.Events.Select(e => e.Name));
                Assert.Matches($"^{cue.Name}: {cue.Events}$", $"{cue.Name}: {fired}");
                Assert.Equal((cue.Name, cue.Rests), (cue.Name, performer.StateName == idle));
                Assert.Equal(cue.Rests, performer.Animator.Current.HasTag(UnitTags.Idle));
                var earliest = style != MotionStyle.Knight && speed == 1 ? TimeToRollAway : SwingState;
                Assert.DoesNotContain(performer.Events, e => e.Name is "hit" or "special" && e.Time < earliest);
            }
        }
    }

    [Theory]
    [InlineData(AnimationProfile.OneHandedWithShield, -0.4f, 1.9f)]
    [InlineData(AnimationProfile.TwoHanded, -0.95f, 2)]
    [InlineData(AnimationProfile.TwoHandedSword, -0.65f, 2.6f)]
    [InlineData(AnimationProfile.Duals, -0.4f, 1.9f)]
    [InlineData(AnimationProfile.Pike, -1.4f, 2.85f)]
    [InlineData(AnimationProfile.Staff, -1.4f, 2.15f)]
    public void In_no_frame_does_the_knight_sink_snap_or_cut_himself(AnimationProfile stance, float butt, float tip)
    {
        var weapon = new WeaponExtent(butt, tip, IsPaired: stance == AnimationProfile.Duals);
        var faults = new List<string>();
        foreach (var cue in Cue.OfKnight(stance).Concat(Cue.OfMenu))
        {
            var performer = new Performer(MotionStyle.Knight, stance);
            var inspector = new PoseInspector(performer.Skeleton, weapon);
            cue.Start(performer.View);
            performer.Play(LongestClip, inspector.Inspect);
            faults.AddRange(inspector.Faults.Select(fault => $"{cue.Name}: {fault}"));
        }

        var hero = new Performer(MotionStyle.Knight, stance);
        var chained = new PoseInspector(hero.Skeleton, weapon);
        foreach (var (name, seconds) in Brawl)
        {
            Cue.OfKnight(stance).First(cue => cue.Name == name).Start(hero.View);
            hero.Play(seconds, chained.Inspect);
        }

        faults.AddRange(chained.Faults.Select(fault => $"brawl: {fault}"));
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void In_no_frame_does_a_monster_sink_or_snap_whatever_its_proportions()
    {
        Outfits.Install();
        var faults = new List<string>();
        foreach (var path in Resources.Paths<Template>("Units").Except(["Units/Knight"]))
        {
            foreach (var cue in Cue.OfEnemy)
            {
                var monster = Resources.Create<UnitView>(path);
                monster.Skeleton!.Object.LocalScale = Vector3.One;
                monster.InitAnimationProfile((int)AnimationProfile.OneHandedWithShield);
                monster.Animator.Advance(0);
                var inspector = new PoseInspector(monster.Skeleton);
                cue.Start(monster);
                for (var time = 0f; time < LongestClip; time += GameTime.Step)
                {
                    monster.Animator.Advance(GameTime.Step);
                    inspector.Inspect();
                }

                faults.AddRange(inspector.Faults.Select(fault => $"{path} {cue.Name}: {fault}"));
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// In every pose that shows it, a two-handed weapon is held in both fists, and in those that he holds, the run, the
    /// guard and the menu's, it keeps clear of his head as the camera that shows them sees it.
    /// </summary>
    [Theory]
    [InlineData(AnimationProfile.TwoHanded, -0.95f, 2, 0.45f)]
    [InlineData(AnimationProfile.TwoHandedSword, -0.65f, 2.6f, 0.16f)]
    [InlineData(AnimationProfile.Pike, -1.4f, 2.85f, 0.3f)]
    [InlineData(AnimationProfile.Staff, -1.4f, 2.15f, 0.2f)]
    public void A_two_handed_weapon_is_held_in_both_hands_and_clear_of_the_face(
        AnimationProfile stance, float butt, float tip, float headWidth)
    {
        var idle = new Cue("idle", view => view.SetAnimationState(AnimationState.Idle));
        var shown = Cue.OfKnight(stance).Where(cue => cue.Name.StartsWith("series") || cue.Name.StartsWith("combo"))
            .Select(cue => (cue, Seconds: 1.5f, Cameras: Array.Empty<Vector3>()))
            .Concat(Cue.OfKnight(stance).Where(cue => cue.Name.StartsWith("run") || cue.Name == "block").Append(idle)
                .Select(cue => (cue, Seconds: 2f, Cameras: FightCameras)))
            .Concat(Cue.OfMenu.Select(cue => (cue, Seconds: 14f, Cameras: new[] { MenuCamera })));
        var faults = new SortedSet<string>();
        foreach (var (cue, seconds, cameras) in shown)
        {
            var performer = new Performer(MotionStyle.Knight, stance);
            var skeleton = performer.Skeleton;
            cue.Start(performer.View);
            performer.Play(seconds, () =>
            {
                var offHaft = skeleton.RightGrip.ToLocal(skeleton[Bone.LeftHand].Position).Flat().Length();
                if (offHaft > 0.05f)
                {
                    faults.Add($"{cue.Name}: the left hand leaves the haft");
                }

                // A swing, or the way from one pose to the next, passes too quickly to matter; the blows are
                // followed for cuts in the knight's own body by the inspector.
                if (cameras.Length == 0 || performer.Animator.IsFading)
                {
                    return;
                }

                for (var along = butt; along <= tip; along += 0.05f)
                {
                    var inChest = skeleton[Bone.Chest].ToLocal(skeleton.RightGrip.ToWorld(Vector3.UnitY * along));
                    var across = Square(inChest.X / TorsoHalfWidth) + Square(inChest.Z / TorsoHalfDepth);
                    if (inChest.Y is > 0.1f and < 0.7f && across < 1)
                    {
                        faults.Add($"{cue.Name}: the weapon passes through the torso");
                    }
                }

                var head = skeleton[Bone.Head].ToWorld(Vector3.UnitY * 0.5f);
                foreach (var camera in cameras)
                {
                    for (var along = butt; along <= tip; along += 0.05f)
                    {
                        var fromHead = skeleton.RightGrip.ToWorld(Vector3.UnitY * along) - head;
                        var nearer = Vector3.Dot(fromHead, camera);
                        var width = along > tip - WeaponHead ? headWidth : 0.05f;
                        if (nearer > 0 && (fromHead - camera * nearer).Length() < FaceRadius + width)
                        {
                            faults.Add($"{cue.Name}: the weapon covers the head");
                        }
                    }
                }
            });
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void A_block_does_not_cut_short_the_blow_that_a_duel_waits_for()
    {
        var hero = new Performer(MotionStyle.Knight);
        hero.View.SetAnimationState(AnimationState.Hit);
        hero.View.PlayProfileHitAnimation(5);
        hero.Play(0.1f);

        hero.View.SetAnimationState(AnimationState.Block);
        hero.Play(2);

        Assert.Equal(["hit", "recovery"], hero.Events.Select(e => e.Name));
        Assert.EndsWith("Block", hero.StateName);
    }

    [Fact]
    public void A_series_goes_from_blow_to_blow_without_passing_through_idle()
    {
        var hero = new Performer(MotionStyle.Knight);
        foreach (var number in new[] { 1, 2, 3, 4, 1 })
        {
            Cue.SeriesBlow(number).Start(hero.View);
            hero.Play(0.65f, () => Assert.EndsWith($"Series{number}", hero.StateName));
        }

        Assert.Equal(5, hero.Events.Count(e => e.Name == "start"));
        Assert.Equal(5, hero.Events.Count(e => e.Name == "hit"));
    }

    private static float Square(float value) => value * value;

    /// <summary>From a figure toward a camera behind him and turned by the yaw to his right, looking down by the pitch.</summary>
    private static Vector3 Toward(float yaw, float pitch)
    {
        var (down, round) = (float.DegreesToRadians(pitch), float.DegreesToRadians(yaw));
        return new Vector3(MathF.Sin(round) * MathF.Cos(down), MathF.Sin(down), -MathF.Cos(round) * MathF.Cos(down));
    }

    private static IEnumerable<Cue> CuesOf(MotionStyle style, AnimationProfile stance) =>
        style == MotionStyle.Knight ? Cue.OfKnight(stance).Concat(Cue.OfMenu) : Cue.OfEnemy;
}
