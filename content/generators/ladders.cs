// Rewrites the hero levels, chapters, waves and dungeon floors of static.json and leaves its other tables alone.
// Change the tables below, then: dotnet run content/generators/ladders.cs
#:property PublishAot=false
#:property ImportDirectoryBuildTargets=false

using System.Text.Json;
using static Box;
using static Enemy;

// Strength multiplies the enemies' health, damage and defence; 1 is a match for the starting equipment.
// Four chapters share a location, and the hazards of a chapter stand through all its waves.
// The playthrough in tests/proofs prints how long each level takes: a chapter aims at 110 s, a floor at 95 s.
Chapter[] chapters =
[
    new(Strength: 1.05, Starter, Spikes: 0, Firethrowers: 0, [[Goblin, Goblin], [Goblin, Goblin, Goblin], [Goblin, Orc]]),
    new(1.15, Wooden, 0, 0, [[Goblin, GoblinBomber], [Orc, Goblin], [Goblin, GoblinBomber], [Orc, Goblin, Goblin]]),
    new(1.25, Silver, 1, 0, [[Goblin, Goblin], [Orc, GoblinBomber], [Orc, Goblin], [Ogre]]),
    new(1.45, Golden, 0, 0, [[Goblin, GoblinBomber], [Orc, Goblin], [OgreWarlord]]),
    new(1.95, Silver, 2, 0, [[Skeleton, Skeleton], [Skeleton, SkeletonArcher], [Orc, Skeleton], [Skeleton, Skeleton, SkeletonArcher]]),
    new(2.25, Silver, 0, 1, [[Skeleton, SkeletonArcher], [Cultist, Skeleton], [Skeleton, Skeleton], [Wraith, Skeleton]]),
    new(2.45, Silver, 2, 0, [[Wraith, SkeletonArcher], [Skeleton, Skeleton, Cultist], [Wraith, Wraith]]),
    new(2.60, Golden, 0, 1, [[Skeleton, Skeleton, SkeletonArcher], [Wraith, Cultist], [LichKing]]),
    new(3.15, Silver, 3, 0, [[Orc, GoblinBomber], [Orc, Orc], [Golem, Goblin]]),
    new(3.45, Silver, 2, 1, [[Skeleton, SkeletonArcher, SkeletonArcher], [Orc, Cultist], [Golem, GoblinBomber]]),
    new(3.55, Golden, 0, 2, [[Goblin, GoblinBomber], [Orc, SkeletonArcher], [Cultist, Cultist], [Ogre]]),
    new(3.70, Royal, 2, 0, [[Orc, Cultist], [Orc, SkeletonArcher], [SandColossus]]),
    new(4.30, Silver, 3, 0, [[Wraith, Skeleton], [Ogre, SkeletonArcher], [Wraith, Wraith, Skeleton]]),
    new(4.40, Golden, 4, 0, [[Orc, Orc], [Golem, Wraith], [Ogre, Cultist]]),
    new(4.90, Golden, 2, 1, [[Skeleton, SkeletonArcher], [Wraith, Cultist], [Ogre], [Golem]]),
    new(5.50, Royal, 2, 0, [[Wraith, Wraith], [Orc, Cultist], [FrostGiant]]),
    new(6.30, Golden, 0, 2, [[Imp, Imp], [Imp, Cultist, Imp], [Orc, Imp], [Golem, Imp]]),
    new(7.10, Golden, 2, 2, [[Imp, GoblinBomber, Imp], [Ogre, Cultist], [Wraith, Wraith, Imp]]),
    new(7.20, Golden, 3, 1, [[Imp, Imp, Imp], [Orc, Cultist], [Wraith, Imp], [Golem]]),
    new(7.40, Royal, 2, 2, [[Imp, Imp], [Cultist, Wraith], [Golem], [DemonLord]]),
];

// Three floors share a location. A floor is one wave against the clock, so it takes heavy enemies to fill it. The first
// floors climb from the strength of the chapter before them, so that the dungeon opens with no wall in it.
Floor[] floors =
[
    new(Strength: 1.35, Wooden, Spikes: 1, Firethrowers: 0, [Ogre, Ogre, Orc]),
    new(2.35, Wooden, 2, 0, [Golem, Ogre, Orc]),
    new(2.50, Silver, 0, 1, [OgreWarlord, Orc, Orc]),
    new(2.95, Wooden, 2, 1, [Golem, Golem, Wraith]),
    new(3.00, Silver, 3, 0, [OgreWarlord, Wraith, Skeleton]),
    new(3.55, Golden, 2, 0, [LichKing, Golem, Skeleton]),
    new(3.75, Silver, 2, 1, [OgreWarlord, Ogre, Cultist]),
    new(4.30, Silver, 0, 2, [Golem, Golem, Ogre]),
    new(4.35, Golden, 3, 0, [SandColossus, Golem, SkeletonArcher]),
    new(4.80, Silver, 4, 0, [LichKing, Ogre, Wraith]),
    new(5.40, Golden, 2, 1, [SandColossus, Ogre, Cultist]),
    new(6.50, Royal, 2, 0, [FrostGiant, Golem, Wraith]),
    new(6.60, Golden, 2, 2, [OgreWarlord, LichKing, Imp]),
    new(7.70, Golden, 4, 1, [FrostGiant, Ogre, Imp]),
    new(8.50, Royal, 2, 2, [DemonLord, Golem, Imp]),
];

const int HeroLevels = 30;
const int ChaptersPerLocation = 4;
const int FloorsPerLocation = 3;
const int FirstChapterWithDrops = 4;
const int Key = 1;
const int Coin = 2;
const int TalentPoint = 10;

// A chapter pays a little more than a level, so every first win is also a level gained.
static int LevelExperience(int level) => 100 + 50 * (level - 1);
static double ChapterExperience(int chapter) => 1.2 * LevelExperience(chapter);
static int FloorExperience(int floor) => LevelExperience(floor + 2) / 2;
static double ChapterCoins(int chapter) => 160 + 40 * chapter;
static int EnergyLimit(int level) => 19 + level;
static int EnergyCost(int location) => 3 + location / 2;
static double SecondaryStrength(int location) => Math.Round(0.9 + 0.1 * location, 1);

// Another file may be named, which the content tests use to compare a fresh run with what is shipped.
var path = args.Length > 0
    ? args[0]
    : Path.Combine((string)AppContext.GetData("EntryPointFileDirectoryPath")!, "..", "static.json");
var lines = File.ReadAllLines(path).ToList();
ReplaceTable("HeroLevels", Enumerable.Range(1, HeroLevels).Select(LevelRecord));
ReplaceTable("Chapters", chapters.Select((chapter, index) => ChapterRecord(chapter, index + 1)));
ReplaceTable("CampaignPoints", chapters.SelectMany((chapter, index) => WaveRecords(chapter, index + 1)));
ReplaceTable("DungeonPoints", floors.Select((floor, index) => FloorRecord(floor, index + 1)));
File.WriteAllText(path, string.Join('\n', lines) + '\n');
Console.WriteLine($"Ladders written to {Path.GetFullPath(path)}");

void ReplaceTable(string name, IEnumerable<object> records)
{
    var first = lines.IndexOf($"  \"{name}\": [") + 1;
    if (first == 0)
    {
        throw new InvalidDataException($"{path} has no table {name}");
    }

    lines.RemoveRange(first, lines.IndexOf("  ],", first) - first);
    lines.Insert(first, string.Join(",\n", records.Select(record => "    " + JsonSerializer.Serialize(record))));
}

static object LevelRecord(int level) => new
{
    Id = level,
    RequiredExp = LevelExperience(level),
    EnergyLimit = EnergyLimit(level),
    Rewards = level == 1 ? [] : new[] { Reward(TalentPoint, 2), Reward(Coin, 50 * level), Reward(Key, level % 5 == 0 ? 15 : 3) },
};

static object Reward(int item, int count) => new { Item = new { Id = item, Count = count } };

static int LocationOf(int number, int perLocation) => (number - 1) / perLocation + 1;

static int WaveId(int chapter, int waveIndex) => chapter * 10 + waveIndex + 1;

static object ChapterRecord(Chapter chapter, int number)
{
    var location = LocationOf(number, ChaptersPerLocation);
    return new
    {
        Id = number,
        CampaignPoints = chapter.Waves.Select((_, index) => WaveId(number, index)),
        Boxes = new[] { chapter.Prize },
        EnergyCost = EnergyCost(location),
        NextWinRewards = new
        {
            GuaranteedBoxes = new[] { location <= 2 ? Wooden : Silver },
            RandomBoxes = new[] { CoinPurse, KeyRing, Wooden },
            RandomBoxesCount = number < FirstChapterWithDrops ? 0 : 1,
        },
    };
}

static IEnumerable<object> WaveRecords(Chapter chapter, int number)
{
    var location = LocationOf(number, ChaptersPerLocation);
    var enemies = chapter.Waves.Sum(wave => wave.Length);
    var drops = number >= FirstChapterWithDrops;
    var opensLocation = drops && number % ChaptersPerLocation == 1;
    return chapter.Waves.Select((wave, index) => new
    {
        Id = WaveId(number, index),
        Units = Units(wave),
        LocationId = location,
        CoefficientPrimary = chapter.Strength,
        CoefficientSecondary = SecondaryStrength(location),
        ArenaObjects = Hazards(chapter.Spikes, chapter.Firethrowers),
        ExpPerUnit = (int)Math.Ceiling(ChapterExperience(number) / enemies),
        CoinPerUnit = (int)Math.Ceiling(ChapterCoins(number) / enemies),
        BoxReward = !drops ? None : index == 0 ? Locked : Wooden,
        BoxRewardChance = drops ? 12 : 0,
        BoxRewardCount = drops ? 1 : 0,
        FirstTryBox = opensLocation && index == 0 ? Silver : None,
    });
}

static object FloorRecord(Floor floor, int number)
{
    var location = LocationOf(number, FloorsPerLocation);
    return new
    {
        Id = number,
        Units = Units(floor.Enemies),
        LocationId = location,
        CoefficientPrimary = floor.Strength,
        CoefficientSecondary = SecondaryStrength(location),
        ArenaObjects = Hazards(floor.Spikes, floor.Firethrowers),
        EnergyCost = EnergyCost(location),
        Boxes = new[] { floor.Prize },
        ExpWin = FloorExperience(number),
        ExpLose = FloorExperience(number) / 5,
    };
}

static IEnumerable<object> Units(Enemy[] wave) =>
    wave.Select(enemy => new { Unit = enemy, AbilitiesConfig = $"Configs/Enemies/{enemy}" });

static IEnumerable<object> Hazards(int spikes, int firethrowers) =>
    new[] { new { ArenaObjectType = 1, Amount = spikes }, new { ArenaObjectType = 2, Amount = firethrowers } }
        .Where(hazard => hazard.Amount > 0);

record Chapter(double Strength, Box Prize, int Spikes, int Firethrowers, Enemy[][] Waves);

record Floor(double Strength, Box Prize, int Spikes, int Firethrowers, Enemy[] Enemies);

/// <summary>Ids of the table BoxStatics.</summary>
enum Box { None, Wooden, Silver, Golden, Royal, Starter, Locked, CoinPurse, KeyRing }

/// <summary>Ids of the table UnitStatics, a copy of the game's EnemyKind that the content tests hold to it.</summary>
enum Enemy
{
    Goblin = 11, GoblinBomber, Skeleton, SkeletonArcher, Orc, Ogre, Cultist, Wraith, Golem, Imp,
    OgreWarlord = 31, LichKing, SandColossus, FrostGiant, DemonLord,
}
