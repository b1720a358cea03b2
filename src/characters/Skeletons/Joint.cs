namespace Game.Figures;

/// <summary>A place and a rotation in the figure's own space.</summary>
internal readonly record struct Joint(Vector3 Position, Quaternion Rotation)
{
    public Vector3 ToFigure(Vector3 local) => Position + Vector3.Transform(local, Rotation);

    public Vector3 ToLocal(Vector3 point) => Vector3.Transform(point - Position, Quaternion.Conjugate(Rotation));

    public Quaternion ToLocal(Quaternion rotation) => Quaternion.Conjugate(Rotation) * rotation;
}
