/*
 * Shows the outcome of a fight and fills the window with what it earned. Init must come first,
 * because a victory can ask the chest of the day for its state. One of the Load overloads, one for
 * each mode, then works out boxes, items and points and passes them to Show, which opens the
 * window, loads the rewards and starts the chest's animation. After Show, the overload starts the
 * bar that suits its mode: experience for a chapter or a dungeon floor, a count of wins for a box
 * battle or a tournament.
 */
using Game.Service;
using Game.TimeChallengeRewards;

namespace Game.UI.Windows;

/// <summary>The end of a fight: victory or defeat, and all that it has earned.</summary>
public sealed partial class BattleFinishView : BattleWindow
{
    /// <summary>There and back again.</summary>
    internal static readonly Curve PulseAnimationCurve = Curve.Smooth((0, 0), (0.5f, 1), (1, 0));

    private const float ArrivalScale = 0.7f;
    private const float ArrivalSeconds = 0.25f;

    private readonly SceneObject[] _winObjects;
    private readonly SceneObject[] _loseObjects;
    private readonly SceneObject _outcome;
    private readonly ExperienceGainView _experience = new();
    private readonly WinCountView _questProgress = new("QUEST", Icons.Quest);
    private readonly WinCountView _boxSeries = new("SERIES", Icons.BoxBattle);
    private readonly BattleRewardsLoader _battleRewardsLoader = new();
    private readonly ChestOfDayView _chestOfDayView;

    public UIButton EndButton { get; }

    public void Init(Controller controller, ChestOfDay chestOfDay, Engine engine) =>
        _chestOfDayView.Init(controller, chestOfDay, engine);

    /// <summary>The end of a chapter, whose drops are kept whether it was won or lost.</summary>
    public void Load(
        bool isPlayerWin, HeroProgress hero, GuaranteedRewards rewards, RewardHolder collected, ChestOfDay chestOfDay)
    {
        var boxes = Statics.GetMany<BoxStatic>(rewards.CampaignRewards.Value ?? []);
        Show(isPlayerWin, isPlayerWin && chestOfDay.NeedToShowGraphics.Value, boxes, collected.GetItemRewards(), []);
        _experience.PlayExperienceSlider(hero, collected.GetExperienceReward());
    }

    /// <summary>
    /// A defeat on a floor brings no boxes, but still the floor's ExpLose.
    /// </summary>
    public void Load(bool isPlayerWin, HeroProgress hero, DungeonPoint dungeonPoint)
    {
        var floor = dungeonPoint.DungeonPointStatic;
        Show(isPlayerWin, showsChestOfDay: isPlayerWin, isPlayerWin ? Statics.GetMany<BoxStatic>(floor.Boxes) : [], [], []);
        _experience.PlayExperienceSlider(hero, isPlayerWin ? floor.ExpWin : floor.ExpLose);
    }

    public void Load(bool isPlayerWin, BattleForBox battleForBox)
    {
        Show(isPlayerWin, showsChestOfDay: isPlayerWin, isPlayerWin ? battleForBox.GetNextWinBoxes() : [], [], []);
        _boxSeries.ShowBattleForBoxSeries(isPlayerWin, battleForBox);
    }

    public void Load(bool isPlayerWin, Tournament tournament)
    {
        var record = tournament.TournamentStatic;
        var reward = isPlayerWin ? record.WinBattleReward : record.LoseBattleReward;
        // Points are neither box nor item, so they travel as a custom item, on defeat too.
        var points = new CustomItem(record.TournamentPointIconPath, reward.Points);
        Show(isPlayerWin, showsChestOfDay: isPlayerWin, tournament.GetNextReward(isPlayerWin), [], [points]);
        _questProgress.PlayQuestProgressGraphics(isPlayerWin, tournament);
    }

    private void Show(bool isPlayerWin, bool showsChestOfDay, BoxStatic[] boxes, ItemPair[] items, CustomItem[] customItems)
    {
        Array.ForEach(isPlayerWin ? _loseObjects : _winObjects, part => part.Active = false);
        Open();
        _outcome.LocalScale = new Vector3(ArrivalScale);
        TweenCore.ScaleTo(_outcome, Vector3.One, ArrivalSeconds, Curve.EaseOut);
        // The order matters: LoadRewards keeps the empty slot that the chest later flies into, and
        // GetNextSlot throws when none was kept. CanGiveReward has to be asked here, before
        // ShowGraphics starts the routine that claims the chest.
        _battleRewardsLoader.LoadRewards(showsChestOfDay && _chestOfDayView.CanGiveReward(), boxes, items, customItems);
        if (showsChestOfDay)
        {
            _chestOfDayView.ShowGraphics();
        }
    }
}
