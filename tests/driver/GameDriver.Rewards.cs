using Game;

namespace Tests.Driver;

public sealed partial class GameDriver
{
    /// <summary>Opens and claims whatever the menu presents, until the main side has been free for a moment.</summary>
    public void TakeRewards()
    {
        const int calmGlancesNeeded = 6;
        var calmGlances = 0;
        new Pupil(this).PlayUntil(() =>
        {
            calmGlances = CanTap(MenuNames.Main.CampaignButton) ? calmGlances + 1 : 0;
            return calmGlances == calmGlancesNeeded;
        });
    }
}
