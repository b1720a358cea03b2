/*
 * Lays a flat lane between two points: a strip, a fill drawn over it and a half disc at each end,
 * all with one material. The constructor places everything. After that only the fill moves, as the
 * caller sets the percentage on Line.
 */
using Game.UI;
using Platform.Rendering;

namespace Game.Battle.Abilities;

/// <summary>The lane that a rush will sweep, round at both ends as the volume is.</summary>
public sealed class RushWarning : Component
{
    private readonly Material _material = WarningMeshes.CreateMaterial();

    public RushWarning(Vector3 from, Vector3 to, float radius)
    {
        Radius = radius;
        Line = new LineIdentifier(Part(WarningMeshes.Lane), Part(WarningMeshes.LaneFill, order: 1));
        Object.Position = from.Flat();
        Object.AddChild(Line.Object);
        Line.Object.LocalScale = new Vector3(1, 1, radius);
        Line.SetEndPosition(to);
        AddEnd(from, to);
        AddEnd(to, from);
    }

    public LineIdentifier Line { get; }

    /// <summary>Half its width.</summary>
    public float Radius { get; }

    private SceneObject Part(Mesh mesh, int order = 0) =>
        new MeshRenderer(mesh, _material) { CastsShadow = false, Order = order };

    private void AddEnd(Vector3 at, Vector3 otherEnd)
    {
        // Each cap faces away from the other end: for a lane from z 0 to z 5, the far one looks
        // along +z and the near one along -z.
        var end = Object.AddChild(Part(WarningMeshes.LaneEnd));
        (end.Position, end.Rotation, end.LocalScale) = (at.Flat(), Rotations.Facing((at - otherEnd).Flat()), new Vector3(Radius));
    }
}
