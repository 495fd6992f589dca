using Homeday.Engine.Scenes;

namespace Homeday.Game.level;

/// <summary>
/// On the car's controls: while they are shown, the on-screen controls that only walk are put
/// away, whichever button group is shown around them (a resume while driving shows them all), so
/// nothing walking-only sits over the pedals or adds to the car's axes. Leaving the car brings the
/// stick and sprint back; an offered action is not brought back, its spot offers it anew.
/// </summary>
public sealed class WalkingOnlyControls : SceneComponent
{
    /// <summary>Put away while driving and back afterwards: the joystick and sprint.</summary>
    public List<SceneObject> walking = [];

    /// <summary>Put away while driving only: the action button a spot offered before the car took over.</summary>
    public List<SceneObject> offers = [];

    protected override void OnEnable()
    {
        SetAll(walking, false);
        SetAll(offers, false);
    }

    protected override void OnDisable() => SetAll(walking, true);

    private static void SetAll(List<SceneObject> objects, bool shown)
    {
        foreach (var obj in objects)
        {
            obj.SetActive(shown);
        }
    }
}
