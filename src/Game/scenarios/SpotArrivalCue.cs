using System.Numerics;
using Homeday.Engine.Physics;
using Homeday.Engine.Scenes;
using Homeday.Engine.Tweens;

namespace Homeday.Game.scenarios;

/// <summary>
/// A small sign that the player has arrived: when the player walks into the spot while its ring
/// shows, the ring swells and settles back once.
/// </summary>
public sealed class SpotArrivalCue : SceneComponent
{
    private const float Swell = 1.35f;
    private const double HalfPop = 0.15;

    /// <summary>The spot's ring.</summary>
    public SceneObject? marker;

    protected override void OnTriggerEnter(Collider other)
    {
        if (marker is not { ActiveInHierarchy: true } || !other.SceneObject.CompareTag(Tags.Player))
        {
            return;
        }

        var ring = marker.Transform;
        World.Tweens.Kill(ring);
        ring.LocalScale = Vector3.One;
        World.Tweens.ScaleTo(ring, new Vector3(Swell, 1, Swell), HalfPop).SetLoops(2, LoopType.Yoyo);
    }
}
