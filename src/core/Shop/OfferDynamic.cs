namespace Core.Model;

/// <summary>The active offer as it is saved; all zero when there is none.</summary>
public struct OfferDynamic
{
    public static readonly OfferDynamic Empty;

    public int OfferStaticId;

    /// <summary>The game-clock time at which the offer started.</summary>
    public int UtcTime;

    public int ExpirationTime;

    public override readonly int GetHashCode() => HashChain.Of(OfferStaticId, UtcTime);
}
