using System.Runtime.CompilerServices;

namespace Platform.Rendering;

/// <summary>Works out once what the solid shader would give a dull surface in every frame, in shadow and in the sun.</summary>
internal sealed class SceneryLight(Lighting lighting, Lamp[] lamps)
{
    /// <summary>Stands in for how squarely the eye meets a face, which baked light cannot know.</summary>
    private const float UsualFacing = 0.7f;

    private readonly Vector3 _toSun = lighting.ToSun.Normalized();

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public SceneryVertex Bake(Vector3 position, Vector3 normal, Vector3 color, float glow)
    {
        var sunward = Vector3.Dot(normal, _toSun);
        var ambient = Vector3.Lerp(lighting.GroundLight.Rgb, lighting.SkyLight.Rgb, normal.Y / 2 + 0.5f);
        var shade = color * (ambient + Lamp.LightAt(lamps, position, normal));
        var sun = color * lighting.Key.Rgb * (0.55f * Maths.Smooth(sunward / 0.25f) + 0.45f * Math.Max(sunward, 0));
        var ownShare = Math.Min(1, glow * 1.4f);
        shade = Vector3.Lerp(shade, OwnLight(color, glow, normal, sunward), ownShare);
        return new SceneryVertex(position, normal, shade, sun * (1 - ownShare), 1 - 0.6f * glow);
    }

    private static Vector3 OwnLight(Vector3 color, float glow, Vector3 normal, float sunward) => glow switch
    {
        > 0.99f => color,
        > 0.9f => color * (0.95f + 0.07f * normal.Y + 0.05f * sunward),
        _ => color * (0.62f + 0.38f * UsualFacing + 0.36f * sunward)
            + new Vector3(0.22f * Maths.Smooth((sunward - 0.55f) / 0.35f)),
    };
}

/// <summary>A vertex of scenery: its colour in shadow, what the sun adds to that, and how much of the fog it takes.</summary>
public readonly record struct SceneryVertex(Vector3 Position, Vector3 Normal, Vector3 Shade, Vector3 Sun, float Fogging);
