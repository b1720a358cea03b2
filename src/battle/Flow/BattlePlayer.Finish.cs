/*
 * Closes a decided fight. OnFinish stops what is running, takes control from the player, has the
 * result announced at once and starts WaitAndFinish, which plays the win or defeat scene and opens
 * the finish window after a delay.
 */
using Game.UI;
using Game.UI.Windows;

namespace Game.Battle;

public sealed partial class BattlePlayer
{
    private const float AfterFinishDelay = 2.5f;

    private void OnFinish(BattleStatus status)
    {
        // Must come before the Run below, which it would otherwise stop too. It also ends a wave
        // change that is under way, and with it the step that would lift the curtain, hence the
        // FadeOut below.
        StopTasks();
        battleTimer.Stop();
        TakeControlAway();
        scene.UiFollowTarget.SetTarget(null);

        // A hazard can kill the hero behind the curtain between two waves.
        if (_combatListener.State.Value == WaveState.Loading)
        {
            _fadeCanvas.FadeOut();
        }

        AnnounceResult(_battleModel.IsPlayerWin());
        Run(WaitAndFinish(_battleModel.IsPlayerWin()));
    }

    private Routine WaitAndFinish(bool isPlayerWin)
    {
        PlayWinAnimation(isPlayerWin);
        (isPlayerWin ? BattleSounds.Win : BattleSounds.Lose).Play();
        yield return Wait.Seconds(AfterFinishDelay);

        LoadFinishView(isPlayerWin);
        _helpManager.HelpTrigger.Dispatch(HelpTriggerType.Win);
    }

    private void PlayWinAnimation(bool isPlayerWin)
    {
        var enemy = CurrentEnemyCharacter;

        // When the hero falls between two waves nobody is left to gloat, and the camera stays with him.
        var targets = isPlayerWin || !enemy.IsAlive
            ? new CinematicTargets(_playerCharacter, enemy.Object)
            : new CinematicTargets(enemy.Object, _playerCharacter);
        Run(scene.Cameras.CinematicPlayer.Play(Cinematics.Finish, targets, needToFirstBlend: true, needToLastBlend: false));

        // A defeat leaves living enemies to play their win. A victory on the time limit can leave
        // some too, and these are halted.
        foreach (var survivor in sceneView.Enemies.Where(candidate => candidate.IsAlive))
        {
            if (isPlayerWin)
            {
                survivor.StopStateMachine();
            }
            else
            {
                survivor.Win();
            }
        }

        if (isPlayerWin)
        {
            _playerCharacter.Win();
        }

        screen.BattleUIView.CloseWindow(BattleWindowType.BattleInfo);
    }
}
