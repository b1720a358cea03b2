using System.Diagnostics.CodeAnalysis;

namespace Core.Model;

/// <summary>The player's way through the tutorial. A placement without an entry has not begun.</summary>
public sealed class HelpProgress
{
    public List<HelpProgressData> Progress { get; } = [];

    public bool IsTutorialSkipped { get; set; }

    /// <summary>Finds the step that is due for a placement.</summary>
    public bool TryGetHelpData(HelpPlacementEnum placementId, [NotNullWhen(true)] out HelpPlacementLevel? helpPlacementLevel)
    {
        helpPlacementLevel = null;
        if (IsTutorialSkipped)
        {
            return false;
        }

        var reached = Progress.FindLast(entry => entry.PlacementId == (int)placementId)?.Progress ?? 0;
        helpPlacementLevel = GetSteps(placementId).ElementAtOrDefault(GetNextPlacementLevel(placementId, reached));
        return helpPlacementLevel is not null;
    }

    /// <summary>The index of the first enabled step at or after <paramref name="progress"/>, else the number of steps.</summary>
    public int GetNextPlacementLevel(HelpPlacementEnum placementId, int progress)
    {
        var steps = GetSteps(placementId);
        while (progress < steps.Length && steps[progress].Disabled)
        {
            progress++;
        }

        return Math.Min(progress, steps.Length);
    }

    /// <summary>Moves past the step that is due, and past the disabled steps after it, so none is shown twice.</summary>
    public void IncrementProgress(HelpPlacementEnum placementId)
    {
        if (FindEntry(placementId) is not { } entry)
        {
            entry = new HelpProgressData { PlacementId = (int)placementId };
            Progress.Add(entry);
        }

        var shown = GetNextPlacementLevel(placementId, entry.Progress);
        entry.Progress = GetNextPlacementLevel(placementId, shown + 1);
    }

    public bool CheckCompleteness(HelpPlacementEnum placementEnum) =>
        FindEntry(placementEnum) is { } entry && entry.Progress == GetSteps(placementEnum).Length;

    public void SkipTutorial()
    {
        AnalyticsFront.Event(InAppEvents.TutorialSkip).Send();
        IsTutorialSkipped = true;
    }

    /// <summary>Starts every unfinished placement over, and forgets those that no longer exist.</summary>
    public void ResetUnfinished()
    {
        Progress.RemoveAll(entry => !Statics.Has<HelpPlacementStatic>(entry.PlacementId));
        foreach (var entry in Progress)
        {
            if (entry.Progress < GetSteps((HelpPlacementEnum)entry.PlacementId).Length)
            {
                entry.Progress = 0;
            }
        }
    }

    private static HelpPlacementLevel[] GetSteps(HelpPlacementEnum placementId) =>
        Statics.Get<HelpPlacementStatic>((int)placementId).Levels;

    private HelpProgressData? FindEntry(HelpPlacementEnum placementId) =>
        Progress.Find(entry => entry.PlacementId == (int)placementId);
}
