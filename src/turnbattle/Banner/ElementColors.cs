/*
 * Looks an element's tint up in one fixed table.
 */
namespace Game.Battle;

/// <summary>The colour of each element.</summary>
public static class ElementColors
{
    private static readonly Dictionary<Element, Color> Colors = new()
    {
        [Element.Metal] = new(0.35f, 0.35f, 0.35f),
        [Element.Fire] = new(0.55f, 0, 0.05f),
        [Element.Ice] = new(0, 0.42f, 0.64f),
        [Element.Nature] = new(0, 0.46f, 0.02f),
        [Element.Holy] = new(0.77f, 0.61f, 0.01f),
        [Element.Curse] = new(0.26f, 0.01f, 0.28f),
    };

    /// <summary>
    /// Throws KeyNotFoundException for an element that has no row in the table, so a new element
    /// needs one there.
    /// </summary>
    public static Color GetElementColor(Element element) => Colors[element];
}
