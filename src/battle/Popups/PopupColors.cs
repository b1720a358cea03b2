namespace Game.UI;

/// <summary>The colours of the floating numbers.</summary>
public static class PopupColors
{
    public static readonly Color Damage = new(0.82f, 0.07f, 0);
    public static readonly Color Crit = new(0.93f, 0.57f, 0);
    public static readonly Color Heal = new(0.41f, 1, 0.33f);
}
