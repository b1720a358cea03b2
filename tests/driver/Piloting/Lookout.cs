using Game.Battle.Abilities;
using Game.Battle.ArenaObjects;
using Game.Battle.Enemies;
using Game.StateMachine;
using Platform.Physics;

namespace Tests.Driver;

/// <summary>The pilot's eyes. They take in only what the screen shows, and take a player's time to do it.</summary>
internal sealed class Lookout(Habits habits)
{
    private const float MissileLead = 8;
    private const float Near = 7;
    private const float Margin = PlayerCharacterExperimental.BodyRadius + 0.2f;

    /// <summary>What he makes of a danger when he first sees it.</summary>
    private enum Heed { Roll, Block, Ignore }

    private readonly List<Danger> _dangers = [];
    private readonly List<Danger> _braced = [];
    private Dictionary<object, (double Since, Heed Heed)> _sightings = [];
    private int _met;
    private int _unrolled;

    public void Look()
    {
        var inSight = Warnings().Concat(WindUps()).Concat(Missiles()).Concat(Hazards()).ToList();
        _sightings = inSight.ToDictionary(
            danger => danger.Source,
            danger => _sightings.TryGetValue(danger.Source, out var seen) ? seen : (GameTime.Now, HeedOf(danger)));
        var noticed = inSight.Where(danger => GameTime.Now - _sightings[danger.Source].Since >= habits.ReactionSeconds).ToList();
        _dangers.Clear();
        _dangers.AddRange(noticed.Where(danger => _sightings[danger.Source].Heed == Heed.Roll));
        _braced.Clear();
        _braced.AddRange(noticed.Where(danger => _sightings[danger.Source].Heed == Heed.Block));
    }

    public bool IsSafe(Vector3 point) => ThreatAt(point) == 0;

    public bool IsUnderAttack(Vector3 point) => _dangers.Exists(danger => !danger.IsFixture && danger.DistanceTo(point) < Margin);

    /// <summary>Whether a blow that he means to take on his guard is about to land there.</summary>
    public bool IsBracing(Vector3 point) => _braced.Exists(danger => danger.DistanceTo(point) < Margin);

    /// <summary>Whether no blow is on its way, and nobody but that enemy stands near.</summary>
    public bool IsQuietAround(Vector3 point, SceneObject enemy) =>
        _dangers.TrueForAll(danger => danger.IsFixture) && !Scenes.FindAll<BossExperimental>()
            .Exists(other => other.IsAlive && other.Object != enemy && Vector3.Distance(other.Object.Position, point) < Near);

    /// <summary>How many dangers would touch the hero there.</summary>
    public int ThreatAt(Vector3 point) => _dangers.Count(danger => danger.DistanceTo(point) < Margin);

    /// <summary>Ground that is always there is always walked round; of the blows, he gets out of the way of his share.</summary>
    private Heed HeedOf(Danger danger)
    {
        if (danger.IsFixture || _met++ % habits.RollsOutOfEvery == 0)
        {
            return Heed.Roll;
        }

        return habits.BlocksEvery > 0 && _unrolled++ % habits.BlocksEvery == 0 ? Heed.Block : Heed.Ignore;
    }

    private static IEnumerable<Danger> Warnings() =>
    [
        .. Scenes.FindAll<GroundWarning>().Where(warning => warning.IsShown)
            .Select(warning => new Danger(warning, new Circle(warning.Radius), warning.Object.Position)),
        .. Scenes.FindAll<RushWarning>()
            .Select(rush => Danger.Lane(rush, rush.Object.Position, rush.Line.EndPosition, rush.Radius)),
    ];

    private static IEnumerable<Danger> Missiles() => Scenes.FindAll<FarAttackAbility>()
        .Where(missile => missile.IsFlying)
        .Select(missile => missile.Object)
        .Select(missile => Danger.Lane(
            missile, missile.Position, missile.Position + missile.Forward * MissileLead, AbilityAreas.Missile.Radius));

    private static IEnumerable<Danger> WindUps()
    {
        foreach (var enemy in Scenes.FindAll<BossExperimental>().Where(enemy => enemy is { IsAlive: true, IsAttacking: true }))
        {
            var animator = enemy.View.Animator;
            if (AreaOf((animator.IsFading ? animator.Next : animator.Current).State.Name) is { } area)
            {
                yield return Danger.Before(enemy, area, enemy.AttackStyle.Size);
            }
        }
    }

    /// <summary>Where a player has learnt to expect the blow of a wind-up. The others bring a warning of their own.</summary>
    private static Shape? AreaOf(string motion) => motion[(motion.IndexOf('/') + 1)..] switch
    {
        "Hit1" or "Hit2" or "Special5" => AbilityAreas.Blade,
        "Special4" => AbilityAreas.Blade with { Radius = AbilityAreas.Finisher.Offset.Y + AbilityAreas.Finisher.Radius },
        "Special6" => AbilityAreas.Cone with { Radius = AbilityAreas.CursedCone.Radius },
        "Special7" => AbilityAreas.GroundSmash,
        _ => null,
    };

    private static IEnumerable<Danger> Hazards() => Scenes.FindAll<ArenaObjectBase>()
        .Where(hazard => hazard.IsActive)
        .Select(hazard => hazard.Object.FindBelow<Trigger>())
        .OfType<Trigger>()
        .Select(area => Danger.Before(area, area.Shape) with { IsFixture = true });
}
