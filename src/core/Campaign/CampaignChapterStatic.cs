namespace Core.Model;

/// <summary>A chapter of the campaign: one fight of several waves.</summary>
public sealed class CampaignChapterStatic : StaticObject
{
    /// <summary>Point ids, one for each wave.</summary>
    [RefersTo(typeof(CampaignPointStatic))]
    public int[] CampaignPoints = [];

    /// <summary>The box ids of the first win.</summary>
    [RefersTo(typeof(BoxStatic))]
    public int[] Boxes = [];

    public uint EnergyCost;
    public CampaignReward NextWinRewards = new();
}

/// <summary>The boxes of a repeated win: all the guaranteed ones, and so many different random ones.</summary>
public sealed class CampaignReward
{
    [RefersTo(typeof(BoxStatic))]
    public int[] GuaranteedBoxes = [];
    [RefersTo(typeof(BoxStatic))]
    public int[] RandomBoxes = [];
    public int RandomBoxesCount;
}
