using System.Collections;
using Homeday.Engine.Scenes;
using Homeday.Engine.Timing;

namespace Homeday.Game.behaviours;

/// <summary>Hides its own object a configured time after each showing.</summary>
public sealed class disable_an_object : SceneComponent
{
    public float wait;

    protected override void OnEnable() => StartRoutine(wait_to_disable());

    private IEnumerator wait_to_disable()
    {
        yield return new WaitForSeconds(wait);
        SceneObject.SetActive(false);
    }
}
