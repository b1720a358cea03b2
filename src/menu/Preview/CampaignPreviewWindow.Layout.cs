/*
 * Lays out the screen shown before a fight. At the top is a live picture of the map, drawn by a
 * camera of its own, with the land and the number of waves over it. Below come the enemies, the
 * rewards, the hero's might and the start button. The texts are empty here, and the enemies and
 * rewards come from pools bound to their rows.
 */
using Game.Maps;
using Game.Service;
using Game.UI;
using Game.UI.Popups;
using Platform.Rendering;
using Platform.Widgets;

namespace Game.View.Campaign;

public sealed partial class CampaignPreviewWindow
{
    private readonly RequiredItemWindow _requiredItemWindow;
    private readonly MapWorld _campaignMap;
    private readonly MapWorld _dungeonTower;
    /// <summary>
    /// Separate from the menu's camera, so the picture can be aimed without moving the main view.
    /// </summary>
    private readonly Camera _vista = new() { FieldOfView = 30 };
    private readonly UIButton _backButton = Skin.BackButton();
    private readonly UIButton _knightButton = Skin.ModeButton(Icons.Knight, "Knight").Named(MenuNames.Preview.KnightButton);
    private readonly UIButton _startButton;
    private readonly Label _levelTitleText;
    private readonly Label _landText = Skin.Heading();
    private readonly Label _wavesText = Skin.Value();
    /// <summary>
    /// The chip around the waves text, kept as well as the text so that both can be reached after
    /// the layout is built.
    /// </summary>
    private readonly Row _waves;
    private readonly Price _price = Skin.Price(textSize: 40);
    private readonly CharacteristicView _characteristicView = new(CharacteristicType.Might, Skin.GoldText("", 32));
    private readonly ResourcePool<CharacterIconView> _characters;
    private readonly ResourcePool<RewardView> _rewards;

    public CampaignPreviewWindow(RequiredItemWindow requiredItemWindow, MapWorld campaignMap, MapWorld dungeonTower)
    {
        (_requiredItemWindow, _campaignMap, _dungeonTower) = (requiredItemWindow, campaignMap, dungeonTower);
        // Puts the camera on the campaign map's layer, as it is when this window is made.
        _vista.Object.Layer = campaignMap.Object.Layer;
        Object.AddChild(_vista.Object);

        var enemiesRoot = new Row().Gap(4).FillWidth().Named(MenuNames.Preview.Enemies);
        var rewardsRoot = new Row().Gap(Skin.Gutter).Named(MenuNames.Preview.Rewards);
        // The pool takes the row as its root, so the row has to exist first and must be the same
        // one that goes into the panel below.
        _characters = new ResourcePool<CharacterIconView>(enemiesRoot, CharacterIconView.TemplatePath);
        _rewards = new ResourcePool<RewardView>(rewardsRoot, RewardView.TemplatePath);
        _startButton = Skin.MainButton("FIGHT", Icons.Campaign, _price).Named(MenuNames.FightButton);
        _waves = Skin.Chip(Skin.IconText(Icons.Skull, _wavesText));
        var title = Skin.Ribbon("");
        // The ribbon is made outside the layout so that its label can be kept for the level's
        // title.
        _levelTitleText = title.Title;
        Build(Skin.Backdrop(
            new Column(
                Skin.Panel(new Pane(
                    new CameraView(_vista) { ShowsSky = true }.Fill(),
                    Skin.Plaque(Palette.Slate, _landText).At(Anchor.BottomLeft).Margin(Skin.Gutter),
                    _waves.At(Anchor.BottomRight).Margin(Skin.Gutter)).Fill()).Padding(Skin.Gutter).FillHeight(),
                Skin.TitledPanel(Skin.Ribbon("Enemies", Palette.Blue, 52), enemiesRoot),
                Skin.TitledPanel(Skin.Ribbon("Rewards", Palette.Blue, 52), rewardsRoot),
                new Row(
                    Skin.Stat(Icons.Might, "Your might", _characteristicView
                        .Named(MenuNames.Preview.HeroMight)).Height(Skin.RowHeight),
                    _knightButton).Gap(Skin.Gutter).FillWidth().Margin(top: Skin.Margin),
                _startButton).Gap(Skin.Gutter).Padding(Skin.Margin, 60, Skin.Margin, 24).Fill(),
            new Pane(title, _backButton.At(Anchor.Left)).Padding(Skin.Margin, 0).Height(108).FillWidth().At(Anchor.Top)));
    }
}
