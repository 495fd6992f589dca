using Homeday.Engine.Scenes;

namespace Homeday.Engine.Kits;

/// <summary>
/// Walks its object along waypoints at a steady speed of game time, facing the waypoint ahead.
/// Without Loop it stops on the last waypoint and raises ReachedEnd once; with Loop it heads back
/// to the first. Pause and Resume hold and release it where it is; Held is a second hold of its
/// own, so that keeping a distance and waiting for the player never release each other.
/// </summary>
public sealed class PathMover : SceneComponent
{
    public List<Transform> Waypoints { get; set; } = [];

    /// <summary>World units per second.</summary>
    public float Speed { get; set; } = 2f;

    public bool Loop { get; set; }

    public bool FaceTarget { get; set; } = true;

    public SceneEvent ReachedEnd { get; } = new();

    public bool IsPaused { get; private set; }

    /// <summary>Held where it is for a reason of its own, beside Pause.</summary>
    public bool Held { get; set; }

    /// <summary>True once the last waypoint is reached on a path that does not loop.</summary>
    public bool IsFinished { get; private set; }

    /// <summary>Index of the waypoint it is heading for.</summary>
    public int TargetIndex { get; private set; }

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    protected internal override void Update()
    {
        if (IsPaused || Held || IsFinished || Waypoints.Count == 0)
        {
            return;
        }

        var remaining = Speed * World.Clock.DeltaTimeF;

        // Waypoints that lie on top of each other are passed within one frame, but a loop of them
        // is walked at most once per frame.
        for (var hops = 0; remaining > 0 && !IsFinished && hops <= Waypoints.Count; hops++)
        {
            TargetIndex = Math.Clamp(TargetIndex, 0, Waypoints.Count - 1);
            var target = Waypoints[TargetIndex].Position;
            var position = Transform.Position;
            var toTarget = target - position;
            var distance = toTarget.Length();
            if (FaceTarget && distance > 1e-5f)
            {
                Transform.LookAt(target);
            }

            if (distance > remaining)
            {
                Transform.Position = position + (toTarget * (remaining / distance));
                return;
            }

            Transform.Position = target;
            remaining -= distance;
            Advance();
        }
    }

    private void Advance()
    {
        if (TargetIndex + 1 < Waypoints.Count)
        {
            TargetIndex++;
        }
        else if (Loop)
        {
            TargetIndex = 0;
        }
        else
        {
            IsFinished = true;
            ReachedEnd.Invoke();
        }
    }
}
