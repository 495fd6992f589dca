using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Game.level;

namespace Homeday.Content.Gameplay;

/// <summary>The task panel of a gameplay scene: the panel object, its heading and its list view.</summary>
public sealed record TaskPanel(SceneObject Panel, UiText Heading, ListCreator List)
{
    /// <summary>Gives a level's task driver this panel.</summary>
    public void Wire(level_model1 tasks)
    {
        tasks.tasks_panel = Panel;
        tasks.main_heading = Heading;
    }
}
