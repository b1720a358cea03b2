/*
 * Looks up game texts by their English wording in a table that Init fills. Format goes through
 * Translate(key), which hands a found group to the other overload to choose the language. They
 * share one State taken from PerRun, so Init has to come before any lookup; until then the
 * language is English and keys come back unchanged.
 */
using System.Globalization;

namespace Core.Model.Translate;

/// <summary>Turns an English text into the current language. A text without a translation stays English.</summary>
public static class Translation
{
    private static State Current => PerRun<State>.Value;

    public static void Init(TranslateRepository translateRepository, Language language)
    {
        var state = Current;
        state.Language = language;
        state.Groups = translateRepository.TranslateGroups ?? [];
        // Without this, keys of an earlier Init would survive a second one.
        state.GroupByKey.Clear();
        foreach (var group in state.Groups)
        {
            // When two groups share an English text the first one wins; Add would throw here.
            state.GroupByKey.TryAdd(group.Eng, group);
        }
    }

    public static string Translate(string key) =>
        Current.Language != Language.English && Current.GroupByKey.TryGetValue(key, out var group) ? Translate(group) : key;

    /// <summary>Translates a text with numbered gaps, and fills them.</summary>
    public static string Format(string key, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, Translate(key), values);

    public static string Translate(TranslateGroup translateGroup)
    {
        var text = Current.Language switch
        {
            Language.Portuguese => translateGroup.Pt,
            Language.Russian => translateGroup.Ru,
            _ => translateGroup.Eng,
        };
        // A group may be only partly translated, so an empty or null text falls back to English.
        return string.IsNullOrEmpty(text) ? translateGroup.Eng : text;
    }

    /// <summary>The English texts that lack a translation, one a line.</summary>
    public static string GetMissingTranslations() => string.Concat(
        Current.Groups
            .Where(group => string.IsNullOrEmpty(group.Pt) || string.IsNullOrEmpty(group.Ru))
            .Select(group => group.Eng + "\n"));

    private sealed class State : PerRunHolder
    {
        public readonly Dictionary<string, TranslateGroup> GroupByKey = [];
        public TranslateGroup[] Groups = [];
        public Language Language;
    }
}
