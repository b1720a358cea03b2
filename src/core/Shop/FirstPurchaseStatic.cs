using System.Text.Json.Serialization;

namespace Core.Model;

/// <summary>The product offered to a player who has never paid.</summary>
public sealed class FirstPurchaseStatic : StaticObject
{
    [RefersTo(typeof(PaymentStatic))]
    public int PaymentId;

    /// <summary>The seconds that its screens count down.</summary>
    public int WaitPeriod;

    [JsonIgnore]
    public PaymentStatic PaymentStatic => Statics.Get<PaymentStatic>(PaymentId);
}
