using Homeday.Engine.Scenes;
using Homeday.Game.level;

namespace Homeday.Game.scenarios;

/// <summary>
/// Shows a button spot's floor marker only while the spot is the one its level's task driver
/// expects next, so the player sees where to go and a spot that is not due shows nothing. The
/// marker follows the driver's progress signal while the spot is shown.
/// </summary>
public sealed class DueSpotMarker : SceneComponent
{
    public object_handler_kids_mode? spot;

    public SceneObject? marker;

    /// <summary>The task driver of the spot's level.</summary>
    public level_model1? tasks;

    private Action? refresh;

    protected override void OnEnable()
    {
        refresh ??= Refresh;
        tasks?.ProgressChanged.AddListener(refresh);
        Refresh();
    }

    protected override void OnDisable()
    {
        if (refresh is not null)
        {
            tasks?.ProgressChanged.RemoveListener(refresh);
        }
    }

    private void Refresh()
    {
        if (spot is null || marker is null)
        {
            return;
        }

        var due = tasks is not null && tasks.present_task == spot.task_num;
        if (marker.ActiveSelf != due)
        {
            marker.SetActive(due);
        }
    }
}
