using System.Collections;
using Homeday.Engine.Physics;
using Homeday.Engine.Scenes;
using Homeday.Engine.Timing;

namespace Homeday.Game.scenarios;

/// <summary>
/// Walking in plays the pick-up cut scene, swaps the lying baby for the held one halfway through,
/// then shows the next spot and removes itself.
/// </summary>
public sealed class babypickuptriggernew : SceneComponent
{
    /// <summary>The baby lying down.</summary>
    public SceneObject? baby_pickup;

    /// <summary>The baby held or placed.</summary>
    public SceneObject? baby_drop;

    public SceneObject? Cut_Scene;

    public SceneObject? next_trigger;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.CompareTag(Tags.Player))
        {
            StartRoutine(babypickup());
        }
    }

    private IEnumerator babypickup()
    {
        Cut_Scene?.SetActive(true);
        yield return new WaitForSeconds(2);
        baby_drop?.SetActive(true);
        baby_pickup?.SetActive(false);
        yield return new WaitForSeconds(4);
        Cut_Scene?.SetActive(false);
        next_trigger?.SetActive(true);
        SceneObject.Destroy();
    }
}
