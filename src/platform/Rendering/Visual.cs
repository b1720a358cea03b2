namespace Platform.Rendering;

/// <summary>Something that takes part in the 3D picture of its object's layer while it runs.</summary>
public abstract class Visual : Component
{
    /// <summary>
    /// Among translucent things of one depth, a higher order is drawn later; equals are drawn from far to near.
    /// </summary>
    public int Order { get; set; }

    /// <summary>All that run, in the order they were switched on.</summary>
    internal static Roster<Visual> Shown => PerRun<Live>.Value.Roster;

    protected internal abstract void Draw(SceneDrawList list);

    protected override void OnEnable() => Shown.Add(this);

    protected override void OnDisable() => Shown.Remove(this);

    private sealed class Live : PerRunHolder
    {
        public readonly Roster<Visual> Roster = new();
    }
}
