using Tests.Driver;

namespace Gallery;

/// <summary>Each attack pattern at its warning or wind-up, at its strike, and just after.</summary>
internal static class EnemySheets
{
    [Sheet("enemies-blows")]
    private static void Blows(Studio studio) => Show(studio,
        new("SingleAttack", "Goblin", 0.55, 0.85), new("FirstAttack", "Skeleton", 0.5, 0.8), new("SecondAttack", "OgreWarlord", 0.55, 0.85),
        new("GroundSmash", "Ogre", 0.75, 1.15), new("Cone", "FrostGiant", 0.7, 1.1), new("CursedCone", "Cultist", 0.6, 1));

    [Sheet("enemies-marked")]
    private static void Marked(Studio studio) => Show(studio,
        new("Circular", "Orc", 1.2, 1.68), new("Jump", "Golem", 0.9, 1.35), new("Tornado", "Wraith", 0.35, 1),
        new("Meteorite", "DemonLord", 1.1, 1.35), new("BloodRain", "LichKing", 1.02, 1.25), new("Tornado", "SandColossus", 0.35, 1.1));

    [Sheet("enemies-missiles")]
    private static void Missiles(Studio studio) => Show(studio,
        new("FarAttack", "SkeletonArcher", 0.25, 0.55), new("FarAttack", "GoblinBomber", 0.35, 0.85), new("FarAttack", "LichKing", 0.42, 0.7),
        new("Meteorite", "GoblinBomber", 1.25, 1.5), new("Cone", "Imp", 0.55, 0.95), new("Jump", "FrostGiant", 0.9, 1.35));

    private static void Show(Studio studio, params Showing[] showings)
    {
        studio.Columns = 6;
        foreach (var (name, kind, warning, strike) in showings)
        {
            var pattern = new EnemyPattern(name);
            using var duel = new Duel(kind, pattern.Alone, distance: 2);
            duel.Hero.Object.Position = new Vector3(0, 0, -6);
            if (Scenes.Exists("Meadow")) Scenes.LoadAdditive("Meadow");
            duel.Game.Seconds(1);
            duel.Begin();
            duel.Game.WaitUntil(() => pattern.IsAnnounced(duel.Enemy));
            duel.Game.Seconds(warning);
            studio.Shoot(324, 576, $"{name}: {kind}");
            duel.Game.Seconds(strike - warning);
            studio.Shoot(324, 576, "strike");
            duel.Game.Seconds(0.18);
            studio.Shoot(324, 576, "after");
        }
    }

    /// <summary>The times are seconds from the pattern's first sign.</summary>
    private sealed record Showing(string Pattern, string Kind, double Warning, double Strike);
}
