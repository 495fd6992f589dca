using Homeday.Engine;
using Homeday.LocalServices.Ads;
using Homeday.LocalServices.Analytics;
using Homeday.LocalServices.Notifications;
using Homeday.LocalServices.RemoteConfig;
using Homeday.LocalServices.Review;

namespace Homeday.LocalServices;

/// <summary>
/// The outside clients of one world in one place, built on its data directory, log and real clock.
/// Whoever owns it calls <see cref="Update"/> once per frame on the main loop.
/// </summary>
public sealed class LocalServicesHub
{
    /// <summary>The application's product name, as the platform reports it.</summary>
    public const string ProductName = "Homeday";

    private readonly GameWorld world;

    public LocalServicesHub(GameWorld world, LocalServicesOptions? options = null)
    {
        this.world = world;
        Context = new ServiceContext(world.Options.DataDirectory, world.Log, options, world.DataDirectoryWritable, world.DataDirectoryInUse);
        MainLoop = new MainLoopQueue(world.Log);
        AdNetwork = new LocalAdNetwork(Context, () => world.Clock.RealTimeSinceStartup);
        Analytics = new LocalAnalytics(Context);
        RemoteConfig = new LocalRemoteConfig(Context);
        StoreReview = new LocalStoreReview(Context);
        Notifications = new LocalNotifications(Context);
        QualityControl = new QualityControl(world.Log);
    }

    public ServiceContext Context { get; }

    /// <summary>Continuations that a client's answer must run on the main loop.</summary>
    public MainLoopQueue MainLoop { get; }

    public LocalAdNetwork AdNetwork { get; }

    public LocalAnalytics Analytics { get; }

    public LocalRemoteConfig RemoteConfig { get; }

    public LocalStoreReview StoreReview { get; }

    public LocalNotifications Notifications { get; }

    public QualityControl QualityControl { get; }

    /// <summary>The wall clock the clients use; the game reads local time for schedules from it.</summary>
    public TimeProvider Time => Context.Time;

    /// <summary>Per frame: runs main-loop continuations and advances the sponsored video on real time.</summary>
    public void Update()
    {
        MainLoop.RunPending();
        AdNetwork.Update(world.Clock.RealTimeSinceStartup);
    }
}
