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

    /// <summary>Whether the next win is the first, which pays the chapter's own boxes instead of the repeat rewards.</summary>
    public bool NextWinIsFirst => SuccessfulTimesPlayed.Value == 0;

    /// <summary>Every box that the next win may pay.</summary>
    public int[] PossibleNextWinBoxes => NextWinIsFirst ? Static.Boxes : RepeatBoxes(Static.NextWinRewards);

    /// <summary>The boxes that the next win pays: of the repeat rewards' random boxes, that many different ones.</summary>
    public int[] DrawNextWinBoxes(Random random)
    {
        if (NextWinIsFirst)
        {
            return Static.Boxes;
        }

        var reward = Static.NextWinRewards;
        List<int> candidates = [.. reward.RandomBoxes];
        List<int> picked = [];
        while (picked.Count < reward.RandomBoxesCount && candidates.Count > 0)
        {
            var boxId = candidates[random.GetInt(0, candidates.Count)];
            picked.Add(boxId);
            candidates.RemoveAll(candidate => candidate == boxId);
        }

        return [.. picked, .. reward.GuaranteedBoxes];
    }

    private static int[] RepeatBoxes(CampaignReward reward) =>
        [.. reward.GuaranteedBoxes.Union(reward.RandomBoxesCount > 0 ? reward.RandomBoxes : [])];
}
