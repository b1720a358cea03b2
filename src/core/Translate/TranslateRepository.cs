namespace Core.Model.Translate;

/// <summary>The languages the game's texts exist in.</summary>
public enum Language
{
    English = 0,
    Portuguese = 1,
    Russian = 2,
}

/// <summary>The root record of the translation file.</summary>
public sealed class TranslateRepository
{
    public TranslateGroup[] TranslateGroups = [];
}

/// <summary>One text in every language; the English one is also its key.</summary>
public sealed class TranslateGroup
{
    public string Eng = "";
    public string Pt = "";
    public string Ru = "";
}
