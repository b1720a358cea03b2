/*
 * Simulates a capped list of particles once per late frame, for as long as it emits or any are
 * alive. Play, Stop and Clear walk the object tree and only change state; the births and movement
 * follow in OnLateFrame. Advance moves the living before Emit adds new ones, so a newborn is not
 * moved in the step that bears it. Positions and velocities are stored in the object's space when
 * the style follows it, and in world space otherwise.
 */
namespace Platform.Rendering;

/// <summary>A source of particles of one style. Playing and stopping it does the same to all sources below it.</summary>
public sealed partial class Particles : Visual
{
    private const int MostParticles = 600;
    private const float PrewarmStep = 0.1f;

    private readonly List<Particle> _particles = [];
    private Vector3 _lastPosition;
    /// <summary>
    /// Seconds since Rewind, with the delay counted in.
    /// </summary>
    private float _time;
    /// <summary>
    /// The fraction of a birth carried over to the next step, so that low rates still add up at
    /// high frame rates.
    /// </summary>
    private float _owed;
    private bool _hasBurst;

    public Particles(ParticleStyle style, params ReadOnlySpan<SceneObject> children)
    {
        Style = style;
        if (!children.IsEmpty)
        {
            Object.AddChildren(children);
        }
    }

    public ParticleStyle Style { get; set; }

    /// <summary>Plays each time its object is switched on.</summary>
    public bool PlaysOnEnable { get; init; }

    /// <summary>Whether more of its own are still to be born.</summary>
    public bool IsEmitting { get; private set; }

    /// <summary>How many of its own are alive.</summary>
    public int Count => _particles.Count;

    /// <summary>Starts from the beginning. The first are born late in this frame, wherever the object is by then.</summary>
    public void Play() => ForAllBelow(Object, static source => source.Rewind());

    /// <summary>Bears no more, and lets the living run their course.</summary>
    public void Stop() => ForAllBelow(Object, static source => source.IsEmitting = false);

    /// <summary>Stops, and removes the living too.</summary>
    public void Clear() => ForAllBelow(Object, static source => source.Reset());

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Reset();
    }

    protected override void OnLateFrame()
    {
        if (IsEmitting && !_hasBurst && Style.Prewarmed)
        {
            // With a longest life of 0.25 this takes three steps of 0.1, enough for the first
            // births to have run their course.
            for (var warmed = 0f; warmed < Style.Lifetime.Max; warmed += PrewarmStep)
            {
                Advance(PrewarmStep);
            }
        }

        if (IsEmitting || _particles.Count > 0)
        {
            Advance(Style.InRealTime ? GameTime.Step : GameTime.Delta);
        }
    }

    private static void ForAllBelow(SceneObject root, Action<Particles> action)
    {
        for (var i = 0; i < root.Components.Count; i++)
        {
            if (root.Components[i] is Particles source)
            {
                action(source);
            }
        }

        for (var i = 0; i < root.Children.Count; i++)
        {
            ForAllBelow(root.Children[i], action);
        }
    }

    /// <summary>
    /// Leaves the living alone, so playing again adds to them.
    /// </summary>
    private void Rewind() => (IsEmitting, _hasBurst, _time, _owed) = (true, false, 0, 0);

    /// <summary>
    /// The clock and the burst flag stay as they are, since Rewind sets them before the next start.
    /// </summary>
    private void Reset()
    {
        IsEmitting = false;
        _particles.Clear();
    }

    private void Advance(float seconds)
    {
        MoveAll(seconds);
        if (IsEmitting)
        {
            Emit(seconds);
        }
    }

    private void MoveAll(float seconds)
    {
        // Exponential decay makes two half steps slow a particle exactly as much as one whole
        // step.
        var slowing = MathF.Exp(-Style.Drag * seconds);
        var swirl = Rotations.Yaw(Style.Swirl * seconds);
        // In the object's own space the upright runs through the origin.
        var axis = Style.FollowsObject ? Vector3.Zero : Object.Position;
        var alive = 0;
        for (var i = 0; i < _particles.Count; i++)
        {
            var particle = _particles[i];
            particle.Age += seconds;
            if (particle.Age >= particle.Lifetime)
            {
                continue;
            }

            // The velocity turns with the position, so that the flight bends around the axis too.
            particle.Velocity = Vector3.Transform(particle.Velocity * slowing, swirl);
            particle.Velocity.Y -= Style.Gravity * particle.Scale * seconds;
            particle.Position = axis + Vector3.Transform(particle.Position - axis, swirl) + particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            // The floor is height 0 of the space the particle is stored in. Only a falling one
            // bounces: at 0.5, a fall of 4 becomes a rise of 2, and sideways speed and spin are
            // halved.
            if (Style.Bounce is { } bounce && particle.Position.Y < 0 && particle.Velocity.Y < 0)
            {
                particle.Position.Y = 0;
                particle.Velocity *= new Vector3(bounce, -bounce, bounce);
                particle.Spin *= bounce;
            }

            // Writes the changed copy back and closes the gaps of the dead, keeping the order; the
            // leftover tail is cut off below.
            _particles[alive++] = particle;
        }

        _particles.RemoveRange(alive, _particles.Count - alive);
    }

    private void Emit(float seconds)
    {
        // The emitting time already used up before this step, without the delay.
        var before = Math.Clamp(_time - Style.Delay, 0, Style.Duration);
        _time += seconds;
        if (_time < Style.Delay)
        {
            return;
        }

        // Noting the position only now, after the delay, keeps the first births from being strewn
        // along a way covered before the start.
        if (!_hasBurst)
        {
            (_hasBurst, _lastPosition) = (true, Object.Position);
            for (var i = 0; i < Style.Burst; i++)
            {
                Bear(Vector3.Zero);
            }
        }

        var running = Math.Min(_time - Style.Delay, Style.Duration);
        // Only the part of the step inside the emitting time counts. With a delay of 1, a clock
        // going from 0.9 to 1.2 and a rate of 12, that is 0.2 seconds or 2.4 births: 2 now, and
        // 0.4 carried over.
        _owed += Style.Rate * (running - before);
        var count = (int)_owed;
        _owed -= count;

        // Spread along the way the object came, so that a fast one leaves a line and not clumps.
        var way = _lastPosition - Object.Position;
        // Four births over a way of 2 lie 0, 0.5, 1 and 1.5 behind the object.
        for (var i = 0; i < count; i++)
        {
            Bear(way * i / count);
        }

        _lastPosition = Object.Position;
        // Without a rate, the source is done as soon as its burst is out.
        IsEmitting = Style.Rate > 0 && running < Style.Duration;
    }

    private void Bear(Vector3 offset)
    {
        // A birth beyond the cap is dropped and not made up for later, as Emit has already taken
        // it off what is owed.
        if (_particles.Count == MostParticles)
        {
            return;
        }

        var start = Style.Nozzle.Aim();
        var particle = new Particle
        {
            Position = start.Origin,
            Velocity = start.Direction * Style.Speed.Roll(),
            Heading = start.Direction,
            Turn = Quaternion.Identity,
            Scale = 1,
            Lifetime = Style.Lifetime.Roll(),
            Size = Style.Size.Roll(),
            Angle = Style.Angle.Roll(),
            Spin = Style.Spin.Roll(),
        };
        if (!Style.FollowsObject)
        {
            particle = InWorld(particle);
            particle.Position += offset;
        }

        _particles.Add(particle);
    }

    /// <summary>
    /// Velocity takes on the object's scale, while the heading is only turned and so keeps its
    /// length. Bear calls this once for free particles, Draw in each frame for followers.
    /// </summary>
    private Particle InWorld(Particle particle) => particle with
    {
        Position = Object.ToWorld(particle.Position),
        Velocity = Vector3.TransformNormal(particle.Velocity, Object.WorldMatrix),
        Heading = Vector3.Transform(particle.Heading, Object.Rotation),
        Turn = Object.Rotation,
        Scale = Math.Abs(Object.Scale.X),
    };

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public Vector3 Heading;
        public Quaternion Turn;
        public float Scale;
        public float Age;
        public float Lifetime;
        public float Size;
        public float Angle;
        public float Spin;
    }
}
