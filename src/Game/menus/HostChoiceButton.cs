using Homeday.Engine.Platform;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;

namespace Homeday.Game.menus;

/// <summary>
/// A button that steps one of the host's preferences to its next choice and shows the one in force,
/// also when the host changed it meanwhile (a key that toggles full screen).
/// </summary>
public sealed class HostChoiceButton : SceneComponent
{
    public HostSetting setting = null!;

    public UiText caption = null!;

    private int shown = -1;

    /// <summary>Bound to the button: the next choice, round to the first after the last.</summary>
    public void Step()
    {
        setting.Choose((setting.Current() + 1) % setting.Choices.Count);
        Refresh();
    }

    protected override void OnEnable()
    {
        shown = -1;
        Refresh();
    }

    protected override void Update() => Refresh();

    private void Refresh()
    {
        var current = setting.Current();
        if (current == shown)
        {
            return;
        }

        shown = current;
        caption.Text = current >= 0 && current < setting.Choices.Count ? setting.Choices[current] : "?";
    }
}
