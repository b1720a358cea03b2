/*
 * Photographs hit effects, reward drops and arena hazards at chosen frames, on sparring yards set
 * in the meadow by HeroSheets.InMeadow. Each sheet sets off what it shows and then alternates
 * waiting and shooting, through Strip for a row of small frames or Shoot for a single large one.
 * The waits are counted in frames and add up, so changing one moves each later shot of the same
 * run. A yard is disposed when its sheet ends.
 */
using Game.Battle.ArenaObjects;
using Game.Battle.Effects;
using Game.UI;
using Tests.Driver;

namespace Gallery;

/// <summary>The hit effects, the drops and the hazards, frame by frame in the meadow.</summary>
internal static class EffectSheets
{
    private static readonly string[] Names =
    [
        EffectNames.Metal, EffectNames.Fire, EffectNames.Ice, EffectNames.Nature, EffectNames.Holy, EffectNames.Curse,
        EffectNames.Crit, EffectNames.Heal, EffectNames.Death,
    ];

    private static readonly HitEvent Blow = new(1, HitEvent.HitType.Default, false, false);

    [Sheet("fight-effects")]
    private static void Effects(Studio studio)
    {
        studio.Columns = 10;
        using var yard = HeroSheets.InMeadow(new SparringYard());
        var player = new EffectPlayer();
        // The buttons and counters are put away, as the effects alone are to be seen.
        yard.Hero.Controls.Buttons.Close();
        yard.Hero.Controls.Counters.Object.Active = false;

        // Nearer than the fight's camera would stand, which is why that one is stopped.
        yard.Cameras.Brain.Enabled = false;
        yard.Cameras.Camera.Aim(new Vector3(6.5f, 6.5f, -4), new Vector3(0, 2, 3));
        yard.Game.Seconds(1);
        foreach (var name in Names)
        {
            // Healing and death rise from the ground, while the blows strike 2 units up, at the
            // body.
            var isAtFeet = name is EffectNames.Heal or EffectNames.Death;
            var point = yard.Enemy.Object.Position + Vector3.UnitY * (isAtFeet ? 0 : 2);
            player.PlayParticle(name, point, point + Vector3.UnitZ);
            // Waits add up: the blows are seen at frames 2, 6, 12, 20 and 32, the two slower
            // effects at 15, 35, 45, 57 and 72. With five shots each, two effects fill a row of
            // ten.
            Strip(studio, yard, name, isAtFeet ? [15, 20, 10, 12, 15] : [2, 4, 6, 8, 12]);
            // Lets the effect die away, so that it does not show in the next one's strip.
            yard.Game.Seconds(2);
        }
    }

    [Sheet("fight-drops")]
    private static void Drops(Studio studio)
    {
        using var yard = HeroSheets.InMeadow(new SparringYard(distance: 5));
        var drops = yard.AddDrops(out var wave);
        // Amounts are paired with the reward types in the order of the enum's values. Zip ends
        // with the shorter side, so a type added beyond the fourth needs an amount here to be
        // shown.
        foreach (var (type, amount) in Enum.GetValues<CampaignRewardItemType>().Zip<CampaignRewardItemType, uint>([50, 1, 6, 2]))
        {
            drops.PlayItemAnimation(type, amount, yard.Enemy.Object.Position, yard.Hero.Object);
        }

        yard.Enemy.Die();
        Shoot(studio, yard, 22, "spilling");
        Shoot(studio, yard, 60, "lying");
        // The drops lie still until the wave counts as finished, and only then fly to the hero.
        wave.Value = WaveState.Finished;
        Shoot(studio, yard, 14, "flying");
        var popups = Scenes.FindAll<PopupTextSpawner>()[0];
        // Three numbers, one of each colour, are spawned together at different places so that they
        // share the last picture without overlapping.
        popups.SpawnText(new Vector3(250, 600, 0), "128", PopupColors.Damage);
        popups.SpawnText(new Vector3(460, 680, 0), "312", PopupColors.Crit);
        popups.SpawnText(new Vector3(420, 500, 0), "90", PopupColors.Heal);
        Shoot(studio, yard, 13, "gathered");
    }

    [Sheet("fight-hazards")]
    private static void Hazards(Studio studio)
    {
        using var yard = HeroSheets.InMeadow(new SparringYard(distance: 8));
        yard.AddHazard<Spikes>(ArenaObjectType.Spikes, new Vector3(2.5f, 0, -1));
        // Kept in a variable because it is struck later on, whereas the spikes only run their
        // cycle.
        var thrower = yard.AddHazard<Firethrower>(ArenaObjectType.Firethrower, new Vector3(-2.5f, 0, 4));
        // The shots fall at frames 100, 148, 233 and 268 after the hazards are placed. They follow
        // the hazards' own cycles, so a change of those timings calls for new waits here.
        Shoot(studio, yard, 100, "warning");
        Shoot(studio, yard, 48, "striking");
        Shoot(studio, yard, 85, "turning");
        Shoot(studio, yard, 35, "burning");
        // Three blows break the thrower. Each is shown 8 frames after it lands, and the wreck 70
        // frames after the last.
        for (var blow = 1; blow <= 3; blow++)
        {
            thrower.ApplyDamage(Blow);
            Shoot(studio, yard, 8, $"blow {blow}");
        }

        Shoot(studio, yard, 70, "broken");
    }

    private static void Strip(Studio studio, SparringYard yard, string caption, int[] waits)
    {
        // Each entry is the wait since the previous shot and not since the effect began.
        foreach (var frames in waits)
        {
            yard.Game.Frames(frames);
            studio.Shoot(200, 220, caption);
        }
    }

    private static void Shoot(Studio studio, SparringYard yard, int frames, string caption)
    {
        yard.Game.Frames(frames);
        studio.Shoot(caption, scale: 0.65f);
    }
}
