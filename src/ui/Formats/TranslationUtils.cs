namespace Game;

/// <summary>Tells words from bare numbers and signs.</summary>
public static class TranslationUtils
{
    public static bool ContainsLetter(string text) => text.Any(char.IsAsciiLetter);
}
