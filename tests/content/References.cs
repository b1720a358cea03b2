using System.Collections;
using System.Reflection;

namespace Tests.DesignData;

/// <summary>
/// Finds every design field marked with <see cref="RefersToAttribute"/>, however deep in a record it lies, and checks that
/// the records it names exist; a new reference field is checked as soon as it is marked.
/// </summary>
internal static class References
{
    public static void Check(RecordCheck check, object record, string path = "")
    {
        foreach (var field in record.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            var value = field.GetValue(record);
            var name = path + field.Name;
            if (field.GetCustomAttribute<RefersToAttribute>() is { } reference)
            {
                foreach (var id in Ids(value, name).Where(id => id != 0 || !reference.ZeroIsNone))
                {
                    check.Refers(reference.Table, id, name);
                }
            }
            else if (value is IEnumerable parts and not string)
            {
                var index = 0;
                foreach (var part in parts)
                {
                    CheckPart(check, part, $"{name}[{index++}].");
                }
            }
            else
            {
                CheckPart(check, value, name + ".");
            }
        }
    }

    private static void CheckPart(RecordCheck check, object? part, string path)
    {
        if (part is not null && !part.GetType().IsValueType && part is not string)
        {
            Check(check, part, path);
        }
    }

    private static IEnumerable<int> Ids(object? value, string field) => value switch
    {
        int id => [id],
        IEnumerable<int> ids => ids,
        ItemPair pair => [pair.Id],
        IEnumerable<ItemPair> pairs => pairs.Select(pair => pair.Id),
        _ => throw new InvalidOperationException($"{field} is marked as a reference but holds no ids"),
    };
}
