using Platform.Modelling;
using Platform.Rendering;
using static Game.Battle.Abilities.FlatShapes;
using static Platform.Modelling.Shapes;

namespace Game.Battle.Abilities;

/// <summary>
/// The marks on the ground, all of radius 1. A thin red turns brown on grass, so they are dense and have a solid edge.
/// </summary>
internal static class WarningMeshes
{
    private const int Red = 0xFF2626;
    private const int Cream = 0xFFE9D2;
    private const int Amber = 0xFFB04A;
    private const float SideWidth = 0.03f;

    private static readonly (double, Paint)[] Area =
    [
        (0, Wash(Red, 0.42)), (0.7, Wash(Red, 0.5)), (0.93, Wash(Red, 0.66)),
        (0.935, Red), (0.98, Red), (0.982, Cream), (1, Cream),
    ];

    private static readonly (double, Paint)[] Filling =
        [(0, Wash(Red, 0.3)), (0.75, Wash(0xFF4A26, 0.45)), (0.965, Wash(0xFF7A30, 0.7)), (0.97, Amber), (1, Cream)];

    private static readonly Dictionary<float, (Mesh Area, Mesh Fill)> Wedges = [];

    public static Mesh Disc { get; } = Finish.Scenery.Mesh("Warning", () => Fan(360, Area));

    public static Mesh DiscFill { get; } = Finish.Scenery.Mesh("Warning fill", () => Fan(360, Filling));

    public static Mesh LaneEnd { get; } = Finish.Scenery.Mesh("Lane end", () => Fan(180, Area));

    public static Mesh Lane { get; } = Finish.Scenery.Mesh("Lane", () => Strip(Area));

    public static Mesh LaneFill { get; } = Finish.Scenery.Mesh("Lane fill", () =>
        Patch(Vector3.UnitY, Corner(-0.5, -1, 0.1), Corner(0.5, -1, 0.8), Corner(0.5, 1, 0.8), Corner(-0.5, 1, 0.1)));

    /// <summary>The mark of a blow that opens forward by that many degrees, and the one that fills it.</summary>
    public static (Mesh Area, Mesh Fill) Wedge(float degrees)
    {
        if (!Wedges.TryGetValue(degrees, out var wedge))
        {
            Wedges[degrees] = wedge = (
                Finish.Scenery.Mesh($"Warning {degrees}", () => Group(Fan(degrees, Area), Side(degrees / 2), Side(-degrees / 2))),
                Finish.Scenery.Mesh($"Warning fill {degrees}", () => Fan(degrees, Filling)));
        }

        return wedge;
    }

    public static Material CreateMaterial() => new(Shading.Translucent) { OnGround = true };

    /// <summary>The solid edge along one side of a wedge, on its inside.</summary>
    private static Shape Side(double bearing)
    {
        var along = Rotations.Heading((float)bearing) * 0.94f;
        var inward = Rotations.Heading((float)(bearing - Math.CopySign(90, bearing))) * SideWidth;
        return Patch(Vector3.UnitY, (Vector3.Zero, Red), (along, Red), (along + inward, Red), (inward, Red));
    }

    private static (Vector3, Paint) Corner(double along, double side, double opacity) =>
        (Point(along, 0, side * 0.93), Wash(0xFF8A34, opacity));
}
