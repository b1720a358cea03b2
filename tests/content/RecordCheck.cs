/*
 * Gives the content checks a chain of small rules about one record. Each rule passes its outcome
 * to FaultUnless, which adds a line to the caller's fault list when it is broken and returns the
 * same object either way, so later rules still run. Lookups go to Statics, Resources and Scenes,
 * which must be set up beforehand.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tests.DesignData;

/// <summary>Checks the fields of one record. A fault names the record, the checked expression and the bad value.</summary>
internal sealed class RecordCheck(string record, IReadOnlySet<string> texts, List<string> faults)
{
    /// <summary>
    /// Looked up by name for the overload that gets its table as a Type, which closes this generic
    /// method at run time. A second public Has in Statics would make the lookup ambiguous.
    /// </summary>
    private static readonly MethodInfo HasRecord = typeof(Statics).GetMethod(nameof(Statics.Has))!;

    /// <summary>
    /// The compiler supplies the argument's source text as the field, giving faults like
    /// "UnitStatic 4, unit.TotalHealth &gt; 0: does not hold". The caller evaluates the rule first,
    /// so a null dereference inside it throws and ends the run.
    /// </summary>
    public RecordCheck Holds(bool rule, [CallerArgumentExpression(nameof(rule))] string field = "") =>
        FaultUnless(rule, field, "does not hold");

    public RecordCheck Refers<T>(int id, [CallerArgumentExpression(nameof(id))] string field = "") where T : StaticObject =>
        FaultUnless(Statics.Has<T>(id), field, $"there is no {typeof(T).Name} {id}");

    /// <summary>
    /// The field is handed on explicitly; otherwise each fault would name the lambda's own id and
    /// not the caller's expression. An empty list passes.
    /// </summary>
    public RecordCheck Refers<T>(IEnumerable<int> ids, [CallerArgumentExpression(nameof(ids))] string field = "")
        where T : StaticObject => ids.Aggregate(this, (check, id) => check.Refers<T>(id, field));

    /// <summary>The same, for a table that is known only when the check runs.</summary>
    public RecordCheck Refers(Type table, int id, string field) =>
        FaultUnless(HasRecord.MakeGenericMethod(table).Invoke(null, [id]) is true, field, $"there is no {table.Name} {id}");

    public RecordCheck Translated(string text, [CallerArgumentExpression(nameof(text))] string field = "") =>
        FaultUnless(texts.Contains(text), field, $"\"{text}\" has no translation");

    public RecordCheck Loads<T>(string path, [CallerArgumentExpression(nameof(path))] string field = "") where T : class =>
        FaultUnless(Resources.Exists<T>(path), field, $"there is no {typeof(T).Name} \"{path}\"");

    /// <summary>The same, where an empty path stands for none.</summary>
    public RecordCheck MayLoad<T>(string path, [CallerArgumentExpression(nameof(path))] string field = "") where T : class =>
        path == "" ? this : Loads<T>(path, field);

    public RecordCheck IsScene(string name, [CallerArgumentExpression(nameof(name))] string field = "") =>
        FaultUnless(Scenes.Exists(name), field, $"there is no scene \"{name}\"");

    /// <summary>
    /// Runs the check for its faults; the aggregate only passes the chain along, and without parts
    /// it returns this object. A fault shows the part's expression but not its index.
    /// </summary>
    public RecordCheck Each<T>(IEnumerable<T> parts, Func<T, RecordCheck> check) =>
        parts.Aggregate(this, (_, part) => check(part));

    private RecordCheck FaultUnless(bool sound, string field, string complaint)
    {
        if (!sound)
        {
            faults.Add($"{record}, {field}: {complaint}");
        }

        return this;
    }
}
