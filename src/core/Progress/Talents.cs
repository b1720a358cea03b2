/*
 * Builds one talent per static record, all at the same starting level, and finds them by position.
 */
namespace Core.Model;

/// <summary>A fighter's six talents.</summary>
public sealed class Talents(uint level)
{
    /// <summary>The set shared by all units without talents.</summary>
    public static Talents Empty => PerRun<Untrained>.Value.Talents;

    public Talent[] TalentArray { get; } = Array.ConvertAll(Statics.GetAll<TalentStatic>(), record => new Talent(record, level));

    public Talent TotalHealth => Get(1);

    public Talent Damage => Get(2);

    public Talent Defence => Get(3);

    public Talent AttackSpeed => Get(4);

    public Talent Critical => Get(5);

    public Talent CriticalDamage => Get(6);

    /// <summary>
    /// Records must come in id order starting from 1, since Get(6) simply reads index 5; id 0
    /// throws.
    /// </summary>
    public Talent Get(int id) => TalentArray[id - 1];

    private sealed class Untrained : PerRunHolder
    {
        public Talents Talents { get; } = new(0);
    }
}
