/*
 * Draws a hazard's warning as flat strips on the floor: a field, a fill that grows over it and
 * four edges. It is built hidden; the owner runs Fill as a routine before the strike and calls
 * Hide afterwards, since Fill leaves the full field showing. Show sets colours and fill from a
 * single share between 0 and 1.
 */
using Platform.Physics;
using Platform.Rendering;
using FillMode = Platform.Widgets.FillMode;

namespace Game.Battle.ArenaObjects;

/// <summary>The red field on the floor that a hazard is about to strike. It is full when the strike comes.</summary>
internal sealed class HazardWarning : Component
{
    private const float EdgeWidth = 0.08f;
    /// <summary>
    /// The share of the filling time spent fading in: with 0.6 seconds, the field is fully there
    /// after 0.12.
    /// </summary>
    private const float AppearShare = 0.2f;

    private static readonly Color FieldColor = Color.Hex(0xFF2626, 0.55f);
    private static readonly Color FillColor = Color.Hex(0xFF5A26, 0.7f);
    private static readonly Color EdgeColor = Color.Hex(0xFFE9D2);

    private readonly Depth _depth;
    private readonly WorldSprite _field;
    private readonly WorldSprite _fill;
    private readonly WorldSprite[] _edges;

    /// <param name="height">Above 0 it lies on top of the hazard's own plate, which would hide it on the floor.</param>
    public HazardWarning(Box area, float height)
    {
        // Must be set before the first AddStrip, which reads it for each strip.
        _depth = height > 0 ? Depth.Air : Depth.Ground;
        var (width, depth) = (area.Width, area.Depth);
        _field = AddStrip(width, depth, Vector2.Zero, order: 0);
        _fill = AddStrip(width, depth, Vector2.Zero, order: 1);
        _fill.FillMode = FillMode.Vertical;
        // The edges are centred on the border. The two side strips are longer by one EdgeWidth,
        // half at each end, which closes the corners.
        _edges =
        [
            AddStrip(EdgeWidth, depth + EdgeWidth, new Vector2(-width / 2, 0), order: 2),
            AddStrip(EdgeWidth, depth + EdgeWidth, new Vector2(width / 2, 0), order: 2),
            AddStrip(width, EdgeWidth, new Vector2(0, -depth / 2), order: 2),
            AddStrip(width, EdgeWidth, new Vector2(0, depth / 2), order: 2),
        ];
        Object.LocalPosition = area.Offset.OnGround() with { Y = height };
        Hide();
    }

    /// <summary>Appears and fills over that time, and then stays.</summary>
    public Routine Fill(float seconds)
    {
        Object.Active = true;
        // With zero seconds the loop is skipped, so the division below never sees a zero.
        for (var time = 0f; time < seconds; time += GameTime.Delta)
        {
            Show(time / seconds);
            yield return Wait.Frame;
        }

        // The last frame in the loop shows a share below 1, so the full state is set here.
        Show(1);
    }

    public void Hide() => Object.Active = false;

    private void Show(float share)
    {
        // Fades everything in together: a share of 0.1 gives half the alpha, and from 0.2 on it is
        // full.
        var presence = Color.White.WithAlpha(Maths.Progress(0, AppearShare, share));
        (_field.Color, _fill.Color, _fill.FillAmount) = (FieldColor * presence, FillColor * presence, share);
        foreach (var edge in _edges)
        {
            edge.Color = EdgeColor * presence;
        }
    }

    private WorldSprite AddStrip(float width, float depth, Vector2 offset, int order)
    {
        var strip = new WorldSprite(null, width, depth)
        { Facing = Facing.Ground, Depth = _depth, Offset = offset, Order = order };
        Object.AddChild(strip.Object);
        return strip;
    }
}
