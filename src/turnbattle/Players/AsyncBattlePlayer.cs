/*
 * Runs the steps of a turn from the update manager's calls, and keeps its place in the list
 * between frames. A frame goes on through the steps until one has to wait, the semaphore is held,
 * the battle is finished or the turn is complete. The time limit runs beside this and can finish
 * the battle by itself, by comparing the health of the two sides.
 */
namespace Core.Battle;

/// <summary>
/// Plays a battle frame by frame, pausing for the player and for whoever holds the semaphore, under a time limit.
/// </summary>
public class AsyncBattlePlayer : IUpdatable, IDisposable
{
    private readonly BattleModel _battleModel;
    private readonly IUpdateManager _updateManager;
    private readonly ExternalSemaphore _externalSemaphore;
    private int _step;

    public AsyncBattlePlayer(BattleModel battleModel, IUpdateManager updateManager, ExternalSemaphore externalSemaphore)
    {
        (_battleModel, _updateManager, _externalSemaphore) = (battleModel, updateManager, externalSemaphore);
        updateManager.StartUpdate(this);
        BattleTimer.Init(
            "Battle Timer", (int)Statics.GetSingle<BattleConfigStatic>().BattleTime, FeatureStatus.Ready, updateManager);
        // Init is followed by a stop, so the limit counts only from Play.
        BattleTimer.Stop();
        BattleTimer.SetOnReset(OnTimerEnds);
    }

    /// <summary>The steps of a turn; a host may exchange and add to them.</summary>
    public List<IStrategy> Strategies { get; protected init; } =
        StepLists.Around(new AutoSelectSkillStrategy(), new CountAbilityChanceStrategy());

    public FeatureTimer BattleTimer { get; } = new() { ResetTimeBeforeUpdate = false, KeepsGameTime = true };

    private bool IsFinished => _battleModel.BattleStatus.Value == BattleStatus.Finished;

    /// <summary>Lets the time limit count. The turns run regardless.</summary>
    public void Play() => BattleTimer.Play();

    public void Stop() => BattleTimer.Stop();

    public void OnUpdate()
    {
        // The semaphore is asked again before each step, so a hold taken during one step already
        // keeps back the next.
        while (!IsFinished && !_externalSemaphore.NeedWait())
        {
            if (RunStep() == StrategyResult.WaitForAction)
            {
                // The step index stays as it is, so the next frame executes this same step again.
                _battleModel.EventBlocker.IsBlocked = true;
                return;
            }

            if (IsFinished)
            {
                // Left running, the time limit would go on to overturn the result.
                Dispose();
                return;
            }

            _battleModel.EventBlocker.IsBlocked = false;
            // The count is read anew each time, so inserted steps take part. With nine steps,
            // index 8 wraps to 0 and the frame ends, which limits a frame to one turn.
            _step = (_step + 1) % Strategies.Count;
            if (_step == 0)
            {
                ZLog.Print("BattleStrategy:: Cycle");
                return;
            }
        }
    }

    public void Dispose()
    {
        _updateManager.StopUpdate(this);
        BattleTimer.Dispose();
    }

    /// <summary>
    /// Casts before dividing, so 30 of 60 gives 0.5; a team without a current unit counts as 0.
    /// </summary>
    private static float HealthShare(Team team) =>
        team.CurrentUnit.Value is { } unit ? (float)unit.Health.Value / unit.Health.StartValue : 0;

    private StrategyResult RunStep()
    {
        try
        {
            return Strategies[_step].Execute(_battleModel);
        }
        catch (Exception exception)
        {
            ZLog.Exception(exception);
            _updateManager.StopUpdate(this);
            return StrategyResult.Completed;
        }
    }

    private void OnTimerEnds()
    {
        var (player, enemy) = (_battleModel.PlayerTeam, _battleModel.Teams.Value[1]);
        ZLog.Print($"Player character health percent {HealthShare(player)}Enemy character health percent {HealthShare(enemy)}");
        // A tie goes to the player: 50 of 100 against 30 of 60 is 0.5 on both sides. The winner is
        // set before the status, so whoever reacts to Finished can read it.
        _battleModel.Winner.Value = HealthShare(player) >= HealthShare(enemy) ? player : enemy;
        _battleModel.BattleStatus.Value = BattleStatus.Finished;
        BattleTimer.Stop();
    }
}
