using Homeday.Engine.Scenes;

namespace Homeday.Game.level;

/// <summary>Slides in the level's first hint once, when the player gets the movement controls (after the objective is confirmed).</summary>
public sealed class HintOnPlayStart : SceneComponent
{
    protected override void Update()
    {
        if (Gameplay_Script_Handler.gsh?.gp_2 is { ActiveInHierarchy: true } && level_model1.instance_level_model is { } tasks)
        {
            tasks.ShowTask();
            Enabled = false;
        }
    }
}
