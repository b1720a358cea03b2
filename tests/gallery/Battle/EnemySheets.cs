/*
 * Photographs each enemy attack pattern three times: at its warning, at its strike and just after.
 * Every sheet lists its Showings, and Show starts a separate game for each of them through
 * StartFight. That method rewrites the first dungeon floor to hold one enemy with one pattern. The
 * clock for the shots starts when EnemyPattern first reports the pattern as announced, so the
 * times do not depend on how long the enemy takes to begin.
 */
using Game.Battle.Enemies;
using Tests.Driver;

namespace Gallery;

/// <summary>Each attack pattern in the battle scene: at its warning or wind-up, at its strike, and just after.</summary>
internal static class EnemySheets
{
    /// <summary>
    /// Joins the two halves of StartFight: the configuration is registered under this path, and the
    /// floor's unit refers to it by the same path.
    /// </summary>
    private const string ConfigPath = "Configs/Showing";
    private const float Scale = 0.45f;

    /// <summary>
    /// The numbers are cast to the floor's LocationId, from Meadow as 1 to Inferno as 5, so the
    /// order here must match the locations.
    /// </summary>
    private enum Land { Meadow = 1, Crypt, Dunes, Glacier, Inferno }

    [Sheet("enemies-blades")]
    private static void Blades(Studio studio) => Show(studio,
        new("SingleAttack", "Goblin", Land.Meadow, 0.55, 0.85),
        new("FirstAttack", "Skeleton", Land.Crypt, 0.5, 0.8),
        new("SecondAttack", "OgreWarlord", Land.Meadow, 0.55, 0.85),
        new("GroundSmash", "Ogre", Land.Meadow, 0.75, 1.15));

    /// <summary>
    /// One pattern may appear with several kinds, each with its own times: the FrostGiant's cone
    /// strikes at 1.1 seconds, the DemonLord's at 1.
    /// </summary>
    [Sheet("enemies-cones")]
    private static void Cones(Studio studio) => Show(studio,
        new("Cone", "FrostGiant", Land.Glacier, 0.7, 1.1),
        new("Cone", "DemonLord", Land.Inferno, 0.6, 1),
        new("CursedCone", "Cultist", Land.Crypt, 0.6, 1),
        new("Circular", "Orc", Land.Meadow, 1.2, 1.68));

    /// <summary>
    /// A tornado lasts, so its second shot comes more than a second after the first: 1.5 - 0.35 =
    /// 1.15 for the Wraith.
    /// </summary>
    [Sheet("enemies-rushes")]
    private static void Rushes(Studio studio) => Show(studio,
        new("Jump", "Golem", Land.Dunes, 0.9, 1.35),
        new("Jump", "DemonLord", Land.Inferno, 0.6, 1.35),
        new("Tornado", "Wraith", Land.Glacier, 0.35, 1.5),
        new("Tornado", "SandColossus", Land.Dunes, 0.35, 1.6));

    [Sheet("enemies-rains")]
    private static void Rains(Studio studio) => Show(studio,
        new("Meteorite", "GoblinBomber", Land.Meadow, 1.22, 1.5),
        new("Meteorite", "DemonLord", Land.Inferno, 1.1, 1.38),
        new("BloodRain", "LichKing", Land.Crypt, 1.02, 1.25),
        new("Circular", "LichKing", Land.Crypt, 1.2, 1.68));

    /// <summary>
    /// The GoblinBomber's missile gets 0.65 seconds between warning and strike, where the others
    /// here get 0.4.
    /// </summary>
    [Sheet("enemies-missiles")]
    private static void Missiles(Studio studio) => Show(studio,
        new("FarAttack", "SkeletonArcher", Land.Crypt, 0.35, 0.75),
        new("FarAttack", "GoblinBomber", Land.Meadow, 0.6, 1.25),
        new("FarAttack", "LichKing", Land.Crypt, 0.55, 0.95),
        new("Cone", "Imp", Land.Inferno, 0.55, 0.95));

    private static void Show(Studio studio, params Showing[] showings)
    {
        // Three shots to a showing put two showings in each row.
        studio.Columns = 6;
        foreach (var showing in showings)
        {
            var pattern = new EnemyPattern(showing.Pattern);
            // Disposed at the end of each round, so only one game runs at a time.
            using var game = StartFight(pattern, showing);
            // The wait is given 20 seconds, in which the enemy has to begin its pattern.
            game.WaitUntil(() => Scenes.FindAll<BossExperimental>().Any(pattern.IsAnnounced), seconds: 20);
            game.Seconds(showing.Warning);
            studio.Shoot($"{showing.Pattern}: {showing.Kind}", Scale);
            // Strike is counted from the first sign, as Warning is, so only the difference is left
            // to wait. For SingleAttack that is 0.85 - 0.55 = 0.3, and the last shot then falls at
            // 1.03.
            game.Seconds(showing.Strike - showing.Warning);
            studio.Shoot("strike", Scale);
            game.Seconds(0.18);
            studio.Shoot("after", Scale);
        }
    }

    /// <summary>Plays the dungeon's first floor, rewritten to hold nothing but that enemy with that one pattern.</summary>
    private static GameDriver StartFight(EnemyPattern pattern, Showing showing)
    {
        // The game is started on an empty scene first, so that its data can be changed before the
        // floor is entered.
        var game = GameDriver.Start(Saves.Veteran, GameDriver.EmptyScene);
        Resources.Register(ConfigPath, () => pattern.Alone(Duel.ConfigOf(showing.Kind)));
        // The floor's data is changed in place, which is why StartFloor(1) below plays the
        // rewritten floor.
        var floor = Statics.Get<DungeonPointStatic>(1);
        floor.Units = [new() { Unit = Duel.DesignOf(showing.Kind).Id, AbilitiesConfig = ConfigPath }];
        (floor.LocationId, floor.ArenaObjects) = ((int)showing.Land, []);
        game.StartFloor(1);
        return game;
    }

    /// <summary>The times are seconds from the pattern's first sign.</summary>
    private sealed record Showing(string Pattern, string Kind, Land Land, double Warning, double Strike);
}
