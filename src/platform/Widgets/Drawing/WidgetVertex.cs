namespace Platform.Widgets;

/// <summary>A corner of a quad, in pixels from the picture's bottom left.</summary>
/// <param name="Paint">A premultiplied colour.</param>
/// <param name="Grey">1 to take the colour out, else 0.</param>
public readonly record struct WidgetVertex(Vector2 Position, Vector2 TexturePoint, Vector4 Paint, float Grey = 0);

/// <summary>A run of quads that share a texture and a clipping rectangle in pixels.</summary>
/// <param name="Texture">An <see cref="AtlasPage"/>, or the source of a picture that was drawn elsewhere.</param>
public readonly record struct WidgetBatch(object Texture, Rect Clip, int FirstQuad, int QuadCount);
