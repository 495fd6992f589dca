using System.Numerics;
using Homeday.Engine.Kits;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;

namespace Homeday.Game.level;

/// <summary>
/// Keeps the one the camera follows in view: whatever is drawn between the shown camera and her
/// (walls, partitions, the house front, big furniture, trees) fades down to its skirting while it
/// stands in the way, and comes back once it no longer does. Markers, see-through surfaces, figures
/// and what she carries are never faded. A close-up looks at the parent, a car's chase camera at the
/// car; the same lines of sight are kept clear for each.
/// </summary>
public sealed class ViewClearance : SceneComponent
{
    /// <summary>Heights above her feet that must be seen: head, chest and knees.</summary>
    private static readonly float[] Heights = [1.6f, 1.1f, 0.5f];

    // Halfway up the heights above, and how far the highest and lowest lie from it.
    private const float MiddleHeight = 1.05f;
    private const float HalfSpan = 0.55f;

    /// <summary>The walking parent: the focus when the shown camera follows nothing of its own; the level driver's player when unset.</summary>
    public Transform? parent;

    /// <summary>Half the width of the cleared window round her, so a wall does not cut her shoulder.</summary>
    public float halfWidth = 0.45f;

    /// <summary>What is left of a wall above its skirting while it is in the way.</summary>
    public float fadedTo = 0.12f;

    /// <summary>Seconds to fade out of the way, and to come back.</summary>
    public float fadeOutSeconds = 0.2f;

    public float fadeInSeconds = 0.45f;

    /// <summary>
    /// A renderer already fading keeps fading within this larger margin, so one at the edge of the
    /// line of sight does not flicker as she moves along it.
    /// </summary>
    public float keepMargin = 0.35f;

    public float enterMargin = 0.1f;

    /// <summary>The transform the shown camera keeps in view now, or null when none is shown.</summary>
    public Transform? Focus()
    {
        var camera = World.Rendering.ActiveCamera();
        if (camera is null)
        {
            return null;
        }

        if (camera.GetComponent<ChaseCamera>() is { Target: { } car })
        {
            return car;
        }

        if (camera.GetComponent<PlayerFollowCamera>() is { target: { } followed })
        {
            return followed;
        }

        var player = parent ?? Gameplay_Script_Handler.gsh?.thirdPersonPlayer_Mother?.Transform;
        return player is { SceneObject.ActiveInHierarchy: true } ? player : null;
    }

    /// <summary>Whether the renderer may be faded for the focus: not a marker, glass, a figure, or part of the focus.</summary>
    public static bool MayFade(MeshRenderer renderer, Transform focus) =>
        renderer.Material is { Transparent: false, DrawOnTop: false }
        && !renderer.Figure
        && !renderer.Transform.IsChildOf(focus);

    protected override void LateUpdate()
    {
        var dt = World.Clock.UnscaledDeltaTimeF;
        var focus = Focus();
        var camera = World.Rendering.ActiveCamera();
        var renderers = World.Rendering.Renderers;
        for (var i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            var inTheWay = focus is not null && camera is not null && MayFade(renderer, focus)
                && InTheWay(renderer, camera.Transform.Position, focus, renderer.Fade < 1f ? keepMargin : enterMargin);
            Ease(renderer, inTheWay ? fadedTo : 1f, dt);
        }
    }

    // Hidden with the level: nothing stays faded behind it.
    protected override void OnDisable()
    {
        var renderers = World.Rendering.Renderers;
        for (var i = 0; i < renderers.Count; i++)
        {
            renderers[i].Fade = 1f;
        }
    }

    private bool InTheWay(MeshRenderer renderer, Vector3 eye, Transform focus, float margin)
    {
        var feet = focus.Position;

        // Every line below ends within HalfSpan + halfWidth of the one to her middle, and all start at
        // the eye, so a renderer far from that one crosses none of them: one sphere test instead of
        // nine for nearly everything drawn.
        if (!RendererRay.Near(renderer, eye, feet + (Vector3.UnitY * MiddleHeight), margin + HalfSpan + halfWidth))
        {
            return false;
        }

        var across = Vector3.Cross(Vector3.UnitY, (feet - eye) with { Y = 0 });
        across = across.LengthSquared() > 1e-8f ? Vector3.Normalize(across) * halfWidth : Vector3.Zero;
        foreach (var height in Heights)
        {
            var point = feet + (Vector3.UnitY * height);
            if (Crosses(renderer, eye, point, margin) || Crosses(renderer, eye, point + across, margin) || Crosses(renderer, eye, point - across, margin))
            {
                return true;
            }
        }

        return false;
    }

    // The line stops short of her, so a wall she stands against on the far side is not in the way.
    private static bool Crosses(MeshRenderer renderer, Vector3 eye, Vector3 point, float margin)
    {
        var toward = point - eye;
        var length = toward.Length();
        var stop = length > 0.6f ? point - (toward / length * 0.5f) : eye;
        return RendererRay.Crosses(renderer, eye, stop, margin);
    }

    private void Ease(MeshRenderer renderer, float target, float dt)
    {
        var current = renderer.Fade;
        if (current == target)
        {
            return;
        }

        var span = 1f - fadedTo;
        var seconds = target < current ? fadeOutSeconds : fadeInSeconds;
        var step = seconds > 0 ? span * dt / seconds : span;
        renderer.Fade = target < current ? MathF.Max(target, current - step) : MathF.Min(target, current + step);
    }
}
