namespace Game;

/// <summary>Variations of a colour.</summary>
public static class ColorExtension
{
    public static Color ColorWithAlpha(this Color color, float alpha) => color.WithAlpha(alpha);
}
