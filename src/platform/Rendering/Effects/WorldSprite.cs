using Platform.Widgets;

namespace Platform.Rendering;

/// <summary>
/// A flat picture in the world, centred on its object and scaled with it. Without a sprite it is a plain rectangle.
/// </summary>
public sealed class WorldSprite(Sprite? sprite, float width, float height) : Visual
{
    private const int Octants = 8;
    private static readonly Vector2 Middle = new(0.5f);

    private Depth? _depth;

    /// <summary>A picture of that width, as high as its own proportions make it.</summary>
    public WorldSprite(Sprite sprite, float width) : this(sprite, width, width * sprite.Size.Y / sprite.Size.X) { }

    public Sprite? Sprite { get; set; } = sprite;

    public Vector2 Size { get; set; } = new(width, height);

    /// <summary>How far its middle lies from the object, to its own right and up.</summary>
    public Vector2 Offset { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>From plain paint at 0 to pure light at 1.</summary>
    public float Additive { get; set; }

    /// <summary>Degrees clockwise.</summary>
    public float Angle { get; set; }

    public Facing Facing { get; set; }

    /// <summary>Unless given, on the ground for one that faces it, and in the air for the rest.</summary>
    public Depth Depth
    {
        get => _depth ?? (Facing == Facing.Ground ? Depth.Ground : Depth.Air);
        set => _depth = value;
    }

    /// <summary>How much of it shows: from the left, from the bottom, or clockwise from the top.</summary>
    public float FillAmount { get; set; } = 1;

    public FillMode FillMode { get; set; }

    protected internal override void Draw(SceneDrawList list)
    {
        var fill = Maths.Clamp01(FillAmount);
        if (Color.A <= 0 || fill == 0)
        {
            return;
        }

        var scale = Object.Scale;
        var unit = SpriteAxes.Of(Facing, Object.Rotation, list.View).Turned(Angle)
            .Scaled(new Vector2(scale.X, Facing == Facing.Ground ? scale.Z : scale.Y));
        var (center, axes) = (Object.Position + unit.At(Offset), unit.Scaled(Size));
        var region = list.BeginSprites(Sprite, Depth, Order, Object.Position);
        var color = EffectVertex.Blend(Color, Additive);
        if (FillMode == FillMode.Radial && fill < 1)
        {
            DrawFan(list.Effects, center, axes, region, color, fill);
            return;
        }

        var shown = FillMode == FillMode.Vertical ? new Vector2(1, fill) : new Vector2(fill, 1);
        list.AddQuad(
            center + axes.At(shown / 2 - Middle), axes.Scaled(shown), region.Part(Rect.Between(Vector2.Zero, shown)), color);
    }

    private static void DrawFan(EffectBatch batch, Vector3 center, SpriteAxes axes, AtlasRegion region, Vector4 color, float fill)
    {
        var hub = batch.Vertices.Count;
        batch.Vertices.Add(new EffectVertex(center, region.At(Middle), color));
        for (var spoke = 0; spoke - 1 < fill * Octants; spoke++)
        {
            var (sin, cos) = MathF.SinCos(Math.Min(fill, (float)spoke / Octants) * MathF.Tau);
            var rim = new Vector2(sin, cos) / Math.Max(Math.Abs(sin), Math.Abs(cos)) / 2;
            batch.Vertices.Add(new EffectVertex(center + axes.At(rim), region.At(Middle + rim), color));
            if (spoke > 0)
            {
                batch.AddTriangle(hub, hub + spoke, hub + spoke + 1);
            }
        }
    }
}
