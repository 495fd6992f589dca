using System.Collections;
using Homeday.Engine.Scenes;
using Homeday.Engine.Timing;
using Homeday.Engine.Ui;

namespace Homeday.Game.scenarios;

/// <summary>The doctor's two-line talk, typed into two speech boxes in turn each time it is shown.</summary>
public sealed class Doctor_convo : SceneComponent
{
    private const double BetweenLines = 1;

    /// <summary>Entries 0 and 1 are typed, the first into <see cref="speech"/>, the second into <see cref="speech1"/>.</summary>
    public List<string> dialogues = [];

    public UiText? speech;

    public UiText? speech1;

    /// <summary>The first speech box.</summary>
    public SceneObject? dialogue;

    /// <summary>The second speech box.</summary>
    public SceneObject? dialogue1;

    protected override void OnEnable() => StartRoutine(wait());

    private IEnumerator wait()
    {
        dialogue?.SetActive(true);
        foreach (var step in LineTyping.Type(Line(0), speech, World.Clock))
        {
            yield return step;
        }

        yield return new WaitForSeconds(BetweenLines);
        dialogue?.SetActive(false);
        dialogue1?.SetActive(true);
        foreach (var step in LineTyping.Type(Line(1), speech1, World.Clock))
        {
            yield return step;
        }
    }

    /// <summary>A line the scene left out is typed as nothing, so the talk still moves on.</summary>
    private string Line(int index) => index < dialogues.Count ? dialogues[index] : string.Empty;
}
