namespace Game.Scenery;

/// <summary>A round land that reaches into the fog on every side, and the things strewn over it.</summary>
internal sealed class Landscape(Func<Vector3, double> heightAt, params Landmark[] landmarks)
{
    private const int Sectors = 64;
    private const double Horizon = 180;
    private const double FinestStep = 1.1;
    private const double DetailedRadius = 45;

    /// <summary>The ground from that radius outward, in facets that grow with their distance from the middle.</summary>
    public Shape Ground(Func<Vector3, Paint> paintAt, double innerRadius = 0)
    {
        var facets = new List<Shape>();
        var inner = Circle(innerRadius, paintAt);
        for (double radius = innerRadius; radius < Horizon;)
        {
            radius += Math.Max(FinestStep, radius * (radius < DetailedRadius ? .07 : .2));
            var outer = Circle(radius, paintAt);
            for (int sector = 0; sector < Sectors; sector++)
            {
                int next = (sector + 1) % Sectors;
                facets.Add(Facet(inner[sector], outer[sector], outer[next]));
                facets.Add(Facet(inner[sector], outer[next], inner[next]));
            }

            inner = outer;
        }

        return Group(facets);
    }

    /// <summary>Props spread evenly round a belt, each turned its own way; none stands in a landmark's lane.</summary>
    public Shape Belt(Dice dice, int count, double nearest, double farthest, Func<Shape> prop) => Repeat(count, index =>
    {
        var place = Polar((index + dice.Within(.3)) * 360 / count, dice.Between(nearest, farthest));
        return Array.Exists(landmarks, landmark => landmark.Claims(place)) ? Shape.None : Stand(prop(), place, dice);
    });

    /// <summary>Small things dropped anywhere between two radii, each chosen for the place where it falls.</summary>
    public Shape Strew(Dice dice, int count, double nearest, double farthest, Func<Vector3, Shape> propAt) => Repeat(count, _ =>
    {
        var place = dice.Spot(nearest, farthest);
        return Stand(propAt(place), place, dice);
    });

    private static Shape Facet(params (Vector3 Point, Paint Paint)[] corners)
    {
        var normal = Vector3.Cross(corners[1].Point - corners[0].Point, corners[2].Point - corners[0].Point);
        return normal == Vector3.Zero ? Shape.None : Patch(normal, corners);
    }

    private Shape Stand(Shape prop, Vector3 place, Dice dice) => prop.Turned(yaw: dice.Bearing()).At(OnGround(place));

    private Vector3 OnGround(Vector3 place) => place with { Y = (float)heightAt(place) };

    private (Vector3 Point, Paint Paint)[] Circle(double radius, Func<Vector3, Paint> paintAt) =>
    [
        .. Enumerable.Range(0, Sectors)
            .Select(sector => OnGround(Polar(sector * 360.0 / Sectors, radius)))
            .Select(point => (point, paintAt(point))),
    ];
}
