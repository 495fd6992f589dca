using System.Collections;
using Homeday.Engine.Audio;
using Homeday.Engine.Scenes;
using Homeday.Engine.Timing;
using Homeday.Engine.Ui;

namespace Homeday.Game.scenarios;

/// <summary>
/// A story read aloud: six passages in turn, each typed into the caption box while its voice clip
/// plays, then a second's pause. The clips are not waited for.
/// </summary>
public sealed class story_scene : SceneComponent
{
    private const int Passages = 6;
    private const double AfterPassage = 1;

    /// <summary>The passages, in reading order.</summary>
    public List<string> story = [];

    /// <summary>One voice clip per passage.</summary>
    public List<SoundClip?> voiceoverClips = [];

    /// <summary>Cleared before the even passages.</summary>
    public UiText? speech;

    /// <summary>Cleared before the odd passages.</summary>
    public UiText? speech1;

    /// <summary>The caption the passages are typed into.</summary>
    public UiText? bottom_speech;

    /// <summary>The caption box, shown with the first passage.</summary>
    public SceneObject? bottom_dialogue;

    public SoundSource? audiosos;

    protected override void OnEnable() => StartRoutine(wait());

    private IEnumerator wait()
    {
        // A shorter list reads what it has rather than failing part-way.
        for (var k = 0; k < Passages && k < story.Count; k++)
        {
            (k % 2 == 0 ? speech : speech1)?.Text = string.Empty;
            if (k < voiceoverClips.Count && voiceoverClips[k] is { } clip)
            {
                audiosos?.PlayOneShot(clip);
            }

            if (k == 0)
            {
                bottom_dialogue?.SetActive(true);
            }

            foreach (var step in LineTyping.Type(story[k], bottom_speech, World.Clock))
            {
                yield return step;
            }

            yield return new WaitForSeconds(AfterPassage);
        }
    }
}
