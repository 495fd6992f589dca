using System.Numerics;
using Homeday.Engine.Input;
using Homeday.Engine.Scenes;

namespace Homeday.Game.level;

/// <summary>
/// Keeps a camera behind and above its target, easing after it and looking at its chest. The
/// player turns it round the target (a right- or middle-button drag, Z and X, the pad's right
/// stick), zooms it between near and far (the wheel, the shoulder buttons) and puts it back behind
/// her (C, the right-stick click). Left alone, it eases slowly round behind the way she walks, so
/// it looks where she goes; it never turns while she stands still or walks towards it.
/// </summary>
public sealed class PlayerFollowCamera : SceneComponent
{
    public Transform? target;

    /// <summary>Where the camera sits from the target before it is turned or zoomed.</summary>
    public Vector3 offset = new(0, 5.2f, -5.2f);

    public float lookHeight = 1.1f;

    /// <summary>Share of the remaining distance closed per second, as a rate.</summary>
    public float sharpness = 6f;

    /// <summary>Nearest and farthest zoom, as factors on the offset's length.</summary>
    public float nearZoom = 0.55f;

    public float farZoom = 1.6f;

    /// <summary>Zoom change per wheel notch, and per second of a held shoulder button.</summary>
    public float zoomPerNotch = 0.1f;

    public float zoomPerSecond = 0.8f;

    /// <summary>Degrees of turn per canvas unit of a drag, per second of a full stick, per second of a held key.</summary>
    public float dragDegreesPerUnit = 0.3f;

    public float stickDegreesPerSecond = 140f;

    public float keyDegreesPerSecond = 100f;

    /// <summary>How far the drag and the stick tilt the view up or down from the offset's own slope, in degrees.</summary>
    public float tiltLimit = 18f;

    /// <summary>Rate at which the camera eases round behind her walking, and how long after the player last turned it.</summary>
    public float easeBehindRate = 0.35f;

    public float easeBehindDelay = 1.5f;

    /// <summary>Rate of the turn back behind her on a reset: quick, but not a cut.</summary>
    public float resetRate = 8f;

    private Vector3 pivot;
    private Vector3 lastTarget;
    private float zoom = 1f;
    private float tilt;
    private float resetTo = float.NaN;
    private double lastTurned = double.NegativeInfinity;

    /// <summary>Degrees the camera has been turned round the target from its offset, clockwise seen from above.</summary>
    public float Yaw { get; private set; }

    /// <summary>The zoom factor on the offset's length, between <see cref="nearZoom"/> and <see cref="farZoom"/>.</summary>
    public float Zoom => zoom;

    /// <summary>Degrees the view is tilted from the offset's slope, positive looking down more steeply.</summary>
    public float Tilt => tilt;

    /// <summary>Where the camera stands from the target now (turned, tilted and zoomed).</summary>
    public Vector3 CurrentOffset
    {
        get
        {
            var flat = new Vector2(offset.X, offset.Z).Length();
            var length = offset.Length() * zoom;
            var slope = MathF.Atan2(offset.Y, flat) + (tilt * MathF.PI / 180f);
            slope = Math.Clamp(slope, 0.15f, 1.45f);
            var home = flat > 1e-4f ? new Vector3(offset.X, 0, offset.Z) / flat : -Vector3.UnitZ;
            var around = Vector3.Transform(home, Quaternion.CreateFromAxisAngle(Vector3.UnitY, Yaw * MathF.PI / 180f));
            return (around * (MathF.Cos(slope) * length)) + (Vector3.UnitY * (MathF.Sin(slope) * length));
        }
    }

    protected override void OnEnable() => Snap();

    protected override void LateUpdate()
    {
        if (target is null)
        {
            return;
        }

        var dt = World.Clock.UnscaledDeltaTimeF;
        Steer(World.Input, dt);
        var t = 1f - MathF.Exp(-sharpness * dt);
        pivot = Vector3.Lerp(pivot, target.Position, t);
        lastTarget = target.Position;
        Place();
    }

    private void Steer(InputState input, float dt)
    {
        var sensitivity = input.LookSensitivity;
        var sign = input.LookInverted ? -1f : 1f;
        var keys = (input.GetButton(InputButtons.CameraRight) ? 1f : 0f) - (input.GetButton(InputButtons.CameraLeft) ? 1f : 0f);
        var turn = ((input.LookDelta.X * dragDegreesPerUnit) + (input.LookStick.X * stickDegreesPerSecond * dt)) * sign;
        turn = (turn + (keys * keyDegreesPerSecond * dt)) * sensitivity;
        var lift = ((input.LookDelta.Y * dragDegreesPerUnit) - (input.LookStick.Y * stickDegreesPerSecond * dt)) * sign * sensitivity;

        if (turn != 0f || lift != 0f)
        {
            resetTo = float.NaN;
            lastTurned = World.Clock.RealTimeSinceStartup;
            Yaw = Wrap(Yaw + turn);
            tilt = Math.Clamp(tilt + lift, -tiltLimit, tiltLimit);
        }

        // Wheel away from the player, or the right shoulder, brings the camera in.
        var zoomStep = (-input.Scroll * zoomPerNotch) - (input.ZoomHold * zoomPerSecond * dt);
        zoom = Math.Clamp(zoom + zoomStep, nearZoom, farZoom);

        if (input.GetButtonDown(InputButtons.CameraReset))
        {
            resetTo = YawBehind(target!.Forward);
            tilt = 0f;
            lastTurned = World.Clock.RealTimeSinceStartup;
        }

        if (!float.IsNaN(resetTo))
        {
            Yaw = Approach(Yaw, resetTo, 1f - MathF.Exp(-resetRate * dt));
            if (MathF.Abs(Wrap(resetTo - Yaw)) < 0.5f)
            {
                Yaw = resetTo;
                resetTo = float.NaN;
            }

            return;
        }

        EaseBehindWalking(dt);
    }

    /// <summary>Left alone, the camera swings slowly behind the way she walks; not while she stands or walks towards it.</summary>
    private void EaseBehindWalking(float dt)
    {
        if (dt <= 0 || World.Clock.RealTimeSinceStartup - lastTurned < easeBehindDelay)
        {
            return;
        }

        var moved = (target!.Position - lastTarget) with { Y = 0 };
        if (moved.LengthSquared() < (0.5f * dt) * (0.5f * dt))
        {
            return;
        }

        var away = -CurrentOffset with { Y = 0 };
        var towardCamera = Vector3.Dot(Vector3.Normalize(moved), Vector3.Normalize(away)) < -0.2f;
        if (towardCamera)
        {
            return;
        }

        Yaw = Approach(Yaw, YawBehind(moved), 1f - MathF.Exp(-easeBehindRate * dt));
    }

    /// <summary>The yaw that puts the camera behind a direction on the ground.</summary>
    private float YawBehind(Vector3 direction)
    {
        var flat = direction with { Y = 0 };
        var home = new Vector3(offset.X, 0, offset.Z);
        if (flat.LengthSquared() < 1e-8f || home.LengthSquared() < 1e-8f)
        {
            return Yaw;
        }

        // The offset points from the target to the camera; behind means along the opposite of the direction.
        var homeAngle = MathF.Atan2(home.X, home.Z);
        var wanted = MathF.Atan2(-flat.X, -flat.Z);
        return Wrap((wanted - homeAngle) * 180f / MathF.PI);
    }

    private void Snap()
    {
        if (target is null)
        {
            return;
        }

        pivot = target.Position;
        lastTarget = target.Position;
        Place();
    }

    private void Place()
    {
        Transform.Position = pivot + CurrentOffset;
        Transform.LookAt(pivot + (Vector3.UnitY * lookHeight));
    }

    private static float Approach(float from, float to, float share) => Wrap(from + (Wrap(to - from) * share));

    private static float Wrap(float degrees)
    {
        degrees %= 360f;
        return degrees > 180f ? degrees - 360f : degrees <= -180f ? degrees + 360f : degrees;
    }
}
