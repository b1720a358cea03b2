using Platform.Modelling;
using static Platform.Modelling.Shapes;

namespace Game.Maps;

/// <summary>Where things lie on the campaign's map: the road runs along z, and rivers part the lands.</summary>
internal static class RealmPlan
{
    public const int ChaptersPerLand = 4;
    public const int Chapters = 20;
    public const double LandLength = 38;
    public const double FirstRiver = 31.75;
    public const double RiverHalfWidth = 2.5;

    private const double ChapterSpacing = 8.5;
    private const double LandmarkDistance = 4.1;
    private const double LandmarkRadius = 3.3;

    private static readonly double[] Swing = [-3.2, 3.4, -3.0, 3.2];

    public static Vector3 Home { get; } = Point(3.4, 0, -8.5);

    public static Vector3 Fortress { get; } = Point(0, 0, 187);

    /// <summary>Every other land is mirrored, so that the road crosses the rivers straight.</summary>
    public static Vector3 Chapter(int index)
    {
        var (land, place) = Math.DivRem(index, ChaptersPerLand);
        return Point(Swing[place] * (land % 2 == 0 ? 1 : -1), 0, land * LandLength + place * ChapterSpacing);
    }

    /// <summary>Each chapter has a landmark in the bend of the road that faces it.</summary>
    public static Vector3 Landmark(int chapter)
    {
        var place = Chapter(chapter);
        return Point(-MathF.Sign(place.X) * LandmarkDistance, 0, place.Z + 0.2);
    }

    public static double RoadX(double z)
    {
        var land = (int)Math.Floor(z / LandLength);
        var passed = land * ChaptersPerLand + Math.Min(ChaptersPerLand - 1, (int)((z - land * LandLength) / ChapterSpacing));
        var from = z < 0 ? Point(-2, 0, -24) : Chapter(Math.Min(passed, Chapters - 1));
        var to = z < 0 ? Chapter(0) : passed < Chapters - 1 ? Chapter(passed + 1) : Fortress - 3 * Vector3.UnitZ;
        return float.Lerp(from.X, to.X, Maths.Smooth(Maths.Progress(from.Z, to.Z, (float)z)));
    }

    /// <summary>The ground's rows wind as the rivers do; this is the z of a row at that x.</summary>
    public static double Wind(double x, double row) => row + 1.1 * Math.Sin(x * 0.3 + row * 0.11);

    public static int LandIndex(double row) => (int)Math.Floor((row - FirstRiver) / LandLength) + 1;

    public static double RiverRow(int river) => FirstRiver + river * LandLength;

    public static double DistanceToRiver(double row)
    {
        var nearest = Math.Clamp((int)Math.Round((row - FirstRiver) / LandLength), 0, Land.All.Count - 2);
        return Math.Abs(row - RiverRow(nearest));
    }

    /// <summary>How far a point lies outside the road and the building plots.</summary>
    public static double Clearance(Vector3 point)
    {
        var flat = point.Flat();
        var clearance = Math.Min(Vector3.Distance(flat, Home) - 4.4, Vector3.Distance(flat, Fortress) - 6.5);
        for (var z = point.Z - 2.0; z <= point.Z + 2 && z < Fortress.Z; z += 0.5)
        {
            clearance = Math.Min(clearance, Vector3.Distance(flat, Point(RoadX(z), 0, z)) - 1.5);
        }

        for (var i = 0; i < Chapters; i++)
        {
            clearance = Math.Min(clearance, Vector3.Distance(flat, Chapter(i)) - 2.3);
            clearance = Math.Min(clearance, Vector3.Distance(flat, Landmark(i)) - LandmarkRadius);
        }

        return clearance;
    }

    /// <summary>The ground at that x of a row: level by the road, rolling farther out, and sunk under the rivers.</summary>
    public static Vector3 Ground(double x, double row)
    {
        var point = Point(x, 0, Wind(x, row));
        var toRiver = DistanceToRiver(row);
        if (toRiver < RiverHalfWidth - 0.5)
        {
            return point with { Y = -0.9f };
        }

        var freedom = Maths.Clamp01((float)Math.Min(Clearance(point) - 1, toRiver - RiverHalfWidth) / 3);
        return point with { Y = freedom * ValueNoise.At(x * 0.28, row * 0.28) * (float)(1 + Math.Abs(x) * 0.12) };
    }
}
