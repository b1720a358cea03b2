/*
 * Builds and keeps the animation graphs. The knight has a single graph with all his stances and
 * menu poses, in which a parameter's value picks the stance; every other unit has a graph with one
 * set of moves, where any value that is set will do. Of and OfOpponent hand out the shared graphs,
 * and MovesOf gives the matching moves. Both kinds are filled through StanceStates, whose
 * entrances are connected after its states have been added.
 */
using System.Collections.Concurrent;
using Game.Moves;
using Platform.Animation;
using static Game.View.UnitParameters;

namespace Game.View;

/// <summary>The animation graphs of all units. Each is built when first asked for and then shared.</summary>
internal static class UnitGraphs
{
    private const float MenuFade = 0.4f;

    /// <summary>The knight's stances, from 1 on.</summary>
    private static readonly (string Name, Moveset Moves)[] Stances =
    [
        ("SwordAndShield", OneHandedMoves.SwordAndShield),
        ("Axe", TwoHandedMoves.Axe),
        ("Greatsword", TwoHandedMoves.Greatsword),
        ("Duals", OneHandedMoves.Duals),
        ("Pike", PoleMoves.Pike),
        ("Staff", PoleMoves.Staff),
    ];

    private static readonly Lazy<AnimationGraph> Knight = new(BuildKnight);
    /// <summary>
    /// Keyed by style name for monsters and by stance name for opponents, so no style may share its
    /// name with a stance. Under concurrent first calls the builder may run twice, but only one
    /// graph is kept and returned.
    /// </summary>
    private static readonly ConcurrentDictionary<string, AnimationGraph> Enemies = [];

    public static AnimationGraph Of(MotionStyle style) => style switch
    {
        MotionStyle.Knight => Knight.Value,
        MotionStyle.Opponent => OfOpponent(stance: 1),
        _ => Enemies.GetOrAdd(style.ToString(), BuildEnemy, MonsterMovesOf(style)),
    };

    /// <summary>The moves that a unit of that style plays in that stance.</summary>
    public static Moveset MovesOf(MotionStyle style, int stance) => style switch
    {
        MotionStyle.Knight or MotionStyle.Opponent => Stances[Math.Clamp(stance, 1, Stances.Length) - 1].Moves,
        _ => MonsterMovesOf(style),
    };

    /// <summary>
    /// The stance must be from 1 to 6, since it is not clamped here as it is in MovesOf; 0 or 7
    /// throws.
    /// </summary>
    public static AnimationGraph OfOpponent(int stance) =>
        Enemies.GetOrAdd(Stances[stance - 1].Name, BuildEnemy, Stances[stance - 1].Moves);

    private static Moveset MonsterMovesOf(MotionStyle style) => style switch
    {
        MotionStyle.Soldier => MonsterMoves.Soldier,
        MotionStyle.Skirmisher => MonsterMoves.Skirmisher,
        MotionStyle.Brute => MonsterMoves.Brute,
        MotionStyle.Pounder => MonsterMoves.Pounder,
        MotionStyle.Spearman => MonsterMoves.Spearman,
        MotionStyle.Caster => MonsterMoves.Caster,
        MotionStyle.Archer => MonsterMoves.Archer,
        _ => throw new ArgumentOutOfRangeException(nameof(style), style, null),
    };

    private static AnimationGraph BuildKnight()
    {
        var graph = new AnimationGraph(All);
        // ToList makes AddStance run for all the stances before any is connected, so that each can
        // be entered from the states of the others.
        var stances = Enumerable.Range(1, Stances.Length).Select(stance => AddStance(graph, stance)).ToList();

        stances.ForEach(stance => stance.ConnectEntrances());
        // All poses are added before the first is connected, so a pose can lead to any other, and
        // the graph's states are not added to while they are being read.
        var menu = Enumerable.Range(1, Stances.Length).SelectMany(stance => AddMenuPoses(graph, stance)).ToList();
        foreach (var (state, condition) in menu)
        {
            // Only looping states lead to the menu, so a one-shot clip is not cut off by a menu
            // switch.
            graph.Connect(graph.States.Where(from => from.Motion.Loops), state, MenuFade, condition);
        }

        return graph;
    }

    /// <summary>The menu's poses with the weapons of one stance; a switch that is on holds the stance it shows.</summary>
    private static IEnumerable<(MotionState State, When Condition)> AddMenuPoses(AnimationGraph graph, int stance)
    {
        var (name, moves) = Stances[stance - 1];
        var poses = new MenuPoses(moves);

        // Several menu switches can be on at once; the first in this list shows.
        (string Switch, Motion Clip)[] menuPoses =
        [
            (Boots, poses.Boots()), (Hands, poses.Hands()), (Body, poses.Body()), (Helmet, poses.Helmet()),
            (RightWeapon, poses.RightWeapon()), (LeftWeapon, poses.LeftWeapon()),
            (IsInMenu, poses.Idle()), (IsInInventory, poses.Inventory()),
        ];
        // The projection adds states to the graph. ToList makes that happen once for each pose,
        // however often the result is read.
        return menuPoses.Select(pose =>
            (graph.Add(new MotionState($"{name}/Menu/{pose.Switch}", pose.Clip)), When.Is(pose.Switch, stance))).ToList();
    }

    private static StanceStates AddStance(AnimationGraph graph, int stance)
    {
        var (name, moves) = Stances[stance - 1];
        var states = new StanceStates(graph, name, moves, parameter => When.Is(parameter, stance));
        // Stances and Hits run in parallel: stance 4, Duals, listens to hit_duals. A reordering of
        // one needs the same in the other.
        string[] hit = [Hits[stance - 1]];

        states.AddReactions();
        // Gives each stance two combo numbers of its own: stance 1 has 1 and 2, stance 3 has 5 and
        // 6.
        states.AddCombo(2 * stance - 1);
        states.AddCombo(2 * stance);
        // Series blows and the plain hit 1 both answer to a hit value of 1. The blows are added
        // first, so they win while AttackSeries holds their number; otherwise hit 1 plays.
        for (var blow = 1; blow <= KnightAttacks.SeriesLength; blow++)
        {
            states.AddAttack($"Series{blow}", KnightAttacks.SeriesBlow(moves, blow), hit, 1, When.Is(AttackSeries, blow));
        }

        for (var number = 1; number <= KnightAttacks.NumberedHits; number++)
        {
            states.AddAttack($"Hit{number}", KnightAttacks.NumberedHit(moves, number), hit, number);
        }

        states.AddAttack($"Hit{EnemyAttacks.Summoning}", EnemyAttacks.Summon(moves), hit, EnemyAttacks.Summoning);
        states.AddRestAndMovement();
        return states;
    }

    /// <summary>An enemy has one way of moving, whichever stance its parameters name.</summary>
    private static AnimationGraph BuildEnemy(string name, Moveset moves)
    {
        var graph = new AnimationGraph(All);
        // With When.Set any value but 0 counts, so a request made for stance 5 still works in a
        // graph that has one stance.
        var states = new StanceStates(graph, name, moves, When.Set);
        states.AddReactions();
        foreach (var (number, clip) in EnemyAttacks.Regular(moves))
        {
            // Listens to every hit parameter, so the number decides the attack and the weapon that
            // the parameter is named for does not matter.
            states.AddAttack($"Hit{number}", clip, Hits, number);
        }

        foreach (var (number, clip) in EnemyAttacks.Special(moves))
        {
            states.AddAttack($"Special{number}", clip, [SpecialAbility], number);
        }

        states.AddRestAndMovement();
        states.ConnectEntrances();
        return graph;
    }
}
