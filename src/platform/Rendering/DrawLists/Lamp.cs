/*
 * Adds up the light of point lamps at a surface point with no shadowing, and tells by a box test
 * which lamps are near enough to matter.
 */
using System.Runtime.CompilerServices;

namespace Platform.Rendering;

/// <summary>A point light as it stands in one frame.</summary>
internal readonly record struct Lamp(Vector3 Position, float Range, Vector3 Color)
{
    private const float Wrap = 0.3f;

    public Lamp(PointLight light) : this(light.Object.Position, light.Range, light.Color.Rgb) { }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Vector3 LightAt(ReadOnlySpan<Lamp> lamps, Vector3 point, Vector3 normal)
    {
        var light = Vector3.Zero;
        foreach (ref readonly var lamp in lamps)
        {
            var toLamp = lamp.Position - point;
            var distance = toLamp.Length();
            if (distance < lamp.Range && distance > 0)
            {
                var nearness = 1 - distance / lamp.Range;
                var facing = Math.Max(0, Vector3.Dot(normal, toLamp) / distance);
                // Brightness falls with the square of nearness, and faces turned away keep the
                // Wrap share: at half the range a squarely facing surface gets 0.25 of the colour,
                // one turned away 0.075.
                light += lamp.Color * (nearness * nearness * float.Lerp(Wrap, 1, facing));
            }
        }

        return light;
    }

    public bool Reaches(Bounds bounds) => Vector3.Distance(Vector3.Clamp(Position, bounds.Min, bounds.Max), Position) < Range;
}
