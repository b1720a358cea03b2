/*
 * Reports the hooks called on a component by passing a short word for each to a callback, so a
 * test can check which ran and in what order; without a callback they do nothing.
 */
namespace Tests.Platform;

/// <summary>A component that tells which of its hooks were called.</summary>
internal sealed class Probe(Action<string>? tell = null, int order = 0) : Component
{
    public override int FrameOrder => order;

    protected override void OnCreate() => tell?.Invoke("create");

    protected override void OnEnable() => tell?.Invoke("enable");

    protected override void OnFirstFrame() => tell?.Invoke("first");

    protected override void OnStep() => tell?.Invoke("step");

    protected override void OnFrame() => tell?.Invoke("frame");

    protected override void OnLateFrame() => tell?.Invoke("late");

    protected override void OnDisable() => tell?.Invoke("disable");

    protected override void OnDestroy() => tell?.Invoke("destroy");
}
