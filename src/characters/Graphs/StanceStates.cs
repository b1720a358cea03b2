/*
 * Builds one stance's share of an animation graph in two phases. The Add methods put states into
 * the graph and note in _entrances how each is reached; ConnectEntrances then turns the notes into
 * transitions, in the order they were added. That order is the rank of the requests, so callers
 * add reactions first, then combos and attacks, and rest and movement last. States that end by
 * themselves also get a way out, to idle or to the ending kept in _endings.
 */
using Game.Battle;
using Game.Moves;
using Platform.Animation;
using static Game.View.UnitParameters;

namespace Game.View;

/// <summary>The states of one stance in a unit's graph, and the transitions into them, most urgent first.</summary>
/// <param name="askedFor">The condition under which a stance-valued parameter means this stance.</param>
internal sealed class StanceStates(AnimationGraph graph, string name, Moveset moves, Func<string, When> askedFor)
{
    private const string DeathTag = "Death";
    private const float Jolt = 0.06f;
    private const float Quick = 0.12f;
    private const float Calm = 0.2f;

    // The fight's swing state takes up to 11 frames to hand over the blow's input; no hit may land before that.
    private const float EarliestHit = 0.19f;

    private readonly List<Entrance> _entrances = [];
    /// <summary>
    /// Holds the states added through Own, which leaves out idle and death. It serves both as the
    /// sources for OwnStance and as the list of states that need a way out.
    /// </summary>
    private readonly List<MotionState> _own = [];
    private readonly Dictionary<MotionState, MotionState> _endings = [];

    private enum From { Anywhere, OwnStance, Interruptible, Loops }

    public MotionState IdleState { get; } = graph.Add(new($"{name}/Idle", Choreography.Breathing(moves.Guard, moves.Breath))
    {
        Tag = UnitTags.Idle,
        PhaseParameter = Offset,
        Behaviours = [new SeriesReset(), new RootMotionReset(isTurnWhenEnter: false)],
    });

    public void AddReactions()
    {
        // Death goes to the graph directly and not through Own, so it gets no transition back to
        // idle when its clip finishes.
        var death =
            new MotionState($"{name}/Death", Reactions.Death(moves)) { Tag = DeathTag, Behaviours = [new RootMotionReset()] };
        _entrances.Add(new Entrance(From.Anywhere, graph.Add(death), Jolt, [askedFor(Death)]));
        // Crit ranks before TakeDamage, so a unit asked for both is knocked back.
        AddRequested("KnockBack", Reactions.KnockBack(moves), Jolt, Crit, askedFor(Crit));
        AddRequested("Flinch", Reactions.Flinch(moves), Jolt, TakeDamage, askedFor(TakeDamage));
        AddTriggered("Roll", Evasions.Roll(moves), Roll);
        AddTriggered("BlockBreak", Reactions.BlockBreak(moves), BlockBreak);
        AddTriggered("DodgeBack", Evasions.Dodge(moves, -Vector3.UnitZ, 0.65f), DodgeBackwards);
        AddTriggered("DodgeLeft", Evasions.Dodge(moves, -Vector3.UnitX, 0.5f), DodgeLeft);
        AddTriggered("DodgeRight", Evasions.Dodge(moves, Vector3.UnitX, 0.5f), DodgeRight);
        AddRequested("Heal", Gestures.Heal(moves), Quick, Buff, askedFor(Buff), UnitTags.Buff);
    }

    /// <summary>
    /// The number alone selects the state, without askedFor, so stances that share a graph must be
    /// given different numbers.
    /// </summary>
    public void AddCombo(int number) =>
        AddRequested($"Combo{number}", Combos.Create(moves, number), Quick, Combo, When.Is(Combo, number), UnitTags.Combo);

    /// <summary>An attack that plays when any of the parameters holds its number and the further conditions are met.</summary>
    public void AddAttack(string attackName, Motion clip, string[] parameters, int number, params When[] further)
    {
        // The clip must have an event besides AnimationStart, or First throws.
        var firstHit = clip.Events.First(motionEvent => motionEvent.Name != MotionEvents.AnimationStart).Time;
        // MaxSpeed keeps the first hit from landing before EarliestHit: a hit at 0.57 in the clip
        // allows speed 3, since 0.57 / 3 = 0.19.
        var state = Own(new MotionState($"{name}/{attackName}", clip)
        {
            SpeedParameter = AttackSpeed,
            MaxSpeed = firstHit / EarliestHit,
            Behaviours = [.. parameters.Select(parameter => new HitParameterReset(parameter))],
        });

        // Each parameter gets an entrance of its own to the same state, because the conditions
        // within one entrance must all be met.
        foreach (var parameter in parameters)
        {
            _entrances.Add(new Entrance(From.Anywhere, state, 0.14f, [When.Is(parameter, number), .. further]));
        }
    }

    public void AddRestAndMovement()
    {
        Add(From.OwnStance, new MotionState($"{name}/Tornado", EnemyAttacks.Tornado(moves)), Quick, When.Set(IsTornado));
        for (var number = 1; number <= Gestures.Victories; number++)
        {
            var (opening, hold) = Gestures.Victory(moves, number);
            // Entering clears Win. Otherwise its condition would still be true during the hold,
            // which belongs to OwnStance too, and would call the opening back.
            var state = new MotionState($"{name}/Win{number}", opening) { Behaviours = [new AnimatorParameterReset(Win)] };
            Add(From.OwnStance, state, Calm, When.Is(Win, number));
            // The hold has no entrance; it is reached through _endings when its opening finishes.
            _endings[state] = Own(new MotionState($"{name}/Win{number}Hold", hold));
        }

        var blocking = Choreography.Breathing(moves.Block, breath: 1.2f, depth: 0.5f);
        var backing = Running.Toward(moves, -Vector2.UnitY);
        var runBack = new MotionState($"{name}/RunBack", backing)
        {
            SpeedParameter = RunPace,
            Behaviours = [new HitParameterReset(RunBack)],
        };
        Add(From.Interruptible, runBack, Quick, askedFor(RunBack));
        var run = new MotionState($"{name}/Run", Running.AnyDirection(moves)) { SpeedParameter = RunPace };
        Add(From.Interruptible, run, Quick, askedFor(Run));
        Add(From.Interruptible, new MotionState($"{name}/Block", blocking), Quick, askedFor(Block));
        // Idle is entered only from looping states, so that one-shot clips play out first, and it
        // is added last so that other requests go before it.
        _entrances.Add(new Entrance(From.Loops, IdleState, Calm, [askedFor(Idle)]));
    }

    /// <summary>To be called once the graph has all its states, since any of them may lead here.</summary>
    public void ConnectEntrances()
    {
        foreach (var (from, target, fade, conditions) in _entrances)
        {
            graph.Connect(Sources(from), target, fade, conditions);
        }

        // Looping states do not finish, so they are left only through entrances.
        foreach (var state in _own.Where(state => !state.Motion.Loops))
        {
            graph.Connect(state, _endings.GetValueOrDefault(state, IdleState), Quick, When.Finished);
        }
    }

    private static bool IsAlive(MotionState state) => state.Tag != DeathTag;

    // A duel waits for the knight's hit event, so a block that the enemy's swing asks for must not cut his blow short.
    private static bool IsDuelBlow(MotionState state) =>
        state.Motion.Events.Any(motionEvent => motionEvent.Name == MotionEvents.Hit);

    /// <summary>
    /// Anywhere, Interruptible and Loops draw on the whole graph, which lets a knight pass from one
    /// stance to another. OwnStance is for requests that do not say which stance they mean.
    /// </summary>
    private IEnumerable<MotionState> Sources(From from) => from switch
    {
        From.Anywhere => graph.States.Where(IsAlive),
        From.OwnStance => [IdleState, .. _own],
        From.Interruptible => graph.States.Where(state => IsAlive(state) && !IsDuelBlow(state)),
        _ => graph.States.Where(state => state.Motion.Loops),
    };

    private void AddRequested(string stateName, Motion clip, float fade, string parameter, When request, string? tag = null)
    {
        var state =
            new MotionState($"{name}/{stateName}", clip) { Tag = tag, Behaviours = [new AnimatorParameterReset(parameter)] };
        Add(From.Anywhere, state, fade, request);
    }

    /// <summary>
    /// A trigger carries no stance number. Limiting it to OwnStance makes a roll start only in the
    /// stance that the unit is in, not in every stance of the knight's graph.
    /// </summary>
    private void AddTriggered(string stateName, Motion clip, string trigger) =>
        Add(From.OwnStance, new MotionState($"{name}/{stateName}", clip), 0.08f, When.Triggered(trigger));

    private void Add(From from, MotionState state, float fade, When condition) =>
        _entrances.Add(new Entrance(from, Own(state), fade, [condition]));

    private MotionState Own(MotionState state)
    {
        _own.Add(state);
        return graph.Add(state);
    }

    private sealed record Entrance(From From, MotionState Target, float Fade, When[] Conditions);
}
