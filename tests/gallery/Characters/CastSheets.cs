/*
 * Photographs the knight in his equipment and the monsters, and shows the portraits and icons made
 * of them. Sheets begin with Stage, which prepares the studio and the outfits; the knight sheet
 * does so anew for each picture through ShootKnight. Monsters and single items share one stage
 * instead, so each is destroyed before the next is created. Portraits are also checked by CutEdge,
 * which reports a head that touches the frame as a fault.
 */
using Game.Dressing;
using Game.Figures;
using Platform.Rendering;
using SkiaSharp;
using Tests.Driver;

namespace Gallery;

/// <summary>The knight in all his equipment, the monsters, and the pictures taken of both.</summary>
internal static class CastSheets
{
    /// <summary>
    /// Yaw angles for a figure seen from the front and from behind.
    /// </summary>
    private const float Front = 200;
    private const float Back = 25;

    // How far down a portrait its head and what it wears on it reach, as a share of its height.
    private const float ShouldersInPortrait = 0.3f;

    private static readonly EquipmentFamily[] Families = Enum.GetValues<EquipmentFamily>();
    private static readonly EquipmentPiece[] Pieces = Enum.GetValues<EquipmentPiece>();

    /// <summary>
    /// One pair for each picture of the families page, taken in order across three rarities. The 15
    /// pairs therefore serve up to five families. Where both sides name the same piece, the
    /// knight's bag receives it twice.
    /// </summary>
    private static readonly (EquipmentPiece Right, EquipmentPiece Left)[] Arms =
    [
        (EquipmentPiece.Sword, EquipmentPiece.Round), (EquipmentPiece.Hatchet, EquipmentPiece.Tower),
        (EquipmentPiece.Sword, EquipmentPiece.Kite), (EquipmentPiece.Greatsword, EquipmentPiece.Greatsword),
        (EquipmentPiece.Spear, EquipmentPiece.Spear), (EquipmentPiece.Dagger, EquipmentPiece.Dagger),
        (EquipmentPiece.BattleAxe, EquipmentPiece.BattleAxe), (EquipmentPiece.Warhammer, EquipmentPiece.Warhammer),
        (EquipmentPiece.Flamberge, EquipmentPiece.Flamberge), (EquipmentPiece.CrystalStaff, EquipmentPiece.CrystalStaff),
        (EquipmentPiece.Quarterstaff, EquipmentPiece.Quarterstaff), (EquipmentPiece.Halberd, EquipmentPiece.Halberd),
        (EquipmentPiece.Mace, EquipmentPiece.Kite), (EquipmentPiece.Hatchet, EquipmentPiece.Hatchet),
        (EquipmentPiece.Mace, EquipmentPiece.Tower),
    ];

    [Sheet("knights")]
    private static void Knights(Studio studio)
    {
        studio.Columns = Families.Length;
        // Runs on through both loops, so a family carries different arms at each rarity: with five
        // families, the first gets pairs 0, 5 and 10.
        int shot = 0;
        foreach (var rarity in (Rarity[])[Rarity.Common, Rarity.Rare, Rarity.Legendary])
        {
            foreach (var family in Families)
            {
                ShootKnight(studio, _ => family, rarity, Arms[shot++], Front, $"{rarity} {family}");
            }
        }

        studio.Save("families");
        foreach (float yaw in (float[])[Front, Back])
        {
            foreach (var family in Families)
            {
                // Here the pair is chosen by the family alone, so the front and back views show
                // the same knight.
                ShootKnight(studio, piece => Mixed(family, piece), Rarity.Epic, Arms[(int)family], yaw, "Epic, mixed");
            }
        }

        studio.Save("mixed");

        // Shifts the family by the piece's number, so neighbouring pieces come from different
        // families. With five families, family 4 and piece 3 give 7 % 5 = 2. The enum's values
        // serve as indexes, so they must run from 0 without gaps.
        static EquipmentFamily Mixed(EquipmentFamily first, EquipmentPiece piece) =>
            Families[((int)first + (int)piece) % Families.Length];
    }

    [Sheet("monsters")]
    private static void Monsters(Studio studio)
    {
        studio.Columns = 5;
        Stage(studio);
        // The two human figures are left out, so a template added under Units appears here by
        // itself.
        string[] paths = [.. Resources.Paths<Template>("Units").Except(["Units/Knight", "Units/Rival"])];
        ShootAll(new Camera { FieldOfView = 14 }.Aim(new(0, 7, -30), new(0, 3, 0)), 300, 330);
        studio.Save("front");
        ShootAll(new Camera { FieldOfView = 20 }.Aim(new(0, 14, -20), new(0, 2.4f, 0)), 220, 220);
        studio.Save("fight-camera");

        void ShootAll(Camera camera, int width, int height)
        {
            // The camera belongs to this pass and is destroyed at its end, so the second pass is
            // seen through its own camera only.
            Scenes.Active.Add(camera);
            foreach (string path in paths)
            {
                var monster = Resources.Load<Template>(path).Create();
                monster.LocalRotation = Rotations.Yaw(Front);
                // The new monster needs to be drawn in its turned pose before the shot.
                studio.Frames();
                studio.Shoot(width, height, monster.Name);
                monster.Destroy();
            }

            camera.Object.Destroy();
        }
    }

    [Sheet("portraits")]
    private static void Portraits(Studio studio)
    {
        studio.Columns = 6;
        Stage(studio);
        foreach (string path in Resources.Paths<Sprite>("Portraits"))
        {
            var portrait = Resources.Load<Sprite>(path);
            studio.Show(portrait, Path.GetFileName(path));
            if (CutEdge(portrait) is { } edge)
            {
                // Recorded as a fault and not thrown, so the sheet still shows the remaining
                // portraits and lists each cut one.
                studio.Faults.Add($"portraits, {Path.GetFileName(path)}: the head is cut by the {edge} edge");
            }
        }
    }

    /// <summary>
    /// The edge of the frame that the model runs into where its head is: the top, or a side above the shoulders.
    /// Below them the body may leave the frame, as a bust does.
    /// </summary>
    private static string? CutEdge(Sprite portrait)
    {
        var (width, height) = ((int)portrait.Size.X, (int)portrait.Size.Y);
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        // The ground must be transparent, because the check tells the model from the background by
        // alpha alone.
        surface.Canvas.Clear(SKColors.Transparent);
        portrait.Paint(surface.Canvas);
        using var picture = surface.Snapshot();
        using var pixels = SKBitmap.FromImage(picture);
        // Only pixels more than half opaque count, so soft edges and faint glows may touch the
        // frame.
        bool Solid(int x, int y) => pixels.GetPixel(x, y).Alpha > 128;
        // For a portrait 400 pixels high this gives 120, so the sides are checked in rows 0 to
        // 119.
        var shoulders = (int)(height * ShouldersInPortrait);
        // The first match wins: a solid pixel in the top left corner is reported as top. The
        // caller takes null to mean that the head is whole.
        return Enumerable.Range(0, width).Any(x => Solid(x, 0)) ? "top"
            : Enumerable.Range(0, shoulders).Any(y => Solid(0, y)) ? "left"
            : Enumerable.Range(0, shoulders).Any(y => Solid(width - 1, y)) ? "right"
            : null;
    }

    /// <summary>Each family at another rarity, so that one picture shows all of both.</summary>
    [Sheet("equipment")]
    private static void Equipment(Studio studio)
    {
        // Half as many columns as pieces, so a family takes two rows if the number of pieces is
        // even.
        studio.Columns = Pieces.Length / 2;
        Stage(studio);
        foreach (var family in Families)
        {
            foreach (var piece in Pieces)
            {
                // The family's number is cast to a rarity, so each family needs a rarity of the
                // same value, or the path names no icon.
                studio.Show(Resources.Load<Sprite>($"EquipmentIcons/{family}/{piece}/{(Rarity)family}"), scale: 0.75f);
            }
        }

        studio.Save("icons");
        studio.Columns = 5;
        // The icons are shown as finished sprites and need no camera. The items below are real
        // models, so one is added only now.
        Scenes.Active.Add(new Camera { FieldOfView = 16 }.Aim(new(0, 1, -10), Vector3.Zero));
        foreach (var piece in (EquipmentPiece[])[EquipmentPiece.Helmet, EquipmentPiece.Sword, EquipmentPiece.Kite])
        {
            foreach (var rarity in Enum.GetValues<Rarity>())
            {
                var item = Resources.Load<Template>($"Equipment/Paladin/{piece}/{rarity}").Create();
                item.LocalRotation = Rotations.Yaw(Front);
                studio.Frames();
                studio.Shoot(260, 260, rarity.ToString());
                // Removed at once, since the next item is created in the same place.
                item.Destroy();
            }
        }

        studio.Save("rarities");
    }

    private static void Stage(Studio studio)
    {
        studio.Stage();
        Outfits.Install();
    }

    /// <summary>
    /// Dresses and shoots one knight. The family is asked for piece by piece, so the caller decides
    /// between a matching set and a mixed one.
    /// </summary>
    private static void ShootKnight(
        Studio studio, Func<EquipmentPiece, EquipmentFamily> familyOf, Rarity rarity,
        (EquipmentPiece Right, EquipmentPiece Left) arms, float yaw, string caption)
    {
        // A fresh stage for each picture: neither the camera nor the knight is destroyed here.
        Stage(studio);
        Scenes.Active.Add(new Camera { FieldOfView = 14 }.Aim(new(0, 5, -19), new(0, 2.05f, 0)));
        EquipmentPiece[] pieces = [.. Outfits.Armour, arms.Right, arms.Left];
        var knight = Resources.Create<CustomizationView>("Units/Knight");
        knight.Init(Outfits.Bag(pieces.Select(piece => Outfits.Item(piece, familyOf(piece), rarity))), manualAnimate: false);
        knight.Object.LocalRotation = Rotations.Yaw(yaw);
        // Half a second lets the knight settle into his pose before he is shot.
        studio.Seconds(0.5);
        studio.Shoot(400, 360, caption);
    }
}
