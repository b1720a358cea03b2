/*
 * Pictures fights in five locations, and a knight in the castle's courtyard. The location sheets
 * differ in the names they hand to Tour, which loads the place, creates the figures once and then
 * moves them from shot to shot. ShootFight arranges the figures before it asks FightView for a
 * camera, because that view is worked out from where hero and foe stand. Yard has a camera and
 * shots of its own.
 */
using Game.Dressing;
using Game.Figures;
using Game.Scenery;
using Platform.Modelling;
using Platform.Rendering;
using Tests.Driver;
using static Platform.Modelling.Shapes;

namespace Gallery;

/// <summary>Each location with a fight in it, from the fight's cameras and from low down; and the castle's courtyard.</summary>
internal static class LocationSheets
{
    private const float Tile = .5f;

    [Sheet("location-meadow")]
    private static void Meadow(Studio studio) => Tour(studio, "Meadow", "OgreWarlord", "Goblin", "GoblinBomber");

    [Sheet("location-crypt")]
    private static void Crypt(Studio studio) => Tour(studio, "Crypt", "LichKing", "Skeleton", "Wraith");

    [Sheet("location-dunes")]
    private static void Dunes(Studio studio) => Tour(studio, "Dunes", "SandColossus", "Orc", "SkeletonArcher");

    [Sheet("location-glacier")]
    private static void Glacier(Studio studio) => Tour(studio, "Glacier", "FrostGiant", "Golem", "Wraith");

    [Sheet("location-inferno")]
    private static void Inferno(Studio studio) => Tour(studio, "Inferno", "DemonLord", "Imp", "Cultist");

    [Sheet("courtyard")]
    private static void Yard(Studio studio)
    {
        var camera = new Camera { FieldOfView = 40 };
        var scene = studio.Stage(camera);
        Outfits.Install();
        scene.Add(Courtyard.Create());
        Stand(Knight(), Point(0, Courtyard.DaisHeight, 0), Point(0, 0, -10));
        studio.Seconds(1);
        var treasure = Courtyard.TreasureSpot;
        camera.Aim(Point(0, 3.5, -12.7), Point(0, 2.4, 0));
        studio.Shoot();
        // The large view is saved by itself before the five smaller shots are taken in five
        // columns.
        studio.Save("main");
        studio.Columns = 5;
        Shoot(treasure + Point(0, 5, -11.5), treasure + Point(0, 1.9, 0), "treasury");
        Shoot(Point(5.5, 4.5, -11), Point(5.5, 2, 1.5), "on the way");
        Shoot(Point(-3, 6, -12), Point(-10, 5, 2), "rising left");
        Shoot(Point(-5, 9, -12), Point(-15, 12, 2), "above the left wall");
        Shoot(Point(5, 9, -12), Point(15, 8, 2), "rising right");

        void Shoot(Vector3 eye, Vector3 target, string caption)
        {
            camera.Aim(eye, target);
            studio.Shoot(caption, Tile);
        }
    }

    /// <summary>
    /// Needs at least three monsters, since Arrange places foes 0, 1 and 2; a fourth would be
    /// created but never placed. The first is the main foe, which the fight's camera frames
    /// together with the hero.
    /// </summary>
    private static void Tour(Studio studio, string location, params string[] monsters)
    {
        var camera = new Camera();
        var scene = studio.Stage(camera);
        // Comes before Knight, which takes its armour and its bag from Outfits.
        Outfits.Install();
        SceneryContent.Register();
        Scenes.LoadAdditive(location);
        var hero = Knight();
        var foes = Array.ConvertAll(monsters, kind => Resources.Load<Template>($"Units/{kind}").Create());
        var warning = Warning();
        scene.Add(warning);
        studio.Seconds(1);

        // Six near shots fill one row; the four single ones and the two from low down fill the
        // next.
        studio.Columns = 6;
        foreach (int bearing in (int[])[0, 65, 130, 190, 250, 305])
        {
            // Even bearings start the hero 1 from the middle, while 65 and 305 start him 6 out. At
            // 65 he stands 6 out and the foe 6 further on, along bearing 75.
            ShootFight(Polar(bearing, bearing % 2 == 0 ? 1 : 6), bearing + 10, gap: 6, $"near, toward {bearing}");
        }

        ShootFight(Polar(180, 6), 0, gap: 14, "far");
        // From the rim the fight runs back across the middle: 215 + 180 is 395, the same as 35.
        // With a gap of 26 the foe ends 11.7 beyond the middle, as 26 - 14.3 shows.
        ShootFight(Polar(215, 14.3), 35, gap: 26, "far, from the rim");
        ShootFight(Polar(0, 14.3), 180, gap: 4, "near, from the rim");
        ShootFight(Polar(100, 14.3), 280, gap: 4, "near, from the rim");
        foreach (int bearing in (int[])[10, 200])
        {
            // The negative distance puts the hero 2 behind the middle, so a gap of 6 leaves the
            // foe 4 in front of it.
            Arrange(Polar(bearing, -2), bearing, gap: 6);
            camera.Aim(Polar(bearing + 25, -15, 2), Point(0, 3.4, 0));
            studio.Shoot("from low down", Tile);
        }

        void ShootFight(Vector3 heroPlace, double bearing, double gap, string caption)
        {
            Arrange(heroPlace, bearing, gap);
            var (eye, target) = FightView.Of(heroPlace, foes[0].Position);
            camera.Aim(eye, target);
            studio.Shoot(caption, Tile);
        }

        void Arrange(Vector3 heroPlace, double bearing, double gap)
        {
            var foePlace = heroPlace + Polar(bearing, gap);
            Stand(hero, heroPlace, foePlace);
            Stand(foes[0], foePlace, heroPlace);
            // The bearing runs from hero to foe, so turning it by 135 either way points back at a
            // slant towards the hero. At a distance of 4 that is about 2.8 nearer to him and 2.8
            // to the side, so the two helpers flank the space between.
            Stand(foes[1], foePlace + Polar(bearing - 135, 4), heroPlace);
            Stand(foes[2], foePlace + Polar(bearing + 135, 4.5), heroPlace);
            warning.Position = foePlace;
            studio.Frames(10);
        }
    }

    private static SceneObject Knight()
    {
        EquipmentPiece[] pieces = [.. Outfits.Armour, EquipmentPiece.Sword, EquipmentPiece.Kite];
        var knight = Resources.Create<CustomizationView>("Units/Knight");
        knight.Init(
            Outfits.Bag(pieces.Select(piece => Outfits.Item(piece, EquipmentFamily.Paladin, Rarity.Rare))), manualAnimate: false);
        return knight;
    }

    private static SceneObject Warning()
    {
        var (fill, edge) = (Paint.Glowing(0xFF1C30).WithOpacity(.5), Paint.Glowing(0xFF2A24));
        // The halo begins at 2.85, where the disc ends, so fill and edge meet without a gap.
        var mesh = Finish.Scenery.Mesh("Warning", () => Group(Paving.Disc(fill, 2.85), Paving.Halo(edge, 2.85, edge, 3)));
        return new MeshRenderer(mesh, new Material(Shading.Translucent) { OnGround = true });
    }

    private static void Stand(SceneObject figure, Vector3 place, Vector3 facing)
    {
        figure.Position = place;
        // The target is brought to the figure's own height, so the figure turns without tilting.
        // The knight on the dais faces a point at height 0 and would otherwise lean down to it.
        // The position is set first because the direction depends on it.
        figure.LookAt(facing with { Y = place.Y });
    }
}
