/*
 * Takes payment if asked to, then builds the hero and his opponent and registers them as a preview
 * model. CanShowNextEnemy decides between the saved opponent and a new one, and is lowered once
 * used, so preparing again without paying shows the same opponent. The units are also kept on
 * BattleForBox, where StartBattleForBoxCommand picks them up.
 */
namespace Core.Command;

/// <summary>Lines up the next box-battle opponent; paying draws another one.</summary>
public sealed class PrepareBattleForBoxCommand : BaseCommand<bool>
{
    protected override void Execute(bool needToPayGold)
    {
        var battleForBox = Get<BattleForBox>();
        if (battleForBox.FeatureTimer.Status.Value == FeatureStatus.NotReady)
        {
            throw new InvalidOperationException("StartBattleForBoxCommand:: Not ready feature timer");
        }

        if (needToPayGold)
        {
            var items = Get<Items>();
            var price = new ItemPair(ItemType.Key, Statics.GetSingle<BattleForBoxStatic>().EnemySkipPrice);
            if (!items.HasPrice(price))
            {
                // Too few keys: listeners are told of the failure, and the opponent lined up
                // before stays in place.
                battleForBox.OnEnemySkip.Dispatch(false);
                battleForBox.CanShowNextEnemy.Value = false;
                return;
            }

            items.PayPrice(price);
            // A paid skip forces a new opponent even if the saved one has not been fought.
            battleForBox.CanShowNextEnemy.Value = true;
        }

        // Tier counts from 0 and the generator is asked from 1 up, so a Tier of 0 requests tier 1.
        SetModel(LoadBattleModel(battleForBox.Tier.Value + 1, battleForBox.CanShowNextEnemy.Value));
        battleForBox.CanShowNextEnemy.Value = false;
        battleForBox.OnEnemySkip.Dispatch(true);
    }

    private BattleModel LoadBattleModel(int tier, bool isNextEnemy)
    {
        var battleForBox = Get<BattleForBox>();
        var builder = new BattleBuilder(ModelContext);
        var hero = builder.CreateHero();
        battleForBox.PlayerUnit.Value = hero;

        var candidate = Get<EnemyGenerator>().GetEnemies(tier, count: 1, names: null)[0];
        var opponent = new OpponentBuilder(Get<Random>(), hero, hero.Health.Value)
            .CreateTeam(candidate, battleForBox.LastEnemy, isNextEnemy);
        battleForBox.EnemyUnitTeam.Value = opponent;
        // No waves are needed for the preview; LoadDuel later registers a model with one wave for
        // the same units.
        return builder.CreateModel(hero, opponent, waves: null);
    }
}
