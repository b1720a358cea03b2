namespace Game.Saving;

/// <summary>The data files that come with the game.</summary>
public static class PackagedData
{
    public const string Static = "static.json";
    public const string StaticEquipment = "static_equipment.json";
    public const string DefaultSave = "default.json";
    public const string Translations = "translate_repository.json";

    /// <summary>Does work that rests on a packaged file. If it fails, the game ends with a sentence naming the file.</summary>
    public static bool Use(string file, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception exception)
        {
            ZLog.Exception(exception);
            Runtime.RequestExit(1, $"Quorvex cannot start because {file} is missing or damaged; please install it again.");
            return false;
        }
    }
}
