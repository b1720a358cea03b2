using Game.Battle.Abilities;
using Game.StateMachine;
using Platform.Physics;

namespace Game.Battle.Enemies;

/// <summary>Walks up to the hero and plays its hits in a row, each with a volume of its own.</summary>
public sealed class MeleeAttack : AttackBehaviour
{
    private const float DefaultHitTime = 1.3f;
    private const float RestAfterHits = 0.5f;

    // The clips of these blows land a little after this, at speed 1; the mark is full just before.
    private const float WindUp = 0.8f;
    private const float MarkFading = 0.15f;

    private readonly float _distanceToAttack;
    private readonly HitInfo[] _hitInfos;
    private readonly BaseAbility.Pool<AttackAbility>[] _pools;
    private readonly SceneObject? _markHolder;
    private readonly GroundWarning? _mark;
    private int _lastHit;

    /// <param name="markedArea">What the blows will hit, marked on the ground from the wind-up on; none for a plain cut.</param>
    public MeleeAttack(
        IUnit unit, bool relativeToAttacker, float distanceToAttack, HitInfo[] hitInfos, Shape? markedArea = null) : base(unit)
    {
        (_distanceToAttack, _hitInfos) = (distanceToAttack, hitInfos);
        var parent = relativeToAttacker ? unit.Object : null;
        _pools = Array.ConvertAll(hitInfos, hit => new BaseAbility.Pool<AttackAbility>(parent, hit.AbilityResourcePath));
        _mark = markedArea switch
        {
            Circle circle => new GroundWarning(circle),
            Sector sector => new GroundWarning(sector),
            _ => null,
        };
        if (_mark != null)
        {
            // It turns with the unit as it winds up, just as the blow will come out where the unit faces then.
            _markHolder = new SceneObject("Blow mark") { Active = false };
            _markHolder.AddChild(_mark.Object);
            unit.Object.AddChild(_markHolder);
        }
    }

    public override Routine AttackCoroutine()
    {
        if (Environment.DistanceToEnemy > _distanceToAttack)
        {
            yield return Wait.For(MoveToTransform(Hero, _distanceToAttack, UnitView.RunSpeed));
        }

        for (var index = 0; index < _hitInfos.Length; index++)
        {
            _lastHit = index;
            var hit = _hitInfos[index];
            RequestAttack(GetInputHitInfo(hit), CreateAbility);
            yield return Wait.For(Mark(hit));
            yield return Wait.Seconds(hit.PauseAfterAttack + DefaultHitTime / hit.HitSpeed);
            HideMark();
        }

        yield return Wait.Seconds(RestAfterHits);
        yield return Wait.Frame;
    }

    public override void Break()
    {
        base.Break();
        HideMark();
    }

    private AttackAbility CreateAbility(IUnit unit)
    {
        _mark?.Dim();
        return PullBlow(_pools[_lastHit], _hitInfos[_lastHit].ImpactFromAttack);
    }

    /// <summary>Shows the mark once the unit has taken up the request; a unit that is reeling lets it pass unmarked.</summary>
    private Routine Mark(HitInfo hit)
    {
        if (_mark == null || _markHolder == null)
        {
            yield break;
        }

        yield return Wait.Frame;
        yield return Wait.Frame;
        if (Unit is BossExperimental { IsAttacking: false })
        {
            yield break;
        }

        var size = UnitView.Model.Coefficients.AttackRangeCoefficient * AttackStyle.Of(Unit).Size;
        _markHolder.LocalScale = new Vector3(size / Unit.Object.Scale.X);
        _markHolder.Active = true;
        _mark.Show();
        _mark.Fill(WindUp / hit.HitSpeed);
    }

    private void HideMark()
    {
        if (_mark is { IsShown: true })
        {
            _mark.Hide(MarkFading);
        }
    }
}
