using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;

namespace Homeday.Game.behaviours;

/// <summary>
/// One screen or overlay the keyboard can work: while <see cref="Screen"/> is open, Enter presses the
/// first shown button of <see cref="Submit"/> and Esc presses <see cref="Cancel"/>.
/// </summary>
public sealed class DialogKeyScreen(SceneObject screen)
{
    public SceneObject Screen { get; } = screen;

    /// <summary>Candidates in order; screens that swap their continue button list both.</summary>
    public List<UiButton> Submit { get; } = [];

    public UiButton? Cancel { get; set; }
}
