/*
 * Checks which effect a skill's element, kind and override lead to, and how effects are turned.
 * The tests play through one EffectPlayer into the run's scene and then read the live views back
 * from it. A skill's repeated hits share one view, while plays by name each add their own.
 */
using Game.Battle;
using Game.Battle.Effects;
using Game.VFX;
using Platform.Rendering;

namespace Tests.Battle;

public sealed class EffectChoiceTests : IDisposable
{
    private static readonly Vector3 Above = new(1, 1, 0);

    private readonly TestRun _run = new();
    private readonly EffectPlayer _player = new();

    public EffectChoiceTests() => BattleContent.Register();

    private static List<EffectView> Shown => Scenes.FindAll<EffectView>();

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(Element.Metal, false, "", "Metal_Small")]
    [InlineData(Element.Fire, false, "", "Fire_Small")]
    [InlineData(Element.Ice, false, "", "Ice_Small")]
    [InlineData(Element.Nature, false, "", "Nature_Small")]
    [InlineData(Element.Holy, false, "", "Saint_Small")]
    [InlineData(Element.Curse, false, "", "Curse_Small")]
    [InlineData(Element.Fire, true, "", "Heal")]
    [InlineData(Element.Fire, true, "Crit", "Crit")]
    public void A_skill_shows_one_effect_that_ends_by_itself(Element element, bool isBuff, string vfxOverride, string expected)
    {
        // With the same element, Fire, an attack shows Fire_Small and a buff shows Heal; the
        // override Crit then replaces Heal.
        BaseSkillStatic skill = isBuff ? new BuffSkillStatic() : new AttackSkillStatic();
        (skill.Element, skill.VfxOverride) = (element, vfxOverride);

        // Three hits, two frames apart, must leave one view; a new one for each hit would make
        // Assert.Single fail.
        for (var hit = 0; hit < 3; hit++)
        {
            _player.PlayParticle(skill, Vector3.Zero, Above);
            _run.Frames(2);
        }

        var effect = Assert.Single(Shown);
        var sources = effect.Object.FindAllBelow<Particles>();
        Assert.Equal(expected, effect.EffectData.Name);
        Assert.Contains(sources, source => source.Count > 0);
        _run.Seconds(2);
        Assert.DoesNotContain(sources, source => source.Count > 0 || source.IsEmitting);
    }

    [Fact]
    public void Effects_played_by_name_add_up_and_tilt_while_a_skills_stays_level()
    {
        var skill = new AttackSkillStatic { Element = Element.Ice, VfxPosition = VfxPosition.OffsetForward };

        _player.PlayParticle(EffectNames.Heal, Vector3.Zero, Above);
        _player.PlayParticle(EffectNames.Heal, Vector3.Zero, Above);
        _player.PlayParticle(skill, Vector3.Zero, Above);

        // Above rises at 45 degrees, so an effect turned along it has a forward Y of sin 45° =
        // 0.71, while the skill's stays at 0. Sorting puts the level one first.
        Assert.Equal([0, 0.71, 0.71], Shown.Select(effect => Math.Round(Math.Abs(effect.Object.Forward.Y), 2)).Order());
        Assert.Throws<KeyNotFoundException>(() => _player.PlayParticle("Nothing", Vector3.Zero, Above));
        _run.ThrowIfAnyError();
    }

    [Fact]
    public void A_skill_whose_effect_is_missing_is_reported_and_stops_its_caller()
    {
        var skill = new AttackSkillStatic { Element = Element.Metal, VfxOverride = "Nothing" };

        Assert.Throws<KeyNotFoundException>(() => _player.PlayParticle(skill, Vector3.Zero, Above));

        // A skill's missing effect is logged as well as thrown; a missing name played directly
        // throws without logging an error.
        _run.ExpectError("not found particle Nothing");
        Assert.Empty(Shown);
    }
}
