using Homeday.LocalServices.Support;

namespace Homeday.LocalServices.Ads;

/// <summary>
/// Our stand-in for the advertising network: consent, the global request configuration,
/// initialisation and rewarded ads. Every answer arrives on a worker thread after a real-time
/// delay; the sponsored video itself is <see cref="ActiveOverlay"/>, advanced by <see cref="Update"/>.
/// Load outcomes come from ads.json in the data directory.
/// </summary>
public sealed partial class LocalAdNetwork
{
    /// <summary>Revenue reported for every impression.</summary>
    private static readonly AdValue ImpressionValue = new("USD", 12_500);

    private readonly ServiceContext context;
    private readonly Func<double> realTime;
    private readonly DataFile adsFile;
    private readonly DataFile consentFile;
    private readonly Lock gate = new();
    private RequestConfiguration requestConfiguration = new();
    private AdOverlay? activeOverlay;

    /// <param name="realTime">Real seconds on the clock that drives <see cref="Update"/>.</param>
    public LocalAdNetwork(ServiceContext context, Func<double> realTime)
    {
        this.context = context;
        this.realTime = realTime;
        adsFile = context.File("ads.json");
        consentFile = context.File("consent.json");
    }

    public RequestConfiguration RequestConfiguration
    {
        get
        {
            lock (gate)
            {
                return requestConfiguration;
            }
        }
    }

    /// <summary>True once the initialisation has reported completion.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>The sponsored video on screen, or null.</summary>
    public AdOverlay? ActiveOverlay
    {
        get
        {
            lock (gate)
            {
                return activeOverlay;
            }
        }
    }

    internal DateTimeOffset Now => context.Time.GetUtcNow();

    /// <summary>Applies to every later ad request; written to the log.</summary>
    public void SetRequestConfiguration(RequestConfiguration configuration)
    {
        lock (gate)
        {
            requestConfiguration = configuration;
        }

        context.Log.Info($"Ad network: request configuration: child-directed treatment {Describe(configuration.TagForChildDirectedTreatment)}, " +
            $"under age of consent {Describe(configuration.TagForUnderAgeOfConsent)}, max ad content rating {configuration.MaxAdContentRating}.");
    }

    /// <summary>Starts the network; the completion report arrives on a worker thread after a short delay.</summary>
    public void Initialize(Action<InitializationStatus> onComplete) =>
        context.Callbacks.PostAfter(context.Options.InitializeDelay, () =>
        {
            IsInitialized = true;
            context.Log.Info("Ad network: initialized.");
            onComplete(new InitializationStatus(true, "Ready"));
        });

    /// <summary>
    /// Loads a rewarded ad for the unit id; the answer (ad, error, or neither, as ads.json says)
    /// arrives on a worker thread after the load delay.
    /// </summary>
    public void LoadRewardedAd(string adUnitId, AdRequest request, Action<RewardedAd?, AdError?> onLoaded)
    {
        ArgumentNullException.ThrowIfNull(request);
        context.Callbacks.PostAfter(context.Options.AdLoadDelay, () =>
        {
            if (string.IsNullOrWhiteSpace(adUnitId))
            {
                onLoaded(null, new AdError(AdErrorCodes.InvalidRequest, "Invalid ad unit id."));
                return;
            }

            var settings = AdSettings.Read(adsFile, context.Log);
            switch (settings.Fill)
            {
                case AdFill.Fill:
                    onLoaded(new RewardedAd(this, adUnitId, Now), null);
                    break;
                case AdFill.NoFill:
                    onLoaded(null, new AdError(AdErrorCodes.NoFill, "No fill."));
                    break;
                case AdFill.Error:
                    onLoaded(null, new AdError(AdErrorCodes.InternalError, settings.ErrorMessage));
                    break;
                default:
                    onLoaded(null, null);
                    break;
            }
        });
    }

    /// <summary>Advances the sponsored video; the host or a per-frame component calls it every frame.</summary>
    public void Update(double realNow) => ActiveOverlay?.Update(realNow);

    internal void Answer(Action answer) => context.Callbacks.Post(answer);

    internal AdError? WhyNoOverlay() => ActiveOverlay is null
        ? null
        : new AdError(AdErrorCodes.AdAlreadyShowing, "Another ad is showing.");

    internal void StartOverlay(RewardedAd ad, Action<Reward> onReward)
    {
        var overlay = new AdOverlay(
            realTime(),
            () => Answer(() => onReward(new Reward("coins", 1))),
            ad.RaiseClicked,
            closed =>
            {
                lock (gate)
                {
                    if (activeOverlay == closed)
                    {
                        activeOverlay = null;
                    }
                }

                ad.RaiseClosed();
            });
        lock (gate)
        {
            activeOverlay = overlay;
        }

        ad.RaiseOpened(ImpressionValue);
    }

    private static string Describe(bool? tag) => tag switch
    {
        true => "true",
        false => "false",
        null => "unspecified",
    };
}
