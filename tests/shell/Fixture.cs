/*
 * Starts a game on the design data under shell/Content and gives the driver short names for what
 * tests read and do. Start launches at once, with the given save if there is one, while Prepare
 * only builds the driver, so that a test can lay files in its data folder before it calls Launch.
 * Both pass the host through OnFixture, which swaps nothing but the content folder. The extension
 * members look the models up through the driver at each call and hold nothing themselves.
 */
using System.Text;
using Core.Command;
using Game.Saving;
using Game.Service.Serialize;

namespace Tests.Shell;

/// <summary>Starts the game on the small design data in the Content folder, with no screen.</summary>
internal static class Fixture
{
    public const int Cap = 4, Helm = 6, RareBoots = 40;
    public const int Sword = 10, Dagger = 11, Mace = 12, Runeblade = 13;
    public const int Buckler = 20, Tower = 21;
    public const int Greatsword = 30, Pike = 31;

    public static Folder Content => new(Path.Join(AppContext.BaseDirectory, "shell", "Content"));

    public static DynamicData Save => new JsonSerializer().Deserialize<DynamicData>(Content.Read(PackagedData.DefaultSave)!);

    public static GameDriver Start(DynamicData? save = null) => GameDriver.Start(save, GameDriver.EmptyScene, OnFixture);

    public static GameDriver Prepare() => new(GameDriver.EmptyScene, OnFixture);

    public static Host OnFixture(Host host) => host with { ContentFolder = Content.Root };

    extension(GameDriver game)
    {
        public EquipmentBag Bag => game.Get<EquipmentBag>();

        public int[] Spares => [.. game.Bag.Equipments.Value.Select(item => item.Static.Id).Order()];

        public int[] Boxes => [.. game.Get<Items>().Boxes.Value.Select(box => box.Id)];

        public Equipment Spare(int id) => game.Bag.Equipments.Value.First(item => item.Static.Id == id);

        public EquipmentSlot Slot(EquipmentSlotType type) => game.Bag.GetEquipmentSlotByEquipmentType(type);

        // An empty slot reads as 0, so a test can compare ids without a null check.
        public int Worn(EquipmentSlotType type) => game.Slot(type).Equipment.Value?.Static.Id ?? 0;

        public void BeginChapter(int index) => game.Execute<StartCampaignPointCommand>(game.Get<Campaign>().GetLevels()[index]);

        public void BeginFloor(int index) => game.Execute<StartDungeonPointCommand>(game.Get<Dungeon>().GetLevels()[index]);

        public void StartBoxBattle()
        {
            game.Execute<PrepareBattleForBoxCommand>(false);
            game.Execute<StartBattleForBoxCommand>();
        }

        public void StartTournamentBattle()
        {
            game.Execute<PrepareTournamentBattleCommand>(false);
            game.Execute<StartTournamentBattleCommand>();
        }

        // The third argument keeps defence out of the sum and the fourth the random spread, so the
        // unit takes the full 100000.
        public void Kill(Unit unit) =>
            game.Execute<DamageCommand>(unit, new HitEvent(100_000, HitEvent.HitType.Default, true, true));

        /// <summary>Brings the running fight to its end, without settling it.</summary>
        public void Finish(bool win)
        {
            // The side that is to lose is killed first, since CheckVictory judges the teams as
            // they stand when it is called.
            var battle = game.Get<BattleModel>();
            (win ? battle.EnemyTeam : battle.PlayerTeam).Units.ForEach(game.Kill);
            battle.CheckVictory();
        }

        public void FinishAndSettle(bool win)
        {
            game.Finish(win);
            game.Execute<PostLoadCommand>();
        }

        /// <summary>Everything that the models would save now, as the text of the file.</summary>
        public string Snapshot()
        {
            // The models write their state into DynamicData first; without this the text would
            // show an older state.
            game.Execute<UpdateDynamicDataCommand>();
            // The Changed flags are levelled to true, so that two snapshots differ only when saved
            // values differ.
            return Encoding.UTF8.GetString(new JsonSerializer().Serialize(game.Get<DynamicData>())).Replace(
                "\"Changed\": false", "\"Changed\": true");
        }
    }
}
