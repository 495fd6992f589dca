using System.Collections;
using Homeday.Engine.Physics;
using Homeday.Engine.Scenes;
using Homeday.Engine.Timing;

namespace Homeday.Game.scenarios;

/// <summary>A planting place that takes one visit: 2 s after anything enters, its box volume switches off.</summary>
public sealed class DestroyPlantTrigger : SceneComponent
{
    private const double PlantingSeconds = 2;

    protected override void OnTriggerEnter(Collider other) => StartRoutine(DelayPlanting());

    private IEnumerator DelayPlanting()
    {
        yield return new WaitForSeconds(PlantingSeconds);
        GetComponent<BoxCollider>()?.Enabled = false;
    }
}
