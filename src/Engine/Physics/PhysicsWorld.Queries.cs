using System.Numerics;
using Homeday.Engine.Scenes;

namespace Homeday.Engine.Physics;

/// <summary>Ray casts and overlap queries against the colliders as they stand at the call.</summary>
public sealed partial class PhysicsWorld
{
    /// <summary>
    /// The nearest collider the ray enters within maxDistance, among colliders taking part whose
    /// layer is in the mask; the default mask skips the ignore-raycast layer. A ray that starts
    /// inside a collider does not hit that collider.
    /// </summary>
    public bool Raycast(
        Vector3 origin,
        Vector3 direction,
        out RaycastHit hit,
        float maxDistance = float.PositiveInfinity,
        int layerMask = Layers.DefaultRaycastMask,
        bool hitTriggers = true)
    {
        hit = default;
        var length = direction.Length();
        if (length < 1e-9f || !float.IsFinite(length) || maxDistance < 0)
        {
            return false;
        }

        direction /= length;
        var nearest = maxDistance;
        var found = false;
        for (var pass = 0; pass < 2; pass++)
        {
            var list = pass == 0 ? statics : movers;
            for (var i = 0; i < list.Count; i++)
            {
                var collider = list[i];
                if (!Accepts(collider, layerMask, hitTriggers))
                {
                    continue;
                }

                collider.BuildShape(collider.Transform.LocalToWorld, out var shape);
                if (ShapeRaycast.Cast(shape, origin, direction, out var distance, out var normal) && distance <= nearest)
                {
                    nearest = distance;
                    hit = new RaycastHit(collider, origin + (direction * distance), normal, distance);
                    found = true;
                }
            }
        }

        return found;
    }

    /// <summary>Fills results (cleared first) with the colliders that touch the sphere; returns how many.</summary>
    public int OverlapSphere(Vector3 center, float radius, List<Collider> results, int layerMask = ~0, bool hitTriggers = true)
    {
        results.Clear();
        var sphere = WorldShape.Rounded(center, center, MathF.Max(0, radius));
        for (var pass = 0; pass < 2; pass++)
        {
            var list = pass == 0 ? statics : movers;
            for (var i = 0; i < list.Count; i++)
            {
                var collider = list[i];
                if (!Accepts(collider, layerMask, hitTriggers))
                {
                    continue;
                }

                collider.BuildShape(collider.Transform.LocalToWorld, out var shape);
                if (shape.Bounds.Intersects(sphere.Bounds) && ShapeSeparation.Between(sphere, shape).Distance <= 0)
                {
                    results.Add(collider);
                }
            }
        }

        return results.Count;
    }

    private static bool Accepts(Collider collider, int layerMask, bool hitTriggers) =>
        (hitTriggers || !collider.IsTrigger) && (layerMask & (1 << collider.Layer)) != 0;
}
