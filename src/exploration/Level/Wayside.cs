/*
 * Places a camp, a mill and a castle gate beyond the ends of the three legs, and a standard beside
 * each leg. Buildings gives the still shapes as one layer of Countryside's backdrop, and Fixtures
 * gives the flames, smoke, sails and pennants that go with them. Both describe a site in its own
 * coordinates, and Site turns and moves them into the world, so a prop and its fixture must be
 * changed together.
 */
using Game.Scenery;
using Platform.Modelling;
using static Platform.Modelling.Shapes;

namespace Game.Exploration;

/// <summary>What each leg of the route leads toward: a camp, a mill and the castle's gate.</summary>
internal static class Wayside
{
    /// <summary>
    /// The radius round each site that Claims keeps free of trees and undergrowth.
    /// </summary>
    private const float Clearing = 7.5f;
    /// <summary>
    /// The tower's shape and the height of its pennant both use these two sizes, so the pennant
    /// stays on the tip.
    /// </summary>
    private const double TowerRadius = 1.7;
    private const double TowerHeight = 7;

    private static readonly Site Camp = new(Route.Legs[0], Beyond: 10);
    private static readonly Site Mill = new(Route.Legs[1], Beyond: 11);
    private static readonly Site Gate = new(Route.Legs[2], Beyond: 5);
    /// <summary>
    /// Must stay below the three sites: static fields are set in the order they are written, and
    /// the array would otherwise hold nulls.
    /// </summary>
    private static readonly Site[] Sites = [Camp, Mill, Gate];

    public static Paint Limestone => 0xE4DAC0;

    public static bool Claims(Vector3 place) => Array.Exists(Sites, site => Vector3.Distance(place, site.Place) < Clearing);

    /// <summary>
    /// In a site's coordinates +z points back along the leg and +x to the left of whoever arrives.
    /// The camp is at (0, 0, 40), so its ring of stones at z 3 lies at 37 in the world.
    /// </summary>
    public static Shape Buildings(Dice dice) => Group(
        Camp.Holding(
            Homestead.Tent(Pigments.RoyalRed, 0xFFF0D8).Turned(yaw: -20).At(3.1, 0, 0),
            Homestead.Tent(Pigments.RoyalBlue, 0xFFF0D8).Turned(yaw: 20).At(-3.1, 0, -.5),
            Heraldry.Bunting(Point(3.1, 3.9, 0), Point(-3.1, 3.9, -.5)),
            Lump(0x8C8890, (.24, .2, .24), dice.Seed()).At(0, .08, .6).Around(7).At(0, 0, 3),
            Homestead.Barrel().At(4.2, 0, 3.6),
            Homestead.Crate().Turned(yaw: 25).At(-3.6, 0, 3.6)),
        Mill.Holding(
            Homestead.Windmill(),
            Homestead.Cottage(0xF4E8CC, 0xC8503C).Scaled(.85).Turned(yaw: -25).At(4.8, 0, 1),
            Homestead.Haystack(dice).At(-3.4, 0, 3.6),
            Homestead.Haystack(dice).Scaled(.7).At(-5.2, 0, 1.6)),
        Gate.Holding(
            Fortress.Gatehouse(dice, Limestone),
            Group(
                Fortress.Tower(dice, Limestone, 0xC8503C, TowerRadius, TowerHeight).At(5, 0, 0),
                Fortress.Rampart(dice, Limestone, 14, 4.6).At(13, 0, -.4),
                Heraldry.Standard(Pigments.RoyalRed, Limestone).At(5.4, 0, 9)).BothSides()),
        Group(Route.Legs.Select(leg =>
            Heraldry.Standard(Pigments.RoyalBlue, Limestone).Turned(yaw: leg.Yaw + 180).At(leg.At(26, -5.4)))));

    /// <summary>
    /// The flame sits in the camp's ring of stones, and the pennants stand at the x of the two
    /// towers.
    /// </summary>
    public static SceneObject[] Fixtures() =>
    [
        Camp.Showing(
            Lights.Flame().Scaled(.8).At(0, .15, 3), Weather.Smoke(Color.Hex(0xFFFFFF, .25f)).Scaled(.6).At(0, 1.2, 3)),
        Mill.Showing(MovingProps.Sails().At(Homestead.WindmillHub)),
        Gate.Showing(
            Lights.Brazier(brightness: .5f).At(3.2, 0, 2.4),
            Lights.Brazier(brightness: .5f).At(-3.2, 0, 2.4),
            MovingProps.Pennant().At(5, Fortress.TipOfTower(TowerRadius, TowerHeight), 0),
            MovingProps.Pennant().At(-5, Fortress.TipOfTower(TowerRadius, TowerHeight), 0)),
    ];

    /// <summary>A place beyond the end of a leg, whose +z side faces whoever comes along it.</summary>
    private sealed record Site(Stretch Leg, float Beyond)
    {
        public Vector3 Place => Leg.At(Leg.Length + Beyond);

        /// <summary>
        /// Turns before it moves, so the props turn about the site's own centre; the other way
        /// round they would swing about the world's origin.
        /// </summary>
        public Shape Holding(params Shape[] props) => Group(props.AsEnumerable()).Turned(yaw: Leg.Yaw + 180).At(Place);

        public SceneObject Showing(params ReadOnlySpan<SceneObject> fixtures) =>
            new(nameof(Site), fixtures) { Position = Place, Rotation = Rotations.Yaw(Leg.Yaw + 180) };
    }
}
