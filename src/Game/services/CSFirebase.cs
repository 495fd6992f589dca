namespace Homeday.Game.services;

/// <summary>
/// The analytics side of the services: sends events through <see cref="Sink"/> once analytics is
/// ready and the hub's events switch is on. Events asked for earlier are dropped, not queued.
/// </summary>
public sealed partial class CSFirebase
{
    private const string EventsDisabled = "Firebase Custom Logs are Disabled. No Custom event will be logged.";
    private const string NotReady = "Firebase is not Ready to use for Analytics.";

    /// <summary>The single instance of the run.</summary>
    public static CSFirebase? _Instance;

    /// <summary>Analytics is ready; set by the analytics start-up.</summary>
    public bool _FirebaseOkToUse;

    private CSFirebase()
    {
    }

    /// <summary>The single instance, created on first use.</summary>
    public static CSFirebase Instance => _Instance ??= new CSFirebase();

    /// <summary>The analytics client events are handed to.</summary>
    public IAnalyticsSink Sink { get; set; } = new NullAnalyticsSink();

    public bool canUseFirebase() => _FirebaseOkToUse;

    /// <summary>The hub's developer log; without a hub there is no switch to ask, so the line is dropped.</summary>
    public void log(string msg) => CSUtility.Instance?.log(msg);

    public void logSimpleEvent(string eventName)
    {
        if (!MaySend(eventName))
        {
            return;
        }

        Sink.Send(eventName);
        log("FBEvent Loged: " + eventName);
    }

    /// <summary>One event with one string parameter; without a parameter name or value the bare event goes.</summary>
    public void logParameterizedEvent(string eventName, string? parameterName, string parameterValue)
    {
        if (!MaySend(eventName))
        {
            return;
        }

        if (parameterName is null || parameterValue.Length == 0)
        {
            Sink.Send(eventName);
            return;
        }

        Sink.Send(eventName, parameterName, parameterValue);
        log("FBEvent Loged Parameterized: " + eventName + " " + parameterName + " " + parameterValue);
    }

    internal static void ResetStatics() => _Instance = null;

    /// <summary>The events switch and readiness; every event reads the switch from the hub.</summary>
    private bool MaySend(string eventName)
    {
        var hub = CSUtility.Instance;
        if (hub is null)
        {
            GameStatics.World?.Log.Warning($"No services hub in the scenes; analytics event \"{eventName}\" dropped.");
            return false;
        }

        if (!hub.enableFirebaseLogs)
        {
            hub.log(EventsDisabled);
            return false;
        }

        if (!_FirebaseOkToUse)
        {
            hub.log(NotReady);
            return false;
        }

        return true;
    }
}
