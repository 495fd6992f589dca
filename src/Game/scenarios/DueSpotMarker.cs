using Homeday.Engine.Scenes;
using Homeday.Game.level;

namespace Homeday.Game.scenarios;

/// <summary>
/// Shows a button spot's floor marker only while the spot is the one the task driver expects next,
/// so the player sees where to go and a spot that is not due shows nothing.
/// </summary>
public sealed class DueSpotMarker : SceneComponent
{
    public object_handler_kids_mode? spot;

    public SceneObject? marker;

    protected override void Update()
    {
        if (spot is null || marker is null)
        {
            return;
        }

        var due = level_model1.instance_level_model is { } tasks && tasks.present_task == spot.task_num;
        if (marker.ActiveSelf != due)
        {
            marker.SetActive(due);
        }
    }
}
