using System.Numerics;
using Homeday.Engine.Kits;
using Homeday.Engine.Scenes;

namespace Homeday.Game.level;

/// <summary>
/// Keeps a traffic car from driving into whatever is ahead in its lane: another traffic car (the
/// cars beside it under the same parent) or the player's car, wherever it stands or however it is
/// turned. While one of them is within the gap ahead, the car's path mover is held; it goes on
/// once the way is clear. A car in the lane beside does not hold it, so the player can pass.
/// </summary>
public sealed class TrafficSpacing : SceneComponent
{
    /// <summary>Metres of free road kept ahead of the bumper.</summary>
    public float gap = 1.5f;

    /// <summary>Half the car's length and width.</summary>
    public Vector2 halfSize = new(0.85f, 1.7f);

    /// <summary>Half the length and width of the player's car.</summary>
    public Vector2 playerHalfSize = new(0.95f, 2.1f);

    /// <summary>Room kept between the sides of two cars for them to count as in the same lane.</summary>
    public float sideClearance = 0.4f;

    private readonly List<Transform> players = [];
    private PathMover? mover;

    protected override void Start()
    {
        mover = GetComponent<PathMover>();
        foreach (var car in World.Scenes.FindObjectsOfType<CarController>())
        {
            players.Add(car.Transform);
        }
    }

    protected override void Update()
    {
        if (mover is null)
        {
            return;
        }

        mover.Held = SomethingAhead();
    }

    private bool SomethingAhead()
    {
        var parent = Transform.Parent;
        if (parent is not null)
        {
            for (var i = 0; i < parent.ChildCount; i++)
            {
                var other = parent.GetChild(i);
                if (other != Transform && other.SceneObject.ActiveInHierarchy && other.SceneObject.GetComponent<TrafficSpacing>() is not null && InTheWay(other, halfSize))
                {
                    return true;
                }
            }
        }

        foreach (var player in players)
        {
            if (player.SceneObject.ActiveInHierarchy && InTheWay(player, playerHalfSize))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>True when the other car's box, as it is turned, reaches into the stretch of lane just ahead.</summary>
    private bool InTheWay(Transform other, Vector2 otherHalf)
    {
        var forward = Flat(Transform.Forward);
        var right = new Vector3(forward.Z, 0, -forward.X);
        var otherForward = Flat(other.Forward);
        var otherRight = new Vector3(otherForward.Z, 0, -otherForward.X);
        var offset = other.Position - Transform.Position;
        var ahead = Vector3.Dot(offset, forward);
        var side = Vector3.Dot(offset, right);

        // The other box's reach along this car's forward and sideways axes.
        var reachAhead = (MathF.Abs(Vector3.Dot(otherForward, forward)) * otherHalf.Y) + (MathF.Abs(Vector3.Dot(otherRight, forward)) * otherHalf.X);
        var reachSide = (MathF.Abs(Vector3.Dot(otherForward, right)) * otherHalf.Y) + (MathF.Abs(Vector3.Dot(otherRight, right)) * otherHalf.X);
        return ahead > 0
            && ahead - reachAhead < halfSize.Y + gap
            && MathF.Abs(side) < halfSize.X + reachSide + sideClearance;
    }

    private static Vector3 Flat(Vector3 v)
    {
        var flat = v with { Y = 0 };
        return flat.LengthSquared() > 1e-8f ? Vector3.Normalize(flat) : Vector3.UnitZ;
    }
}
