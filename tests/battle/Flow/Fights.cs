using Core.Command;
using Game;
using Game.Service;

namespace Tests.Battle;

/// <summary>Short words for what the tests of a whole fight look at.</summary>
internal static class Fights
{
    public const string NextButton = BattleNames.Finish.NextPath;

    public static GameDriver Start(DynamicData? save = null) => GameDriver.Start(save ?? Saves.Veteran, GameDriver.EmptyScene);

    extension(GameDriver game)
    {
        public BattleModel Fight => game.Get<BattleModel>();

        public Unit Hero => game.Fight.PlayerTeam.Units[0];

        public Unit[] Wave => game.Get<CombatListener>().CurrentWave.Units;

        public void WaitForControl() => game.WaitUntil(() => game.CanTap(BattleNames.Controls.AttackButton));

        public void WaitForFinishWindow(double seconds = 10) => game.WaitUntil(() => game.CanTap(NextButton), seconds);

        public void KillWave() => Array.ForEach(game.Wave, enemy => game.Wound(enemy));

        /// <summary>Taps a button that leads to the menu, and waits until that has settled the fight.</summary>
        public void LeaveBy(string button)
        {
            var mark = game.Lines.Count;
            game.Tap(button);
            game.WaitForScene(SceneNames.MainMenu);
            game.WaitUntil(() => game.Lines.IndexOf($"Executing {nameof(PostLoadCommand)}", mark) >= 0);
        }
    }
}
