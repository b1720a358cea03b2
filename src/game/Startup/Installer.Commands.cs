/*
 * Binds each command type to the Controller, so that the rest of the game can run it by its type
 * name, as in Execute(nameof(LoadGameCommand)). Startup calls this once, after RegisterModels has
 * filled the context and before sign-in and the loading of the save. A new command needs a line
 * here before any caller may execute it by name.
 */
using Core.Command;
using Core.Command.GuaranteeCommands;
using Game.Command;

namespace Game.Startup;

// The catalogue: every command that the bus knows.
public sealed partial class Installer
{
    private static void InitializeController(Controller controller, ModelContext context)
    {
        // The context is handed over while still incomplete: RegisterSignedInModels adds to the
        // same ModelContext after sign-in, so nothing done here may count on those models being
        // present.
        controller.SetContext(context);
        controller.Bind<ApplyDynamicDataCommand>();
        controller.Bind<BuyBoxCommand>();
        controller.Bind<CheckBeforeSaleCommand>();
        controller.Bind<ChoosePerkCommand>();
        controller.Bind<ConfirmPaymentCommand>();
        controller.Bind<DamageCommand>();
        controller.Bind<DeleteBoxCommand>();
        controller.Bind<FinishBattleForBoxCommand>();
        controller.Bind<FinishBattleQuickTimeEventCommand>();
        controller.Bind<FinishCampaignPointCommand>();
        controller.Bind<FinishDungeonBattleCommand>();
        controller.Bind<FinishTournamentBattleCommand>();
        controller.Bind<ForceSetEquipmentCommand>();
        controller.Bind<GiveChestOfDayRewardCommand>();
        controller.Bind<GiveDailyRewardCommand>();
        controller.Bind<GiveOfferCommand>();
        controller.Bind<GiveTournamentRewardCommand>();
        controller.Bind<GuaranteeCampaignRewardCommand>();
        controller.Bind<GuaranteeFinishCampaignPointCommand>();
        controller.Bind<GuaranteeFinishDungeonPointCommand>();
        controller.Bind<GuaranteeFinishTournamentBattleCommand>();
        controller.Bind<HealCommand>();
        controller.Bind<IncrementVisibleHelpPlacement>();
        controller.Bind<LoadDefaultSaveCommand>();
        controller.Bind<LoadDynamicDataCommand>();
        controller.Bind<LoadGameCommand>();
        controller.Bind<LoadSceneCommand>();
        controller.Bind<LoadTranslationCommand>();
        controller.Bind<MarkEquipmentAsViewedCommand>();
        controller.Bind<OpenBoxCommand>();
        // Run when the menu loads, and also by SaveOnClosing if a finished fight has not been
        // settled yet.
        controller.Bind<PostLoadCommand>();
        // Takes a flag: the box battle's view passes false when its preview opens and true when
        // the player skips an enemy.
        controller.Bind<PrepareBattleForBoxCommand>();
        controller.Bind<PrepareTournamentBattleCommand>();
        controller.Bind<PutOffEquipmentCommand>();
        controller.Bind<PutOnEquipmentCommand>();
        controller.Bind<ResetTalentPointsCommand>();
        // Comes after PostLoadCommand both in the menu and on closing, so that the save it writes
        // includes the settled fight.
        controller.Bind<RewriteDynamicCommand>();
        controller.Bind<SelectSkillCommand>();
        controller.Bind<SelectTargetCommand>();
        controller.Bind<SellEquipmentCommand>();
        controller.Bind<SetActiveAutoBattleCommand>();
        controller.Bind<SetUserName>();
        controller.Bind<StartAndClaimPaymentCommand>();
        controller.Bind<StartBattleCommand>();
        // The box battle's Fight button executes this first and StartBattleCommand straight after
        // it.
        controller.Bind<StartBattleForBoxCommand>();
        controller.Bind<StartCampaignPointCommand>();
        controller.Bind<StartDungeonPointCommand>();
        controller.Bind<StartOpenBoxesCommand>();
        controller.Bind<StartPaymentCommand>();
        controller.Bind<StartTournamentBattleCommand>();
        controller.Bind<UpdateDynamicDataCommand>();
        controller.Bind<UpgradeTalentCommand>();
        controller.Bind<UseComboCommand>();
    }
}
