using System.Collections;
using Homeday.Engine.Scenes;
using Homeday.Engine.Timing;

namespace Homeday.Game.behaviours;

/// <summary>
/// Each time it is shown, shows and hides listed objects on a timetable. The times are real
/// seconds, so the timetable keeps running while the game is paused.
/// </summary>
public sealed class EnableObjectAfterDelay : SceneComponent
{
    public List<SceneObject?> EnableObjects = [];

    public float[] EnableTime = [];

    public List<SceneObject?> DisableObjects = [];

    public float[] DisableTime = [];

    public bool isDisabletoEnableobject;

    public SceneObject? ondisableObject;

    protected override void OnEnable()
    {
        Schedule(EnableObjects, EnableTime, true);
        Schedule(DisableObjects, DisableTime, false);
    }

    protected override void OnDisable()
    {
        if (isDisabletoEnableobject && ondisableObject is not null)
        {
            ondisableObject.SetActive(true);
        }
    }

    private void Schedule(List<SceneObject?> objects, float[] times, bool active)
    {
        foreach (var obj in objects)
        {
            if (obj is null || obj.IsDestroyed)
            {
                continue;
            }

            // An object listed twice takes the time of its first entry.
            var position = objects.IndexOf(obj);
            if (position >= times.Length)
            {
                // A list longer than its times would otherwise fail the whole showing.
                World.Log.Warning($"{Name}: no time for '{obj.Name}' at position {position}; left as it is.");
                continue;
            }

            StartRoutine(ManimulatesObject(obj, times[position], active));
        }
    }

    private static IEnumerator ManimulatesObject(SceneObject obj, float time, bool active)
    {
        yield return new WaitForRealSeconds(time);
        obj.SetActive(active);
    }
}
