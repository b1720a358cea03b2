/*
 * Counts fights towards the current challenge's box by listening to the finish event of each fight
 * process it was given. Loading a save and starting a new period both end in CatchQuestType, which
 * subscribes the handler that the challenge's quest type calls for. The handlers lead to
 * AddProgress, which raises the progress kept by the base class.
 */
namespace Core.Model.TimeChallengeReward;

/// <summary>The daily challenge that counts finished fights towards a box.</summary>
public sealed class ChestOfDay : TimeChallengeRewardBase<BoxChallengeReward, ChestOfDayStatic, ChestOfDayDynamic>
{
    private readonly FightProcess[] _fightProcesses;

    public ChestOfDay(IUpdateManager updateManager, FightProcess[] fightProcesses) : base("Chest of day", updateManager)
    {
        _fightProcesses = fightProcesses;
        FeatureTimer.SetOnReset(ResetTimers);
    }

    /// <summary>The finish screen should show the challenge.</summary>
    public Field<bool> NeedToShowGraphics { get; } = new();

    /// <summary>A new challenge has started.</summary>
    public Event<bool> OnTimerReset { get; } = new();

    public override BoxChallengeReward GetReward() => new(Static.RewardBoxId);

    public override void LoadDynamic(ChestOfDayDynamic saved)
    {
        base.LoadDynamic(saved);
        CatchQuestType(Static.TimeChallengeQuestType);
    }

    protected override void ActivateNewChallenge()
    {
        // The base call moves Static to the next challenge, so the quest type read below is the
        // new one.
        base.ActivateNewChallenge();
        OnTimerReset.Dispatch(true);
        CatchQuestType(Static.TimeChallengeQuestType);
    }

    private void CatchQuestType(TimeChallengeQuestType questType)
    {
        // Drops the earlier subscriptions. A load that finds its period over gets here twice,
        // through ActivateNewChallenge and again from LoadDynamic, and a fight would otherwise
        // count double.
        Dispose();
        foreach (var process in _fightProcesses)
        {
            if (questType == TimeChallengeQuestType.AllWins)
            {
                Subscribe(process.OnFinish, AddProgressIfPlayed);
            }
            else if (questType == TimeChallengeQuestType.AllPlays)
            {
                Subscribe(process.OnFinish, AddProgressIfWin);
            }
        }
    }

    private void AddProgressIfWin(bool success)
    {
        if (success)
        {
            AddProgress();
        }
    }

    private void AddProgressIfPlayed(bool success) => AddProgress();

    private void AddProgress()
    {
        if (ChallengeState.Value != TimeChallengeRewardState.Active)
        {
            return;
        }

        // Progress stops at the needed count: with 3 needed, a fourth fight leaves it at 3 but
        // still sets NeedToShowGraphics.
        if (Progress.Value < GetProgressNeeded())
        {
            Progress.Value++;
        }

        NeedToShowGraphics.Value = true;
    }
}
