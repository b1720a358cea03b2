namespace Core.Model;

/// <summary>One wave: its enemies, their strength and their arena.</summary>
public abstract class GeneralCampaignPointStatic : StaticObject
{
    public UnitConfigPair[] Units = [];
    [RefersTo(typeof(LocationStatic))]
    public int LocationId;

    /// <summary>Scales the enemies' health, defence and damage.</summary>
    public float CoefficientPrimary;

    /// <summary>Scales the enemies' attack speed, critical chance and critical damage.</summary>
    public float CoefficientSecondary;

    public ArenaObjectPair[] ArenaObjects = [];
}

/// <summary>A wave of a chapter, whose enemies pay as they fall.</summary>
public sealed class CampaignPointStatic : GeneralCampaignPointStatic
{
    public uint ExpPerUnit;
    public uint CoinPerUnit;

    /// <summary>The id of the box that an enemy may drop.</summary>
    [RefersTo(typeof(BoxStatic), ZeroIsNone = true)]
    public int BoxReward;

    /// <summary>In percent.</summary>
    public float BoxRewardChance;

    /// <summary>The most boxes that the wave drops.</summary>
    public int BoxRewardCount;

    [RefersTo(typeof(BoxStatic), ZeroIsNone = true)]
    public int FirstTryBox;
}

/// <summary>A floor of the dungeon, which pays when the fight is over.</summary>
public sealed class DungeonPointStatic : GeneralCampaignPointStatic
{
    public uint EnergyCost;
    [RefersTo(typeof(BoxStatic))]
    public int[] Boxes = [];
    public uint ExpWin;
    public uint ExpLose;
}

/// <summary>One enemy of a wave: a unit id and the resource path of its abilities.</summary>
public sealed class UnitConfigPair
{
    [RefersTo(typeof(UnitStatic))]
    public int Unit;
    public string AbilitiesConfig = "";
}
