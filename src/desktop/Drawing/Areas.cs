namespace Desktop.Drawing;

/// <summary>
/// Parts of a picture to draw again, merged where they touch; past the most that are worth drawing one by one, the one
/// that holds them all.
/// </summary>
internal sealed class Areas(int most)
{
    public List<Rect> Items { get; } = [];

    public void Clear() => Items.Clear();

    public void Add(Rect area)
    {
        if (area.IsEmpty)
        {
            return;
        }

        for (var i = 0; i < Items.Count; i++)
        {
            if (!Items[i].Intersect(area).IsEmpty)
            {
                area = Union(area, Items[i]);
                Items.RemoveAt(i);
                i = -1;
            }
        }

        Items.Add(area);
        if (Items.Count > most)
        {
            var all = Items[0];
            foreach (var item in Items)
            {
                all = Union(all, item);
            }

            Items.Clear();
            Items.Add(all);
        }
    }

    /// <summary>The whole pixels that cover the span between two points.</summary>
    public static Rect Covering(Vector2 min, Vector2 max) => Rect.Between(
        new Vector2(MathF.Floor(min.X), MathF.Floor(min.Y)), new Vector2(MathF.Ceiling(max.X), MathF.Ceiling(max.Y)));

    public static Rect Union(Rect a, Rect b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));
}
