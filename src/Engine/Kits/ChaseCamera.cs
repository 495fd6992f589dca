using System.Numerics;
using Homeday.Engine.Physics;
using Homeday.Engine.Scenes;

namespace Homeday.Engine.Kits;

/// <summary>
/// Follows a car from behind and above, easing after it. When a solid collider stands between the
/// car and the place behind it, the camera comes in in front of it at once, so it never looks
/// through a building; it eases back out once the way is clear. It never sits inside a solid (a
/// traffic car it would sweep through as it eases jumps it to the clear place at once), and when
/// a wall stands so close behind that the camera would end up in the car itself, it rises above
/// the roof instead.
/// </summary>
public sealed class ChaseCamera : SceneComponent
{
    private const float WallMargin = 0.4f;
    private const float LensRadius = 0.3f;

    // Room for what a lens usually touches, so the first wall met in play grows no list.
    private readonly List<Collider> touching = new(8);

    public Transform? Target { get; set; }

    public float Distance { get; set; } = 7f;

    public float Height { get; set; } = 3f;

    /// <summary>Height above the target's origin the camera looks at and checks its view from.</summary>
    public float LookHeight { get; set; } = 1.2f;

    /// <summary>Share of the remaining distance closed per second, as a rate.</summary>
    public float Sharpness { get; set; } = 5f;

    /// <summary>Pulled in closer than this (from the look point), the camera would be in the car: it goes over the roof.</summary>
    public float ClosestDistance { get; set; } = 3f;

    /// <summary>Height of the target's roof above its origin.</summary>
    public float RoofHeight { get; set; } = 2.2f;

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
        if (!blocked)
        {
            return pivot + offset;
        }

        var reach = MathF.Max(0, hit.Distance - WallMargin);
        return reach >= ClosestDistance
            ? pivot + (offset / length * reach)
            : target.Position + (Vector3.UnitY * (RoofHeight + 1f)) + (back * 0.5f);
    }

    /// <summary>True when the camera at the point would be inside a solid other than the car it follows.</summary>
    public bool InsideSolid(Vector3 at)
    {
        World.Physics.OverlapSphere(at, LensRadius, touching, hitTriggers: false);
        foreach (var collider in touching)
        {
            if (Target is null || !collider.Transform.IsChildOf(Target))
            {
                return true;
            }
        }

        return false;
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
        var eased = Vector3.Lerp(Transform.Position, wanted, t);
        Transform.Position = inside || InsideSolid(eased) ? wanted : eased;
        Transform.LookAt(pivot);
    }
}
