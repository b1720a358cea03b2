using Game.Figures;
using Game.View;
using Platform.Rendering;

namespace Gallery;

/// <summary>
/// What every shot of a scene must hold: no fighter puts any part of his body through the floor. What he holds may
/// strike into it; the clips' own tests follow the length of a weapon.
/// </summary>
internal static class BodyCheck
{
    // The soles and a hem may graze the ground they stand on, as every unit does at rest.
    private const float Tolerance = 0.15f;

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
                if (renderer is not { Object.IsLive: true, Mesh.Data: { } data } || IsHeld(renderer.Object, skeleton))
                {
                    continue;
                }

                foreach (var vertex in data.Vertices)
                {
                    // A monster's weapon is part of his mesh, held by the bone of a grip.
                    if (renderer.Bones is { } bones && IsHeld(bones[vertex.Bone], skeleton))
                    {
                        continue;
                    }

                    var below = floor - renderer.PlaceOf(vertex).Y;
                    if (below > depth)
                    {
                        (depth, part) = (below, renderer.Bones is { } skin ? skin[vertex.Bone].Name : renderer.Object.Name);
                    }
                }
            }

            if (depth > Tolerance)
            {
                yield return $"{unit.Object.Name}'s {part} is {depth:0.00} below the floor";
            }
        }
    }

    private static bool IsHeld(SceneObject part, Skeleton skeleton)
    {
        for (var place = part; place != null && place != skeleton.Object; place = place.Parent)
        {
            if (place == skeleton.RightGrip || place == skeleton.LeftGrip)
            {
                return true;
            }
        }

        return false;
    }
}
