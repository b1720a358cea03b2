namespace Game.UI.Animations;

/// <summary>The timing of a popup's opening. Stretch and growth are fractions of it; settling takes the rest.</summary>
public sealed record PopUpAnimationSettings
{
    public static PopUpAnimationSettings Default { get; } = new();

    public float AnimationTime { get; init; } = 0.4f;

    public float MaxScale { get; init; } = 1.1f;

    public float FadeTime { get; init; } = 0.2f;

    public float GrowthTime
    {
        get => MathF.Min(field, 1 - FadeTime);
        init;
    } = 0.4f;
}
