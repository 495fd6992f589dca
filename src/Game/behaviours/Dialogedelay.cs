/*
 * Every enable starts a routine that waits 4.5 seconds and then deactivates this component's own
 * object, so the next activation begins a new countdown.
 */
using System.Collections;
using Homeday.Engine.Scenes;
using Homeday.Engine.Timing;

namespace Homeday.Game.behaviours;

/// <summary>Hides a speech bubble 4.5 s after each showing.</summary>
public sealed class Dialogedelay : SceneComponent
{
    private const float ShowFor = 4.5f;

    protected override void OnEnable() => StartRoutine(Dialoge_Delay());

    private IEnumerator Dialoge_Delay()
    {
        yield return new WaitForSeconds(ShowFor);
        SceneObject.SetActive(false);
    }
}
