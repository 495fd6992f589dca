using System.Globalization;
using System.Numerics;
using Homeday.Engine.Kits;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;

namespace Homeday.Game.level;

/// <summary>
/// Shows the way for as long as the car is driven: an arrow over the car pointing along the road
/// to the next target (a bay or a checkpoint), the distance to it in metres, the drive's
/// instruction, and, with several checkpoints, how many are passed. The road is a line of points;
/// each target is reached at the point nearest to it. A target counts as passed once it has been
/// shown and has hidden itself again.
/// </summary>
public sealed class WayFinder : SceneComponent
{
    /// <summary>Metres along the road ahead of the car that the arrow points to.</summary>
    private const float LookAhead = 9f;

    public CarController? car;

    /// <summary>The arrow over the car; its forward axis is the way.</summary>
    public Transform? arrow;

    public float arrowHeight = 3f;

    /// <summary>How far the arrow's face is tipped towards the camera (the tangent of the angle).</summary>
    public float faceTilt = 0.7f;

    /// <summary>Everything shown only while driving: the arrow and the readouts.</summary>
    public List<SceneObject> shownWhileDriving = [];

    public UiText? distanceText;

    /// <summary>"Checkpoints n/m", when the drive has checkpoints.</summary>
    public UiText? checkpointText;

    /// <summary>The checkpoints counted by <see cref="checkpointText"/>.</summary>
    public List<SceneObject> checkpoints = [];

    /// <summary>The road to drive, in order, from the car's start to the last target.</summary>
    public List<Vector3> road = [];

    /// <summary>The bays and checkpoints in the order they are driven to.</summary>
    public List<SceneObject> targets = [];

    // The distance line for each whole number of metres, made the first time it is shown: the line
    // changes every few frames while the player moves, and is then looked up rather than made again.
    private static readonly string?[] DistanceLines = new string?[1000];

    private readonly List<int> targetPoints = [];
    private readonly List<bool> seen = [];
    private int lastShownDistance = -1;
    private int lastShownPassed = -1;
    private bool? showing;

    /// <summary>The target the arrow leads to now, or null once every one is passed.</summary>
    public SceneObject? CurrentTarget => Current() is var i and >= 0 ? targets[i] : null;

    protected override void Start()
    {
        foreach (var target in targets)
        {
            targetPoints.Add(NearestPoint(target.Transform.Position));
            seen.Add(false);
        }

        Show(false);
    }

    protected override void LateUpdate()
    {
        if (car is null || road.Count < 2)
        {
            return;
        }

        for (var i = 0; i < targets.Count; i++)
        {
            seen[i] |= targets[i].ActiveInHierarchy;
        }

        var current = Current();
        var driving = car.CanDrive && current >= 0;
        Show(driving);
        if (!driving)
        {
            return;
        }

        var position = car.Transform.Position with { Y = 0 };
        var (segment, along) = Nearest(position, targetPoints[current]);
        var goal = targets[current].Transform.Position with { Y = 0 };
        var ahead = PointAlong(segment, along + LookAhead, targetPoints[current]);
        var toGoal = Vector3.Distance(position, goal);
        var aim = toGoal < LookAhead ? goal : ahead;
        // Never less than the straight line: past a turning, the metres grow as the car strays.
        var alongRoad = RoadLength(segment, along, targetPoints[current]) + Vector3.Distance(road[targetPoints[current]], goal);
        var remaining = toGoal < LookAhead ? toGoal : MathF.Max(toGoal, alongRoad);

        if (arrow is not null)
        {
            arrow.Position = car.Transform.Position + (Vector3.UnitY * arrowHeight);
            var way = aim - position;
            if (way.LengthSquared() > 1e-4f)
            {
                arrow.Rotation = Facing(Vector3.Normalize(way), arrow.Position);
            }
        }

        ShowDistance((int)MathF.Round(remaining));
        ShowCheckpoints();
    }

    /// <summary>
    /// The arrow lies in a plane tipped towards the camera, so it is read face on: pointing away it
    /// rises, pointing back towards the camera it dips, pointing aside it rolls. Its heading on the
    /// ground is the way's.
    /// </summary>
    private Quaternion Facing(Vector3 way, Vector3 at)
    {
        var normal = Vector3.UnitY;
        if (World.Rendering.ActiveCamera() is { } camera)
        {
            var toCamera = (camera.Transform.Position - at) with { Y = 0 };
            if (toCamera.LengthSquared() > 1e-4f)
            {
                normal = Vector3.Normalize(Vector3.UnitY + (Vector3.Normalize(toCamera) * faceTilt));
            }
        }

        var forward = way - (normal * Vector3.Dot(way, normal));
        if (forward.LengthSquared() < 1e-6f)
        {
            return Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(way.X, way.Z));
        }

        forward = Vector3.Normalize(forward);
        var right = Vector3.Cross(normal, forward);
        var basis = new Matrix4x4(
            right.X, right.Y, right.Z, 0,
            normal.X, normal.Y, normal.Z, 0,
            forward.X, forward.Y, forward.Z, 0,
            0, 0, 0, 1);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
    }

    private int Current()
    {
        for (var i = 0; i < targets.Count && i < seen.Count; i++)
        {
            if (!(seen[i] && !targets[i].ActiveSelf))
            {
                return i;
            }
        }

        return -1;
    }

    private void Show(bool on)
    {
        if (showing == on)
        {
            return;
        }

        // Shown again, the readouts are written afresh.
        showing = on;
        lastShownDistance = -1;
        lastShownPassed = -1;
        foreach (var shown in shownWhileDriving)
        {
            shown.SetActive(on);
        }
    }

    private void ShowDistance(int metres)
    {
        if (distanceText is null || metres == lastShownDistance)
        {
            return;
        }

        lastShownDistance = metres;
        distanceText.Text = DistanceLine(metres);
    }

    private static string DistanceLine(int metres)
    {
        if (metres < 0 || metres >= DistanceLines.Length)
        {
            return metres.ToString(CultureInfo.InvariantCulture) + " m";
        }

        return DistanceLines[metres] ??= metres.ToString(CultureInfo.InvariantCulture) + " m";
    }

    private void ShowCheckpoints()
    {
        if (checkpointText is null)
        {
            return;
        }

        var passed = 0;
        foreach (var checkpoint in checkpoints)
        {
            passed += checkpoint.ActiveSelf ? 0 : 1;
        }

        if (passed != lastShownPassed)
        {
            lastShownPassed = passed;
            checkpointText.Text = "Checkpoints " + passed.ToString(CultureInfo.InvariantCulture) + "/" + checkpoints.Count.ToString(CultureInfo.InvariantCulture);
        }
    }

    private int NearestPoint(Vector3 at)
    {
        var best = 0;
        for (var i = 1; i < road.Count; i++)
        {
            if (Vector3.DistanceSquared(road[i] with { Y = 0 }, at with { Y = 0 }) < Vector3.DistanceSquared(road[best] with { Y = 0 }, at with { Y = 0 }))
            {
                best = i;
            }
        }

        return best;
    }

    /// <summary>The road segment nearest the point (up to the target's point) and how far along it the point lies.</summary>
    private (int Segment, float Along) Nearest(Vector3 at, int upTo)
    {
        var bestSegment = 0;
        var bestAlong = 0f;
        var bestDistance = float.MaxValue;
        for (var i = 0; i < Math.Min(upTo, road.Count - 1); i++)
        {
            var from = road[i] with { Y = 0 };
            var span = (road[i + 1] with { Y = 0 }) - from;
            var length = span.Length();
            var t = length > 1e-4f ? Math.Clamp(Vector3.Dot(at - from, span) / length, 0, length) : 0;
            var distance = Vector3.DistanceSquared(at, from + (span * (t / MathF.Max(length, 1e-4f))));
            if (distance < bestDistance)
            {
                (bestSegment, bestAlong, bestDistance) = (i, t, distance);
            }
        }

        return (bestSegment, bestAlong);
    }

    private Vector3 PointAlong(int segment, float along, int upTo)
    {
        for (var i = segment; i < upTo; i++)
        {
            var from = road[i] with { Y = 0 };
            var span = (road[i + 1] with { Y = 0 }) - from;
            var length = span.Length();
            if (along <= length)
            {
                return from + (span * (along / MathF.Max(length, 1e-4f)));
            }

            along -= length;
        }

        return road[upTo] with { Y = 0 };
    }

    private float RoadLength(int segment, float along, int upTo)
    {
        var total = -along;
        for (var i = segment; i < upTo; i++)
        {
            total += Vector3.Distance(road[i] with { Y = 0 }, road[i + 1] with { Y = 0 });
        }

        return MathF.Max(0, total);
    }
}
