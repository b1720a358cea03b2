/*
 * Calls each content area's registration in turn; QuorvexGame.Begin runs it before checking the
 * first scene's name, because that check can only find scenes already registered.
 */
using Game.Battle;
using Game.Exploration;
using Game.Figures;
using Game.Scenery;
using Game.TurnBattle;
using Game.UI;

namespace Game;

/// <summary>Lists the scenes, templates and resources of every room.</summary>
public static class GameContent
{
    public static void Register()
    {
        BattleContent.Register();
        UIContent.Register();
        CharactersContent.Register();
        SceneryContent.Register();
        TurnBattleScene.Register();
        ExplorationContent.Register();
        ToolsContent.Register();
        MenuContent.Register();
    }
}
