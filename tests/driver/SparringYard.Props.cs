/*
 * Adds hazards and item drops to the yard, wired to its camera, scene and controller but with
 * silent sound.
 */
using Game.Battle;
using Game.Battle.ArenaObjects;
using Game.Battle.Effects;
using Game.Battle.Items;
using Game.UI;

namespace Tests.Driver;

public sealed partial class SparringYard
{
    public T AddHazard<T>(ArenaObjectType type, Vector3 position) where T : ArenaObjectBase
    {
        var hazard = Resources.Create<T>(ArenaObjectPaths.GetPathByType(type));
        hazard.Object.Position = position;
        // The yard's constructor has already put a spawner in the scene, so the first one found
        // exists.
        var popups = Scenes.FindAll<PopupTextSpawner>()[0];
        hazard.Init(new ArenaObjectsConfig(), BattleSoundPlayer.Silent, new EffectPlayer(), popups, Cameras.Camera);
        (hazard as IDamageableUnit)?.LoadController(Game.Controller);
        return hazard;
    }

    /// <summary>Gives the yard drops that go by the state of a wave which only the caller ends.</summary>
    public ItemsCreator AddDrops(out Field<WaveState> state)
    {
        var listener = new CombatListener([new Wave(Game.Get<Random>(), 1, [], [], 1, null, 0, 0, 0, 0, 0, 0)]);
        var drops = new ItemsCreator();
        Scenes.Active.Add(drops);
        drops.Init(listener);
        // Hands out the listener's own state, so what the caller sets there is what the drops go
        // by.
        state = listener.State;
        return drops;
    }
}
