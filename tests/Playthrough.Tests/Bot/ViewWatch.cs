using System.Numerics;
using Homeday.Engine;
using Homeday.Engine.Kits;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Game.level;
using Homeday.Game.scenarios;

namespace Homeday.Playthrough.Tests.Bot;

/// <summary>
/// Watches every frame the bot plays and, at each step, looks from the shown camera as the player
/// would: when the parent arrives at a glowing ring, and a moment into every close-up. A look checks
/// that lines of sight to her head, chest and waist reach her before any solid, unfaded surface, that the
/// ring lies inside the view, and that no HUD element covers the ring or her on the screen.
/// </summary>
internal sealed class ViewWatch : IDisposable
{
    private const float HeadHeight = 1.55f;
    private const float ChestHeight = 1.1f;
    private const float WaistHeight = 0.8f;
    private const float ArriveDistance = 1.2f;
    private const int CloseUpSettleFrames = 20;
    private const int RingSearchFrames = 6;

    private readonly PlaythroughBot bot;
    private readonly HashSet<SpotArrivalCue> looked = [];
    private const int StepSettleFrames = 30;
    private List<SpotArrivalCue> rings = [];
    private (int Task, int Step) step = (-1, -1);
    private int stepFrames;
    private Camera? camera;
    private int cameraFrames;
    private int frame;

    public ViewWatch(PlaythroughBot bot)
    {
        this.bot = bot;
        bot.Host.FrameRan += OnFrame;
    }

    /// <summary>What each look found wrong, in order.</summary>
    public List<string> Faults { get; } = [];

    /// <summary>The looks taken: at rings and in close-ups.</summary>
    public List<string> Looks { get; } = [];

    public void Dispose() => bot.Host.FrameRan -= OnFrame;

    private GameWorld World => bot.World;

    private void OnFrame()
    {
        if (Gameplay_Script_Handler.gsh is null || World.Rendering.ActiveCamera() is not { } shown)
        {
            return;
        }

        frame++;
        if (shown != camera)
        {
            camera = shown;
            cameraFrames = 0;
        }

        cameraFrames++;
        var closeUp = shown.GetComponent<PlayerFollowCamera>() is null && shown.GetComponent<ChaseCamera>() is null;
        if (closeUp)
        {
            if (cameraFrames == CloseUpSettleFrames)
            {
                Look($"the close-up '{shown.SceneObject.Transform.Parent?.SceneObject.Name ?? shown.SceneObject.Name}'", shown, null);
            }

            return;
        }

        // A new step: a moment after it becomes due, once the walls in the way have faded.
        if (level_model1.instance_level_model is { } tasks && (tasks.objective_count, tasks.present_task) != step)
        {
            step = (tasks.objective_count, tasks.present_task);
            stepFrames = 0;
        }

        if (++stepFrames == StepSettleFrames)
        {
            Look($"task {step.Task}, step {step.Step}", shown, null);
        }

        if (frame % RingSearchFrames == 0)
        {
            rings = World.Scenes.FindObjectsOfType<SpotArrivalCue>();
        }

        if (Focus(shown) is not { } focus)
        {
            return;
        }

        foreach (var ring in rings)
        {
            if (ring is { IsDestroyed: false, marker.ActiveInHierarchy: true } && !looked.Contains(ring)
                && Vector2.Distance(Flat(ring.Transform.Position), Flat(focus.Position)) < ArriveDistance)
            {
                looked.Add(ring);
                Look($"the ring of '{ring.Name}'", shown, ring.marker!.Transform.Position);
            }
        }
    }

    /// <summary>The one the shown camera keeps in view: the car it chases, the one it follows, or the parent.</summary>
    private static Transform? Focus(Camera shown) =>
        shown.GetComponent<ChaseCamera>()?.Target
        ?? shown.GetComponent<PlayerFollowCamera>()?.target
        ?? (Gameplay_Script_Handler.gsh?.thirdPersonPlayer_Mother is { ActiveInHierarchy: true } parent ? parent.Transform : null);

    private void Look(string where, Camera shown, Vector3? ring)
    {
        Looks.Add(where);
        var area = World.Ui.VisibleArea;
        var focus = Focus(shown);
        if (focus is not null)
        {
            foreach (var height in new[] { HeadHeight, ChestHeight, WaistHeight })
            {
                if (Blocker(shown.Transform.Position, focus, focus.Position + (Vector3.UnitY * height)) is { } wall)
                {
                    Faults.Add($"At {where}: '{wall}' hides her at {height} m from the camera at {shown.Transform.Position}.");
                }
            }
        }

        var points = new List<(string What, Vector2 At)>();
        if (focus is not null && shown.WorldToCanvas(focus.Position + (Vector3.UnitY * ChestHeight), area) is { } chest && area.Contains(chest))
        {
            points.Add(("her", chest));
        }

        if (ring is { } at)
        {
            if (shown.WorldToCanvas(at, area) is { } onScreen && area.Contains(onScreen))
            {
                points.Add(("the ring", onScreen));
            }
            else
            {
                Faults.Add($"At {where}: the ring at {at} is outside the view.");
            }
        }

        foreach (var (name, rect) in HudElements.Shown(World))
        {
            foreach (var (what, point) in points)
            {
                if (rect.Contains(point))
                {
                    Faults.Add($"At {where}: the HUD's '{name}' covers {what} at {point}.");
                }
            }
        }
    }

    /// <summary>The first solid, unfaded renderer on the line to the point, stopping just short of her; null when the line is clear.</summary>
    private string? Blocker(Vector3 eye, Transform focus, Vector3 point)
    {
        var toward = point - eye;
        var stop = point - (Vector3.Normalize(toward) * 0.3f);
        var renderers = World.Rendering.Renderers;
        for (var i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            if (renderer.Fade > 0.5f && ViewClearance.MayFade(renderer, focus) && RendererRay.Crosses(renderer, eye, stop))
            {
                return renderer.SceneObject.Transform.Parent is { } parent ? $"{parent.SceneObject.Name}/{renderer.Name}" : renderer.Name;
            }
        }

        return null;
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Z);
}
