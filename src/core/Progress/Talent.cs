namespace Core.Model;

/// <summary>The level that a fighter has in one talent.</summary>
public sealed class Talent : ModelListener
{
    public Talent(TalentStatic talentStatic, uint level)
    {
        Static = talentStatic;
        Subscribe(Level, OnLevelChanged);
        Level.Value = level;
    }

    public TalentStatic Static { get; }

    public Field<uint> Level { get; } = new();

    /// <summary>Null at level 0.</summary>
    public Field<TalentLevel?> LevelStatic { get; } = new();

    /// <summary>What the talent adds to its stat.</summary>
    public int Bonus => LevelStatic.Value?.Value ?? 0;

    private void OnLevelChanged(uint level) => LevelStatic.Value = level == 0 ? null : Static.Levels[level - 1];
}
