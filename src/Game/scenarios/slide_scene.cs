using System.Collections;
using Homeday.Engine.Animation;
using Homeday.Engine.Scenes;

namespace Homeday.Game.scenarios;

/// <summary>The slide and swing: a frame after it is shown, the swing starts and the scene's objects appear.</summary>
public sealed class slide_scene : SceneComponent
{
    public List<SceneObject?> object_on = [];

    /// <summary>Switched on, so its animation plays.</summary>
    public AnimationController? swing;

    protected override void OnEnable() => StartRoutine(wait());

    private IEnumerator wait()
    {
        yield return null;
        swing?.Enabled = true;
        foreach (var obj in object_on)
        {
            obj?.SetActive(true);
        }
    }
}
