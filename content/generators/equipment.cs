// Writes static_equipment.json. Change the tables below, then: dotnet run content/generators/equipment.cs
#:property PublishAot=false
#:property ImportDirectoryBuildTargets=false

using System.Text.Encodings.Web;
using System.Text.Json;

// A box draws evenly among the records of one tier and rarity, so each such set holds two suits of armour, a weapon for every
// stance and a shield.
Tier[] tiers =
[
    new(Level: 1, Power: 1.0, "Scout", "Guard"),
    new(Level: 5, Power: 1.5, "Guard", "Paladin"),
    new(Level: 10, Power: 2.2, "Paladin", "Dread"),
    new(Level: 15, Power: 3.1, "Dread", "Scout"),
    new(Level: 20, Power: 4.2, "Royal", "Guard"),
    new(Level: 25, Power: 5.5, "Paladin", "Royal"),
    new(Level: 30, Power: 7.0, "Royal", "Dread"),
];

// The index of a grade is its rarity and one more is its stars, so the order matters. The name
// also ends the paths to the prefab and the icon.
Grade[] grades = [new("Common", 1.0), new("Uncommon", 1.18), new("Rare", 1.38), new("Epic", 1.62), new("Legendary", 1.9)];

// A family leans toward one secondary bonus, so that two suits of one tier are a choice and not a repeat.
Dictionary<string, Secondary> leanings = new()
{
    ["Scout"] = new(Dodge: 0.2),
    ["Guard"] = new(CritDamage: 0.6),
    ["Paladin"] = new(Crit: 0.2),
    ["Dread"] = new(CritDamage: 1),
    ["Royal"] = new(Crit: 0.2, CritDamage: 0.6),
};

// These five go into a set once for each family of the tier, with Bonus replaced by the family's
// leaning. The row order fixes a piece's place in the set and so its Id; a row inserted here
// shifts the Ids after it.
Piece[] armour =
[
    new("Boots", "Boots", Slot.Foot, Skill.VenomSting, Health: 90),
    new("Body", "Armour", Slot.Body, Skill.SecondWind, Health: 170),
    new("Gloves", "Gloves", Slot.Hands, Skill.CrushingBlow, Damage: 8),
    new("Helmet", "Helmet", Slot.Head, Skill.Blessing, Health: 110),
    new("Shoulders", "Pauldrons", Slot.Shoulders, Skill.ShieldBash, Defence: 4),
];

// Each row gives one piece to every set; its shapes take turns. A two-handed weapon's secondary bonuses count twice.
Piece[][] arms =
[
    [
        OneHanded("Sword", Skill.Strike, damage: 10, new(Crit: 0.6)),
        OneHanded("Mace", Skill.HolySmite, damage: 11, new(CritDamage: 2)),
    ],
    [
        OneHanded("Dagger", Skill.VenomSting, damage: 8, new(Dodge: 0.4, Crit: 0.8)),
        OneHanded("Hatchet", Skill.FrostBite, damage: 10, new(CritDamage: 3)),
    ],
    [
        TwoHanded("BattleAxe", "Battle Axe", Grip.Haft, Skill.FlameSlash, damage: 22, new(CritDamage: 3)),
        TwoHanded("Warhammer", "Warhammer", Grip.Haft, Skill.CrushingBlow, damage: 23, new(CritDamage: 2)),
    ],
    [
        TwoHanded("Greatsword", "Greatsword", Grip.Sword, Skill.Blizzard, damage: 21, new(Crit: 0.6)),
        TwoHanded("Flamberge", "Flamberge", Grip.Sword, Skill.FlameSlash, damage: 21, new(Crit: 0.4, CritDamage: 1)),
    ],
    [
        TwoHanded("Spear", "Spear", Grip.Pike, Skill.Strike, damage: 19, new(Dodge: 0.2, Crit: 0.8)),
        TwoHanded("Halberd", "Halberd", Grip.Pike, Skill.FrostBite, damage: 21, new(CritDamage: 3)),
    ],
    [
        TwoHanded("CrystalStaff", "Crystal Staff", Grip.Staff, Skill.DarkHex, damage: 20, new(Crit: 0.6, CritDamage: 2)),
        TwoHanded("Quarterstaff", "Quarterstaff", Grip.Staff, Skill.HolySmite, damage: 19, new(Dodge: 0.4, Crit: 0.4)),
    ],
    [
        Shield("Round", defence: 4, new(Dodge: 0.4)),
        Shield("Kite", defence: 4.5, new(Crit: 0.4)),
        Shield("Tower", defence: 5, new()),
    ],
];

// Only the kind Armour takes this one; shields get WeaponMaterial, as weapons do.
const int ArmourMaterial = 1;
const int WeaponMaterial = 10;
const double TrueSize = 0.01;
// Cost follows the tier's power and the stars, not the grade's Power: a Legendary piece of level
// 10 costs 4 * 2.2 * 5 = 44.
const double SaleExperience = 4;

// No enum converter is set, so slots, kinds, grips and skills are written as their numbers.
var options = new JsonSerializerOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
var records = new List<string>();
// Records come out by tier, rarity and place, so the Ids ascend as long as the tiers are listed by
// level.
foreach (var (tierIndex, tier) in tiers.Index())
{
    for (var rarity = 0; rarity < grades.Length; rarity++)
    {
        // Level 5 Rare has turn 1 + 2 = 3. Its arms are of family 3 / 2 % 2 = 1, Paladin, with
        // shape 3 % 2 = 1 from the rows of two, such as Mace, and shape 3 % 3 = 0 from the
        // shields, Round.
        var turn = tierIndex + rarity;
        // The armour of both families takes places 0 to 9, then each row of arms gives one piece,
        // 10 to 16. Halving turn for the family lets both shapes of a pair meet both families
        // within four turns; without it a shape would be tied to one family.
        var set = tier.Families
            .SelectMany(family => armour.Select(piece => (family, piece with { Bonus = leanings[family] })))
            .Concat(arms.Select(shapes => (tier.Families[turn / 2 % 2], shapes[turn % shapes.Length])));
        foreach (var (place, (family, piece)) in set.Index())
        {
            records.Add(JsonSerializer.Serialize(Record(tier, rarity, place, family, piece), options));
        }
    }
}

// Another file may be named, which the content tests use to compare a fresh run with what is shipped.
var path = args.Length > 0
    ? args[0]
    : Path.Combine((string)AppContext.GetData("EntryPointFileDirectoryPath")!, "..", "static_equipment.json");
// Doubled braces stand for single ones in the output. Each record gets a line of its own, and a
// file already at the path is overwritten.
File.WriteAllText(path, $"{{\n  \"Equipments\": [\n    {string.Join(",\n    ", records)}\n  ]\n}}\n");
Console.WriteLine($"{records.Count} records written to {Path.GetFullPath(path)}");

// The Id packs level, rarity and place: the Rare Paladin Mace of level 5, at place 10, is 5000 +
// 200 + 10 + 1 = 5211. Ids stay unique while a set has at most 100 pieces and there are at most
// ten grades.
object Record(Tier tier, int rarity, int place, string family, Piece piece)
{
    // Health, damage and defence scale by this product: Uncommon Boots of level 5 get 90 * 1.5 *
    // 1.18 = 159.3, rounded to 159. The secondary bonuses scale by stars alone.
    var power = tier.Power * grades[rarity].Power;
    var stars = rarity + 1;
    var look = $"{family}/{piece.Shape}/{grades[rarity].Name}";
    return new
    {
        Id = tier.Level * 1000 + rarity * 100 + place + 1,
        Name = $"{family} {piece.Noun}",
        SlotType = piece.Slot,
        Type = piece.Kind,
        TwoHandedExtension = piece.Grip,
        Rarity = rarity,
        Stars = stars,
        Sex = 0,
        PathToPrefab = $"Equipment/{look}",
        PathToIcon = $"EquipmentIcons/{look}",
        ScaleCoefficient = TrueSize,
        RequiredLevel = tier.Level,
        HealthBonus = (int)Math.Round(piece.Health * power),
        DamageBonus = (int)Math.Round(piece.Damage * power),
        Cost = (int)Math.Round(SaleExperience * tier.Power * stars),
        DefenceBonus = (int)Math.Round(piece.Defence * power),
        DodgeBonus = Percent(piece.Bonus.Dodge * stars),
        CritBonus = Percent(piece.Bonus.Crit * stars),
        CritDamageBonus = Percent(piece.Bonus.CritDamage * stars),
        InitiativeBonus = 0,
        SkillId = piece.Skill,
        SkillPower = 1 + 0.25 * rarity,
        MaterialId = piece.Kind == Kind.Armour ? ArmourMaterial : WeaponMaterial,
        AttackSpeed = 1,
    };
}

// Halves are exact in binary, so sums and differences of bonuses never show a tail of digits.
static double Percent(double value) => Math.Round(value * 2, MidpointRounding.AwayFromZero) / 2;

// The shape serves as the noun too, so it must read well in a name.
static Piece OneHanded(string shape, Skill skill, double damage, Secondary bonus) =>
    new(shape, shape, Slot.RightHand, skill, Damage: damage, Kind: Kind.OneHanded, Bonus: bonus);

// Shape goes into the asset paths and noun into the name, hence BattleAxe beside Battle Axe.
static Piece TwoHanded(string shape, string noun, Grip grip, Skill skill, double damage, Secondary bonus) =>
    new(shape, noun, Slot.RightHand, skill, Damage: damage, Kind: Kind.TwoHanded, Grip: grip, Bonus: bonus);

static Piece Shield(string shape, double defence, Secondary bonus) =>
    new(shape, $"{shape} Shield", Slot.LeftHand, Skill.ShieldBash, Defence: defence, Kind: Kind.Shield, Bonus: bonus);

/// <summary>
/// Arms are drawn from Families[0] or Families[1], so a tier needs at least two.
/// </summary>
record Tier(int Level, double Power, params string[] Families);

record Grade(string Name, double Power);

/// <summary>Percent for each star.</summary>
record struct Secondary(double Dodge = 0, double Crit = 0, double CritDamage = 0);

/// <summary>
/// A row names only the stats it gives; the rest stay zero. Grip is written for every kind, so
/// armour, shields and one-handed weapons carry Haft.
/// </summary>
record Piece(
    string Shape, string Noun, Slot Slot, Skill Skill, double Health = 0, double Damage = 0, double Defence = 0,
    Kind Kind = Kind.Armour, Grip Grip = Grip.Haft, Secondary Bonus = default);

/// <summary>
/// The position of a member is the number written to the records, so new ones belong at the end;
/// the same holds for Kind and Grip.
/// </summary>
enum Slot { Foot, Body, Hands, Head, Shoulders, RightHand, LeftHand }

enum Kind { Armour, OneHanded, TwoHanded, Shield }

enum Grip { Haft, Sword, Pike, Staff }

enum Skill
{
    ShieldBash = 26, Strike = 51, CrushingBlow = 54, FrostBite = 60, VenomSting = 61, DarkHex = 62, Blizzard = 63,
    FlameSlash = 101, HolySmite = 106, SecondWind = 201, Blessing = 202,
}
