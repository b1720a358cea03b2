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

    [Theory]
    [InlineData(AnimationProfile.TwoHanded)]
    [InlineData(AnimationProfile.TwoHandedSword)]
    [InlineData(AnimationProfile.Pike)]
    [InlineData(AnimationProfile.Staff)]
    public void Both_hands_stay_on_a_two_handed_weapon_while_he_runs_and_strikes(AnimationProfile stance)
    {
        foreach (var cue in Cue.OfKnight(stance).Where(cue => cue.Name.StartsWith("series") || cue.Name.StartsWith("run")))
        {
            var performer = new Performer(MotionStyle.Knight, stance);
            var skeleton = performer.Skeleton;
            cue.Start(performer.View);
            performer.Play(1.5f, () =>
            {
                var offHaft = skeleton.RightGrip.ToLocal(skeleton[Bone.LeftHand].Position).Flat().Length();
                Assert.True(offHaft < 0.05f, $"{cue.Name}: the left hand is {offHaft} off the haft");
            });
        }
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

    private static IEnumerable<Cue> CuesOf(MotionStyle style, AnimationProfile stance) =>
        style == MotionStyle.Knight ? Cue.OfKnight(stance).Concat(Cue.OfMenu) : Cue.OfEnemy;
}
