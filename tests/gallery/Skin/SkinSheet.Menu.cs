/*
 * Builds the sample main menu, the knight's page and the shop from Skin parts with fixed values.
 * Menu, Knight and Shop are drawn by Samples, and Menu also lies beneath the help overlays.
 * Energy, Weapon, Chance and Pack make the repeated pieces, and Item supplies the equipment
 * frames. Parts that need a state set on them are built in a variable first and then placed in the
 * layout.
 */
using Game.UI;
using Platform.Widgets;

namespace Gallery;

internal static partial class SkinSheet
{
    /// <summary>
    /// Several texts double as keys for HelpOverlays, which looks up "CAMPAIGN", "Knight", "Daily",
    /// "Tournament" and "12,450"; reword them in both places. The lock chip is a sibling of the
    /// greyed Box Battle button, not its child, so the greying does not reach it. The bar stands at
    /// 0.4 because its caption reads 120/300. The crest, 88 wide and moved 8 to the left, ends at
    /// 80 and overlaps the bar, which starts at 58.
    /// </summary>
    private static Pane Menu() => new(
        Skin.BottomShade(420),
        Skin.TopBar(
            new Row(
                new Pane(
                    new Column(
                        Skin.Value("Sir Aldric").Left().Margin(left: 20),
                        Skin.Bar(Palette.Blue, 32, Skin.Caption("120/300")).Reaching(0.4f))
                        .FillWidth().Margin(left: 58),
                    Skin.LevelCrest(out _, 88).Reading("7").At(Anchor.Left).Offset(-8, 0)).FillWidth(),
                Skin.CounterButton(Skin.Icon(Icons.Key), Skin.Value("35")).Width(150),
                Skin.CounterButton(Skin.Icon(Icons.Coin), Skin.Value("12,450")).Width(196),
                Skin.IconButton(Icons.Settings)).Gap(10).FillWidth(),
            new Row(Energy(Icons.CampaignEnergy, "8/10"), Energy(Icons.TournamentEnergy, "3/5")).Gap(Skin.Gutter).FillWidth()),
        Skin.MedalButton(Icons.DailyBonus, "Daily", Palette.Blue).Holding(Skin.Badge().Offset(-26, -8))
            .At(Anchor.TopLeft).Margin(Skin.Margin, 210),
        new Column(
            Skin.MedalButton(Icons.Offer, "Offer", Palette.Purple),
            Skin.TimerChip(out _).Reading("11:42:07"),
            Skin.MedalButton(Icons.Gift, "First Buy", Palette.Green)).Gap(6).At(Anchor.TopRight).Margin(Skin.Margin, 210),
        new Column(
            Skin.MainButton("CAMPAIGN", Icons.Campaign),
            new Row(
                Skin.ModeButton(Icons.Dungeon, "Dungeon"),
                Skin.ModeButton(Icons.Tournament, "Tournament"),
                new Pane(
                    Skin.ModeButton(Icons.BoxBattle, "Box Battle").Greyed(),
                    Skin.LockChip(out _).Reading("10").At(Anchor.TopRight)))
            .Gap(Skin.Gutter)).Gap(32).At(Anchor.Bottom).Margin(bottom: 146),
        Skin.BottomBar(
            Skin.BarButton(Icons.Knight, "Knight").Holding(Skin.Badge().OnCorner(Anchor.TopRight, 36)),
            Skin.BarButton(Icons.Inventory, "Inventory"),
            Skin.BarButton(Icons.Talents, "Talents"),
            Skin.BarButton(Icons.Shop, "Shop")));

    /// <summary>
    /// The spacer takes up the free width, which holds the count at the left and pushes the timer
    /// to the right end.
    /// </summary>
    private static UIButton Energy(Sprite icon, string count) =>
        Skin.CounterButton(Skin.Icon(icon), Skin.Value(count), new Spacer(), Skin.Timer(out _).Reading("04:12").Margin(right: 8))
            .FillWidth();

    private static Pane Knight()
    {
        // Built ahead of the page because selection and skill are set by statements, which the
        // nested layout below has no room for.
        var chosen = Item(Rarity.Rare, Icons.SlotRightHand);
        chosen.IsSelected = true;
        chosen.SetSkill(Icons.SkillBlizzard);
        // The middle pane lists its parts from back to front, rays, glow, pedestal and knight, so
        // reordering them would cover the figure. Six stats in a grid of three make two rows. The
        // weapon panel takes the height that is left and scrolls inside it.
        return Skin.Page("KNIGHT", out _,
            new Row(
                new Column(
                    Item(Rarity.Rare, Icons.SlotHead),
                    Item(Rarity.Uncommon, Icons.SlotShoulders).Holding(Skin.Badge()),
                    Item(Rarity.Epic, Icons.SlotBody),
                    Item(Rarity.Common, Icons.SlotFoot)).Gap(Skin.Gutter),
                new Pane(
                    Skin.Rays(Palette.Blue.Light.WithAlpha(0.16f), 800),
                    Skin.Glow(Palette.Blue.Base, 600),
                    Skin.Pedestal().At(Anchor.Bottom),
                    Skin.Icon(Icons.Knight, 300)).Fill(),
                new Column(
                    Item(Rarity.Uncommon, Icons.SlotHands),
                    chosen,
                    Item(Rarity.Legendary, Icons.SlotLeftHand),
                    Skin.MightBanner(Skin.GoldText("1284", 28))).Gap(Skin.Gutter)).FillWidth(),
            Skin.Panel(new Grid(3,
                Skin.Stat(Icons.Health, "HEALTH", Skin.Value("1240")),
                Skin.Stat(Icons.Damage, "DAMAGE", Skin.Value("128")),
                Skin.Stat(Icons.Defence, "DEFENCE", Skin.Value("64")),
                Skin.Stat(Icons.Dodge, "DODGE", Skin.Value("7.5%")),
                Skin.Stat(Icons.Crit, "CRIT", Skin.Value("12%")),
                Skin.Stat(Icons.CritDamage, "CRIT %", Skin.Value("150%"))).Gap(6).FillWidth()),
            Skin.TitledPanel(Skin.Ribbon("Right Handed", Palette.Blue, 52), new ScrollView(new Column(
                Weapon(Rarity.Legendary, Icons.SkillFlameBlade, "Sunfire Blade",
                    Skin.Inset(Skin.Value("+88").Colored(Palette.Positive))),
                Weapon(Rarity.Rare, Icons.Damage, "Knight's Sword", null),
                Weapon(Rarity.Uncommon, Icons.OneHanded, "Iron Maul", Skin.Inset(Skin.Value("-31").Colored(Palette.Negative))),
                Weapon(Rarity.Common, Icons.TwoHanded, "Old Axe", Skin.Inset(Skin.Value("-60").Colored(Palette.Negative))))
                .Gap(6).FillWidth())).FillHeight());
    }

    /// <summary>
    /// A null difference marks the weapon being worn: its row is selected and shows a check mark
    /// where the others show how they compare. Of the four rows, "Knight's Sword" is the one made
    /// that way.
    /// </summary>
    private static ListRow Weapon(Rarity rarity, Sprite icon, string name, Component? difference)
    {
        // Item has already given the frame its stars. They are set back to 0 because the row draws
        // the same number, rarity + 1, under the weapon's name.
        var frame = Item(rarity, icon, 84);
        (frame.Stars.Count, frame.IsLocked) = (0, rarity == Rarity.Legendary);
        return new ListRow(
            frame,
            new Column(Skin.Value(name).Left(), new StarRow { Count = (int)rarity + 1 }.At(Anchor.Left)).Gap(6).FillWidth(),
            new Column(Skin.IconText(Icons.Might, Skin.Value("214")), difference ?? Skin.Icon(Icons.Check, 38)).Width(110),
            Skin.InfoButton())
        { IsSelected = difference is null };
    }

    /// <summary>
    /// The chances in each showcase add up to a whole: 70, 25 and 5 for the royal chest, 80 and 20
    /// for the free one. They are plain texts that nothing checks, so keep the sums right when
    /// editing. The column's padding of 204 leaves room for the top bar with its tabs.
    /// </summary>
    private static Pane Shop()
    {
        // Kept in a variable so that it can be selected before it joins the other two tabs, which
        // stay unselected.
        var chests = Skin.Tab(Icons.ChestWooden, "Chests");
        chests.IsSelected = true;
        return Skin.Backdrop(
            Skin.TopBar(
                new Row(
                    Skin.GoldText("SHOP", 48),
                    new Spacer(),
                    Skin.Counter(Skin.Icon(Icons.Key), Skin.Value("35")),
                    Skin.Counter(Skin.Icon(Icons.Coin), Skin.Value("12,450")),
                    Skin.CloseButton()).Gap(Skin.Gutter).FillWidth(),
                Skin.Tabs(Skin.Tab(Icons.Offer, "Offers"), chests, Skin.Tab(Icons.CoinPile, "Goods"))),
            new Column(
                Skin.Showcase(Skin.Ribbon("ROYAL CHEST", Palette.Purple, 60), Palette.Gold,
                    Skin.Icon(Icons.ChestGolden, 290).Holding(Skin.Sparkles()),
                    Chance(Rarity.Rare, "70%"), Chance(Rarity.Epic, "25%"), Chance(Rarity.Legendary, "5%"),
                    Skin.GoButton("", Skin.Price(Icons.Key, 80)).FillWidth()),
                new Row(
                    Pack("5,000", Icons.CoinBag, Skin.Price(Icons.Key, 25, 30)),
                    Pack("100", Icons.KeyRing, Skin.Price(textSize: 30).Reading("$4.99")),
                    Pack("10", Icons.EnergyPack, Skin.Price(Icons.Coin, 600, 30))).Gap(Skin.Gutter),
                Skin.Showcase(Skin.Ribbon("FREE CHEST", Palette.Blue, 56), Palette.Blue,
                    Skin.Icon(Icons.ChestWooden, 190),
                    Chance(Rarity.Common, "80%"), Chance(Rarity.Uncommon, "20%"),
                    Skin.Inset(Skin.Timer(out _, 34).Reading("23:00:00")).Height(66).FillWidth()))
            .Gap(Skin.Margin).Padding(Skin.Margin, 204, Skin.Margin, 0).Fill());
    }

    /// <summary>
    /// One rarity gives both the word and the tint, so the two cannot disagree. The word is the
    /// enum member's own name, and renaming the member changes the picture.
    /// </summary>
    private static Image Chance(Rarity rarity, string chance) =>
        Skin.Streak(Skin.Value($"{rarity}"), Skin.Value(chance)).Tinted(Palette.Of(rarity).Base);

    /// <summary>
    /// Takes a finished price, which lets a caller show an icon with an amount, such as 25 keys, or
    /// a bare text such as "$4.99".
    /// </summary>
    private static Column Pack(string amount, Sprite icon, Price price) =>
        Skin.Tile(Skin.GoldText(amount), Skin.Icon(icon, 146), Skin.GoButton("", price));
}
