/*
 * Composes sprites from the shared weapon, armour and sign motifs, and builds the fist, cuirass,
 * gauntlet and shoulder plates step by step from back to front. The talent icons set the motifs of
 * the characteristics on a framed hexagon through Plaque, so a change to such a motif shows in
 * both groups. Register also lists some of these sprites by hand under UI/CharacteristicImages.
 */
using Platform.Painting;
using static Game.UI.Palette;
using static Platform.Painting.Shape;

namespace Game.UI;

// The hero's characteristics, talents and equipment slots.
public static partial class Icons
{
    public static Sprite Might { get; } = Draw(e =>
    {
        e.Part("M28 66H72L76 96H24Z", Red);
        e.Part("M16 34H84V56Q82 72 68 77H32Q16 70 16 54Z", Gold);
        // This finger and the next span x 15 to 32.5 and 32.5 to 50; mirrored, they make four that
        // touch, with the middle two taller.
        e.Both(e => e.Part(Box(15, 15, 17.5f, 32, 8), Gold));
        e.Both(e => e.Part(Box(32.5f, 9, 17.5f, 38, 8), Gold));
        e.Part("M10 48Q10 40 20 40H50Q58 41 57 49Q56 57 46 57H32Q30 68 22 66Q10 60 10 48Z", Gold);
    });

    public static Sprite Health { get; } = Draw(Motifs.Heart);

    public static Sprite Damage { get; } = Draw(e => e.Turn(45, Motifs.Sword));

    public static Sprite Defence { get; } = Draw(Motifs.StarShield);

    public static Sprite Dodge { get; } = Draw(e => Motifs.Wing(e, Mint));

    public static Sprite Crit { get; } = Draw(Motifs.Target);

    /// <summary>
    /// Register serves this sprite as UI/CharacteristicImages/Block too, so a change here shows
    /// there.
    /// </summary>
    public static Sprite CritDamage { get; } = Draw(Motifs.Burst);

    public static Sprite TalentHealth { get; } = Draw(e => Plaque(e, Leaf, Motifs.Heart));

    /// <summary>
    /// The scale multiplies with the 0.6 of Plaque, so the sword ends up at 1.15 * 0.6 = 0.69.
    /// </summary>
    public static Sprite TalentDamage { get; } = Draw(e => Plaque(e, Red, e => e.Place(50, 50, 1.15f, 45, Motifs.Sword)));

    public static Sprite TalentDefence { get; } = Draw(e => Plaque(e, Orange, Motifs.StarShield));

    public static Sprite TalentDodge { get; } = Draw(e => Plaque(e, Blue, e => Motifs.Wing(e, Mint)));

    public static Sprite TalentCrit { get; } = Draw(e => Plaque(e, Teal, Motifs.Target));

    public static Sprite TalentCritDamage { get; } = Draw(e => Plaque(e, Purple, Motifs.Burst));

    public static Sprite SlotHead { get; } = Draw(e => Motifs.Helm(e, Steel, Blue));

    public static Sprite SlotFoot { get; } = Draw(Motifs.Boot);

    public static Sprite SlotRightHand { get; } = Draw(e => e.Turn(45, e => Motifs.Sword(e, Steel, Iron, Blue)));

    public static Sprite SlotLeftHand { get; } = Draw(e =>
    {
        Motifs.Shield(e, Steel, Wood);
        e.Part(Circle(50, 47, 12), Steel);
    });

    public static Sprite SlotBody { get; } = Draw(e =>
    {
        e.Part("M42 74H58L56 97H44Z", Red);
        e.Both(e => e.Part("M29 70H48L42 94L16 87Z", Steel));
        // The dark inside of the collar comes before the cuirass, whose neckline dips to y 18 in
        // the middle and leaves it in view above.
        e.Part("M34 9H66L62 26H38Z", Night);
        e.Part("M34 8Q50 28 66 8L82 14Q74 32 84 42Q78 60 70 72H30Q22 60 16 42Q26 32 18 14Z", Steel);
        // Repeats the right side of the cuirass path, starting at the neckline's lowest point, (8
        // + 2 * 28 + 8) / 4 = 18. Change both paths together.
        e.Flat("M50 18V72H70Q78 60 84 42Q74 32 82 14L66 8Z", Steel.Dark.WithAlpha(0.35f));
        e.Line("M23 46Q38 56 50 46Q62 56 77 46", 2.4f, Steel.Dark);
        e.Both(e => e.Rod("M19 15Q27 31 17 41", 5, Gold));
        e.Rod("M34 10Q50 32 66 10", 6, Gold);
        // The belt, at y 65 to 75, hides the seam where the cuirass ends at 72 and the hip plates
        // begin at 70.
        e.Part(Box(26, 65, 48, 10), Wood);
        e.Part(Box(43, 63, 14, 14), Gold);
        e.Part(Diamond(50, 39, 7, 9), Blue);
    });

    public static Sprite SlotHands { get; } = Draw(e => e.Place(50, 50, 0.98f, 14, e =>
    {
        // The four fingers are 13 wide and fill x 26 to 78, so the glove is centred on x 52, not
        // 50; the cuff, band and stud below follow that.
        e.Part(Box(26, 12, 13, 42, 6), Steel);
        e.Part(Box(39, 5, 13, 42, 6), Steel);
        e.Part(Box(52, 5, 13, 42, 6), Steel);
        e.Part(Box(65, 12, 13, 42, 6), Steel);
        e.Rod("M30 56L13 40", 13, Steel);
        e.Part("M25 36H79V56L70 72H34L25 56Z", Steel);
        e.Part("M32 66H72L80 95H24Z", Iron);
        e.Part(Box(28, 64, 48, 9), Gold);
        e.Part(Circle(52, 50, 6), Red);
    }));

    public static Sprite SlotShoulders { get; } = Draw(e =>
    {
        e.Part("M34 32Q50 42 66 32V54Q50 64 34 54Z", Wood);
        e.Both(e =>
        {
            e.Part("M5 64L30 58L27 80L9 88Z", Iron);
            e.Part("M1 52L35 46L33 66L3 75Z", Steel);
            e.Part("M12 34L5 11L28 24Z", Gold);
            // The plates go from the lowest to the highest, so that this one overlaps the upper
            // edges of those before it.
            e.Part("M0 56Q-2 20 38 20Q44 34 40 48Q18 46 0 56Z", Steel);
            e.Rod("M2 56Q18 46 39 49", 6, Gold);
            e.Shine("M10 41Q15 30 28 27", 3);
        });
        e.Part(Diamond(50, 48, 7, 9), Gold);
    });

    public static Sprite OneHanded { get; } = Draw(e => e.Place(48, 54, 0.98f, 38, Motifs.Hammer));

    public static Sprite TwoHanded { get; } = Draw(e => e.Place(48, 52, 1, 35, Motifs.Axe));

    /// <summary>
    /// Frames a sign for the talent icons. The sign covers 20 to 80, but at y 20 the field reaches
    /// just from about 31 to 69, so a sign that fills the corners of its grid would run onto the
    /// gold rim.
    /// </summary>
    private static void Plaque(Emblem e, Ramp field, Action<Emblem> sign)
    {
        e.Part("M50 0L94 25V75L50 100L6 75V25Z", Gold);
        e.Part("M50 9L86 29.5V70.5L50 91L14 70.5V29.5Z", field);
        e.Place(50, 50, 0.6f, 0, sign);
    }
}
