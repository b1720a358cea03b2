using Core.Command.GuaranteeCommands;
using Game.Service;

namespace Game.Battle;

// What differs between a chapter, a dungeon floor, a box battle and a tournament fight.
public sealed partial class BattlePlayer
{
    private readonly BattleForBox _battleForBox = models.Get<BattleForBox>();
    private readonly Tournament _tournament = models.Get<Tournament>();

    private CampaignChapter? Chapter { get; } = models.Get<Campaign>().ActiveCampaignChapter.Value;

    private DungeonPoint? Floor { get; } = models.Get<Dungeon>().ActiveCampaignPoint.Value;

    private void InitScreen()
    {
        screen.FinishView.Init(controller, models.Get<ChestOfDay>(), models.Get<Engine>());
        screen.BattleUIView.Init(controller);
        screen.BattleUIView.CloseAllBattleWindows();

        var info = screen.Info;
        info.BatteryView.Init(models.Get<Timer>());
        info.ShowPlayerName(models.Get<SharedSettings>().UserName.Value);
        info.BattleTimerView.Init(battleTimer.FeatureTimer);
        info.BattleTimerView.Object.Active = Chapter is null;

        // Only a chapter's enemies drop anything.
        _playerCharacter.Controls.Counters.Object.Active = Chapter is not null;
        if (_tournament.BattleEnabled.Value)
        {
            info.ShowQuestProgress(_tournament);
        }
        else if (GetLevelText() is { } levelText)
        {
            info.ShowLevelText(levelText);
        }
    }

    /// <summary>A box battle's series outranks a floor, and a floor a stage, should more than one be active.</summary>
    private string? GetLevelText()
    {
        if (_battleForBox.BattleEnabled.Value)
        {
            return Translation.Format("SERIES {0}/{1}", _battleForBox.Wins.Value, _battleForBox.WinsNeeded);
        }

        return Floor is { } floor ? Translation.Format("FLOOR {0}", floor.DungeonPointStatic.Id)
            : Chapter is { } chapter ? Translation.Format("STAGE {0}", chapter.Static.Id)
            : null;
    }

    private void ShowEnemyName(Unit enemy)
    {
        var knight = _battleForBox.BattleEnabled.Value ? _battleForBox.EnemyUnitTeam.Value?.TeamName
            : _tournament.BattleEnabled.Value ? _tournament.LastEnemy.Value?.Name
            : null;
        screen.Info.ShowEnemyName(knight ?? Translation.Translate(enemy.Static.Name), isKnight: knight is not null);
    }

    /// <summary>
    /// Done as soon as the fight is decided: from then on it is paid, however the player leaves it. Each mode that is
    /// active is settled, as the menu settles each.
    /// </summary>
    private void AnnounceResult(bool isPlayerWin)
    {
        if (Chapter is not null)
        {
            controller.Execute(nameof(GuaranteeFinishCampaignPointCommand), isPlayerWin);
        }

        if (Floor is not null)
        {
            controller.Execute(nameof(GuaranteeFinishDungeonPointCommand), isPlayerWin);
        }

        if (_tournament.BattleEnabled.Value)
        {
            controller.Execute(nameof(GuaranteeFinishTournamentBattleCommand), isPlayerWin);
        }
    }

    private void LoadFinishView(bool isPlayerWin)
    {
        AnalyticsFront.Event(InAppEvents.FightComplete)
            .Arg(InAppEvents.Reason, battleTimer.FeatureTimer.SecondsLeft.Value == 0 && Chapter is null ? "time_off" : "hp_off")
            .Arg(InAppEvents.Result, isPlayerWin ? "win" : "lose")
            .Send();

        // The window has its own way out, and nothing is left to pause.
        screen.PauseButton.Object.Active = false;
        var (finishView, hero) = (screen.FinishView, models.Get<HeroProgress>());
        if (Chapter is not null)
        {
            controller.Execute(nameof(GuaranteeCampaignRewardCommand), isPlayerWin);
            finishView.Load(
                isPlayerWin, hero, models.Get<GuaranteedRewards>(), models.Get<RewardHolder>(), models.Get<ChestOfDay>());
        }
        else if (Floor is not null)
        {
            finishView.Load(isPlayerWin, hero, Floor);
        }
        else if (_battleForBox.BattleEnabled.Value)
        {
            finishView.Load(isPlayerWin, _battleForBox);
        }
        else
        {
            finishView.Load(isPlayerWin, _tournament);
        }
    }
}
