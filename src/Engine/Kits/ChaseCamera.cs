using System.Numerics;
using Homeday.Engine.Scenes;

namespace Homeday.Engine.Kits;

/// <summary>
/// Follows a car from behind and above, easing after it. When a solid collider stands between the
/// car and the place behind it, the camera comes in in front of it at once, so it never looks
/// through a building; it eases back out once the way is clear.
/// </summary>
public sealed class ChaseCamera : SceneComponent
{
    private const float WallMargin = 0.4f;

    public Transform? Target { get; set; }

    public float Distance { get; set; } = 7f;

    public float Height { get; set; } = 3f;

    /// <summary>Height above the target's origin the camera looks at and checks its view from.</summary>
    public float LookHeight { get; set; } = 1.2f;

    /// <summary>Share of the remaining distance closed per second, as a rate.</summary>
    public float Sharpness { get; set; } = 5f;

    protected internal override void OnEnable() => Place(1f);

    protected internal override void LateUpdate() => Place(1f - MathF.Exp(-Sharpness * World.Clock.UnscaledDeltaTimeF));

    /// <summary>Where the camera wants to be: behind the target, pulled in before any solid in the way (then blocked is true).</summary>
    public Vector3 Wanted(out bool blocked)
    {
        var target = Target!;
        var pivot = target.Position + (Vector3.UnitY * LookHeight);
        var back = target.Forward with { Y = 0 };
        back = back.LengthSquared() > 1e-8f ? -Vector3.Normalize(back) : -Vector3.UnitZ;
        var offset = (back * Distance) + (Vector3.UnitY * (Height - LookHeight));
        var length = offset.Length();
        blocked = World.Physics.Raycast(pivot, offset, out var hit, length + WallMargin, hitTriggers: false);
        if (blocked)
        {
            return pivot + (offset / length * MathF.Max(0, hit.Distance - WallMargin));
        }

        return pivot + offset;
    }

    private void Place(float t)
    {
        if (Target is null)
        {
            return;
        }

        var wanted = Wanted(out var blocked);
        var pivot = Target.Position + (Vector3.UnitY * LookHeight);

        // Behind a wall the camera comes in at once; otherwise it eases, so a wall never sits between camera and car.
        var inside = blocked && Vector3.DistanceSquared(wanted, pivot) < Vector3.DistanceSquared(Transform.Position, pivot);
        Transform.Position = inside ? wanted : Vector3.Lerp(Transform.Position, wanted, t);
        Transform.LookAt(pivot);
    }
}
