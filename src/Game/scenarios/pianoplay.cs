using System.Collections;
using Homeday.Engine.Physics;
using Homeday.Engine.Scenes;
using Homeday.Engine.Timing;

namespace Homeday.Game.scenarios;

/// <summary>The spot in front of the piano: footprints lead to it, and arriving there brings up what comes next.</summary>
public sealed class pianoplay : SceneComponent
{
    private const double FootprintsOffSeconds = 0.5;

    /// <summary>Footprint markers leading to the piano.</summary>
    public SceneObject? Footprints;

    /// <summary>The spot's yellow marker, hidden on arrival.</summary>
    public SceneObject? triggeryellow;

    /// <summary>Hidden on arrival.</summary>
    public SceneObject? Plantsinhand;

    /// <summary>The next spot, shown after arrival.</summary>
    public SceneObject? Nexttrigger;

    protected override void Start() => Footprints?.SetActive(true);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.CompareTag(Tags.Player))
        {
            StartRoutine(delayedBoxOff());
        }
    }

    private IEnumerator delayedBoxOff()
    {
        triggeryellow?.SetActive(false);
        Plantsinhand?.SetActive(false);
        yield return new WaitForSeconds(FootprintsOffSeconds);
        Footprints?.SetActive(false);
        Nexttrigger?.SetActive(true);
    }
}
