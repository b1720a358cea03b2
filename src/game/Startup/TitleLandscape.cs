/*
 * Paints the title's backdrop from back to front: sky, mountains, castle, then woods, each layer
 * covering the lower edge of the one before. Sprite holds the result and TitleScreen shows it.
 * Coordinates are pixels with y growing downwards. The path strings are written for a picture 720
 * wide and 1280 high and do not follow Width and Height, so a change of screen size means
 * redrawing them.
 */
using Game.UI;
using Platform.Painting;

namespace Game.Startup;

/// <summary>The picture behind the game's name.</summary>
internal static class TitleLandscape
{
    private const float Width = Device.ScreenWidth;
    private const float Height = Device.ScreenHeight;
    private const float Middle = Width / 2;
    private const float Horizon = 1060;
    private const float CastleFoot = 1140;

    /// <summary>
    /// Static initialisers run from top to bottom, so the colours stay above Sprite, whose painter
    /// uses them.
    /// </summary>
    private static readonly Color Sunset = Color.Hex(0xFFC878);
    private static readonly Color Lamplight = Color.Hex(0xFFDF6E);

    public static Sprite Sprite { get; } = new Sprite(Width, Height, painter =>
    {
        PaintSky(painter);
        PaintMountains(painter);
        PaintCastle(painter);
        PaintWoods(painter);
    });

    private static void PaintSky(Painter painter)
    {
        Color[] dusk = [Color.Hex(0x171446), Color.Hex(0x2E2478), Color.Hex(0x6A3A9A), Color.Hex(0xE0708A), Sunset];
        painter.Fill(Shape.Box(0, 0, Width, Height, 0), Brush.Vertical(0, Horizon, dusk));
        painter.Fill(Shape.Circle(Middle, 980, 420), Brush.Radial(Middle, 980, 420, Palette.Text, Sunset.WithAlpha(0)));

        // Multiples of two irrational numbers scatter evenly, and alike at every start.
        for (var star = 1; star <= 60; star++)
        {
            // The fractional parts give a place between 0 and 1: star 2 gets x = 1.5098 % 1 =
            // 0.5098 and y = 1.1397 % 1 = 0.1397, which puts it about 87 pixels from the top.
            var (x, y) = (star * 0.7548777f % 1, star * 0.5698403f % 1);
            var radius = star % 7 == 0 ? 7 : 3;
            // Stars fade towards the horizon: at y = 0.1397 the opacity is 0.9 * 0.8603, or about
            // 0.77.
            painter.Fill(Shape.Star(x * Width, y * 620, radius, radius / 3f, 4), Palette.Text.WithAlpha(0.9f * (1 - y)));
        }
    }

    private static void PaintMountains(Painter painter)
    {
        painter.Fill(
            "M0 930L60 880L130 960L190 925L300 1040H430L540 920L590 950L665 865L720 915V1280H0Z",
            Brush.Vertical(860, 1100, Color.Hex(0xA8528E), Color.Hex(0xE8908A)));
        painter.Fill(
            "M0 1040Q90 985 220 1060H500Q640 990 720 1025V1280H0Z",
            Brush.Vertical(1000, 1160, Color.Hex(0x6E3C88), Color.Hex(0x9A5490)));
    }

    private static void PaintCastle(Painter painter)
    {
        Brush back = Color.Hex(0x4C2F7C), front = Color.Hex(0x2F2164);
        PaintTower(painter, Middle, top: 830, width: 70, back);
        foreach (var side in (int[])[-1, 1])
        {
            PaintTower(painter, Middle + side * 88, top: 905, width: 48, back);
        }

        painter.Fill(Shape.Box(Middle - 90, 950, 180, 100, 0), back);
        painter.Fill(Shape.Box(Middle - 170, 1015, 340, CastleFoot - 1015, 0), front);
        // Nine teeth, 20 wide with gaps of 12, reach from 1000 to 1020 and so overlap the wall's
        // top at 1015 without a seam.
        for (var merlon = -4; merlon <= 4; merlon++)
        {
            painter.Fill(Shape.Box(Middle + merlon * 32 - 10, 1000, 20, 20, 2), front);
        }

        // Each front tower spans 142 to 208 from the middle and hides the wall's end at 170.
        foreach (var side in (int[])[-1, 1])
        {
            PaintTower(painter, Middle + side * 175, top: 965, width: 66, front);
        }

        painter.Fill(Arch(Middle, top: 1045, width: 58, height: 80), Brush.Vertical(1045, 1120, Palette.Amber, Lamplight));
    }

    private static void PaintTower(Painter painter, float x, float top, float width, Brush stone)
    {
        // The roof overhangs the wall by a fifth of the width on each side. For the middle tower,
        // 70 wide with its top at 830, eaves is 49 and tip is 742.5.
        var (eaves, tip) = (width * 0.7f, top - width * 1.25f);
        painter.Fill(Shape.Polygon(new(x, tip - 30), new(x + 32, tip - 21), new(x, tip - 12)), Palette.Red.Base);
        painter.Fill(Shape.Box(x - 1.5f, tip - 32, 3, 40, 1), stone);
        painter.Fill(Shape.Polygon(new(x - eaves, top + 1), new(x, tip), new(x + eaves, top + 1)), stone);
        painter.Fill(Shape.Box(x - width / 2, top, width, CastleFoot - top, 0), stone);
        painter.Fill(Arch(x, top + 18, width * 0.22f, width * 0.42f), Lamplight);
    }

    /// <summary>
    /// A circle forms the rounded top and a box the rest, so height must be at least half of width.
    /// The gate, 58 by 80 from 1045, has its circle centred at 1074 and its box running down to
    /// 1125.
    /// </summary>
    private static Shape Arch(float x, float top, float width, float height) =>
        Shape.Circle(x, top + width / 2, width / 2).Plus(Shape.Box(x - width / 2, top + width / 2, width, height - width / 2, 0));

    private static void PaintWoods(Painter painter)
    {
        // The hill's crest is at 1115 in the middle and about 1133 by the outer towers, above
        // CastleFoot at 1140, so it hides the castle's flat base.
        painter.Fill("M0 1170Q360 1060 720 1170V1280H0Z", Brush.Vertical(1110, Height, Color.Hex(0x241A55), Palette.Ink));
        // The lit road starts 58 wide, exactly as wide as the gate.
        painter.Fill(
            "M331 1113H389Q400 1150 440 1185Q490 1230 470 1280H270Q370 1230 360 1190Q350 1155 331 1113Z",
            Brush.Vertical(1116, Height, Palette.Amber.WithAlpha(0.75f), Palette.Purple.Dark.WithAlpha(0.1f)));

        (float X, float Foot, float Size)[] firs =
        [
            (120, 1190, 130), (612, 1185, 140), (62, 1240, 220), (668, 1250, 250), (0, 1290, 330), (730, 1290, 320),
        ];
        // Size is the height in pixels, as the outline stands 100 units above its foot: 130 gives
        // a scale of 1.3. Distant firs come first so that nearer ones cover them.
        foreach (var (x, foot, size) in firs)
        {
            using (painter.At(x, foot, size / 100, size / 100))
            {
                painter.Fill("M0 -100L14 -68H7L21 -39H12L28 -8H4V4H-4V-8H-28L-12 -39H-21L-7 -68H-14Z", Palette.Ink);
            }
        }
    }
}
