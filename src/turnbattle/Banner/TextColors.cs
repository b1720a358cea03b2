namespace Game.Battle;

/// <summary>The colour in which each outcome of a skill is written.</summary>
public static class TextColors
{
    private static readonly Dictionary<ColorType, Color> Colors = new()
    {
        [ColorType.Damaged] = new(0.82f, 0.07f, 0),
        [ColorType.Healed] = new(0.41f, 1, 0.33f),
        [ColorType.Crit] = new(1, 0.72f, 0.07f),
        [ColorType.Blocked] = new(0.21f, 0.61f, 1),
        [ColorType.Dodged] = new(0.47f, 1, 0.69f),
    };

    /// <summary>The outcomes that have a colour.</summary>
    public enum ColorType { Damaged, Healed, Crit, Blocked, Dodged }

    public static Color GetTextColor(ColorType type) => Colors[type];
}
