using System.Collections;
using Homeday.Engine.Scenes;
using Homeday.Engine.Timing;

namespace Homeday.Game.behaviours;

/// <summary>Runs its event list a configured time after each call.</summary>
public sealed class DelayTriggerEvent : SceneComponent
{
    public float delay;

    public SceneEvent DelayEvent = new();

    public void TriggerDelayEvent() => StartRoutine(DelayRoutine());

    private IEnumerator DelayRoutine()
    {
        yield return new WaitForSeconds(delay);
        DelayEvent.Invoke();
    }
}
