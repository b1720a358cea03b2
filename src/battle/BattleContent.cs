/*
 * Gathers the registration of the fight's content in one call, which runs the Register method of
 * each listed class in turn and keeps no state itself; a new content class has to be added to the
 * list to be registered with them.
 */
using Game.Battle.Abilities;
using Game.Battle.ArenaObjects;
using Game.Battle.Cameras;
using Game.Battle.Enemies;
using Game.Battle.Items;
using Game.Cinematic;
using Game.StateMachine;
using Game.VFX;

namespace Game.Battle;

/// <summary>Lists the scenes, templates and resources of the real-time fight.</summary>
public static class BattleContent
{
    public static void Register()
    {
        BattleScene.Register();
        AbilityConfigs.Register();
        EnemyAbilities.Register();
        EnemyConfigs.Register();
        HeroContent.Register();
        PopupTextView.Register();
        EffectContent.Register();
        ItemResourcePaths.Register();
        ArenaObjectPaths.Register();
        Cinematics.Register();
        ComboCutscenes.Register();
        CinematicTestScene.Register();
    }
}
