namespace Game.Battle.Cameras;

/// <summary>
/// Marks what the fight camera keeps clear of the controls and inside the screen: a fighter with his bar, or a hazard.
/// </summary>
/// <param name="reach">How far it stands out to either side of its object.</param>
/// <param name="top">How high its highest part floats; a fighter's is his bar's.</param>
public sealed class InFrame(float reach, float? top = null) : Component
{
    public float Reach => reach;

    public float Top => top ?? Stature.Of(Object);

    internal static List<InFrame> All => PerRun<Live>.Value.Members;

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);

    private sealed class Live : PerRunHolder
    {
        public readonly List<InFrame> Members = [];
    }
}
