namespace Game.QualityGate;

/// <summary>A place in a test scene on which an outside quality check can hang its callback.</summary>
public sealed class QualityGateRoot : Component
{
    public static Action<int>? TestQuality { get; set; }
}
