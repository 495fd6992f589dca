using System.Collections;
using Homeday.Engine.Scenes;
using Homeday.Engine.Timing;

namespace Homeday.Game.behaviours;

/// <summary>Runs its event list once, a set time after its object is first updated; a button may also run it at once.</summary>
public sealed class TriggerOnStart : SceneComponent
{
    public float delay;

    public SceneEvent eventOnStart = new();

    public void TriggerCustomEvent() => eventOnStart.Invoke();

    protected override void Start() => StartRoutine(TriggerAfterDelay());

    private IEnumerator TriggerAfterDelay()
    {
        yield return new WaitForSeconds(delay);
        TriggerCustomEvent();
    }
}
