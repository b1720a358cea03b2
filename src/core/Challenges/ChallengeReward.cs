namespace Core.Model.TimeChallengeReward;

/// <summary>What a challenge pays.</summary>
public abstract record ChallengeReward;

/// <summary>A box as a challenge's reward.</summary>
public sealed record BoxChallengeReward(int RewardBoxId) : ChallengeReward;

/// <summary>Items as a challenge's reward.</summary>
public sealed record ItemPairChallengeReward(ItemPair ItemPairReward) : ChallengeReward;
