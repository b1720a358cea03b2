namespace Game.Battle.Effects;

/// <summary>The names under which effects are played.</summary>
public static class EffectNames
{
    public const string Metal = "Metal_Small";
    public const string Fire = "Fire_Small";
    public const string Ice = "Ice_Small";
    public const string Nature = "Nature_Small";
    public const string Holy = "Saint_Small";
    public const string Curse = "Curse_Small";
    public const string Heal = "Heal";

    /// <summary>Played at the chest, on top of the blow's own effect.</summary>
    public const string Crit = "Crit";

    /// <summary>Played at the feet of one who falls.</summary>
    public const string Death = "Death";
}
