namespace Platform.Animation;

/// <summary>Plays an animation graph on a rig, in game time.</summary>
public sealed partial class Animator : Component
{
    private readonly Rig _rig;
    private readonly float[] _pose;
    private readonly float[] _leftPose;
    private AnimationGraph _graph;
    private Playback _playing;
    private Playback _left;
    private float _fadeLength;
    private float _fadeTime;
    private bool _hasShownPose;

    // Events fire up to and including the time reached, so only a state's very first step includes its starting point.
    private bool _isAtStart;

    public Animator(AnimationGraph graph, Rig rig)
    {
        _graph = graph;
        _rig = rig;
        _parameters = new float[graph.ParameterCount];
        _pose = new float[rig.ChannelCount];
        _leftPose = new float[rig.ChannelCount];
        _playing = new Playback(graph.States[0], 0);
    }

    /// <summary>Raised once for each event of the playing state, in order. A state that is fading out raises none.</summary>
    public event Action<MotionEvent>? EventReached;

    /// <summary>
    /// Another graph must have the same parameters. They keep their values, and play starts in its first state.
    /// </summary>
    public AnimationGraph Graph
    {
        get => _graph;
        set
        {
            (_graph, _playing) = (value, new Playback(value.States[0], 0));
            _hasShownPose = false;
        }
    }

    /// <summary>The state it is in; during a fade, the one it is leaving.</summary>
    public Playback Current => IsFading ? _left : _playing;

    /// <summary>The state it is fading into; outside a fade it has no state and no tag.</summary>
    public Playback Next => IsFading ? _playing : default;

    /// <summary>However long a frame is, a fade lasts at least until the next one.</summary>
    public bool IsFading => _fadeTime < _fadeLength;

    public bool AppliesRootMotion { get; set; }

    /// <summary>Plays on. The frame loop does this for every running animator; a still picture can do it by hand.</summary>
    public void Advance(float seconds)
    {
        if (_hasShownPose)
        {
            _fadeTime += seconds;
            Play(seconds);
        }
        else
        {
            Enter(_playing.State, 0);
        }

        TakeTransition();
        foreach (var behaviour in _playing.State.Behaviours)
        {
            behaviour.OnUpdate(this);
        }

        SamplePose();
        _rig.Show(_pose);
        _hasShownPose = true;
    }

    internal static void AdvanceAll()
    {
        foreach (var animator in SwitchedOn)
        {
            try
            {
                animator.Advance(GameTime.Delta);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, animator);
            }
        }
    }

    /// <summary>Every one that is switched on.</summary>
    private static Roster<Animator> SwitchedOn => PerRun<Live>.Value.Roster;

    protected override void OnEnable() => SwitchedOn.Add(this);

    protected override void OnDisable() => SwitchedOn.Remove(this);

    private void Play(float seconds)
    {
        var (state, from) = _playing;
        var speed = state.SpeedParameter is { } name && GetFloat(name) > 0 ? Math.Min(GetFloat(name), state.MaxSpeed) : 1;
        var to = from + seconds * speed / state.Motion.Length;
        _playing = new Playback(state, to);
        MoveRoot(state.Motion, from, to);
        RaiseEvents(state.Motion, from, to);
    }

    private void MoveRoot(Motion motion, float from, float to)
    {
        if (AppliesRootMotion && motion.RootMotion != Vector3.Zero)
        {
            var share = motion.Loops ? to - from : Curve.EaseOut.Evaluate(to) - Curve.EaseOut.Evaluate(from);
            Object.LocalPosition += Vector3.Transform(motion.RootMotion * Object.LocalScale * share, Object.LocalRotation);
        }
    }

    private void RaiseEvents(Motion motion, float from, float to)
    {
        var includesStart = _isAtStart;
        _isAtStart = false;
        var (firstTurn, lastTurn) = motion.Loops ? ((int)from, (int)to) : (0, 0);
        for (var turn = firstTurn; turn <= lastTurn; turn++)
        {
            for (var i = 0; i < motion.Events.Count; i++)
            {
                var moment = turn + motion.Events[i].Time / motion.Length;
                if (moment <= to && (moment > from || (includesStart && moment == from)))
                {
                    EventReached?.Invoke(motion.Events[i]);
                }
            }
        }
    }

    private void TakeTransition()
    {
        foreach (var transition in _playing.State.Transitions)
        {
            if (transition.IsOpen(_parameters, _playing.NormalizedTime))
            {
                transition.UseUpTriggers(_parameters);
                if (transition.Target != _playing.State || !transition.Target.Motion.Loops)
                {
                    Enter(transition.Target, _hasShownPose ? transition.Fade : 0);
                }

                return;
            }
        }
    }

    private void Enter(MotionState state, float fade)
    {
        // A loop is left as it was last shown, since the parameters that mix it may have been cleared already.
        if (!_playing.State.Motion.Loops)
        {
            SamplePose();
        }

        // Fading from the pose on show, whatever it was mixed from, lets one fade break into another without a jump.
        _pose.CopyTo(_leftPose, 0);
        _rig.Unwind(_leftPose);
        _left = _playing;
        _playing = new Playback(state, state.PhaseParameter is { } phase ? GetFloat(phase) : 0);
        (_fadeLength, _fadeTime, _isAtStart) = (fade, 0, true);
        foreach (var behaviour in state.Behaviours)
        {
            behaviour.OnEnter(this);
        }
    }

    private void SamplePose()
    {
        var motion = _playing.State.Motion;
        var progress = motion.Loops ? _playing.NormalizedTime % 1 : Math.Min(_playing.NormalizedTime, 1);
        motion.Sample(progress * motion.Length, this, _pose);
        if (IsFading)
        {
            Poses.Blend(_pose, _leftPose, 1 - Maths.Smooth(_fadeTime / _fadeLength));
        }
    }

    private sealed class Live : PerRunHolder
    {
        public readonly Roster<Animator> Roster = new();
    }
}
