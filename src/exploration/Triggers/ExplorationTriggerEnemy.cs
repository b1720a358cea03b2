using Core.Command;
using Game.Battle.Items;
using Game.Command;
using Game.Exploration.Triggers;
using Game.Service;
using Game.UI;
using Game.View;
using static Game.View.UnitView;

namespace Game.Exploration;

/// <summary>The exit and the figure who waits at it. It reports the coins and leads to a campaign fight.</summary>
public sealed class ExplorationTriggerEnemy(PlayerCheckTrigger trigger, UnitView unitView) : Component
{
    private const float CurtainSeconds = 1.5f;

    public void Init(Controller controller, CampaignChapter chapter, FadeCanvas fadeCanvas, Items items)
    {
        unitView.InitAnimationProfile((int)AnimationProfile.OneHandedWithShield);
        unitView.SetAnimationState(AnimationState.Idle);
        trigger.Init(_ =>
        {
            trigger.IsActive = false;
            Run(Leave(controller, chapter, fadeCanvas, items));
        });
    }

    private static Routine Leave(Controller controller, CampaignChapter chapter, FadeCanvas fadeCanvas, Items items)
    {
        AnalyticsFront.Event(InAppEvents.ExplorationCoinsCount)
            .Arg(InAppEvents.Coins, ExplorationItem.Counter)
            .Arg(InAppEvents.TotalCount, ExplorationItem.TotalCoinsCounter)
            .Send();
        fadeCanvas.FadeIn();
        yield return Wait.Seconds(CurtainSeconds);

        // A start that cannot be paid does nothing, and would leave the curtain shut for good.
        if (items.HasPrice(new ItemPair(ItemType.CampaignEnergy, chapter.Static.EnergyCost)))
        {
            controller.Execute(nameof(StartCampaignPointCommand), chapter);
        }
        else
        {
            controller.Execute(nameof(LoadSceneCommand), SceneNames.MainMenu);
        }
    }
}
