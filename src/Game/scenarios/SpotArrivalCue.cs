using System.Collections;
using System.Numerics;
using Homeday.Engine.Physics;
using Homeday.Engine.Scenes;
using Homeday.Engine.Timing;

namespace Homeday.Game.scenarios;

/// <summary>
/// A small sign that the player has arrived: when the player walks into the spot while its ring
/// shows, the ring swells, then gathers in under her feet, out of the way of what happens there
/// (the action, a close-up); walking out again brings it back.
/// </summary>
public sealed class SpotArrivalCue : SceneComponent
{
    private const float Swell = 1.35f;
    private const double SwellSeconds = 0.15;
    private const double GatherSeconds = 0.25;
    private static readonly Vector3 Gathered = new(0.001f);
    private static readonly WaitForSeconds SwellTime = new(SwellSeconds);

    /// <summary>The spot's ring.</summary>
    public SceneObject? marker;

    private Routine? pop;

    protected override void OnTriggerEnter(Collider other)
    {
        if (marker is { ActiveInHierarchy: true } && other.SceneObject.CompareTag(Tags.Player))
        {
            StopRoutine(pop);
            pop = StartRoutine(Pop(marker.Transform));
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (marker is not null && other.SceneObject.CompareTag(Tags.Player))
        {
            StopRoutine(pop);
            World.Tweens.Kill(marker.Transform);
            World.Tweens.ScaleTo(marker.Transform, Vector3.One, SwellSeconds);
        }
    }

    private IEnumerator Pop(Transform ring)
    {
        World.Tweens.Kill(ring);
        ring.LocalScale = Vector3.One;
        World.Tweens.ScaleTo(ring, new Vector3(Swell, 1, Swell), SwellSeconds);
        yield return SwellTime;
        World.Tweens.ScaleTo(ring, Gathered, GatherSeconds);
    }
}
