using Homeday.Engine;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;

namespace Homeday.Game.state;

/// <summary>
/// Tells the player in the window, not only in the log, while progress is not reaching the disk:
/// an unwritable data directory at start, or saves that begin to fail in play (a full disk). The
/// menu's and the level's notice can be dismissed until saving fails anew; the settings line shows
/// for as long as it fails. It goes away by itself once a save lands again.
/// </summary>
public sealed class SaveProblemNotice : SceneComponent
{
    /// <summary>What shows while saving fails: the notice panel, or the settings line.</summary>
    public SceneObject? shown;

    public UiText? message;

    /// <summary>Whether dismissing hides it (the notice); the settings line stays.</summary>
    public bool dismissable;

    /// <summary>The notice lives for the whole run, over every scene; the settings line belongs to its menu.</summary>
    public bool persistsForTheRun;

    private bool showing;

    /// <summary>The notice's text for this world's data directory.</summary>
    public static string Text(GameWorld world)
    {
        var directory = world.Options.DataDirectory;
        return world.DataDirectoryInUse
            ? $"Progress cannot be saved: {directory} is in use by another copy of the game"
            : $"Progress cannot be saved: {directory} is not writable";
    }

    /// <summary>The notice's close button: hidden (in every scene) until saving fails anew.</summary>
    public void Dismiss()
    {
        World.Store.Writes.Acknowledge();
        Refresh();
    }

    protected override void Start()
    {
        if (persistsForTheRun)
        {
            World.Scenes.Persist(SceneObject);
        }
    }

    protected override void OnEnable()
    {
        showing = shown is { ActiveSelf: true };
        Refresh();
    }

    protected override void Update() => Refresh();

    private void Refresh()
    {
        var writes = World.Store.Writes;
        var show = writes.Failing && !(dismissable && writes.Acknowledged);
        if (show == showing)
        {
            return;
        }

        showing = show;
        if (show && message is not null)
        {
            message.Text = Text(World);
        }

        shown?.SetActive(show);
    }
}
