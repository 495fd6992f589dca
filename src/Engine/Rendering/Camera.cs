using System.Numerics;
using Homeday.Engine.Scenes;

namespace Homeday.Engine.Rendering;

/// <summary>
/// A view into the world from its transform, looking along forward. The host draws through the
/// shown camera (enabled and active) with the highest depth.
/// </summary>
public sealed class Camera : SceneComponent, IRegistered
{
    private double shakeStart;
    private double shakeEnd;
    private float shakeMagnitude;

    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    public float Depth { get; set; }

    public float NearClip { get; set; } = 0.1f;

    public float FarClip { get; set; } = 200f;

    /// <summary>A flat background instead of the sky; null draws the sky.</summary>
    public Color? ClearColor { get; set; }

    /// <summary>Orders cameras of equal depth: the one shown most recently wins.</summary>
    internal long ShownSequence { get; private set; }

    int IRegistered.RegistryIndex { get; set; } = -1;

    /// <summary>Shakes the view for a moment (vibration feedback); the host adds <see cref="ShakeOffset"/>.</summary>
    public void Shake(double duration = 0.35, float magnitude = 0.06f)
    {
        shakeStart = World.Clock.RealTimeSinceStartup;
        shakeEnd = shakeStart + duration;
        shakeMagnitude = magnitude;
    }

    /// <summary>The camera-local offset of the shake now, fading to zero at its end; real time, so pauses do not freeze it.</summary>
    public Vector3 ShakeOffset
    {
        get
        {
            var now = World.Clock.RealTimeSinceStartup;
            if (now >= shakeEnd || shakeEnd <= shakeStart)
            {
                return Vector3.Zero;
            }

            var fade = (float)((shakeEnd - now) / (shakeEnd - shakeStart));
            var t = (float)(now - shakeStart);
            var amount = shakeMagnitude * fade;
            return new Vector3(MathF.Sin(t * 71f) * amount, MathF.Sin((t * 53f) + 1.3f) * amount, 0f);
        }
    }

    /// <summary>
    /// Where a world point lands on the canvas when this camera's view fills the visible area (the
    /// whole window), in canvas units from the top left; null when it lies behind the camera.
    /// </summary>
    public Vector2? WorldToCanvas(Vector3 world, Ui.UiRectangle visibleArea)
    {
        var local = Vector3.Transform(world - Transform.Position, Quaternion.Inverse(Transform.Rotation));
        if (local.Z <= NearClip || visibleArea.Height <= 0)
        {
            return null;
        }

        var halfHeight = MathF.Tan(FieldOfView * MathF.PI / 360f) * local.Z;
        var halfWidth = halfHeight * visibleArea.Width / visibleArea.Height;
        var x = local.X / halfWidth;
        var y = local.Y / halfHeight;
        return new Vector2(visibleArea.X + ((x + 1f) / 2f * visibleArea.Width), visibleArea.Y + ((1f - y) / 2f * visibleArea.Height));
    }

    protected internal override void OnEnable()
    {
        ShownSequence = World.Rendering.NextShownSequence();
        World.Rendering.Cameras.Add(this);
    }

    protected internal override void OnDisable() => World.Rendering.Cameras.Remove(this);
}
