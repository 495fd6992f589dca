using System.Collections;
using Homeday.Engine.Physics;
using Homeday.Engine.Scenes;
using Homeday.Engine.Timing;

namespace Homeday.Game.scenarios;

/// <summary>A spot that shows one item a second after the parent walks in. Runs once: the volume switches off.</summary>
public sealed class MomTask3 : SceneComponent
{
    public SceneObject? Itemtoshow;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.CompareTag(Tags.Player))
        {
            StartRoutine(wait_for_show());
        }
    }

    private IEnumerator wait_for_show()
    {
        yield return new WaitForSeconds(0.7);
        GetComponent<BoxCollider>()?.Enabled = false;
        yield return new WaitForSeconds(0.3);
        Itemtoshow?.SetActive(true);
    }
}
