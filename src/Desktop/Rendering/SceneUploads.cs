using System.Diagnostics;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;

namespace Homeday.Desktop.Rendering;

/// <summary>
/// Makes a newly loaded scene's meshes and textures before they are first drawn, hidden ones
/// included, a few each frame within a time budget: the parts of a level shown later (the chosen
/// level's content, the dialogs' props) are then ready behind the loading cover instead of stalling
/// the frame that shows them. What a frame draws before its turn comes is still made at once.
/// </summary>
public sealed class SceneUploads
{
    private readonly Queue<MeshRenderer> pending = new();
    private readonly List<MeshRenderer> found = [];
    private int seenLoads = -1;

    /// <summary>Renderers of the current scene whose mesh and texture are still to be checked.</summary>
    public int Pending => pending.Count;

    /// <summary>Queues every renderer of the active scene once, when a load has completed since the last call.</summary>
    public void Follow(SceneLoader scenes)
    {
        if (scenes.LoadsCompleted == seenLoads)
        {
            return;
        }

        seenLoads = scenes.LoadsCompleted;
        pending.Clear();
        foreach (var root in scenes.ActiveScene.Roots)
        {
            root.CollectInChildren(found, includeInactive: true);
        }

        foreach (var renderer in found)
        {
            pending.Enqueue(renderer);
        }

        found.Clear();
    }

    /// <summary>Makes queued meshes and textures until the budget is spent; at least one renderer per call.</summary>
    public void Make(MeshCache meshes, TextureCache textures, TimeSpan budget)
    {
        var start = Stopwatch.GetTimestamp();
        while (pending.TryDequeue(out var renderer))
        {
            meshes.Get(MeshKey.For(renderer.Shape, renderer.Size));
            textures.Get(renderer.Material?.MainTexture);
            if (Stopwatch.GetElapsedTime(start) >= budget)
            {
                return;
            }
        }
    }
}
