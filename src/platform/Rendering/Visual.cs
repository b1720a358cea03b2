namespace Platform.Rendering;

/// <summary>Something that takes part in the 3D picture of its object's layer while it runs.</summary>
public abstract class Visual : Component
{
    /// <summary>All that run, in the order they were switched on.</summary>
    public static Roster<Visual> Shown => PerRun<Roster<Visual>>.Value;

    protected override void OnEnable() => Shown.Add(this);

    protected override void OnDisable() => Shown.Remove(this);
}
