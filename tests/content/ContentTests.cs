/*
 * Runs all content checks in one fact over data read once into fields. Design and texts come from
 * ShippedData, the design is installed in Statics, and each check method then builds RecordCheck
 * objects that share one set of known texts and one fault list. Nothing is asserted until the end,
 * where the list must be empty. A new check method has to be called from the fact, after
 * CheckTranslations if it uses Translated.
 */
using System.Text.RegularExpressions;
using Game;

namespace Tests.DesignData;

/// <summary>Checks the shipped data as a whole: its ids, texts and resources, and what the game's rules expect of it.</summary>
public sealed partial class ContentTests
{
    private readonly StaticData _design = ShippedData.ReadDesign();
    private readonly TranslateGroup[] _translations = ShippedData.ReadTexts();
    /// <summary>
    /// CheckTranslations fills this set, and each RecordCheck holds the set itself, not a copy.
    /// </summary>
    private readonly HashSet<string> _texts = [];
    private readonly List<string> _faults = [];

    [Fact]
    public void The_shipped_data_has_no_faults()
    {
        using var run = new TestRun();
        GameContent.Register();
        // Table and Refers ask Statics for their records, so the design must be installed before
        // the first check.
        Statics.Init(_design);

        // Has to run first: until it has filled the set of texts, each Translated call would
        // report a missing translation.
        CheckTranslations();
        CheckReferences();
        CheckFixedIds();
        CheckUnitsAndSkills();
        CheckLadders();
        CheckEnemyRecords();
        CheckCombosAndPerks();
        CheckEquipment();
        CheckBoxes();
        CheckShop();
        CheckSideModes();
        CheckProgress();
        CheckDefaultSave();

        Assert.True(_faults.Count == 0, string.Join('\n', _faults));
    }

    private RecordCheck Record(string name) => new(name, _texts, _faults);

    /// <summary>
    /// The result of the check is dropped, since its faults are already in the shared list. An
    /// empty table passes without a word, so a rule that needs rows must say so elsewhere, as
    /// CheckFixedIds does.
    /// </summary>
    private void Table<T>(Func<RecordCheck, T, RecordCheck> check) where T : StaticObject
    {
        foreach (var record in Statics.GetAll<T>())
        {
            check(Record($"{typeof(T).Name} {record.Id}"), record);
        }
    }

    // The fields that name other records are marked as such, so that a new one is checked without a line here.
    private void CheckReferences()
    {
        // Goes through the public fields of StaticData by reflection. An array of records is
        // checked row by row under type and id, and a single object under its type name alone.
        foreach (var table in typeof(StaticData).GetFields().Select(field => field.GetValue(_design)))
        {
            if (table is StaticObject[] records)
            {
                foreach (var record in records)
                {
                    References.Check(Record($"{record.GetType().Name} {record.Id}"), record);
                }
            }
            else if (table is not null)
            {
                References.Check(Record(table.GetType().Name), table);
            }
        }
    }

    /// <summary>
    /// Compares each id with its position plus one: 1, 2, 3 passes, and 1, 3 fails at the second
    /// row. Code that takes a level by index relies on this, as CheckLadders does with the first
    /// hero level.
    /// </summary>
    private static bool CountsFromOne(IEnumerable<StaticObject> table) => table.Index().All(row => row.Item.Id == row.Index + 1);

    private void CheckTranslations()
    {
        foreach (var text in _translations)
        {
            // Add returns false for a text already in the set, which is how a duplicate English
            // text becomes a fault.
            var isFirst = _texts.Add(text.Eng);
            Record($"Text \"{text.Eng}\"")
                .Holds(isFirst)
                .Holds(text.Pt != "" && text.Ru != "")
                .Holds(Placeholders(text.Pt).SetEquals(Placeholders(text.Eng)))
                .Holds(Placeholders(text.Ru).SetEquals(Placeholders(text.Eng)));
        }

        Table<NotificationStatic>((check, reminder) => check.Translated(reminder.Title).Translated(reminder.Description));
        Record(nameof(TranslateKeys))
            .Translated(_design.TranslateKeys.SkillDescriptionDamage)
            .Translated(_design.TranslateKeys.SkillDescriptionBuff);

        // Only the brace and number are matched, so {0} and {0:N0} count as the same placeholder.
        // Being sets, they ignore order and repetition, which leaves a translation free to
        // rearrange its sentence.
        static HashSet<string> Placeholders(string text) => [.. Regex.Matches(text, @"\{\d+").Select(match => match.Value)];
    }

    /// <summary>
    /// Lists the ids that the code itself depends on, so that removing or renumbering such a record
    /// fails here and not in play. Keep it in step when code starts or stops naming an id.
    /// </summary>
    private void CheckFixedIds() => Record("The code")
        .Refers<UnitStatic>([UnitStatic.FirethrowerId, UnitStatic.HeroId, UnitStatic.OpponentId])
        .Refers<AttackSkillStatic>([26, AttackSkillStatic.StrikeId, 54, 101, 106])
        .Refers<MaterialStatic>(10)
        .Refers<PaymentStatic>([6, 7, 9, 28])
        .Refers<ItemStatic>(Enumerable.Range(1, Items.ItemsCount))
        .Refers<ProfileWithCombos>(Enumerable.Range(1, 6))
        .Refers<LevelRequirementStatic>(Enumerable.Range(1, 10))
        .Refers<HelpPlacementStatic>([2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 13])
        .Refers<GeneratorTierStatic>(1)
        .Refers<TournamentStatic>(1)
        .Holds(CountsFromOne(_design.Talents) && _design.Talents.Length == 6)
        .Holds(CountsFromOne(_design.HeroLevels))
        .Holds(CountsFromOne(_design.Chapters))
        .Holds(CountsFromOne(_design.DungeonPoints))
        .Holds(CountsFromOne(_design.ChestOfDayQuests));
}
