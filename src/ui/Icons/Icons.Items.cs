/*
 * Draws the currencies, tickets and points, and builds the shop packs by repeating the same motifs
 * at smaller scales. A pack places its parts from back to front, and the parts overlap on purpose,
 * so the order of the calls is part of the picture. Chests take their contents as an action, which
 * leaves it to OpenChest when to draw them, and the energy packs go through Bottled. Changing a
 * motif such as the coin therefore changes the currency and its packs together.
 */
using Platform.Painting;
using static Game.UI.Palette;
using static Platform.Painting.Shape;

namespace Game.UI;

// What the player counts, and the packs in which the shop sells it.
public static partial class Icons
{
    public static Sprite Coin { get; } = Draw(Motifs.Coin);

    public static Sprite Key { get; } = Draw(Motifs.Key);

    public static Sprite CampaignEnergy { get; } = Draw(Motifs.Bolt);

    public static Sprite TournamentEnergy { get; } = Draw(Motifs.SpiritFlame);

    public static Sprite ArenaTicket { get; } = Draw(e => Motifs.Ticket(e, Red, Motifs.CrossedSwords));

    public static Sprite RerollTicket { get; } = Draw(e => Motifs.Ticket(e, Teal, e => Motifs.Cycle(e, Cream)));

    public static Sprite ArenaCup { get; } = Draw(e => Motifs.Cup(e, Steel, Blue));

    public static Sprite Gem { get; } = Draw(e => Motifs.Gem(e, Pink));

    public static Sprite TournamentPoint { get; } = Draw(e =>
    {
        // One ribbon tail is drawn and mirrored. Both come first, so that the rosette covers their
        // upper ends.
        e.Both(e => e.Part("M30 52L52 62L36 98L29 84L14 88Z", Red));
        e.Part(Star(50, 42, 40, 33, 12), Gold);
        e.Part(Circle(50, 42, 24), Purple);
        // At 0.34 the crown's grid is 34 wide, which fits inside the disc's diameter of 48.
        e.Place(50, 41, 0.34f, 0, Motifs.Crown);
    });

    public static Sprite ExpPoint { get; } = Draw(e =>
    {
        e.Part("M50 4L88 27V73L50 96L12 73V27Z", Blue);
        e.Flat("M50 16L78 33V67L50 84L22 67V33Z", Blue.Dark);
        e.Inlay("M50 24L72 44V56L50 38L28 56V44Z", Cyan);
        // The cut lower corners follow the dark panel, whose edge at x 72 is at 67 + 6 * 17 / 28 =
        // 70.6, so the chevron stays inside it.
        e.Inlay("M50 46L72 65V70L64 75L50 61L36 75L28 70V65Z", Cyan);
    });

    public static Sprite TalentPoint { get; } = Draw(e =>
    {
        e.Part(Circle(50, 50, 36), Purple);
        // The points reach 48 from the centre, 12 past the disc, while the inner corners at 15
        // leave the disc in view between them.
        e.Part(Star(50, 50, 48, 15, 4), Gold);
        e.Part(Circle(50, 50, 9), Cyan);
    });

    public static Sprite CoinPile { get; } = Draw(e =>
    {
        Motifs.CoinStack(e, 46, 66, 6);
        Motifs.CoinStack(e, 23, 78, 3);
        e.Place(70, 69, 0.54f, 10, Motifs.Coin);
    });

    public static Sprite CoinBag { get; } = Draw(e =>
    {
        e.Place(50, 48, 0.95f, 0, e => Motifs.Bag(e, Wood));
        e.Place(50, 62, 0.42f, 0, Motifs.Coin);
        Motifs.CoinStack(e, 18, 84, 1);
        Motifs.CoinStack(e, 83, 84, 2);
    });

    public static Sprite CoinChest { get; } = Draw(e => Motifs.OpenChest(e, Wood, Steel, e =>
    {
        Motifs.CoinStack(e, 50, 42, 3);
        e.Place(26, 44, 0.34f, -15, Motifs.Coin);
        e.Place(74, 42, 0.36f, 12, Motifs.Coin);
        // The middle coin comes last: it spans x 34 to 66 and overlaps the left one, which reaches
        // 43, and the right one, which starts at 56.
        e.Place(50, 50, 0.32f, 0, Motifs.Coin);
    }));

    public static Sprite KeyPair { get; } = Draw(e =>
    {
        e.Place(36, 38, 0.72f, 0, Motifs.Key);
        e.Place(62, 62, 0.72f, 0, Motifs.Key);
    });

    public static Sprite KeyRing { get; } = Draw(e =>
    {
        // A rod along a circle paints just the stroke, so the ring stays open in the middle.
        e.Rod(Circle(50, 24, 19), 6, Steel);
        e.Place(23, 57, 0.6f, 28, Motifs.UprightKey);
        // Flip gives the mirrored copy alone, at x 77 and leaning the other way, which is why the
        // left key has its own call above.
        e.Flip(e => e.Place(23, 57, 0.6f, 28, Motifs.UprightKey));
        e.Place(50, 64, 0.66f, 0, Motifs.UprightKey);
    });

    public static Sprite KeyChest { get; } = Draw(e => Motifs.OpenChest(e, Blue, Gold, e =>
    {
        e.Place(30, 46, 0.5f, -24, Motifs.UprightKey);
        e.Place(70, 46, 0.5f, 24, Motifs.UprightKey);
        e.Place(50, 38, 0.56f, 0, Motifs.UprightKey);
    }));

    public static Sprite EnergyPack { get; } = Draw(e => Bottled(e, Blue, Motifs.Bolt));

    public static Sprite TournamentEnergyPack { get; } = Draw(e => Bottled(e, Purple, Motifs.SpiritFlame));

    public static Sprite StarterPack { get; } = Draw(e =>
    {
        e.Place(64, 40, 0.74f, 32, Motifs.Sword);
        e.Place(36, 46, 0.7f, -8, Motifs.Helm);
        Motifs.CoinStack(e, 76, 82, 3);
        e.Place(46, 80, 0.38f, 0, Motifs.Coin);
    });

    /// <summary>
    /// Pairs a flask with the sign of what it holds. The flask moves 8 to the left, so its body
    /// ends at x 77 instead of 85, and the sign, at 42 to 102 across, lies over its lower right.
    /// </summary>
    private static void Bottled(Emblem e, Ramp liquid, Action<Emblem> sign)
    {
        e.Place(42, 50, 1, 0, e => Motifs.Flask(e, liquid));
        e.Place(72, 68, 0.6f, 0, sign);
    }
}
