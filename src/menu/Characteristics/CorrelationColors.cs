namespace Game;

/// <summary>The green of a gain and the red of a loss.</summary>
public static class CorrelationColors
{
    private static readonly Dictionary<CorrelationText.InfoTextState, Color> Colors = new()
    {
        [CorrelationText.InfoTextState.Positive] = new Color(0, 1, 0.11f),
        [CorrelationText.InfoTextState.Negative] = new Color(0.82f, 0.07f, 0),
    };

    public static Color GetColor(CorrelationText.InfoTextState state) => Colors[state];

    /// <summary>The colour lightened, since the pure red cannot be read on a dark inset.</summary>
    public static Color GetTextColor(bool isGain) => Color.Lerp(
        GetColor(isGain ? CorrelationText.InfoTextState.Positive : CorrelationText.InfoTextState.Negative), Color.White, 0.25f);
}
