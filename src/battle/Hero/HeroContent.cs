using Game.Battle;
using Game.Battle.Abilities;
using Game.Battle.VFX;
using Game.View.Battle;
using Platform.Physics;

namespace Game.StateMachine;

/// <summary>Lists the hero's hit volume, trails and icons.</summary>
internal static class HeroContent
{
    public const string MeleePath = "Abilities/MeleeAttackAbility";

    /// <summary>From the hero's middle to the tip of an outstretched weapon.</summary>
    public const float Reach = 3.2f;

    public static void Register()
    {
        Resources.RegisterTemplate(MeleePath, () => new AttackAbility(new Sector(Reach, 150))
        {
            AbilitySound = BattleSounds.Swing,
        });
        WeaponTrails.Register();
        LootCounters.Register();
    }
}
