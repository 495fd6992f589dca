using System.Collections;
using Homeday.Engine.Scenes;
using Homeday.Engine.Timing;

namespace Homeday.Game.scenarios;

/// <summary>Swaps the lying baby for the held one when its button or animation event fires, then removes itself.</summary>
public sealed class babypickuptrigger : SceneComponent
{
    /// <summary>The baby lying down.</summary>
    public SceneObject? baby_pickup;

    /// <summary>The baby held or placed.</summary>
    public SceneObject? baby_drop;

    public void Pickupsit() => StartRoutine(babypickup());

    private IEnumerator babypickup()
    {
        yield return new WaitForSeconds(0.7);
        baby_pickup?.SetActive(false);
        yield return new WaitForSeconds(0.5);
        baby_drop?.SetActive(true);
        SceneObject.Destroy();
    }
}
