namespace Homeday.LocalServices.Ads;

/// <summary>
/// One loaded rewarded ad. It can be shown once, within an hour of loading. Its events and the
/// reward hook are raised on the network's worker thread, never on the caller's.
/// </summary>
public sealed class RewardedAd
{
    /// <summary>How long a loaded ad stays showable.</summary>
    public static readonly TimeSpan Lifetime = TimeSpan.FromHours(1);

    private readonly LocalAdNetwork network;
    private readonly DateTimeOffset loadedAt;
    private bool shown;
    private bool destroyed;

    internal RewardedAd(LocalAdNetwork network, string adUnitId, DateTimeOffset loadedAt)
    {
        this.network = network;
        AdUnitId = adUnitId;
        this.loadedAt = loadedAt;
    }

    public event Action? OnAdFullScreenContentOpened;

    public event Action? OnAdFullScreenContentClosed;

    public event Action? OnAdImpressionRecorded;

    public event Action? OnAdClicked;

    public event Action<AdError>? OnAdFailedToShow;

    public event Action<AdValue>? OnAdPaid;

    public string AdUnitId { get; }

    /// <summary>Loaded, not shown yet, not destroyed and not older than <see cref="Lifetime"/>.</summary>
    public bool CanShowAd() => WhyNotShowable() is null;

    /// <summary>
    /// Shows the full-screen video (see <see cref="LocalAdNetwork.ActiveOverlay"/>); the reward hook
    /// runs when the countdown ends. An ad that cannot be shown reports <see cref="OnAdFailedToShow"/>.
    /// </summary>
    public void Show(Action<Reward> onReward)
    {
        var refusal = WhyNotShowable() ?? network.WhyNoOverlay();
        if (refusal is not null)
        {
            network.Answer(() => OnAdFailedToShow?.Invoke(refusal));
            return;
        }

        shown = true;
        network.StartOverlay(this, onReward);
    }

    /// <summary>Releases the ad: it can no longer be shown and raises no more events.</summary>
    public void Destroy()
    {
        destroyed = true;
        OnAdFullScreenContentOpened = null;
        OnAdFullScreenContentClosed = null;
        OnAdImpressionRecorded = null;
        OnAdClicked = null;
        OnAdFailedToShow = null;
        OnAdPaid = null;
    }

    internal void RaiseOpened(AdValue paid)
    {
        network.Answer(() => OnAdFullScreenContentOpened?.Invoke());
        network.Answer(() => OnAdImpressionRecorded?.Invoke());
        network.Answer(() => OnAdPaid?.Invoke(paid));
    }

    internal void RaiseClicked() => network.Answer(() => OnAdClicked?.Invoke());

    internal void RaiseClosed() => network.Answer(() => OnAdFullScreenContentClosed?.Invoke());

    private AdError? WhyNotShowable()
    {
        if (destroyed)
        {
            return new AdError(AdErrorCodes.InvalidRequest, "The ad has been destroyed.");
        }

        if (shown)
        {
            return new AdError(AdErrorCodes.AdReused, "The ad has already been shown.");
        }

        return network.Now - loadedAt >= Lifetime
            ? new AdError(AdErrorCodes.AdExpired, "The ad has expired.")
            : null;
    }
}
