namespace Core.Model.Combo;

/// <summary>A special series of attacks.</summary>
public sealed class ComboStatic : StaticObject
{
    /// <summary>The ordinary hits to land before the combo is ready.</summary>
    public int CooldownHits;

    public int ComboAnimationIndex;
    public int HitsAmount;
    public string CameraResourcePath = "";
    public string ComboImageResourcePath = "";
    public string PathToTrails = "";

    /// <summary>One for each hit.</summary>
    public float[] DamageMultipliers = [];
}

/// <summary>The two combos of a stance; the id is the stance's animation profile.</summary>
public sealed class ProfileWithCombos : StaticObject
{
    [RefersTo(typeof(ComboStatic))]
    public int FirstComboStaticId;
    [RefersTo(typeof(ComboStatic))]
    public int SecondComboStaticId;
}
