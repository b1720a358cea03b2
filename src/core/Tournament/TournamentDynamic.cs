namespace Core.Model;

/// <summary>The tournament as it is saved.</summary>
public sealed class TournamentDynamic
{
    /// <summary>0 stands for the first record.</summary>
    public int StaticId;

    public int StartTime;
    public int UserPoints;
    public int TimeOffset;
    public EnemyInfo? NextEnemy;
    public bool CanShowNextEnemy;
    public bool HaveRegistered;
    public TournamentUser[] Users = [];
    public TournamentQuestDynamic Quest = new();

    public override int GetHashCode() => HashChain.Of(
        StaticId,
        StartTime,
        UserPoints,
        TimeOffset,
        NextEnemy?.GetHashCode() ?? 0,
        CanShowNextEnemy.GetHashCode(),
        HaveRegistered.GetHashCode(),
        Users.GetArrayHashCode(),
        Quest.QuestNumber,
        Quest.QuestProgress);
}

/// <summary>The saved place in the chain of quests.</summary>
public sealed class TournamentQuestDynamic
{
    public int QuestNumber;
    public int QuestProgress;
}
