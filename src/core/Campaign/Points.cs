namespace Core.Model;

/// <summary>A single wave as a level of a ladder.</summary>
public abstract class GeneralCampaignPoint(GeneralCampaignPointStatic pointStatic)
{
    public GeneralCampaignPointStatic PointStatic { get; } = pointStatic;

    public Field<LevelState> PointState { get; } = new();
}

/// <summary>A floor of the dungeon and whether it is open.</summary>
public sealed class DungeonPoint(DungeonPointStatic pointStatic) : GeneralCampaignPoint(pointStatic)
{
    public DungeonPointStatic DungeonPointStatic { get; } = pointStatic;

    public BoxStatic[] Boxes { get; } = Statics.GetMany<BoxStatic>(pointStatic.Boxes);

    public DungeonRewardInfo[] GetPossibleRewards() => Array.ConvertAll(Boxes, box => new DungeonRewardInfo { BoxId = box.Id });
}

/// <summary>A campaign wave as a level of its own.</summary>
public sealed class CampaignPoint(CampaignPointStatic pointStatic) : GeneralCampaignPoint(pointStatic)
{
    public CampaignPointStatic CampaignPointStatic { get; } = pointStatic;

    public Field<int> Stars { get; } = new();

    public Field<int> SuccessfulTimesPlayed { get; } = new();
}
