using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Game.Service.Serialize;

/// <summary>The codec of every data file: indented UTF-8 JSON whose keys are the records' field names.</summary>
public sealed class JsonSerializer : ISerializer
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        WriteIndented = true,
        NewLine = "\n",
        RespectNullableAnnotations = true,
        TypeInfoResolver = DataFiles.Default
            .WithAddedModifier(PutInheritedKeysFirst)
            .WithAddedModifier(WriteAbsentOpponentsAsEmpty),
    };

    public byte[] Serialize<T>(T source) => System.Text.Json.JsonSerializer.SerializeToUtf8Bytes(source, Options);

    public T Deserialize<T>(byte[] bytes)
    {
        // Some editors put a byte-order mark in front of a file that they save.
        var mark = Encoding.UTF8.Preamble;
        var text = bytes.AsSpan(bytes.AsSpan().StartsWith(mark) ? mark.Length : 0);
        return System.Text.Json.JsonSerializer.Deserialize<T>(text, Options)
            ?? throw new JsonException("The file holds no record");
    }

    /// <summary>A derived record writes the keys of its bases first, each type's in declaration order.</summary>
    private static void PutInheritedKeysFirst(JsonTypeInfo record)
    {
        foreach (var field in record.Properties)
        {
            // The keys are sorted by this order, and those of equal order keep their place.
            field.Order = Depth(field.DeclaringType);
        }

        static int Depth(Type? type) => type is null ? 0 : 1 + Depth(type.BaseType);
    }

    /// <summary>A file holds every key of every record, and the opponent is the only record that can be absent.</summary>
    private static void WriteAbsentOpponentsAsEmpty(JsonTypeInfo record)
    {
        foreach (var field in record.Properties)
        {
            if (field.PropertyType == typeof(EnemyInfo) && field.Get is { } get)
            {
                field.Get = owner => get(owner) ?? new EnemyInfo();
            }
        }
    }
}

[JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(StaticData))]
[JsonSerializable(typeof(DynamicData))]
[JsonSerializable(typeof(TranslateRepository))]
internal sealed partial class DataFiles : JsonSerializerContext;
