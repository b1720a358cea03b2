/*
 * Connects the box battle's button and preview to the BattleForBox model. Clicks execute commands,
 * and the view then reads the units from the model or hears of a skip through OnEnemySkip. Init
 * must run before the button is of use, since it sets the click handlers.
 */
using Core.Command;
using Game.Service;
using Game.View;

namespace Game.BoxBattlePreview;

/// <summary>The main menu's way into the box battle; it runs the mode's preview.</summary>
public sealed partial class BattleForBoxView : ViewBehaviour
{
    public void Init(
        EquipmentBag bag,
        Item keys,
        BattleForBox battleForBox,
        SharedSettings sharedSettings,
        Controller controller,
        HelpManager helpManager)
    {
        var skipPrice = Statics.GetSingle<BattleForBoxStatic>().EnemySkipPrice;
        Preview.Init(battleForBox.FeatureTimer, sharedSettings, keys, skipPrice, battleItem: null, helpManager);
        _counter.Init(battleForBox);
        _series.Init(battleForBox);
        _showPreviewButton.SetOnClick(() => OnShowPreviewClick(battleForBox, bag, controller));
        Preview.SkipButton.SetOnClick(() => controller.Execute(nameof(PrepareBattleForBoxCommand), true));
        // The box battle is started before the general battle command, and the order must stay so.
        Preview.FightButton.SetOnClick(() =>
        {
            controller.Execute(nameof(StartBattleForBoxCommand));
            controller.Execute(nameof(StartBattleCommand));
        });
        // The answer to a skip arrives here: true shows the new enemy, false opens the window for
        // the missing keys.
        Subscribe(battleForBox.OnEnemySkip, isPrepared =>
        {
            if (isPrepared)
            {
                ShowEnemy(battleForBox);
            }
            else
            {
                _requiredItemWindow.Open(keys.Static);
            }
        });
    }

    private void OnShowPreviewClick(BattleForBox battleForBox, EquipmentBag bag, Controller controller)
    {
        AnalyticsFront.Event(InAppEvents.BattleForChestButton)
            .Arg(InAppEvents.Wins, battleForBox.Wins.Value)
            .Arg(InAppEvents.Tier, battleForBox.Tier.Value)
            .Send();
        Preview.Open();
        // Executed before the units are read below, so that the preview shows what was prepared.
        controller.Execute(nameof(PrepareBattleForBoxCommand), false);
        if (battleForBox.PlayerUnit.Value is { } player)
        {
            Preview.InitPlayer(player, bag);
        }

        ShowEnemy(battleForBox);
    }

    /// <summary>
    /// Without an enemy team the preview keeps what it showed before.
    /// </summary>
    private void ShowEnemy(BattleForBox battleForBox)
    {
        if (battleForBox.EnemyUnitTeam.Value is { } team)
        {
            Preview.InitEnemy(team);
        }
    }
}
