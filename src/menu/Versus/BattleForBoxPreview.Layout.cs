/*
 * Builds the preview's page once, in the constructor, and keeps hold of the parts that change
 * later. Field initialisers create the name plaques, the skip price and the empty counter row
 * first, so the constructor can place them before they hold any data. Init, InitPlayer and
 * InitEnemy then fill those same objects in place. The knights are scene objects outside the page,
 * which shows them through a camera view laid over the two stands.
 */
using Game.UI;
using Platform.Painting;
using Platform.Rendering;
using Platform.Widgets;

namespace Game.BoxBattlePreview;

public sealed partial class BattleForBoxPreview
{
    /// <summary>How far each fighter stands from the middle of the screen.</summary>
    private const float StandOffset = 176;

    private readonly VersusFighters _fighters = new();
    private readonly CharacterInfo _playerInfo = new(Palette.Blue, MenuNames.Versus.PlayerName);
    private readonly CharacterInfo _enemyInfo = new(Palette.Red, MenuNames.Versus.EnemyName);
    private readonly Price _skipPrice = Skin.Price(textSize: 26);
    private readonly Row _counters = new Row().Gap(Skin.Gutter).At(Anchor.Right);
    private readonly Row _timer;
    private readonly Label _timerText;
    private readonly UIButton _closeButton;

    /// <param name="title">The mode's name, in English.</param>
    /// <param name="progress">The mode's own line, which says how far the player has come.</param>
    /// <param name="fightPrice">What the fight button shows after its word.</param>
    public BattleForBoxPreview(string title, Component progress, params ReadOnlySpan<Component> fightPrice)
    {
        _timer = Skin.TimerChip(out _timerText, 26).At(Anchor.Left).Named(MenuNames.Versus.Countdown);
        SkipButton = Skin.BlueButton("", new Column(Skin.ButtonText("New rival", Palette.Blue, 26), _skipPrice).Gap(-4))
            .Height(108).Named(MenuNames.Versus.SkipEnemyButton);
        FightButton = Skin.MainButton("FIGHT", null, fightPrice).FillWidth().Named(MenuNames.FightButton);
        // Select is lazy: Comparison runs only when the panel below spreads stats, and each run
        // adds a view to both fighters. Enumerating stats a second time would register every row
        // twice.
        var stats = EquipmentCharacteristics.Primary.Concat(EquipmentCharacteristics.Secondary).Select(Comparison);
        Build(Skin.Page(title, out _closeButton,
            new Pane(_timer, _counters).FillWidth(),
            new Pane(
                Stand(Palette.Blue, -StandOffset),
                Stand(Palette.Red, StandOffset),
                new CameraView(_fighters.Camera).Size(720, 648).Floating().At(Anchor.Bottom),
                Skin.GoldText("VS", 92).At(Anchor.Top).Margin(top: 8))
                .Fill(),
            new Row(_playerInfo, _enemyInfo).Gap(Skin.Gutter).FillWidth(),
            Skin.Panel([.. stats]).Gap(2),
            progress,
            new Row(SkipButton, FightButton).Gap(Skin.Gutter).FillWidth()));
        Object.AddChild(_fighters.Object);
    }

    public UIButton SkipButton { get; }

    public UIButton FightButton { get; }

    /// <summary>
    /// Each stand is 352 wide and shifted by 176, so the two meet in the middle.
    /// </summary>
    private static Pane Stand(Ramp light, float x) => new Pane(
        Skin.Glow(light.Base, 560),
        Skin.Rays(light.Light.WithAlpha(0.14f), 500),
        Skin.Pedestal().Scaled(0.8f).Floating().At(Anchor.Bottom).Offset(0, -14))
        .Width(2 * StandOffset).FillHeight().Offset(x, 0);

    /// <summary>
    /// The new views join the lists inside both CharacterInfo objects, so a later Show on either
    /// one refreshes its side of this row.
    /// </summary>
    private Row Comparison(CharacteristicType type, int line)
    {
        var row = new Row(
            new Pane(_playerInfo.AddCharacteristic(type)).FillWidth(),
            new Row(
                Skin.Icon(CharacteristicImages.GetImagePath(type), 34),
                Skin.Hint(EquipmentCharacteristics.GetCharacteristicNameByType(type))).Gap(8).FillWidth(),
            new Pane(_enemyInfo.AddCharacteristic(type)).FillWidth())
            .Height(38).FillWidth();
        // The index runs on from the primary into the secondary characteristics, so rows 0, 2, 4
        // are shaded without a break between the groups.
        return line % 2 == 0 ? row.Background(new Image(Plates.ShallowWell)) : row;
    }

    private Label AddCounter(Sprite icon)
    {
        // Room for a count of millions in the coin format.
        _counters.Add(Skin.Counter(Skin.Icon(icon), Skin.Value().As(out var count)).MinSize(200, 0));
        return count;
    }
}
