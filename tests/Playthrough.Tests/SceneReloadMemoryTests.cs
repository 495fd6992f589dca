/*
 * Loads the menu and a gameplay level in turn for twenty rounds and checks for leaks in two ways.
 * Weak references to the first round's components show whether destroyed ones can still be
 * reached, and the heap after a full collection is compared between the fifth round and the end.
 */
using Homeday.Engine.Scenes;
using Homeday.Game.state;
using Homeday.Playthrough.Tests.Soak;

namespace Homeday.Playthrough.Tests;

/// <summary>Loading scene after scene must leave nothing of the old scenes behind.</summary>
[Collection(GameWorldCollection.Name)]
public sealed class SceneReloadMemoryTests : IDisposable
{
    private const int Loads = 20;
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void TwentyRoundsOfMenuAndGameplayLeaveNoDestroyedComponentAliveAndTheHeapFlat()
    {
        run.Start();
        run.RunUntil(() => run.World.Scenes.ActiveScene.BuildIndex == SceneBuildIndex.Menu, 10, "the menu");
        var firstScenes = new List<WeakReference<SceneComponent>>();
        long warm = 0;
        for (var round = 0; round < Loads; round++)
        {
            run.Open(SceneBuildIndex.Menu);
            run.Host.Step(30);
            if (round == 0)
            {
                Remember(firstScenes);
            }

            // Mode alternates between 1 and 2 while level cycles through 0, 1 and 2, so round 3
            // opens mode 2, level 0, and six rounds cover every pairing.
            run.Open(SceneBuildIndex.Gameplay, mode: 1 + (round % 2), level: round % 3);
            run.Host.Step(30);
            if (round == 0)
            {
                Remember(firstScenes);
            }

            // The baseline is taken after five rounds, so memory that the first loads build up
            // once does not count as growth.
            if (round == 4)
            {
                warm = RandomInputSoak.HeapAfterFullCollection();
            }
        }

        // The collection must come before the weak references are read, or garbage not yet
        // collected would count as alive. The heap may grow by a tenth plus 2 MiB: 40 MiB may end
        // just under 46.
        var end = RandomInputSoak.HeapAfterFullCollection();
        var alive = firstScenes.Count(w => w.TryGetTarget(out var c) && c.IsDestroyed);
        Assert.True(alive == 0, $"{alive} destroyed components of the first scenes are still reachable.");

        // 1.2 MB a load used to pile up here: 15 rounds would add 36 MB.
        Assert.True(end < warm + (warm / 10) + (2 << 20), $"Heap grew from {warm:N0} to {end:N0} bytes over {Loads - 5} rounds.");
    }

    /// <summary>
    /// Holds components weakly, inactive ones included, so the list itself keeps none of them
    /// alive.
    /// </summary>
    private void Remember(List<WeakReference<SceneComponent>> into)
    {
        foreach (var root in run.World.Scenes.ActiveScene.Roots)
        {
            foreach (var component in root.GetComponentsInChildren<SceneComponent>(includeInactive: true))
            {
                into.Add(new WeakReference<SceneComponent>(component));
            }
        }
    }
}
