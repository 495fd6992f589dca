using System.Numerics;

namespace Homeday.Engine.Physics;

/// <summary>
/// A solid contact as told to one side: the other collider, where they touch and the normal of the
/// touch, pointing from Other toward Self.
/// </summary>
public readonly record struct Contact(Collider Self, Collider Other, Vector3 Point, Vector3 Normal);
