/*
 * Takes payment if asked to, registers the player if that is still due, then lines up an opponent.
 * As in the box battle, CanShowNextEnemy is lowered after use, so the saved opponent returns until
 * a fight is finished or a change is paid for. The hero and the enemy team are left on Tournament
 * for the start of the fight.
 */
namespace Core.Command;

/// <summary>Lines up the next tournament opponent, registering the player the first time; paying draws another one.</summary>
public sealed class PrepareTournamentBattleCommand : BaseCommand<bool>
{
    protected override void Execute(bool needToPay)
    {
        var tournament = Get<Tournament>();
        if (tournament.FeatureTimer.Status.Value == FeatureStatus.NotReady)
        {
            throw new InvalidOperationException("StartTournamentCommand:: Not ready feature timer");
        }

        if (needToPay)
        {
            var items = Get<Items>();
            var price = tournament.TournamentStatic.PriceForChangeEnemy;
            if (!items.HasPrice(price))
            {
                // Without the price, the command ends before registration and before a model is
                // replaced.
                tournament.CanShowNextEnemy.Value = false;
                return;
            }

            items.PayPrice(price);
            tournament.CanShowNextEnemy.Value = true;
        }

        // Stands after the payment check, so a refused payment does not register the player.
        if (!tournament.HaveRegistered.Value)
        {
            tournament.HaveRegistered.Value = true;
            tournament.NeedToAddOffsetToTimer.Value = true;
            tournament.ReloadTournament();
        }

        SetModel(LoadBattleModel(tournament.CanShowNextEnemy.Value));
        tournament.CanShowNextEnemy.Value = false;
    }

    private BattleModel LoadBattleModel(bool isNextEnemy)
    {
        var tournament = Get<Tournament>();
        var builder = new BattleBuilder(ModelContext);
        var hero = builder.CreateHero();
        // The stored unit, once set, remains the measure for scaling opponents, while the freshly
        // built hero is the one who fights. Better equipment put on later therefore strengthens
        // the hero without strengthening opponents drawn against the stored unit.
        var player = tournament.CurrentPlayerUnit.Value ??= hero;

        // The tier is fixed at 1 here; the opponent's strength comes from the scaling in
        // OpponentBuilder.
        var candidate = Get<EnemyGenerator>().GetEnemies(tier: 1, count: 1, tournament.BotNames.Value)[0];
        var opponent = new OpponentBuilder(Get<Random>(), player, player.HealthPoints)
            .CreateTeam(candidate, tournament.LastEnemy, isNextEnemy);
        tournament.EnemyUnitTeam.Value = opponent;
        tournament.PlayerUnit.Value = hero;
        return builder.CreateModel(hero, opponent, waves: null);
    }
}
