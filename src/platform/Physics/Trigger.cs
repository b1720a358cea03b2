namespace Platform.Physics;

/// <summary>An area that reports the bodies entering it. Switching either on over the other is an entry.</summary>
public sealed class Trigger(Shape shape) : Component
{
    private readonly List<Body> _inside = [];

    /// <summary>Raised during the physics step, once for each entry.</summary>
    public event Action<Body>? Entered;

    /// <summary>It moves, turns and scales with the object.</summary>
    public Shape Shape { get; set; } = shape;

    /// <summary>Every one that is switched on.</summary>
    internal static Roster<Trigger> SwitchedOn => PerRun<Live>.Value.Roster;

    protected override void OnEnable() => SwitchedOn.Add(this);

    protected override void OnDisable()
    {
        _inside.Clear();
        SwitchedOn.Remove(this);
    }

    internal void ReportEntries(Roster<Body> bodies)
    {
        _inside.RemoveAll(static body => !body.IsRunning);
        var toWorld = Object.WorldMatrix;
        if (!Matrix4x4.Invert(toWorld, out var toLocal))
        {
            return;
        }

        foreach (var body in bodies)
        {
            var spot = body.Object.Position with { Y = toWorld.Translation.Y };
            var nearest = Shape.Nearest(Vector3.Transform(spot, toLocal).FromAbove());
            if (Vector2.Distance(Vector3.Transform(nearest.OnGround(), toWorld).FromAbove(), body.Spot) > body.Radius)
            {
                _inside.Remove(body);
            }
            else if (IsRunning && !_inside.Contains(body))
            {
                _inside.Add(body);
                Report(body);
            }
        }
    }

    private void Report(Body body)
    {
        try
        {
            Entered?.Invoke(body);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    private sealed class Live : PerRunHolder
    {
        public readonly Roster<Trigger> Roster = new();
    }
}
