/*
 * Checks how scenes are registered, built, loaded and searched, and what outlives a load. The
 * constructor registers two scenes whose builder leaves probes writing to the shared journal.
 * host.LoadScene puts a scene in place before it returns, whereas Scenes.Load leaves a request
 * that the next host.Step carries out at the end of its frame, so tests of Load step once before
 * looking. Persist takes a root out of this cycle together with its children.
 */
using Homeday.Engine.Hosting;
using Homeday.Engine.Scenes;
using Homeday.Engine.Tests.Support;

namespace Homeday.Engine.Tests.Scenes;

public class SceneLoadTests
{
    private readonly HeadlessHost host = new();
    private readonly List<string> journal = [];

    public SceneLoadTests()
    {
        host.World.Scenes.Register(0, "start", scene => Build(scene, "start"));
        host.World.Scenes.Register(1, "menu", scene => Build(scene, "menu"));
    }

    /// <summary>
    /// The hidden child carries a probe of its own that must stay silent: its label would break the
    /// exact journal lists, and the finder test counts it just with includeInactive.
    /// </summary>
    private void Build(Scene scene, string label)
    {
        var root = scene.World.CreateObject(label + "-root");
        root.AddComponent<Probe>(p => (p.Journal, p.Label) = (journal, label));
        var hidden = scene.World.CreateObject(label + "-hidden", root);
        hidden.SetActive(false);
        hidden.AddComponent<Probe>(p => (p.Journal, p.Label) = (journal, label + "-hidden"));
    }

    [Fact]
    public void BuiltSceneComesAliveAfterTheBuildAndStartsNextFrame()
    {
        host.LoadScene(0);
        Assert.Equal(["start:C", "start:E"], journal);

        host.Step();

        Assert.Equal(["start:C", "start:E", "start:S", "start:U", "start:L"], journal);
        Assert.Equal("start", host.World.Scenes.ActiveScene.Name);
    }

    [Fact]
    public void LoadIsCarriedOutAtTheEndOfTheFrameDestroyingWhatDoesNotPersist()
    {
        host.LoadScene(0);
        host.Step();
        // Drops the creation and first frame of the start scene, so the list below holds just the
        // frame that loads.
        journal.Clear();

        host.World.Scenes.Load("menu");
        Assert.Equal("start", host.World.Scenes.ActiveScene.Name);
        host.Step();

        // The old scene finishes its frame and is destroyed before the menu wakes. The menu has no
        // S yet, as starting waits for the next frame.
        Assert.Equal(["start:F", "start:U", "start:L", "start:D", "start:X", "menu:C", "menu:E"], journal);
        Assert.Equal(1, host.World.Scenes.ActiveScene.BuildIndex);
    }

    [Fact]
    public void PersistMarkKeepsARootSubtreeAcrossLoadsClockAndScaleSurvive()
    {
        host.LoadScene(0);
        var keeper = host.World.CreateObject("keeper");
        var child = host.World.CreateObject("child", keeper);
        // The mark is set on the root alone; child is kept because it hangs below it.
        host.World.Scenes.Persist(keeper);
        host.World.Clock.TimeScale = 0.5;
        host.Step(3);
        var time = host.World.Clock.Time;

        host.World.Scenes.Load(1);
        host.Step();

        Assert.False(keeper.IsDestroyed);
        Assert.False(child.IsDestroyed);
        Assert.Same(keeper, host.World.Scenes.Find("keeper"));
        Assert.Null(host.World.Scenes.Find("start-root"));
        Assert.Equal(0.5, host.World.Clock.TimeScale);
        Assert.True(host.World.Clock.Time > time);
    }

    [Fact]
    public void ARootPersistedWhileItsSceneIsBuiltComesAliveWithTheScene()
    {
        host.World.Scenes.Register(2, "keeps", scene =>
        {
            var keeper = scene.World.CreateObject("keeper");
            keeper.AddComponent<Probe>(p => (p.Journal, p.Label) = (journal, "keeper"));
            scene.World.Scenes.Persist(keeper);
        });

        host.LoadScene(2);
        host.Step();

        var kept = host.World.Scenes.Find("keeper");
        Assert.NotNull(kept);
        Assert.True(host.World.Scenes.IsPersistent(kept));
        // F is left out, so the number of fixed steps in the frame does not matter. One C and one
        // E show that persisting during the build neither skips nor repeats the wake-up.
        Assert.Equal(["keeper:C", "keeper:E", "keeper:S", "keeper:U", "keeper:L"], journal.Where(j => !j.EndsWith(":F", StringComparison.Ordinal)));
    }

    [Fact]
    public void PersistOnANonRootIsRefused()
    {
        var parent = host.World.CreateObject("parent");
        var child = host.World.CreateObject("child", parent);

        // Refused with a log line and no exception, so a caller has to ask IsPersistent.
        host.World.Scenes.Persist(child);

        Assert.False(host.World.Scenes.IsPersistent(child));
        Assert.True(host.World.Log.Contains("not a root"));
    }

    [Fact]
    public void UnknownSceneIsAnErrorLineAndNothingHappens()
    {
        host.LoadScene(0);
        host.World.Scenes.Load(7);
        host.World.Scenes.Load("nowhere");
        host.Step();

        Assert.Equal("start", host.World.Scenes.ActiveScene.Name);
        // One error line for each failed request, by index and by name.
        Assert.Equal(2, host.World.Log.Captured.Count(l => l.Level == Homeday.Engine.Platform.LogLevel.Error));
    }

    [Fact]
    public void FindersSearchActiveObjectsOfLoadedScenes()
    {
        host.LoadScene(0);
        var tagged = host.World.CreateObject("tagged");
        tagged.Tag = "Player";

        Assert.Same(tagged, host.World.Scenes.FindWithTag("Player"));
        Assert.Single(host.World.Scenes.FindObjectsOfType<Probe>());
        Assert.Equal(2, host.World.Scenes.FindObjectsOfType<Probe>(includeInactive: true).Count);
        tagged.SetActive(false);
        Assert.Null(host.World.Scenes.FindWithTag("Player"));
    }

    [Fact]
    public void FindersReachThePersistentSceneAndAllocateNothing()
    {
        host.LoadScene(0);
        var keeper = host.World.CreateObject("keeper");
        keeper.Tag = "Keeper";
        var marker = keeper.AddComponent<RoutineHost>();
        host.World.Scenes.Persist(keeper);
        var scenes = host.World.Scenes;

        // Callers such as service lookups search every frame: once warm, a search costs no garbage.
        scenes.FindObjectOfType<RoutineHost>();
        scenes.Find("keeper");
        scenes.FindWithTag("Keeper");
        // The count is for this thread, so tests running in parallel do not add to it. It is read
        // again before the asserts, which may allocate themselves.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var found = scenes.FindObjectOfType<RoutineHost>();
        var byName = scenes.Find("keeper");
        var byTag = scenes.FindWithTag("Keeper");
        // A miss is measured too, since it has to search to the end.
        var missing = scenes.Find("nobody");
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Same(marker, found);
        Assert.Same(keeper, byName);
        Assert.Same(keeper, byTag);
        Assert.Null(missing);
        Assert.Equal(0, allocated);
    }
}
