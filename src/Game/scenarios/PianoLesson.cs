using System.Collections;
using Homeday.Engine.Scenes;
using Homeday.Engine.Timing;
using Homeday.Engine.Ui;

namespace Homeday.Game.scenarios;

/// <summary>
/// A little tune to play on the on-screen keyboard: the key due next carries a marker; pressing
/// it moves the marker on (any other key just sounds). When the last note has rung out a little the
/// keyboard closes and what comes after (the finish spot) appears.
/// </summary>
public sealed class PianoLesson : SceneComponent
{
    /// <summary>The key buttons, each with its marker as its last child.</summary>
    public List<UiButton> keys = [];

    /// <summary>The tune: indices into <see cref="keys"/>, in order.</summary>
    public List<int> tune = [];

    /// <summary>The keyboard panel, hidden when the tune is done.</summary>
    public SceneObject? keyboard;

    /// <summary>Shown when the tune is done.</summary>
    public SceneObject? after;

    /// <summary>Counts the notes of the tune played so far.</summary>
    public UiText? progress;

    /// <summary>Seconds the last note rings before the keyboard closes (closing silences its keys).</summary>
    public float closeDelay = 1.2f;

    private int played;

    /// <summary>Bound to every key, after the note itself.</summary>
    public void KeyPressed(UiButton key)
    {
        if (played >= tune.Count || keys.IndexOf(key) != tune[played])
        {
            return;
        }

        Mark(played, false);
        played++;
        ShowProgress();
        if (played < tune.Count)
        {
            Mark(played, true);
            return;
        }

        StartRoutine(Close());
    }

    protected override void OnEnable()
    {
        played = 0;
        for (var i = 0; i < keys.Count; i++)
        {
            keys[i].SceneObject.GetChild(keys[i].SceneObject.ChildCount - 1).SetActive(false);
        }

        ShowProgress();
        if (tune.Count > 0)
        {
            Mark(0, true);
        }
    }

    private IEnumerator Close()
    {
        yield return new WaitForSeconds(closeDelay);
        after?.SetActive(true);
        keyboard?.SetActive(false);
    }

    private void Mark(int note, bool shown)
    {
        var key = keys[tune[note]].SceneObject;
        key.GetChild(key.ChildCount - 1).SetActive(shown);
    }

    private void ShowProgress() => progress?.Text = $"Notes {played}/{tune.Count}";
}
