using System.Collections;
using Homeday.Engine.Physics;
using Homeday.Engine.Scenes;
using Homeday.Engine.Timing;

namespace Homeday.Game.scenarios;

/// <summary>
/// The gift pick-up: walking in offers the pick-up button; a moment later the gift is taken, the
/// item shows and the footprints lead on. Runs once: the volume switches off.
/// </summary>
public sealed class MomTask2 : SceneComponent
{
    /// <summary>Footprints leading on, shown with the item.</summary>
    public SceneObject? Footpair;

    public SceneObject? Itemtohide;

    public SceneObject? pickup_btn;

    /// <summary>The gift lying at the spot.</summary>
    public SceneObject? gift2;

    public SceneObject? Itemtoshow;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.SceneObject.CompareTag(Tags.Player))
        {
            return;
        }

        pickup_btn?.SetActive(true);
        StartRoutine(wait_for_gift());
    }

    private IEnumerator wait_for_gift()
    {
        yield return new WaitForSeconds(0.7);
        GetComponent<BoxCollider>()?.Enabled = false;
        yield return new WaitForSeconds(0.3);
        yield return new WaitForSeconds(0.8);
        gift2?.SetActive(false);
        Itemtoshow?.SetActive(true);
        Footpair?.SetActive(true);
        Itemtohide?.SetActive(false);
    }
}
