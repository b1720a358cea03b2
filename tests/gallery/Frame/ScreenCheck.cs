using Game.UI;
using Platform.Widgets;

namespace Gallery;

/// <summary>
/// What every shot of the screen must hold: no letters under the smallest type, and no control lying over another
/// control or a text, unless it belongs to it or was laid beside it in one piece. A shade over the screen hides what
/// lies beneath it, save the tutorial's, which leaves the screen to be read, and so does a picture laid over a part
/// of it; content that scrolls passes beneath the screen's fixed parts, and a screen that fades in or out covers nothing.
/// </summary>
internal static class ScreenCheck
{
    // A text that pulses or grows in is drawn this much smaller for a moment, which no reader sees as smaller type.
    private const float Pulse = 0.94f;

    // Under this a screen is coming or going.
    private const float Faded = 0.5f;

    // Edges and shadows may touch.
    private const float Touch = 3;

    public static List<string> Faults(bool allowsCutOff = false)
    {
        var faults = new List<string>();
        var beneath = new List<(SeenPane Pane, int Order)>();
        var pictures = new List<(Rect Area, int Order)>();
        var order = 0;
        foreach (var seen in Canvas.InSight())
        {
            order++;
            if (!seen.Pane.Enabled || seen.Visible.IsEmpty)
            {
                continue;
            }

            if (seen.Pane is Label label && label.Text.Trim().Length > 0)
            {
                var size = label.FittedSize * MathF.Min(1, seen.Scale / Pulse);
                if (size < TextStyles.Smallest - 0.01f)
                {
                    faults.Add($"\"{label.Text}\" at {size:0.#} px");
                }

                if (label.IsCutOff && !allowsCutOff)
                {
                    faults.Add($"\"{label.Text}\" is cut off");
                }

                if (seen.Alpha >= Faded)
                {
                    beneath.Add((seen, order));
                }
            }
            else if (seen.Pane is Image && Covers(seen.Visible, Canvas.ScreenArea, 0.8f))
            {
                beneath.Clear();
            }
            else if (seen.Pane is Image && !IsControl(seen.Pane))
            {
                pictures.Add((seen.Visible, order));
            }
            else if (IsControl(seen.Pane) && seen.Alpha >= Faded && !Covers(seen.Visible, Canvas.ScreenArea, 0.4f))
            {
                foreach (var (under, underOrder) in beneath)
                {
                    if (Overlap(seen, under) is { } overlap && !Owns(Owner(under.Pane), seen.Pane)
                        && under.Pane.Object.Parent != seen.Pane.Object.Parent && Scroller(under.Pane) == Scroller(seen.Pane)
                        && !pictures.Exists(picture => picture.Order > underOrder && Contains(picture.Area, overlap)))
                    {
                        faults.Add($"{seen.Pane.Object.Name} covers {Describe(under.Pane)}");
                    }
                }

                beneath.Add((seen, order));
            }
        }

        return faults;
    }

    /// <summary>
    /// Where the two overlap, if they share a spot that both draw on. A control is taken as the oval its rectangle
    /// holds, for round buttons and rounded corners leave the rest empty; a text as the box of its letters.
    /// </summary>
    private static Rect? Overlap(SeenPane control, SeenPane under)
    {
        var overlap = control.Visible.Intersect(under.Visible);
        if (overlap.Width <= Touch || overlap.Height <= Touch)
        {
            return null;
        }

        const int Steps = 8;
        for (var i = 0; i <= Steps; i++)
        {
            for (var j = 0; j <= Steps; j++)
            {
                var spot = overlap.Min + overlap.Size * new Vector2(i, j) / Steps;
                if (Holds(control, spot) && (under.Pane is Label || Holds(under, spot)))
                {
                    return overlap;
                }
            }
        }

        return null;
    }

    private static bool Contains(Rect outer, Rect inner) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.Max.X <= outer.Max.X && inner.Max.Y <= outer.Max.Y;

    private static bool Holds(SeenPane seen, Vector2 spot)
    {
        var reach = (spot - seen.Area.Center) / (seen.Area.Size / 2 - new Vector2(Touch));
        return reach.LengthSquared() <= 1;
    }

    private static bool IsControl(Pane pane) => pane.Object.Components.Any(component => component is UIButton);

    private static bool Covers(Rect area, Rect screen, float share) =>
        area.Width * area.Height >= share * screen.Width * screen.Height;

    /// <summary>The control a pane is part of, or the pane itself.</summary>
    private static SceneObject Owner(Pane pane)
    {
        for (var place = pane.Object; place != null; place = place.Parent)
        {
            if (place.Pane is { } owner && IsControl(owner))
            {
                return place;
            }
        }

        return pane.Object;
    }

    private static SceneObject? Scroller(Pane pane)
    {
        for (var place = pane.Object.Parent; place != null; place = place.Parent)
        {
            if (place.Pane is ScrollView)
            {
                return place;
            }
        }

        return null;
    }

    private static bool Owns(SceneObject owner, Pane pane)
    {
        for (var place = pane.Object; place != null; place = place.Parent)
        {
            if (place == owner)
            {
                return true;
            }
        }

        return false;
    }

    private static string Describe(Pane pane) => pane is Label label ? $"\"{label.Text}\"" : pane.Object.Name;
}
