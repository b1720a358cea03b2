/*
 * Files the loaded design records by type and serves them to the model. Init empties the registry
 * and fills it from one StaticData, so it has to run before the lookups. Tables go through
 * RegisterStatic into two dictionaries, one by id and one holding the whole array, and single
 * records go through RegisterSingle into a third. Lookups use the exact type argument as the key,
 * so a base class finds nothing unless it was registered itself, as BaseSkillStatic is.
 */
namespace Core.Model;

/// <summary>The registry of design records: by type and id, as a whole table, or as the one record of a type.</summary>
public static class Statics
{
    private static Registry Instance => PerRun<Registry>.Value;

    /// <summary>Replaces whatever was registered.</summary>
    public static void Init(StaticData staticData)
    {
        var registry = Instance;
        // Registration uses Dictionary.Add, which throws on a type that is already there, so a
        // second Init would fail without this.
        registry.Clear();

        // Attack and buff skills share one id space.
        registry.RegisterStatic<BaseSkillStatic>([.. staticData.AttackSkills, .. staticData.BuffSkills]);
        // Registered again under their own types, so that a skill can be found both as a
        // BaseSkillStatic and as its concrete type; both lookups return the same object.
        registry.RegisterStatic(staticData.AttackSkills);
        registry.RegisterStatic(staticData.BuffSkills);

        registry.RegisterStatic(staticData.Items);
        registry.RegisterStatic(staticData.UnitStatics);
        registry.RegisterStatic(staticData.CampaignPoints);
        registry.RegisterStatic(staticData.DungeonPoints);
        registry.RegisterStatic(staticData.Chapters);
        registry.RegisterStatic(staticData.Equipments);
        registry.RegisterStatic(staticData.BoxStatics);
        registry.RegisterStatic(staticData.HeroLevels);
        registry.RegisterStatic(staticData.Notifications);
        registry.RegisterStatic(staticData.Talents);
        registry.RegisterStatic(staticData.GeneratorTiers);
        registry.RegisterStatic(staticData.Payments);
        registry.RegisterStatic(staticData.Dungeons);
        registry.RegisterStatic(staticData.Locations);
        registry.RegisterStatic(staticData.Materials);
        registry.RegisterStatic(staticData.HelpPlacements);
        registry.RegisterStatic(staticData.ChestVisuals);
        registry.RegisterStatic(staticData.Tournaments);
        registry.RegisterStatic(staticData.QuickTimeEvents);
        registry.RegisterStatic(staticData.BattleReplays);
        registry.RegisterStatic(staticData.LevelRequirements);
        registry.RegisterStatic(staticData.ChestOfDayQuests);
        registry.RegisterStatic(staticData.Offers);
        registry.RegisterStatic(staticData.ProfileWithCombos);
        registry.RegisterStatic(staticData.Combos);
        registry.RegisterStatic(staticData.Perks);

        // The key is the field's declared type, so two single records of one type would clash.
        registry.RegisterSingle(staticData.BattleConfig);
        registry.RegisterSingle(staticData.BattleForBox);
        registry.RegisterSingle(staticData.DailyBonus);
        registry.RegisterSingle(staticData.FirstPurchase);
        registry.RegisterSingle(staticData.EquipmentRandom);
        registry.RegisterSingle(staticData.ItemsSettings);
        registry.RegisterSingle(staticData.TranslateKeys);
        registry.RegisterSingle(staticData.SkillIcons);
        registry.RegisterSingle(staticData.BattleSkillParameters);
    }

    public static T Get<T>(int id) where T : StaticObject
    {
        // The messages tell two failures apart: a table that is missing, perhaps only because it
        // was empty, and an id that is missing from its table.
        if (!Instance.RecordsById.TryGetValue(typeof(T), out var records))
        {
            throw new KeyNotFoundException($"{typeof(T).Name} not registered in static");
        }

        return records.TryGetValue(id, out var record)
            ? (T)record
            : throw new KeyNotFoundException($"{typeof(T).Name} {id} not registered in static");
    }

    /// <summary>The records of the given ids, in that order.</summary>
    public static T[] GetMany<T>(int[] ids) where T : StaticObject => Array.ConvertAll(ids, Get<T>);

    /// <summary>
    /// False for an unknown id and also for a table that was never registered, where Get would
    /// throw.
    /// </summary>
    public static bool Has<T>(int id) where T : StaticObject =>
        Instance.RecordsById.TryGetValue(typeof(T), out var records) && records.ContainsKey(id);

    /// <summary>The whole table in file order. An empty table is not registered, so asking for it fails.</summary>
    public static T[] GetAll<T>() where T : StaticObject => (T[])Instance.Tables[typeof(T)];

    /// <summary>
    /// Serves tables that may be empty. It hands out the registered array itself, so sorting or
    /// changing the result would change the table for other callers too.
    /// </summary>
    public static T[] GetAllOrNone<T>() where T : StaticObject => (T[]?)Instance.Tables.GetValueOrDefault(typeof(T)) ?? [];

    /// <summary>
    /// Throws KeyNotFoundException for a type that Init has not registered.
    /// </summary>
    public static T GetSingle<T>() where T : class => (T)Instance.Singles[typeof(T)];

    private sealed class Registry : PerRunHolder
    {
        public readonly Dictionary<Type, Dictionary<int, StaticObject>> RecordsById = [];
        public readonly Dictionary<Type, Array> Tables = [];
        public readonly Dictionary<Type, object> Singles = [];

        public void Clear()
        {
            RecordsById.Clear();
            Tables.Clear();
            Singles.Clear();
        }

        public void RegisterStatic<T>(T[]? table) where T : StaticObject
        {
            // A null or empty table leaves no entry in either dictionary, which is why GetAll
            // fails for it and GetAllOrNone has a fallback.
            if (!table.NotEmpty())
            {
                ZLog.Print("Empty static " + typeof(T).Name);
                return;
            }

            // ToDictionary throws on a duplicate id, so such a table stops Init before it is added
            // to either dictionary.
            RecordsById.Add(typeof(T), table.ToDictionary(record => record.Id, StaticObject (record) => record));
            Tables.Add(typeof(T), table);
        }

        public void RegisterSingle<T>(T record) where T : class => Singles.Add(typeof(T), record);
    }
}
