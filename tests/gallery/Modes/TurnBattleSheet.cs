/*
 * Plays one turn battle per language and shoots it at chosen moments. Fixed waits cover the
 * opening and the animations, while TakeTurnsUntil carries the fight on to the next state worth a
 * picture.
 */
using Game;
using Game.Battle;
using Game.TurnBattle;
using Tests.Driver;

namespace Gallery;

/// <summary>A turn battle from the first choice to the stars.</summary>
internal static class TurnBattleSheet
{
    [Sheet("turn-battle")]
    private static void Battle(Studio studio)
    {
        studio.Columns = 5;
        foreach (var language in new[] { "en", "pt" })
        {
            using var game = GameDriver.Start(Saves.Veteran, TurnBattleScene.Name, host => host with { Language = language });
            ShootAfter(1);
            game.Tap(TurnBattleNames.TargetButton);
            // The waits add up: the shots fall 0.5, 0.85, 2.75 and 3.45 seconds after the tap.
            Array.ForEach([0.5, 0.35, 1.9, 0.7], ShootAfter);
            var miniGame = Scenes.Find<BattleMiniGameView>()!;
            game.TakeTurnsUntil(() => miniGame.IsActive);
            ShootAfter(0.5);
            game.TakeTurnsUntil(() => !miniGame.IsActive);
            Array.ForEach([0.35, 1.0], ShootAfter);
            // Index 1 is the second enemy, so the battle needs at least two.
            game.TakeTurnsUntil(() => game.Get<BattleModel>().EnemyTeam.Units[1].Health.Value == 0);
            ShootAfter(3);
            game.TakeTurnsUntil(() => game.CanTap(TurnBattleNames.NextButton));
            ShootAfter(1.2);
            studio.Save(language);

            void ShootAfter(double seconds)
            {
                game.Seconds(seconds);
                studio.Shoot(scale: 0.45f);
            }
        }
    }
}
