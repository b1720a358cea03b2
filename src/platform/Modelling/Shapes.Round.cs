namespace Platform.Modelling;

// Solids that are turned about the y axis or drawn along a path.
public static partial class Shapes
{
    private const double BandThickness = 0.12;

    /// <summary>Turns a profile about the y axis. One corner points along +z.</summary>
    public static Shape Lathe(Paint paint, int sides, params (double Radius, double Height)[] profile) =>
        Loft(paint, profile.Select(step => Table(sides, side => Polar(side * 360.0 / sides, step.Radius, step.Height))));

    /// <summary>A cone that stands on the origin.</summary>
    public static Shape Spike(Paint paint, double radius, double height, int sides = 5) =>
        Lathe(paint, sides, (radius, 0), (0, height));

    /// <summary>A solid disc with bevelled edges, centred on the origin: a belt, a rim or a coin.</summary>
    public static Shape Ring(Paint paint, int sides, double radius, double height, double bevel = 0.03) => Lathe(
        paint, sides, (radius - bevel, -height / 2), (radius, -height / 4), (radius, height / 4), (radius - bevel, height / 2));

    /// <summary>A ring with a hole, centred on the origin.</summary>
    public static Shape Hoop(Paint paint, int sides, double radius, double thickness, double height)
    {
        return Skin(paint, Table(sides + 1, side => Section(side % sides * 360.0 / sides)), capped: false);

        Vector3[] Section(double bearing) =>
        [
            Polar(bearing, radius, -height / 2), Polar(bearing, radius, height / 2),
            Polar(bearing, radius - thickness, height / 2), Polar(bearing, radius - thickness, -height / 2),
        ];
    }

    /// <summary>A curved wall that reaches <paramref name="halfArc"/> degrees to each side of +z.</summary>
    /// <remarks>Its middle juts out by <paramref name="prow"/> and sinks by <paramref name="dip"/>.</remarks>
    public static Shape Band(
        Paint paint, int segments, double halfArc, (double Radius, double Height)[] profile, double prow = 0, double dip = 0)
    {
        return Loft(paint, Table(segments + 1, segment => Section(2.0 * segment / segments - 1)));

        Vector3[] Section(double across)
        {
            double bearing = across * halfArc;
            double middle = Math.Pow(1 - Math.Abs(across), 2);
            return
            [
                .. profile.Select(step => Polar(bearing, step.Radius + prow * middle, step.Height - dip * middle)),
                Polar(bearing, profile[^1].Radius - BandThickness, profile[^1].Height),
                Polar(bearing, profile[0].Radius - BandThickness, profile[0].Height),
            ];
        }
    }

    public static Shape Ball(Paint paint, double radius, int sides = 8) => Ball(paint, (radius, radius, radius), sides);

    /// <summary>An ellipsoid around the origin. Below seven sides it also has fewer rings.</summary>
    public static Shape Ball(Paint paint, (double X, double Y, double Z) radii, int sides = 8)
    {
        var unit = sides < 7
            ? Lathe(paint, sides, (0, -1), (.87, -.5), (.87, .5), (0, 1))
            : Lathe(paint, sides, (0, -1), (.6, -.8), (.96, -.3), (.96, .3), (.6, .8), (0, 1));
        return unit.Scaled(radii.X, radii.Y, radii.Z);
    }

    /// <summary>A tube along a path whose radius changes from point to point: a horn, a branch or a tail.</summary>
    public static Shape Tube(Paint paint, int sides, params (double X, double Y, double Z, double Radius)[] path)
    {
        var centres = Array.ConvertAll(path, step => Point(step.X, step.Y, step.Z));
        var rings = new Vector3[path.Length][];
        var across = MathF.Abs(Geometry.Direction(centres[1] - centres[0]).X) > 0.8f ? Vector3.UnitZ : Vector3.UnitX;
        for (int index = 0; index < path.Length; index++)
        {
            var centre = centres[index];
            var arriving = index > 0 ? Geometry.Direction(centre - centres[index - 1]) : Vector3.Zero;
            var leaving = index + 1 < path.Length ? Geometry.Direction(centres[index + 1] - centre) : Vector3.Zero;
            var along = Geometry.Direction(arriving + leaving);

            // Carrying the last ring's axis along keeps the tube from twisting.
            across = Geometry.Direction(across - along * Vector3.Dot(across, along));
            var third = Vector3.Cross(along, across);
            rings[index] = Table(sides, side =>
            {
                var spoke = Polar(side * 360.0 / sides, path[index].Radius);
                return centre + across * spoke.Z + third * spoke.X;
            });
        }

        return Loft(paint, rings);
    }

    /// <summary>A straight tube between two points.</summary>
    public static Shape Rod(Paint paint, Vector3 from, Vector3 to, double radius, double? endRadius = null, int sides = 5) =>
        Tube(paint, sides, (from.X, from.Y, from.Z, radius), (to.X, to.Y, to.Z, endRadius ?? radius));
}
