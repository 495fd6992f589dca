using Homeday.Engine.Scenes;
using Homeday.Game.behaviours;

namespace Homeday.Content.Gameplay;

/// <summary>
/// Enter and Esc in a level: Esc pauses (and resumes), Enter confirms the open dialog. Each key
/// presses the dialog's own button, so it runs exactly what a click runs.
/// </summary>
public static class GameplayKeys
{
    /// <summary>The screens lowest first: the last open screen of the list takes the key.</summary>
    public static void Build(SceneObject driver, IEnumerable<DialogButtons> screens)
    {
        var keys = driver.AddComponent<DialogKeys>();
        foreach (var screen in screens)
        {
            var entry = new DialogKeyScreen(screen.Screen) { Cancel = screen.Cancel };
            if (screen.Submit is { } submit)
            {
                entry.Submit.Add(submit);
            }

            keys.Screens.Add(entry);
        }
    }
}
