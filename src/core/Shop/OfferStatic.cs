namespace Core.Model;

/// <summary>A product that is on sale for a while after the hero reaches a level.</summary>
public sealed class OfferStatic : StaticObject
{
    [RefersTo(typeof(HeroLevelStatic))]
    public int Level;

    /// <summary>In seconds.</summary>
    public int Duration;

    [RefersTo(typeof(PaymentStatic))]
    public int PaymentStaticId;
}
