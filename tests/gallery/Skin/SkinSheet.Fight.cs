/*
 * Builds four sample screens: the fight, the choice of a perk, the finish and the campaign map.
 * Each method returns a new pane made of Skin parts with fixed values, and Samples passes the
 * methods on uncalled so that they run once a stage is ready. Perk and Reward fill the repeated
 * pieces, while Reaching sets a bar's value and Reading the text of a part's last label.
 */
using Game.UI;
using Platform.Painting;
using Platform.Widgets;

namespace Gallery;

internal static partial class SkinSheet
{
    /// <summary>
    /// The two shades sit outside the inner pane, whose padding therefore insets the controls and
    /// leaves the shades at the screen's edges. The bar's left margin of 80 is 16 less than the
    /// medal's size of 96, so the two overlap and look joined. Parts that hand out their label
    /// discard it here, and Reading finds that label again to set the text.
    /// </summary>
    private static Pane Fight() => new Pane(
        Skin.TopShade(),
        Skin.BottomShade(),
        new Pane(
            new Column(
                new Pane(
                    new Column(
                        Skin.Value("Sir Aldric").Left().Margin(left: 24),
                        Skin.Bar(Palette.Green, 40, Skin.Value("845")).Reaching(0.68f))
                        .FillWidth().Margin(left: 80),
                    Skin.Medal(Palette.Blue, Palette.Gold, 96, Skin.Icon(Icons.Knight, 80)).At(Anchor.Left)).Width(360),
                Skin.Counter(Skin.Icon(Icons.Coin), Skin.Value("240")).At(Anchor.Left),
                Skin.Counter(Skin.Icon(Icons.ExpPoint), Skin.Value("85")).At(Anchor.Left)).Gap(4).At(Anchor.TopLeft),
            new Column(
                new Row(Skin.Ribbon("STAGE 3", height: 48), Skin.IconButton(Icons.Pause)).Gap(Skin.Gutter),
                Skin.Counter(Skin.Icon(Icons.Skull), Skin.Value("Ogre Warlord")).At(Anchor.Right)).Gap(24).At(Anchor.TopRight),
            Skin.JoystickBase().Holding(Skin.JoystickKnob().Offset(34, 34)).At(Anchor.BottomLeft).Margin(Skin.Margin, 48),
            new Column(
                Skin.RoundButton(
                    Palette.Green, Palette.Steel, 96, Skin.Icon(Icons.Potion, 70), Skin.CountBadge(out _).Reading("2")),
                Skin.RoundButton(Palette.Purple, Palette.Grey, 112,
                    Skin.Icon(Icons.ComboCross, 80),
                    Skin.Cooldown().Filled(FillMode.Radial, 0.4f),
                    Skin.ChargeRing().Filled(FillMode.Radial, 0.6f)),
                new Pane(
                    Skin.Glow(Palette.Amber, 200),
                    Skin.RoundButton(Palette.Purple, Palette.Gold, 112, Skin.Icon(Icons.ComboSweep, 80))),
                Skin.RoundButton(Palette.Orange, Palette.Gold, 176, Skin.Icon(Icons.Attack, 126))).Gap(24).At(Anchor.BottomRight))
        .Padding(Skin.Margin).Fill());

    private static Pane Perks() => Skin.Dimmer(new Column(
        Skin.Ribbon("CHOOSE A PERK", height: 84),
        new Row(
            Perk(Icons.PerkAdditionalAttack, Palette.Purple, "Burning Edge", "Damage is raised by", "20%"),
            Perk(Icons.PerkAdditionalHealth, Palette.Teal, "Giant's Heart", "Max health is raised by", "25%"),
            Perk(Icons.PerkAdditionalRunSpeed, Palette.Blue, "Swift Step", "Run speed is raised by", "10%")).Gap(18),
        Skin.BlueButton("REROLL", Skin.Icon(Icons.Video, 60))).Gap(60));

    private static Card Perk(Sprite icon, Ramp ramp, string name, string effect, string amount)
    {
        // The effect and the amount go in as the card's content, while icon and title are parts
        // the card already has and are set afterwards.
        var card = new Card(Skin.Paragraph(effect), Skin.GoldText(amount, 52));
        (card.Icon.Sprite, card.Title.Text) = (icon, name);
        card.SetRamp(ramp);
        return card;
    }

    /// <summary>
    /// The chest's bar is given 2 / 3f to agree with the text beside it; without the f,
    /// whole-number division would make it 0. The showcase gets null where the shop's showcases
    /// pass a ribbon, and carries its name as a heading inside instead.
    /// </summary>
    private static Pane Finish() => Skin.Dimmer(new Column(
        Skin.Outcome(
            Skin.Sunburst(),
            Skin.Triumph("VICTORY", Skin.Icon(Icons.FullStar, 100)),
            new Row(
                Skin.LevelBar(Skin.LevelCrest(out _, 116).Reading("7"), Skin.Bar(Palette.Blue, 48).Reaching(0.8f)),
                Skin.Text("+120", TextStyles.Outlined(40)).Colored(Palette.Cyan.Base)).Gap(Skin.Gutter).FillWidth(),
            Skin.SectionHeader("REWARDS"),
            Skin.Well(
                new Row(Reward("CoinPile", 240), Reward("Key", 3), Reward("ChestWooden", 1), Reward("ChestGolden", 1)).Gap(12))),
        Skin.Showcase(null, Palette.Gold, Skin.Icon(Icons.ChestOfDay, 150),
            Skin.Heading("Chest of the Day").Left(),
            new Row(Skin.Value("2 / 3"), new Spacer(), Skin.Timer(out _).Reading("07:18:42")).FillWidth(),
            Skin.Bar(Palette.Green).Reaching(2 / 3f)).Width(Skin.DialogWidth),
        Skin.MainButton("NEXT")).Gap(36));

    private static RewardView Reward(string icon, int count)
    {
        var reward = new RewardView();
        // The item is named by its sprite's path, so the argument must be the name of an icon in
        // the folder: "Key" becomes the folder, a slash and "Key". A misspelt name is not caught
        // when compiling, unlike the Icons members used elsewhere.
        reward.Load(new CustomItem($"{Icons.Folder}/{icon}", count));
        return reward;
    }

    /// <summary>
    /// Levels run downwards from the locked 4 through the playable 3 to the finished 2, whose row
    /// shows two stars won and one empty. The gap of -8 draws the PLAY button up over the edge of
    /// the pane with the rays, and the top margin of 80 keeps the column clear of the header.
    /// </summary>
    private static Pane Map() => new(
        Skin.TopShade(150),
        Skin.Header("CAMPAIGN", Skin.BackButton().At(Anchor.Left)),
        new Column(
            Skin.Defeat("DEFEAT"),
            Skin.Medal(
                Palette.Grey, Palette.Grey, 96, Skin.Title("4"), Skin.Icon(Icons.Lock, 52).OnCorner(Anchor.BottomRight, 14)),
            new Column(
                new Pane(
                    Skin.Rays(Palette.Amber.WithAlpha(0.7f), 380), Skin.Medal(Palette.Red, Palette.Gold, 124, Skin.Title("3"))),
                Skin.GoButton("PLAY", Skin.Price(Icons.CampaignEnergy, 2))).Gap(-8),
            new Column(
                new StarRow(52, 3, showsEmpty: true) { Count = 2 },
                Skin.RoundButton(Palette.Blue, Palette.Gold, 104, Skin.Title("2")))).Gap(50).Margin(top: 80));
}
