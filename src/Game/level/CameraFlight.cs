using System.Numerics;
using Homeday.Engine.Scenes;

namespace Homeday.Game.level;

/// <summary>Flies its object through waypoints over a duration, looking at a point, each time it is shown (cut-scene cameras).</summary>
public sealed class CameraFlight : SceneComponent
{
    public List<Vector3> waypoints = [];

    public Vector3 lookAt;

    /// <summary>Seconds of game time for the whole path.</summary>
    public float duration = 6;

    private double elapsed;

    protected override void OnEnable()
    {
        elapsed = 0;
        Place();
    }

    protected override void LateUpdate()
    {
        elapsed += World.Clock.DeltaTime;
        Place();
    }

    private void Place()
    {
        if (waypoints.Count == 0)
        {
            return;
        }

        var progress = duration > 0 ? Math.Clamp((float)(elapsed / duration), 0f, 1f) : 1f;
        var along = progress * (waypoints.Count - 1);
        var from = Math.Min((int)along, waypoints.Count - 1);
        var to = Math.Min(from + 1, waypoints.Count - 1);
        var eased = SmoothStep(along - from);
        Transform.Position = Vector3.Lerp(waypoints[from], waypoints[to], eased);
        Transform.LookAt(lookAt);
    }

    private static float SmoothStep(float t) => t * t * (3f - (2f * t));
}
