namespace Core.Model;

/// <summary>A chapter and how the player has fared in it.</summary>
public sealed class CampaignChapter(CampaignChapterStatic campaignChapterStatic)
{
    public CampaignChapterStatic Static { get; } = campaignChapterStatic;

    /// <summary>One point for each wave.</summary>
    public CampaignPointStatic[] CampaignPointStatics { get; } =
        Statics.GetMany<CampaignPointStatic>(campaignChapterStatic.CampaignPoints);

    /// <summary>The boxes of the first win.</summary>
    public BoxStatic[] Boxes { get; } = Statics.GetMany<BoxStatic>(campaignChapterStatic.Boxes);

    public Field<int> SuccessfulTimesPlayed { get; } = new();

    public Field<int> TimesPlayed { get; } = new();

    public Field<LevelState> ChapterState { get; } = new();
}
