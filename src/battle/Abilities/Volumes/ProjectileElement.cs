/*
 * Runs one strike as three routines side by side: one fills the mark and hits, one starts the
 * particles after a delay, one closes the mark and returns the object. Only the times in the
 * strike keep them in step, so those must suit each other. Init has to run before activation,
 * since it stores the strike and the hit.
 */
using Game.Battle.Abilities.BossAbilities;
using Game.StateMachine;
using Platform.Physics;

namespace Game.Battle.Abilities;

/// <summary>One strike of a rain: it lands when its mark has filled.</summary>
public sealed class ProjectileElement : AttackAbility
{
    private const float Height = 0.1f;
    private const float FadingShare = 0.1f;

    private readonly GroundWarning _warning;
    private readonly AbilityEffect _meteoriteParticles;
    private ProjectileHitInfo _strike;

    public ProjectileElement(Circle shape, AbilityEffect meteoriteParticles) : base(shape)
    {
        (_warning, _meteoriteParticles) = (new GroundWarning(shape), meteoriteParticles);
        Object.AddChildren(_warning, meteoriteParticles);
    }

    public void Init(IUnit attacker, ProjectileHitInfo strike, int damage, bool impactFromMeteorite)
    {
        (AbilityUser, _strike) = (attacker, strike);
        Hit = new HitEvent(damage, HitTypes.Of(impactFromMeteorite));
        Collider.Enabled = false;
        Object.Active = true;
    }

    protected override void OnActivate(HitEvent hitEvent)
    {
        if (_strike.TargetToPlayer && User.Environment.Enemy is { } hero)
        {
            // The hero's place is read once, so he can walk off the mark while it fills.
            Object.Position = hero.Object.Position with { Y = Height };
        }

        Run(FillAndStrike());
        Run(Fall());
        Run(Live());
    }

    protected override void OnUnitInTrigger(IUnit unit) => HitOnly(unit, Hit);

    private Routine FillAndStrike()
    {
        _warning.Show();
        _warning.Fill(_strike.IndicatorFillDuration);
        yield return Wait.Seconds(_strike.IndicatorFillDuration);
        yield return Wait.For(StrikeForOneStep());
        _warning.Dim();
    }

    private Routine Fall()
    {
        yield return Wait.Seconds(_strike.DelayBeforePlayParticles);
        _meteoriteParticles.Play(User);
    }

    private Routine Live()
    {
        // The last tenth of the lifetime goes to the fading: of 2 seconds, the mark stands for 1.8
        // and shrinks for 0.2.
        var fading = _strike.MeteoriteLifetime * FadingShare;
        yield return Wait.Seconds(_strike.MeteoriteLifetime - fading);
        _warning.Hide(fading);
        yield return Wait.For(ReturnAfter(fading));
    }
}
