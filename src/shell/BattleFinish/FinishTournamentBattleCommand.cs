/*
 * Pays the round's reward, advances the active quest and then releases the opponent. Clearing
 * BattleEnabled keeps PostLoadCommand from settling the fight again. With LastEnemy null and
 * CanShowNextEnemy true, the next PrepareTournamentBattleCommand saves a new opponent.
 */
namespace Core.Command;

/// <summary>Pays the points and the box of a tournament fight and moves its quest on.</summary>
public sealed class FinishTournamentBattleCommand : BaseCommand<bool>
{
    protected override void Execute(bool success)
    {
        var tournament = Get<Tournament>();
        GiveRoundReward(tournament, success);
        CheckForQuest(tournament, success);
        tournament.BattleEnabled.Value = false;
        tournament.CanShowNextEnemy.Value = true;
        tournament.LastEnemy.Value = null;
    }

    private void GiveRoundReward(Tournament tournament, bool success)
    {
        var reward = success ? tournament.TournamentStatic.WinBattleReward : tournament.TournamentStatic.LoseBattleReward;
        // One box is picked at random from the list; an empty list pays points alone.
        if (reward.BoxIds.Length > 0)
        {
            Get<Items>().AddBox(Statics.Get<BoxStatic>(Get<Random>().Get(reward.BoxIds)));
        }

        // A score at the top of its range stays there.
        var points = (long)tournament.TournamentPoints.Value + reward.Points;
        // The sum is made as a long because an int would wrap: 2147483600 + 100 is held at
        // 2147483647. A negative reward cannot take the score below 0.
        tournament.TournamentPoints.Value = (int)Math.Clamp(points, 0, int.MaxValue);
        ZLog.Print($"Add tournament points: {reward.Points}");
    }

    private void CheckForQuest(Tournament tournament, bool success)
    {
        var quest = tournament.ActiveQuest.Value;
        // Quests of other types gain no progress here, yet the target check below runs for them
        // and after a loss as well.
        if (success && quest.QuestType == TournamentQuestType.Wins)
        {
            tournament.QuestProgress.Value++;
        }

        ZLog.Print($"Quest progress: {tournament.QuestProgress.Value}/{quest.TargetValue}");
        if (tournament.QuestProgress.Value >= quest.TargetValue)
        {
            GiveQuestRewardAndUpdate(tournament, quest);
        }
    }

    private void GiveQuestRewardAndUpdate(Tournament tournament, TournamentQuestStatic quest)
    {
        Get<Items>().AddBoxes(quest.RewardBoxes);
        AnalyticsFront.Event(InAppEvents.QuestComplete).Arg(InAppEvents.Level, tournament.QuestNumber.Value).Send(false);
        tournament.ActiveQuest.Value = tournament.GetNewQuest();
        // Progress beyond the target is not carried over to the new quest.
        tournament.QuestProgress.Value = 0;
    }
}
