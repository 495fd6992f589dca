using System.Collections;
using Homeday.Engine.Scenes;
using Homeday.Engine.Timing;

namespace Homeday.Game.behaviours;

/// <summary>Hides a hint a configured game time after each showing, so a pause keeps it on screen.</summary>
public sealed class fade_hint : SceneComponent
{
    public float wait1;

    protected override void OnEnable() => StartRoutine(wait());

    private IEnumerator wait()
    {
        yield return new WaitForSeconds(wait1);
        SceneObject.SetActive(false);
    }
}
