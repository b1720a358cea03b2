using Game.Service;
using Game.UI;
using Game.UI.Popups;
using Platform.Widgets;

namespace Game.View.Campaign;

public sealed partial class CampaignPreviewWindow
{
    private readonly RequiredItemWindow _requiredItemWindow;
    private readonly UIButton _backButton = Skin.BackButton();
    private readonly UIButton _startButton;
    private readonly Label _levelTitleText;
    private readonly Price _price = Skin.Price(textSize: 40);
    private readonly ResourcePool<CharacterIconView> _characters;
    private readonly ResourcePool<RewardView> _rewards;

    public CampaignPreviewWindow(RequiredItemWindow requiredItemWindow)
    {
        _requiredItemWindow = requiredItemWindow;
        var enemiesRoot = new Grid(3).Gap(Skin.Gutter).Justify(Justify.Center).FillWidth().Named("Enemies");
        var rewardsRoot = new Row().Gap(Skin.Gutter).Named("Rewards");
        _characters = new ResourcePool<CharacterIconView>(enemiesRoot, CharacterIconView.TemplatePath);
        _rewards = new ResourcePool<RewardView>(rewardsRoot, RewardView.TemplatePath);
        _startButton = Skin.MainButton("FIGHT", Icons.Campaign, _price).Named("FightButton");
        var header = Skin.Header("", _backButton.At(Anchor.Left));
        _levelTitleText = header.Object.FindAllBelow<Ribbon>()[0].Title;
        Build(Skin.Backdrop(
            new Column(
                Skin.TitledPanel(Skin.Ribbon("Enemies", Palette.Blue, 52), enemiesRoot),
                Skin.TitledPanel(Skin.Ribbon("Rewards", Palette.Blue, 52), rewardsRoot),
                _startButton).Gap(Skin.Gutter).Padding(Skin.Margin, 108).Fill(),
            header));
    }
}
