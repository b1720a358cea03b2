namespace Core.Battle;

/// <summary>Plays a battle frame by frame with the skills and outcomes of the model's replay.</summary>
public sealed class ReplayBattlePlayer : AsyncBattlePlayer
{
    public ReplayBattlePlayer(BattleModel battleModel, IUpdateManager updateManager, ExternalSemaphore externalSemaphore)
        : base(battleModel, updateManager, externalSemaphore) =>
        Strategies =
        [
            .. StepLists.Around(new RecordedSelectSkillStrategy(), new RecordedCountAbilityChanceStrategy()),
            new NextRecordedStepStrategy(),
        ];
}
