/*
 * Gives a marker its behaviour for either a campaign chapter or a dungeon floor, one Init for
 * each. Both bind the level's state to SetState, which switches the marker's look, and both show
 * the energy cost. They differ in the clicks: a chapter can be started straight from the map,
 * while a floor leads to its preview first.
 */
using Core.Command;
using Game.Service;
using Game.UI;
using Game.UI.Popups;

namespace Game.View.Campaign;

/// <summary>One level on a map: locked, waiting to be played, or done.</summary>
public sealed partial class CampaignPointView : ViewBehaviour
{
    /// <summary>This is the level to play next.</summary>
    public bool IsActive { get; private set; }

    public void Init(
        RequiredItemWindow requiredItemWindow, Items items, Controller controller, CampaignChapter chapter,
        CampaignPreviewWindow preview, WindowManager windowManager)
    {
        // Update applies the present state right away, without waiting for the first change.
        Subscribe(chapter.ChapterState, SetState).Update();
        _price.Show(Icons.CampaignEnergy, chapter.Static.EnergyCost);
        _doneLevelButton.SetOnClick(() => preview.Open(chapter));
        _activeLevelButton.SetOnClick(() => preview.Open(chapter));
        // Require comes first: if it returns false, neither the window to return to nor the
        // running chapter changes.
        _openLevelButton.SetOnClick(() =>
        {
            if (requiredItemWindow.Require(items.GetItem(ItemType.CampaignEnergy), chapter.Static.EnergyCost))
            {
                // A chapter started here comes back to this map, as one started from its preview does.
                windowManager.SetLastActive(WindowType.Campaign);
                controller.Execute(nameof(StartCampaignPointCommand), chapter);
            }
        });
    }

    public void Init(DungeonPoint point, CampaignPreviewWindow preview)
    {
        Subscribe(point.PointState, SetState).Update();
        _price.Show(Icons.CampaignEnergy, point.DungeonPointStatic.EnergyCost);
        // Every button opens the preview, even on a locked floor, so nothing is started and no
        // energy is required here.
        UIButton[] buttons = [_lockedLevelButton, _activeLevelButton, _openLevelButton, _doneLevelButton];
        foreach (var button in buttons)
        {
            button.SetOnClick(() => preview.Open(point));
        }
    }

    public void SetState(LevelState state)
    {
        // CampaignWindow reads this to choose the level it scrolls to.
        IsActive = state == LevelState.Active;
        _states.ActivateTab((int)state);
    }

    public void TrySubscribeToStars(GeneralCampaignPoint point)
    {
        // Other kinds of point have no stars to follow, and their row stays hidden.
        if (point is CampaignPoint rated)
        {
            Subscribe(rated.Stars, ChangeStars).Update();
        }
    }

    /// <summary>
    /// Reveals the row even for a count of 0, which then shows three empty stars.
    /// </summary>
    public void ChangeStars(int starsCount) => (_stars.Count, _stars.Object.Active) = (starsCount, true);
}
