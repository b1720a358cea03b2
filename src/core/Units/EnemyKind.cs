namespace Core.Model;

/// <summary>
/// The kinds of enemy, each valued by the id of its record in the unit table. The name keys its figure, its portrait and
/// how it fights; the ladders generator keeps a copy of this list, which the content tests hold to this one.
/// </summary>
public enum EnemyKind
{
    Rival = UnitStatic.OpponentId,
    Goblin = 11,
    GoblinBomber,
    Skeleton,
    SkeletonArcher,
    Orc,
    Ogre,
    Cultist,
    Wraith,
    Golem,
    Imp,
    OgreWarlord = 31,
    LichKing,
    SandColossus,
    FrostGiant,
    DemonLord,
}

/// <summary>Where the resources of a kind of enemy are registered.</summary>
public static class EnemyKinds
{
    public const string ConfigFolder = "Configs/Enemies";

    public static string TemplatePath(this EnemyKind kind) => $"Units/{kind}";

    public static string PortraitPath(this EnemyKind kind) => $"Portraits/{kind}";

    public static string ConfigPath(this EnemyKind kind) => $"{ConfigFolder}/{kind}";
}
