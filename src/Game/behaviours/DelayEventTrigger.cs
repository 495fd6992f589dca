using System.Collections;
using Homeday.Engine.Scenes;
using Homeday.Engine.Timing;

namespace Homeday.Game.behaviours;

/// <summary>Runs its event list a caller-given time after each call; overlapping calls each fire.</summary>
public sealed class DelayEventTrigger : SceneComponent
{
    public SceneEvent DelayEvent = new();

    public void TriggerDelayEvent(float f) => StartRoutine(TriggerAfterTime(f));

    private IEnumerator TriggerAfterTime(float f)
    {
        yield return new WaitForSeconds(f);
        DelayEvent.Invoke();
    }
}
