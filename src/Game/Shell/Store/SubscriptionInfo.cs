/*
 * Carries a snapshot of subscription facts that is set at construction, since the properties are
 * init-only, and compared by value, as records are.
 */
namespace Core.Services;

/// <summary>What the store knows of the player's subscription to a product.</summary>
public sealed record SubscriptionInfo
{
    public bool IsSubscribed { get; init; }

    public bool IsExpired { get; init; }

    public bool IsCancelled { get; init; }

    public bool IsFreeTrial { get; init; }

    public bool IsAutoRenewing { get; init; }

    /// <summary>
    /// Stays null unless set, which keeps an unstated duration distinct from one of zero.
    /// </summary>
    public TimeSpan? RemainingTime { get; init; }

    public DateTime? PurchaseDate { get; init; }

    public DateTime? ExpireDate { get; init; }

    public bool IsIntroductoryPricePeriod { get; init; }

    public TimeSpan? IntroductoryPricePeriod { get; init; }

    public long IntroductoryPricePeriodCycles { get; init; }

    public string IntroductoryPrice { get; init; } = "";
}
