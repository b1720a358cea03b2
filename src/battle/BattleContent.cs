using Game.Battle.Abilities;

namespace Game.Battle;

/// <summary>Lists the scenes, templates and resources of the real-time fight.</summary>
public static class BattleContent
{
    public static void Register()
    {
        AbilityConfigs.Register();
    }
}
