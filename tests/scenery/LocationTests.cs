/*
 * Checks the geometry of each fight location against the camera: scenery must not cover a hero at
 * the rim, and the land must reach beyond the fog. Both tests load a location through Enter and
 * measure the vertices that SolidCorners collects from the loaded scenes, so Enter has to come
 * first. Distances are taken flat from the centre of the arena, which makes the result independent
 * of the bearing.
 */
using Game.Battle;
using Game.Scenery;
using Platform.Rendering;

namespace Tests.Scenery;

public sealed class LocationTests
{
    private const float Knee = .8f;

    public static TheoryData<string> Locations => ["Meadow", "Crypt", "Dunes", "Glacier", "Inferno"];

    [Theory]
    [MemberData(nameof(Locations))]
    public void Nothing_hides_more_than_the_shins_of_a_hero_at_the_rim(string location)
    {
        using var run = Enter(location);
        var corners = SolidCorners();
        var hero = new Vector3(0, 0, Arena.Radius);

        foreach (float gap in (float[])[2, 4, 10, 11, 28])
        {
            // The camera can stand at any bearing, so the line of sight sweeps a cone that all scenery must stay under.
            var eye = FightView.Of(hero, hero - Vector3.UnitZ * gap).Eye;
            float reach = eye.Flat().Length();
            // The allowed height rises from Knee at the hero to the height of the eye at its
            // distance. Halfway between them, with an eye 5 high, a corner may reach 2.9. Corners
            // farther out than the eye are behind it and do not count.
            var tooHigh = corners.Where(corner => corner.Flat().Length() < reach
                && corner.Y > float.Lerp(Knee, eye.Y, Maths.Progress(hero.Z, reach, corner.Flat().Length())));

            // Sorting first makes DistinctBy keep the highest corner of each bearing group;
            // bearings 40 to 49 share the key 4. This only shortens the message.
            var worst = tooHigh.OrderByDescending(corner => corner.Y)
                .DistinctBy(corner => (int)Rotations.YawOf(corner) / 10).ToList();
            Assert.True(worst.Count == 0, $"With a gap of {gap}: {string.Join("; ", worst.Select(Describe))}");
        }
    }

    [Theory]
    [MemberData(nameof(Locations))]
    public void The_land_ends_only_where_the_fog_hides_it(string location)
    {
        const float FarthestEye = 37;
        const float FarthestFocus = 45;
        using var run = Enter(location);

        float edge = SolidCorners().Max(corner => corner.Flat().Length());

        // The edge must lie more than 37 + 45 = 82 beyond the fog's end: with fog ending at 60,
        // farther out than 142. Single also demands exactly one Lighting.
        Assert.True(edge - FarthestEye > FarthestFocus + Assert.Single(Scenes.FindAll<Lighting>()).FogEnd);
    }

    /// <summary>
    /// The caller owns the returned run and must dispose it. The scenes are registered before one
    /// is loaded by name.
    /// </summary>
    private static TestRun Enter(string location)
    {
        var run = new TestRun();
        SceneryContent.Register();
        Scenes.LoadAdditive(location);
        run.Seconds(1);
        return run;
    }

    private static List<Vector3> SolidCorners() =>
    [
        .. Scenes.FindAll<MeshRenderer>()
            .Where(part => part.IsScenery)
            .SelectMany(part => part.Mesh!.Data.Vertices.Select(vertex => part.PlaceOf(vertex))),
    ];

    private static string Describe(Vector3 corner) =>
        FormattableString.Invariant(
            $"{corner.Y:0.0} high, {corner.Flat().Length():0.0} out at bearing {Rotations.YawOf(corner):0}");
}
