using Game.Service;
using Platform.Widgets;

namespace Game.UI;

/// <summary>The rewards of a fight, popping into a hollow under their heading.</summary>
public sealed class BattleRewardsLoader : Component
{
    private const float PulseDuration = 0.35f;

    private readonly ResourcePool<RewardView> _rewardsPool;
    private RewardView? _lastChallengeReward;

    public BattleRewardsLoader()
    {
        var rewardsRoot = new Grid(columns: 4).Gap(12).Justify(Justify.Center).FillWidth().Named(BattleNames.Finish.Rewards);
        this.Build(new Column(Skin.SectionHeader("REWARDS"), Skin.Well(rewardsRoot)).Gap(Skin.Gutter).FillWidth());
        _rewardsPool = new ResourcePool<RewardView>(rewardsRoot, RewardView.TemplatePath);
    }

    /// <summary>Shows the rewards, or hides the whole row when there are none.</summary>
    /// <param name="needToAddEmptyElement">Keeps a slot for the chest of the day.</param>
    /// <param name="rewardBoxes">The boxes won.</param>
    /// <param name="rewardItems">The items won.</param>
    /// <param name="customItems">What is neither, such as tournament points.</param>
    public void LoadRewards(bool needToAddEmptyElement, BoxStatic[] rewardBoxes, ItemPair[] rewardItems, CustomItem[] customItems)
    {
        var hasRewards = customItems.Length + rewardItems.Length + rewardBoxes.Length > 0;
        Object.Active = hasRewards || needToAddEmptyElement;
        Array.ForEach(customItems, item => PopIn().Load(item));
        Array.ForEach(rewardItems, item => PopIn().Load(item));
        Array.ForEach(rewardBoxes, box => PopIn().Load(box, needToShowItemsInside: rewardItems.Length > 0));

        // They all appear together, and one sound for each would only be louder.
        if (hasRewards)
        {
            UISounds.Reward.Play();
        }

        if (needToAddEmptyElement)
        {
            _lastChallengeReward = _rewardsPool.Pull();
            _lastChallengeReward.LoadEmpty();
        }
    }

    public void LoadChallengeReward(BoxChallengeReward reward) =>
        GetNextSlot().Load(Statics.Get<BoxStatic>(reward.RewardBoxId), needToShowItemsInside: false);

    /// <summary>The slot kept for the chest of the day.</summary>
    public RewardView GetNextSlot() =>
        _lastChallengeReward ?? throw new InvalidOperationException("No slot was kept for the chest of the day");

    private RewardView PopIn()
    {
        var reward = _rewardsPool.Pull(needToScaleToZero: true);
        TweenCore.ScaleTo(reward, Vector3.One, PulseDuration, Curve.EaseOut);
        return reward;
    }
}
