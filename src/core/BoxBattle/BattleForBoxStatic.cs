namespace Core.Model;

/// <summary>The rules of the battle for boxes. The tournament scales its opponents by them too.</summary>
public sealed class BattleForBoxStatic
{
    /// <summary>The seconds after which tier and series start over.</summary>
    public int FeatureTimer;

    [RefersTo(typeof(BoxStatic))]
    public int[] BoxesEveryWin = [];
    [RefersTo(typeof(BoxStatic))]
    public int[] BoxesSeries = [];

    /// <summary>In keys.</summary>
    public uint EnemySkipPrice;

    public MinMaxFloatPair PrimaryCoefficientsRange;
    public MinMaxFloatPair SecondaryCoefficientsRange;

    /// <summary>The cap of an opponent's secondary stats, as a fraction.</summary>
    public float MaxSecondaryCharacteristicPercent;
}
