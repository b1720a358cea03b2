/*
 * Checks that the save document's hash reacts to progress and depends on content, and that loading
 * a missing or empty save fails quietly. The first test walks the document by reflection:
 * UnnoticedChanges sets each public field to a value from Different, descends into records and
 * array elements, and returns the paths that left the hash unchanged. A newly added field that the
 * hash ignores therefore appears as an extra path and fails the test.
 */
using System.Reflection;

namespace Tests.Core;

public sealed class SaveDocumentTests : CoreTest
{
    [Fact]
    public void Every_field_that_holds_progress_moves_the_hash()
    {
        var document = new DynamicData();

        // The root is changed in place, so it has nothing to put back and its store action is
        // empty.
        var unnoticed = UnnoticedChanges(document, "", document, () => { });

        Assert.Equal(["SaveTimeTs", "LevelsWithStars.Stars", "CombatCounter", "Changed"], unnoticed);
    }

    [Fact]
    public void Documents_built_apart_from_the_same_state_hash_alike()
    {
        var opponent = new EnemyInfo("Rival", [new() { EquipmentID = 1 }], CharacteristicCoefficients.Default);

        // The two documents share the opponent, but their arrays and the records created in Build
        // are separate objects, so a hash based on references would differ.
        Assert.Equal(Build().GetHashCode(), Build().GetHashCode());

        DynamicData Build() => new()
        {
            LastEnemyInfo = opponent,
            LevelsWithStars = [new() { TimesPlayed = 2 }],
            Items = [new(ItemType.Coin, 5)],
            UnequippedEquipment2 = [new(1, true)],
            HelpProgresses = [new() { PlacementId = 1 }],
            Talents = [new() { Id = 1 }],
            PaymentHistory = [new() { PaymentId = 1 }],
            Tournament = new() { Users = [new() { Name = "Bot", TotalPoints = 10 }] },
        };
    }

    [Theory]
    [InlineData(null, "failed")]
    [InlineData(new byte[0], "failed")]
    [InlineData(new byte[] { 1, 2 }, "2 bytes")]
    public void A_missing_or_empty_save_is_a_quiet_failure(byte[]? file, string expected)
    {
        // The null row writes nothing and so tests a missing file, while the empty array writes a
        // file of zero bytes; both end in the failure callback.
        if (file is not null)
        {
            Files.Data.Write(PathUtils.SaveFile, file);
        }

        var outcomes = new List<string>();
        var task = PathUtils.LoadSave(bytes => outcomes.Add($"{bytes.Length} bytes"), () => outcomes.Add("failed"));

        // The load takes one step before it ends, and exactly one of the two callbacks has run by
        // then.
        Assert.True(task.MoveNext());
        Assert.False(task.MoveNext());
        Assert.Equal([expected], outcomes);
    }

    /// <summary>Changes every value below a record in turn, and lists those that left the document's hash as it was.</summary>
    /// <remarks>A struct is changed in a boxed copy, which <c>store</c> puts back into the document.</remarks>
    private static IEnumerable<string> UnnoticedChanges(object record, string prefix, DynamicData document, Action store)
    {
        foreach (var member in record.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            var isList = member.FieldType.IsArray;
            var type = member.FieldType.GetElementType() ?? member.FieldType;
            var value = Different(type);

            // The hash is taken just before each change. Earlier changes are not undone, so each
            // value is compared with the document as it stands at that point.
            var before = document.GetHashCode();
            Store();
            // Simple values are judged here by the hash. A record is only put in place, and its
            // own fields are then changed one by one in the recursive call.
            var paths = type.IsPrimitive || type.IsEnum || type == typeof(string)
                ? document.GetHashCode() == before ? [prefix + member.Name] : []
                : UnnoticedChanges(value, $"{prefix}{member.Name}.", document, Store);
            foreach (var path in paths)
            {
                yield return path;
            }

            void Store()
            {
                var list = Array.CreateInstance(type, 1);
                list.SetValue(value, 0);
                member.SetValue(record, isList ? list : value);
                // Passes the change upwards: for LevelsWithStars.Stars, the field is set in the
                // boxed element, and the outer Store then puts that element into a new one-item
                // array in the document.
                store();
            }
        }
    }

    /// <summary>
    /// The result must differ from the field's default, or the hash would have nothing to notice:
    /// numbers and enums become 1, bool becomes true and string "1". Other types need a
    /// parameterless constructor, and their fields are changed later.
    /// </summary>
    private static object Different(Type type) => type switch
    {
        { IsEnum: true } => Enum.ToObject(type, 1),
        _ when type.IsPrimitive || type == typeof(string) => Convert.ChangeType(1, type),
        _ => Activator.CreateInstance(type)!,
    };
}
