using Game.View;
using Platform.Rendering;

namespace Gallery;

/// <summary>What every shot of a scene must hold: no fighter puts any part of his body or his gear through the floor.</summary>
internal static class BodyCheck
{
    // The soles and a blade's edge may graze the ground they stand on.
    private const float Tolerance = 0.12f;

    public static IEnumerable<string> Faults()
    {
        foreach (var unit in Scenes.FindAll<UnitView>())
        {
            if (unit.Skeleton is not { } skeleton || !unit.Object.IsLive)
            {
                continue;
            }

            var floor = unit.Object.Position.Y;
            var (depth, part) = (0f, "");
            foreach (var renderer in skeleton.Object.FindAllBelow<MeshRenderer>())
            {
                if (renderer is not { Object.IsLive: true, Mesh.Data: { } data })
                {
                    continue;
                }

                foreach (var vertex in data.Vertices)
                {
                    var below = floor - renderer.PlaceOf(vertex).Y;
                    if (below > depth)
                    {
                        (depth, part) = (below, renderer.Object.Name);
                    }
                }
            }

            if (depth > Tolerance)
            {
                yield return $"{unit.Object.Name}'s {part} is {depth:0.00} below the floor";
            }
        }
    }
}
