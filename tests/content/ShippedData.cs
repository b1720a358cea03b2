using System.Text.Json;
using System.Text.Json.Serialization;
using JsonSerializer = System.Text.Json.JsonSerializer;

namespace Tests.DesignData;

/// <summary>The packaged files, read more strictly than the game reads them: a key that no record has is an error.</summary>
internal static class ShippedData
{
    private static readonly JsonSerializerOptions Strict = new()
    {
        IncludeFields = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    public static StaticData ReadDesign()
    {
        var design = Read<StaticData>("static.json");
        design.Equipments = Read<StaticData>("static_equipment.json").Equipments;
        return design;
    }

    public static DynamicData ReadDefaultSave() => Read<DynamicData>("default.json");

    public static TranslateGroup[] ReadTexts() => Read<TranslateRepository>("translate_repository.json").TranslateGroups;

    private static T Read<T>(string file) =>
        JsonSerializer.Deserialize<T>(File.ReadAllBytes(Path.Join(AppContext.BaseDirectory, "content", file)), Strict)!;
}
