/*
 * Lists the animations that tests can start on a knight, an enemy or a menu figure, each with the
 * events expected from it. Every cue holds an action on a UnitView, built by small helpers that
 * set an animation state and, where needed, animator parameters. Knight and enemy lists both end
 * with the shared cues of OfEveryone. Events are names in order, separated by spaces, and may be a
 * regular expression, as for running.
 */
using Game.View;
using static Game.View.UnitView;

namespace Tests.Driver;

/// <summary>One thing a unit can be asked to do, asked the way the game asks it, with the events that it promises.</summary>
/// <param name="Rests">Whether the unit comes back to idle by itself.</param>
public sealed record Cue(string Name, Action<UnitView> Start, string Events = "", bool Rests = true)
{
    public static IEnumerable<Cue> OfKnight(AnimationProfile stance) =>
    [
        .. Enumerable.Range(1, 4).Select(SeriesBlow),
        new("combo1", view => view.StartComboAnimation(2 * (int)stance - 1), "combo1 combo2 combo3"),
        new("combo2", view => view.StartComboAnimation(2 * (int)stance), "combo1 combo2 combo3 combo4 combo5"),
        .. Enumerable.Range(1, 7).Select(number => Regular(number, "hit recovery")),
        Regular(10, "hit series1 recovery"),
        .. OfEveryone,
    ];

    public static IEnumerable<Cue> OfEnemy { get; } =
    [
        .. new[] { 1, 2, 10 }.Select(number => Regular(number, "hit series1 recovery")),
        .. new[] { 1, 2, 5, 6, 7, 8 }.Select(number => Special(number, "special recovery")),
        Special(4, "special special special recovery"),
        Attack("tornado", view => view.Animator.SetBool(UnitParameters.IsTornado, true), "") with { Rests = false },
        .. OfEveryone,
    ];

    /// <summary>
    /// Takes every state whose value lies between the two bounds, both included, so a state added
    /// between them becomes a cue by itself.
    /// </summary>
    public static IEnumerable<Cue> OfMenu { get; } =
    [
        .. Enum.GetValues<AnimationState>()
            .Where(state => state is >= AnimationState.MenuIdle and <= AnimationState.MenuLeftWeapon)
            .Select(state => State(state) with { Rests = false }),
    ];

    /// <summary>
    /// Computed at each use, which matters because OfEnemy is filled during static initialisation.
    /// Turned into an initialised property here, below OfEnemy, it would still be null when OfEnemy
    /// spreads it.
    /// </summary>
    private static IEnumerable<Cue> OfEveryone =>
    [
        State(AnimationState.Roll) with { Events = "step" },
        State(AnimationState.TakingDamage),
        State(AnimationState.Crit),
        State(AnimationState.BlockBreak),
        State(AnimationState.DodgeBackwards),
        State(AnimationState.DodgeLeft1),
        State(AnimationState.DodgeRight1),
        new("heal", view => view.PlayProfileBuffAnimation(), "buff"),
        State(AnimationState.Block) with { Rests = false },
        State(AnimationState.Death) with { Rests = false },
        .. Enumerable.Range(1, 4).Select(Win),
        .. Enumerable.Range(0, 8).Select(eighth => Run(eighth * 45)),
    ];

    /// <summary>
    /// Plays hit 1 and then picks the series by parameter, so number 3 promises "start hit series3
    /// recovery".
    /// </summary>
    public static Cue SeriesBlow(int number) => Attack($"series{number}", view =>
    {
        view.PlayProfileHitAnimation(1);
        view.Animator.SetInt(UnitParameters.AttackSeries, number);
    }, $"start hit series{number} recovery");

    /// <summary>
    /// The name is the state's in lower case, so BlockBreak gives "blockbreak". No events are
    /// promised unless the caller adds them using "with".
    /// </summary>
    private static Cue State(AnimationState state) =>
        new(state.ToString().ToLowerInvariant(), view => view.SetAnimationState(state));

    private static Cue Regular(int number, string events) =>
        Attack($"hit{number}", view => view.PlayProfileHitAnimation(number), events);

    private static Cue Special(int number, string events) =>
        Attack($"special{number}", view => view.PlaySpecialAbilityAnimation(number), events);

    private static Cue Win(int number) =>
        Attack($"win{number}", view => view.Animator.SetInt(UnitParameters.Win, number), "") with { Rests = false };

    /// <summary>
    /// The Hit state is set first and the choice of blow second, for every cue built here, wins and
    /// the tornado included.
    /// </summary>
    private static Cue Attack(string name, Action<UnitView> choose, string events) => new(name, view =>
    {
        view.SetAnimationState(AnimationState.Hit);
        choose(view);
    }, events);

    /// <summary>
    /// The bearing is in degrees, from 0 to 315 in steps of 45, and its heading's X and Z drive the
    /// two run parameters. Running does not end by itself, so the pattern asks for at least nine
    /// steps rather than an exact count.
    /// </summary>
    private static Cue Run(int bearing) => new($"run{bearing}", view =>
    {
        view.SetAnimationState(AnimationState.Chasing);
        view.Animator.SetFloat(UnitParameters.RunX, Rotations.Heading(bearing).X);
        view.Animator.SetFloat(UnitParameters.RunY, Rotations.Heading(bearing).Z);
    }, Events: "(step ){8,}step", Rests: false);
}
