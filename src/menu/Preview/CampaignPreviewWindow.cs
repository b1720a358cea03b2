using Core.Command;
using Game.Service;

namespace Game.View.Campaign;

/// <summary>What a chapter or a floor holds: its enemies, its rewards and its price, beside the hero's own might.</summary>
public sealed partial class CampaignPreviewWindow : Window
{
    private WindowManager? _windowManager;
    private Action? _start;
    private string _startCommand = "";
    private object? _level;
    private uint _energyCost;

    protected override WindowSizeType SizeType => WindowSizeType.Fullscreen;

    public void Init(
        Items items, Talents talents, EquipmentBag bag, Controller controller, WindowManager windowManager, HelpManager helpManager)
    {
        _windowManager = windowManager;
        _backButton.SetOnClick(Close);
        _start = () =>
        {
            if (_requiredItemWindow.Require(items.GetItem(ItemType.CampaignEnergy), _energyCost))
            {
                controller.Execute(_startCommand, _level);
            }
        };
        _startButton.SetOnClick(_start);
    }

    public void Open(CampaignChapter chapter)
    {
        (_level, _startCommand) = (chapter, nameof(StartCampaignPointCommand));
        ShowLevel("Chapter {0}", chapter.Static.Id, chapter.Static.EnergyCost, chapter.ChapterState.Value);

        // A kind of enemy may come in several waves; the player wants to know it at its strongest.
        ShowEnemies(chapter.CampaignPointStatics.SelectMany(CreateEnemies).OrderByDescending(unit => unit.Might)
            .DistinctBy(unit => unit.Static.Id));
        foreach (var reward in GetPossibleRewards(chapter))
        {
            _rewards.Pull().Load(reward);
        }

        Open();
        _windowManager?.SetLastActive(WindowType.Campaign);
    }

    public void Open(DungeonPoint point)
    {
        (_level, _startCommand) = (point, nameof(StartDungeonPointCommand));
        ShowLevel("Floor {0}", point.PointStatic.Id, point.DungeonPointStatic.EnergyCost, point.PointState.Value);
        ShowEnemies(CreateEnemies(point.PointStatic));
        foreach (var reward in point.GetPossibleRewards())
        {
            _rewards.Pull().Load(reward);
        }

        Open();
        _windowManager?.SetLastActive(WindowType.Dungeon);
    }

    protected override void OnClose() => _windowManager?.SetLastActive(WindowType.None);

    private static IEnumerable<Unit> CreateEnemies(GeneralCampaignPointStatic point)
    {
        var coefficients = CharacteristicCoefficients.Default.Multiply(point.CoefficientPrimary, point.CoefficientSecondary);
        return point.Units.Select(entry => new Unit(Statics.Get<UnitStatic>(entry.Unit), Talents.Empty, EquipmentBag.Empty, coefficients));
    }

    private static IEnumerable<CampaignRewardInfo> GetPossibleRewards(CampaignChapter chapter)
    {
        if (chapter.ChapterState.Value != LevelState.Done)
        {
            return chapter.Static.Boxes.Select(id => new CampaignRewardInfo { BoxId = id, RewardType = RewardInfoType.FirstTime });
        }

        var repeat = chapter.Static.NextWinRewards;
        return repeat.GuaranteedBoxes.Union(repeat.RandomBoxesCount > 0 ? repeat.RandomBoxes : [])
            .Select(id => new CampaignRewardInfo { BoxId = id });
    }

    private void ShowLevel(string titleFormat, int number, uint energyCost, LevelState state)
    {
        _levelTitleText.Text = Translation.Translate(titleFormat).Replace("{0}", $"{number}");
        _energyCost = energyCost;
        _price.Show(Resources.Load<Sprite>(Statics.Get<ItemStatic>((int)ItemType.CampaignEnergy).ImagePath), energyCost);
        _startButton.Enabled = state != LevelState.Locked;
        _rewards.ReturnAll();
    }

    private void ShowEnemies(IEnumerable<Unit> enemies)
    {
        _characters.ReturnAll();
        foreach (var enemy in enemies)
        {
            _characters.Pull().Init(enemy);
        }
    }
}
