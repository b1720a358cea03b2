/*
 * Wraps each chapter record in a CampaignChapter and sets its state from its position and the
 * number of completed chapters.
 */
namespace Core.Model;

/// <summary>The ladder of chapters.</summary>
public sealed class Campaign : GeneralCampaign, ICampaign<CampaignChapter>
{
    private readonly CampaignChapter[] _chapters;

    public Campaign(int completedCount)
    {
        _chapters = Array.ConvertAll(Statics.GetAll<CampaignChapterStatic>(), record => new CampaignChapter(record));
        // With two chapters completed, indexes 0 and 1 are Done, 2 is Active and the rest Locked.
        // Once all are completed, none is Active.
        for (var i = 0; i < _chapters.Length; i++)
        {
            _chapters[i].ChapterState.Value = GetState(i, completedCount);
        }
    }

    public Field<int> DoneLevels { get; } = new();

    /// <summary>The chapter of the fight that has yet to be settled.</summary>
    public Field<CampaignChapter?> ActiveCampaignChapter { get; } = new();

    public CampaignChapter[] GetLevels() => _chapters;

    public bool PointIsActive(int index) => _chapters.ElementAtOrDefault(index)?.ChapterState.Value == LevelState.Active;
}
