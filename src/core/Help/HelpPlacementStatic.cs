using System.Text.Json.Serialization;

namespace Core.Model;

/// <summary>The tutorial of one screen or situation; its id is a <see cref="HelpPlacementEnum"/> value.</summary>
public sealed class HelpPlacementStatic : StaticObject
{
    public string Name = "";
    public HelpPlacementLevel[] Levels = [];
}

/// <summary>One step of a tutorial.</summary>
public sealed class HelpPlacementLevel
{
    public bool Disabled;
    public string ResourcePath = "";

    /// <summary>The name of the object over which a hole is cut, if any.</summary>
    public string ClickTarget = "";

    /// <summary>The step insists on a click into the hole.</summary>
    public bool Hard;

    public string Trigger = "";

    /// <summary>The name of a placement that must be complete first, if any.</summary>
    public string PreviousPlacement = "";

    [JsonIgnore]
    public HelpTriggerType HelpTriggerType => Parse<HelpTriggerType>(Trigger, "Unconfigured help type ");

    [JsonIgnore]
    public HelpPlacementEnum PreviousPlacementType =>
        Parse<HelpPlacementEnum>(PreviousPlacement, "Unconfigured previous placement ");

    private static T Parse<T>(string name, string complaint) where T : struct, Enum
    {
        if (string.IsNullOrEmpty(name))
        {
            return default;
        }

        if (!Enum.TryParse(name, out T value))
        {
            ZLog.Error(complaint + name);
        }

        return value;
    }
}
