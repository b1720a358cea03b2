/*
 * Draws the sprites for the game's modes and screens, partly by recolouring shared motifs and
 * partly from shapes of their own. The larger designs are stacked from back to front, and later
 * parts hide the cut ends of earlier ones, so reordering the calls would expose those ends.
 * Symmetrical pieces are given for the left side and mirrored about x 50 with Both, while a piece
 * on the axis is drawn once outside it.
 */
using Platform.Painting;
using static Game.UI.Palette;
using static Platform.Painting.Shape;

namespace Game.UI;

// The modes and screens of the main menu.
public static partial class Icons
{
    public static Sprite Campaign { get; } = Draw(Motifs.CrossedSwords);

    public static Sprite Dungeon { get; } = Draw(Motifs.Tower);

    public static Sprite Tournament { get; } = Draw(e => Motifs.Cup(e, Gold, Red));

    public static Sprite BoxBattle { get; } = Draw(e =>
    {
        e.Place(50, 42, 0.9f, 0, Motifs.CrossedSwords);
        e.Place(50, 66, 0.7f, 0, e => Motifs.Chest(e, Red, Gold));
    });

    public static Sprite Knight { get; } = Draw(Motifs.Helm);

    /// <summary>
    /// Flip mirrors the whole helm, so the plume, which leans to one side, and the shade change
    /// sides and the opponent faces the knight.
    /// </summary>
    public static Sprite Opponent { get; } = Draw(e => e.Flip(e => Motifs.Helm(e, Iron, Purple)));

    public static Sprite Crest { get; } = Draw(e => Motifs.Shield(e, Gold, Blue));

    public static Sprite Wing { get; } = Draw(e => Motifs.Wing(e, Cream));

    public static Sprite Crown { get; } = Draw(Motifs.Crown);

    public static Sprite Gift { get; } = Draw(e => Motifs.Gift(e, Purple));

    public static Sprite Leaderboard { get; } = Draw(e =>
    {
        e.Part(Box(4, 58, 32, 34), Steel);
        e.Part(Box(64, 68, 32, 24), Bronze);
        // The steps share a base line at y 92. The middle one comes last because it overlaps its
        // neighbours by 3 on either side.
        e.Part(Box(33, 44, 34, 48), Gold);
        e.Part(Star(50, 22, 20, 10, 5), Gold);
    });

    public static Sprite Inventory { get; } = Draw(e =>
    {
        e.Rod("M36 22Q36 7 50 7Q64 7 64 22", 6, Wood);
        e.Both(e => e.Part(Box(6, 54, 18, 32, 6), Wood));
        e.Part(Box(17, 20, 66, 73, 15), Wood);
        e.Part("M15 34Q15 18 32 18H68Q85 18 85 34V48Q85 60 50 63Q15 60 15 48Z", Ramp.Hex(0xF2B878, 0xCC8442, 0x8A4A22));
        e.Part(Box(44, 40, 12, 40), Ramp.Hex(0x8A4A22, 0x68351C, 0x452010));
        // The hole is cut out of the buckle, so the strap drawn before it shows through.
        e.Part(Box(38, 54, 24, 20, 5).Minus(Box(45, 60, 10, 8, 1)), Gold);
        e.Shine("M24 33Q25 27 33 26");
    });

    public static Sprite Talents { get; } = Draw(e =>
    {
        e.Part(Box(18, 20, 68, 74, 7), Cream);
        e.Line("M28 87H82", 1.6f, Cream.Dark);
        e.Part(Box(14, 7, 72, 73, 7), Purple);
        e.Part("M21 7H28V80Q18 80 18 88L20 94Q14 92 14 84V14Q14 7 21 7Z", Gold);
        // Centred on the cover without its spine: (28 + 86) / 2 = 57.
        e.Part(Star(57, 44, 25, 9, 4), Gold);
        e.Part(Circle(57, 44, 6), Cyan);
        e.Part("M60 82H73V99L66.5 94L60 99Z", Red);
    });

    public static Sprite Shop { get; } = Draw(e =>
    {
        e.Part(Box(15, 36, 70, 54), Wood);
        e.Flat(Box(23, 42, 54, 26), Color.Hex(0x3A1C14));
        e.Place(50, 62, 0.3f, 0, Motifs.Coin);
        // The counter starts at y 70 and hides the foot of the coin, which reaches 77, so the coin
        // seems to stand behind it.
        e.Part(Box(9, 70, 82, 22, 4), Wood);
        e.Line("M14 81H86", 1.6f, Wood.Dark);
        e.Both(e =>
        {
            // Five stripes of 13.6 fill the top from x 16 to 84, and at y 36 they widen to 18.4
            // and fill 4 to 96. Two are drawn here and mirrored; the middle one follows on its
            // own.
            e.Part("M16 10h13.6L22.4 36q0 11 -9.2 11q-9.2 0 -9.2 -11Z", Red);
            e.Part("M29.6 10h13.6L40.8 36q0 11 -9.2 11q-9.2 0 -9.2 -11Z", Cream);
        });
        e.Part("M43.2 10h13.6L59.2 36q0 11 -9.2 11q-9.2 0 -9.2 -11Z", Red);
    });

    public static Sprite DailyBonus { get; } = Draw(e =>
    {
        e.Part(Box(10, 16, 80, 76, 10), Cream);
        // Repeats the rounded top corners of the page, radius 10, so that no cream shows beside
        // the red header.
        e.Part("M10 40V26Q10 16 20 16H80Q90 16 90 26V40Z", Red);
        e.Both(e => e.Part(Box(26, 6, 10, 21, 5), Steel));
        e.Part(Star(50, 67, 21, 11, 5), Gold);
    });

    public static Sprite Offer { get; } = Draw(e =>
    {
        e.Part(Star(50, 50, 48, 38, 12), Red);
        e.Part(Circle(50, 50, 31), Orange);
        e.Line("M61 33L39 67", 6.5f, Color.White);
        // Two copies half a turn apart put the rings of the percent sign at 38, 40 and 62, 60.
        e.Around(2, e => e.Line(Circle(38, 40, 5.5f), 5, Color.White));
    });

    public static Sprite Quest { get; } = Draw(e =>
    {
        e.Part(Box(18, 14, 64, 72), Cream);
        // The last line stops at x 48 to leave room for the seal, which begins at 68 - 14 = 54.
        e.Line("M30 34H70M30 47H70M30 60H48", 4, Cream.Dark);
        e.Part(Box(9, 6, 82, 15, 7), Wood);
        e.Part(Box(9, 79, 82, 15, 7), Wood);
        e.Part(Star(68, 68, 14, 11, 9), Red);
    });
}
