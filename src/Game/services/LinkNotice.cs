using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;

namespace Homeday.Game.services;

/// <summary>
/// Lives for the whole run: when the system could not open a link (no browser), the player is
/// told in the window and shown the address to copy; the opener has logged the failure already.
/// </summary>
public sealed class LinkNotice : SceneComponent
{
    /// <summary>The notice, hidden until a link fails.</summary>
    public SceneObject? panel;

    /// <summary>Where the address is shown.</summary>
    public UiText? address;

    public void OkBtnPressed() => panel?.SetActive(false);

    protected override void Awake() => World.Scenes.Persist(SceneObject);

    protected override void Update()
    {
        // One notice at a time; a second failed link waits for the first to be closed.
        if (panel is { ActiveSelf: true } || !World.App.TryTakeUnopenedUrl(out var url))
        {
            return;
        }

        address?.Text = url;
        panel?.SetActive(true);
    }
}
