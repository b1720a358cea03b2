/*
 * Marks the spot where a leap comes down and strikes there once. Init places the object, shows the
 * empty mark and starts the clock that ends it; OnActivate later fills the mark, waits for that
 * and only then strikes. Init has to come first, since the position, the scale and the shown mark
 * are set there.
 */
using Game.StateMachine;
using Platform.Cameras;
using Platform.Physics;

namespace Game.Battle.Abilities;

/// <summary>The marked spot on which a leap ends. It crushes whoever stands there, friend or foe.</summary>
public sealed class JumpAbility : AttackAbility
{
    private const float Lifetime = 1.85f;
    private const float FillTime = 0.15f;
    private const float FadeTime = 0.35f;
    private const float NoiseAmplitude = 15;
    private const float NoiseTime = 0.3f;

    private readonly GroundWarning _warning;
    private readonly AbilityEffect _groundSmashParticles;
    private CameraNoise? _noiseComponent;
    private bool _impact;

    public JumpAbility(Circle shape, AbilityEffect groundSmashParticles) : base(shape)
    {
        (_warning, _groundSmashParticles) = (new GroundWarning(shape), groundSmashParticles);
        Object.AddChildren(_warning, groundSmashParticles);
    }

    public void Init(Vector3 playerPoint, CameraNoise noiseComponent, bool impact)
    {
        (_noiseComponent, _impact) = (noiseComponent, impact);
        Collider.Enabled = false;
        Object.Position = playerPoint;
        Object.LocalScale = new Vector3(AttackStyle.Of(AbilityUser).Size);
        Object.Active = true;
        _warning.Show();
        // The 1.85 seconds run from here and not from the landing, so the flight, the 0.15 of
        // filling and the 0.35 of fading have to fit into them.
        Run(ReturnAfter(Lifetime));
    }

    protected override void OnActivate(HitEvent hitEvent)
    {
        Hit = hitEvent with { TypeOfHit = HitTypes.Of(_impact) };
        Object.Active = true;
        Run(Land());
    }

    protected override bool CanHit(IUnit unit, IUnit user) => true;

    protected override void OnUnitInTrigger(IUnit unit) => HitOnly(unit, Hit);

    private Routine Land()
    {
        if (_noiseComponent != null)
        {
            TweenCore.PlayShakeCamera(_noiseComponent, NoiseAmplitude, NoiseTime);
        }

        _groundSmashParticles.Play(User);
        _warning.Fill(FillTime);
        yield return Wait.Seconds(FillTime);
        // Hide only starts the shrinking, so the strike follows at once while the mark closes over
        // it.
        _warning.Hide(FadeTime);
        yield return Wait.For(StrikeForOneStep());
    }
}
