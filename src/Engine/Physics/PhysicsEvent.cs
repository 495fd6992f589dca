using System.Numerics;

namespace Homeday.Engine.Physics;

/// <summary>A callback due to both colliders of a pair; Normal points from B toward A.</summary>
internal readonly record struct PhysicsEvent(PhysicsEventKind Kind, Collider A, Collider B, Vector3 Point, Vector3 Normal);
