namespace Core.Command;

/// <summary>Base of the commands that start a fight for campaign energy. A start that cannot be paid changes nothing.</summary>
public abstract class StartLevelCommand<TLevel> : BaseCommand<TLevel>
{
    /// <summary>The mode's name in analytics reports.</summary>
    protected abstract string Mode { get; }

    protected sealed override void Execute(TLevel level)
    {
        var (levelId, energyCost) = Describe(level);
        var items = Get<Items>();
        var price = new ItemPair(ItemType.CampaignEnergy, energyCost);
        if (!items.HasPrice(price))
        {
            return;
        }

        Enter(level);
        AnalyticsFront.Event(InAppEvents.PveFightStart)
            .Arg(InAppEvents.Target, Mode)
            .Arg(InAppEvents.Level, levelId)
            .Arg(InAppEvents.EnergyUsed, energyCost)
            .Send(false);
        items.PayPrice(price);
        ExecuteCommand(nameof(StartBattleCommand));
    }

    protected abstract (int Id, uint EnergyCost) Describe(TLevel level);

    /// <summary>Registers the fight's models and marks the level as the one being fought.</summary>
    protected abstract void Enter(TLevel level);
}
