using System.Numerics;

namespace Homeday.Engine.Physics;

/// <summary>
/// How far apart two shapes are: a signed distance (negative when they overlap, by the depth),
/// the unit normal pointing from the second shape toward the first, and a point where they meet.
/// </summary>
internal readonly record struct Separation(float Distance, Vector3 Normal, Vector3 Point);
