/*
 * Draws the battle skills, mostly by laying a weapon or creature motif over a backdrop such as a
 * diamond, burst, sun or flame. The backdrop comes first, and the motif over it is scaled and
 * turned through Place. Ramps passed as arguments set the variants apart, so the shapes themselves
 * stay in Motifs.
 */
using Platform.Painting;
using static Game.UI.Palette;
using static Platform.Painting.Shape;

namespace Game.UI;

// The skills that equipment and monsters bring to a turn battle.
public static partial class Icons
{
    public static Sprite AttackSkill { get; } = Draw(e =>
    {
        e.Part(Diamond(50, 50, 47, 47), Red);
        e.Place(50, 50, 0.84f, 45, e => Motifs.Sword(e, Steel, Gold, Blue));
    });

    public static Sprite BuffSkill { get; } = Draw(e =>
    {
        e.Part(Diamond(50, 50, 47, 47), Leaf);
        e.Place(50, 50, 0.56f, 0, e => Motifs.Cross(e, Cream));
    });

    public static Sprite SkillSlash { get; } = Draw(e => Motifs.Cut(e, Cyan, Motifs.Sword));

    public static Sprite SkillCrush { get; } = Draw(e =>
    {
        e.Place(68, 66, 0.64f, 0, Motifs.Burst);
        e.Place(44, 46, 0.86f, 70, Motifs.Hammer);
    });

    public static Sprite SkillShieldBash { get; } = Draw(e =>
    {
        e.Place(64, 40, 0.72f, 0, Motifs.Burst);
        e.Place(40, 58, 0.8f, 14, Motifs.StarShield);
    });

    /// <summary>
    /// The last argument widens the blade from the usual 10 to 13 on either side of the middle, so
    /// it spans x 37 to 63.
    /// </summary>
    public static Sprite SkillFlameBlade { get; } = Draw(e =>
        e.Turn(45, e => Motifs.Sword(e, Ramp.Hex(0xFFF7C2, 0xFFB43A, 0xE0501A), Iron, Cyan, 13)));

    public static Sprite SkillIceShard { get; } = Draw(e =>
    {
        // Mirroring turns the tilt as well: the copy stands at x 72 and leans 28 degrees the other
        // way.
        e.Both(e => e.Place(28, 62, 0.62f, -28, Motifs.Crystal));
        e.Place(50, 49, 0.92f, 0, Motifs.Crystal);
    });

    public static Sprite SkillBlizzard { get; } = Draw(Motifs.Snowflake);

    public static Sprite SkillVenom { get; } = Draw(e =>
    {
        Motifs.Drop(e, Green);
        e.Both(e => e.Flat("M31 58L46 65Q44 74 37 73Q30 70 31 58Z", Ink));
        e.Line("M44 82V85M50 82V86M56 82V85", 3, Ink);
    });

    public static Sprite SkillSmite { get; } = Draw(e =>
    {
        e.Place(50, 46, 0.94f, 0, Motifs.Sun);
        // Turned to point down, the tip lands at 48 + 60 * 0.86 = 99.6, just inside the grid.
        e.Place(50, 48, 0.86f, 180, e => Motifs.Sword(e, Steel, Gold, Cyan));
    });

    public static Sprite SkillCurse { get; } = Draw(e =>
    {
        Motifs.SpiritFlame(e);
        e.Place(50, 63, 0.6f, 0, e => Motifs.Skull(e, Night, Green.Light));
    });

    public static Sprite SkillRegrowth { get; } = Draw(e =>
    {
        // The stem comes first; the top frond reaches down to about y 65 and covers its upper end
        // at 50.
        e.Rod("M50 92V50", 8, Wood);
        e.Both(e => e.Place(27, 60, 0.56f, -56, e => Motifs.Frond(e, Leaf)));
        e.Place(50, 34, 0.68f, 0, e => Motifs.Frond(e, Green));
    });

    public static Sprite SkillBlessing { get; } = Draw(e =>
    {
        e.Both(e => e.Place(24, 46, 0.56f, 18, e => Motifs.Wing(e, Cream)));
        e.Place(50, 54, 0.84f, 0, e => Motifs.Sparkle(e, Gold));
    });
}
