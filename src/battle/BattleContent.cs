using Game.Battle.Abilities;
using Game.Battle.Cameras;
using Game.Cinematic;
using Game.StateMachine;

namespace Game.Battle;

/// <summary>Lists the scenes, templates and resources of the real-time fight.</summary>
public static class BattleContent
{
    public static void Register()
    {
        AbilityConfigs.Register();
        HeroContent.Register();
        PopupTextView.Register();
        Cinematics.Register();
        ComboCutscenes.Register();
        CinematicTestScene.Register();
    }
}
