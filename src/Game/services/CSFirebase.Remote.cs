using System.Globalization;
using Homeday.LocalServices;
using Homeday.LocalServices.Analytics;
using Homeday.LocalServices.RemoteConfig;

namespace Homeday.Game.services;

/// <summary>
/// Analytics start-up and the remote values: dependency check, defaults, readiness, then one fetch
/// per run whose activated values are copied into the services' switches.
/// </summary>
public sealed partial class CSFirebase
{
    public const string KeyEnableLogs = "SDKEnableLogs";
    public const string KeyTestMode = "SDKTestMode";
    public const string KeyQualityControl = "SDKEnableQualityControl";
    public const string KeyInAppReview = "SDKEnableInAppReview";
    public const string KeyFirebaseLogs = "SDKEnableFirebaseLogs";
    public const string KeyUserReviewLevelNo = "UserReviewLevelNo";

    /// <summary>The level number registered as the remote default, whatever the scene set.</summary>
    public const int DefaultUserReviewLevelNo = 5;

    /// <summary>A fetch within this span of the last successful one is served from the client's cache.</summary>
    public static readonly TimeSpan CacheExpiration = TimeSpan.FromHours(12);

    /// <summary>The defaults registered for the remote keys, in registration order; null until the dependency check passes.</summary>
    public Dictionary<string, object>? defaults;

    private static LocalServicesHub? Services => CSUtility.Instance?.Services;

    /// <summary>Starts the analytics client; every answer is handled on the main loop.</summary>
    public void InitializeFirebase()
    {
        if (Services is not { } services)
        {
            return;
        }

        services.MainLoop.ContinueOnMainLoop(services.Analytics.CheckAndFixDependenciesAsync(), OnDependenciesChecked);
    }

    /// <summary>Copies the activated remote values into the switches once the fetch has ended, whatever its outcome.</summary>
    public void FetchComplete(Task fetchTask)
    {
        if (!fetchTask.IsCompleted || CSUtility.Instance is not { Services: { } services } hub)
        {
            return;
        }

        var remote = services.RemoteConfig;
        hub.EnableLogs = remote.GetValue(KeyEnableLogs).BooleanValue;
        hub.EnableTestMode = remote.GetValue(KeyTestMode).BooleanValue;
        hub.EnableQualityControl = remote.GetValue(KeyQualityControl).BooleanValue;
        hub.enableFirebaseLogs = remote.GetValue(KeyFirebaseLogs).BooleanValue;
        hub.UserReviewLevelNo = (int)Math.Clamp(remote.GetValue(KeyUserReviewLevelNo).LongValue, int.MinValue, int.MaxValue);
        var review = CSGooglePlayReviewManager.Instance;
        if (review is not null)
        {
            review.EnableInAppReview = remote.GetValue(KeyInAppReview).BooleanValue;
        }

        log("FirebaseFetchData:Complete: EnableLogs:" + hub.EnableLogs
            + " TestMode:" + hub.EnableTestMode
            + " QC: " + hub.EnableQualityControl
            + " enableFirebaseLogs:" + hub.enableFirebaseLogs
            + " EnableReview:" + (review?.EnableInAppReview ?? false)
            + "UserReviewLevelNo:" + hub.UserReviewLevelNo.ToString(CultureInfo.InvariantCulture));
    }

    public long getRemoteLong(string key, long DefaultValue)
    {
        if (RemoteValue(key) is not { } value)
        {
            return DefaultValue;
        }

        var result = value.LongValue;
        LogRemote(key, result.ToString(CultureInfo.InvariantCulture));
        return result;
    }

    public bool getRemoteValuebool(string key, bool DefaultValue)
    {
        if (RemoteValue(key) is not { } value)
        {
            return DefaultValue;
        }

        var result = value.BooleanValue;
        LogRemote(key, result.ToString());
        return result;
    }

    /// <summary>Once ready the client's value is returned; the log line shows the default passed in.</summary>
    public double getValueDouble(string key, double DefaultValue)
    {
        if (RemoteValue(key) is not { } value)
        {
            return DefaultValue;
        }

        LogRemote(key, DefaultValue.ToString(CultureInfo.InvariantCulture));
        return value.DoubleValue;
    }

    /// <summary>Once ready the client's value is returned; the log line shows the default passed in.</summary>
    public string getValueString(string key, string DefaultValue)
    {
        if (RemoteValue(key) is not { } value)
        {
            return DefaultValue;
        }

        LogRemote(key, DefaultValue);
        return value.StringValue;
    }

    /// <summary>After activation has answered: a failed activation copies nothing.</summary>
    internal void OnActivated(Task<bool> activation, Task fetchTask)
    {
        if (!activation.IsCompletedSuccessfully)
        {
            log("Remote values could not be activated: " + activation.Exception?.GetBaseException().Message);
            return;
        }

        FetchComplete(fetchTask);
    }

    private void OnDependenciesChecked(Task<DependencyStatus> check)
    {
        if (CSUtility.Instance is not { Services: { } services } hub)
        {
            return;
        }

        var status = check.IsCompletedSuccessfully ? check.Result : DependencyStatus.UnavailableOther;
        if (status != DependencyStatus.Available)
        {
            hub.World.Log.Error("Could not resolve all Firebase dependencies: " + status);
            hub.GetValuesFromFirebase = false;
            return;
        }

        defaults = new Dictionary<string, object>
        {
            [KeyEnableLogs] = hub.EnableLogs,
            [KeyTestMode] = hub.EnableTestMode,
            [KeyQualityControl] = hub.EnableQualityControl,
            [KeyInAppReview] = CSGooglePlayReviewManager.Instance?.EnableInAppReview ?? false,
            [KeyFirebaseLogs] = hub.enableFirebaseLogs,
            [KeyUserReviewLevelNo] = DefaultUserReviewLevelNo,
        };
        services.MainLoop.ContinueOnMainLoop(services.RemoteConfig.SetDefaultsAsync(defaults), _ => OnDefaultsRegistered());
    }

    private void OnDefaultsRegistered()
    {
        _FirebaseOkToUse = true;
        log("Firebase is ready");
        if (CSUtility.Instance is not { GetValuesFromFirebase: true, Services: { } services })
        {
            return;
        }

        var fetch = services.RemoteConfig.FetchAsync(CacheExpiration);
        services.MainLoop.ContinueOnMainLoop(fetch, _ =>
            services.MainLoop.ContinueOnMainLoop(services.RemoteConfig.ActivateAsync(), activation => OnActivated(activation, fetch)));
    }

    /// <summary>The client's value once analytics is ready; null before, when defaults answer.</summary>
    private ConfigValue? RemoteValue(string key) =>
        _FirebaseOkToUse && Services is { } services ? services.RemoteConfig.GetValue(key) : null;

    private void LogRemote(string key, string shown) => log("Getting Remote Value for Key: " + key + " Value:" + shown);
}
