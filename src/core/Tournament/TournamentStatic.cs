namespace Core.Model;

/// <summary>The rules and rewards of a tournament.</summary>
public sealed class TournamentStatic : StaticObject
{
    [RefersTo(typeof(ItemStatic))]
    public ItemPair PriceForStart = new();
    [RefersTo(typeof(ItemStatic))]
    public ItemPair PriceForChangeEnemy = new();

    /// <summary>In seconds.</summary>
    public int Duration;

    public TournamentBattleReward WinBattleReward = new();

    /// <summary>Its points must be positive: the bots' scores are multiples of them.</summary>
    public TournamentBattleReward LoseBattleReward = new();

    public TournamentReward[] FinishRewards = [];

    /// <summary>A bot's final score; the maximum is excluded.</summary>
    public ValueRange TotalUserPoints;

    /// <summary>The participants, the player among them; the maximum is excluded.</summary>
    public ValueRange UserCountRange;

    /// <summary>The seconds that a tournament joined late has already run; the maximum is excluded.</summary>
    public ValueRange TimeOffset;

    public TournamentQuestStatic[] Quests = [];
    public string TournamentPointIconPath = "";
}

/// <summary>What one tournament fight pays: the points, and one of the boxes.</summary>
public sealed class TournamentBattleReward
{
    public int Points;
    [RefersTo(typeof(BoxStatic))]
    public int[] BoxIds = [];
}

/// <summary>The boxes of a range of final places, counted from 1 with both ends included.</summary>
public sealed class TournamentReward
{
    public ValueRange PlaceRange;
    [RefersTo(typeof(BoxStatic))]
    public int[] BoxIds = [];
}

/// <summary>What a tournament quest counts.</summary>
public enum TournamentQuestType
{
    Undefined = 0,
    Wins = 1,
}

/// <summary>One link in a tournament's chain of quests.</summary>
public sealed class TournamentQuestStatic : StaticObject
{
    public TournamentQuestType QuestType;
    public int TargetValue;
    [RefersTo(typeof(BoxStatic))]
    public int[] RewardBoxes = [];
}
