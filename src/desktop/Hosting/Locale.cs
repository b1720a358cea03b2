namespace Desktop.Hosting;

/// <summary>The language that a Unix system asks programs to speak, by the order in which it reads its locale variables.</summary>
public static class Locale
{
    private const string CLocaleLanguage = "en";

    private static readonly string[] Variables = ["LANGUAGE", "LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>The first variable that is set decides; an empty one counts as unset.</summary>
    /// <returns>Two lower-case letters, or null when no variable names a language.</returns>
    public static string? LanguageOf(Func<string, string?> variable)
    {
        foreach (var name in Variables)
        {
            // LANGUAGE lists languages by preference; the others hold one locale, such as pt_BR.UTF-8 or sr_RS@latin.
            var locale = variable(name)?.Split(':', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault();
            if (locale is null)
            {
                continue;
            }

            var language = locale.Split('_', '.', '@', '-')[0];
            return language is { Length: 2 } && language.All(char.IsAsciiLetter) ? language.ToLowerInvariant() : CLocaleLanguage;
        }

        return null;
    }
}
