namespace Game.Scenery;

/// <summary>The place of something that faces the arena, with a lane that other scenery leaves open in front of it.</summary>
/// <param name="Bearing">Degrees clockwise from +z.</param>
/// <param name="Distance">How far it stands from the arena's centre.</param>
/// <param name="Clearance">Half the width of its lane.</param>
internal readonly record struct Landmark(double Bearing, double Distance, double Clearance = 0)
{
    private Matrix4x4 Placement =>
        Matrix4x4.CreateFromQuaternion(Rotations.Yaw((float)Bearing + 180)) * Matrix4x4.CreateTranslation(
            Polar(Bearing, Distance));

    /// <summary>Stands a prop here, with its +z side to the centre.</summary>
    public Shape Holding(Shape prop) => prop.Transformed(Placement);

    public SceneObject Holding(params ReadOnlySpan<SceneObject> fixtures) =>
        new(nameof(Landmark), fixtures) { Position = Polar(Bearing, Distance), Rotation = Rotations.Yaw((float)Bearing + 180) };

    /// <summary>How far the place lies from the line that joins the landmark to the centre.</summary>
    public double DistanceFromLane(Vector3 place)
    {
        var way = Polar(Bearing, 1);
        return Vector3.Distance(place.Flat(), way * Math.Clamp(Vector3.Dot(place, way), 0, (float)Distance));
    }

    public bool Claims(Vector3 place) => DistanceFromLane(place) < Clearance;
}
