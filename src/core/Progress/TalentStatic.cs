namespace Core.Model;

/// <summary>A talent and its bonus at each level.</summary>
public sealed class TalentStatic : StaticObject
{
    public string Name = "";
    public string ImagePath = "";
    public TalentLevel[] Levels = [];
}

/// <summary>The bonus of a talent at one level.</summary>
public sealed class TalentLevel
{
    public int Value;
}
