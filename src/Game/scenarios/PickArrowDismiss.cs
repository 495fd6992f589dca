using Homeday.Engine.Scenes;

namespace Homeday.Game.scenarios;

/// <summary>
/// Takes the arrow over an object away the moment the spot that picks the object up starts its
/// action, rather than when the spot's script later hides the object: the arrow says "pick this
/// up", and once that is under way it no longer tells the truth.
/// </summary>
public sealed class PickArrowDismiss : SceneComponent
{
    private object_handler_kids_mode? picker;

    protected override void Start()
    {
        var marked = Transform.Parent?.SceneObject;
        picker = marked is null ? null : World.Scenes.FindObjectsOfType<object_handler_kids_mode>(includeInactive: true).Find(s => s.object_off == marked);
    }

    protected override void LateUpdate()
    {
        if (picker is { Acting: true })
        {
            SceneObject.SetActive(false);
        }
    }
}
