using System.Collections;
using Homeday.Engine.Physics;
using Homeday.Engine.Scenes;
using Homeday.Engine.Timing;

namespace Homeday.Game.scenarios;

/// <summary>A spot that swaps one item for another a moment after the parent walks in; every entry swaps again.</summary>
public sealed class MomTask1 : SceneComponent
{
    public SceneObject? Itemtohide;

    public SceneObject? Itemtoshow;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.CompareTag(Tags.Player))
        {
            StartRoutine(wait_for_swap());
        }
    }

    private IEnumerator wait_for_swap()
    {
        yield return new WaitForSeconds(0.7);
        yield return new WaitForSeconds(0.3);
        Itemtohide?.SetActive(false);
        yield return new WaitForSeconds(0.4);
        Itemtoshow?.SetActive(true);
    }
}
