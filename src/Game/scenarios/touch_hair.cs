using System.Collections;
using System.Numerics;
using Homeday.Engine.Audio;
using Homeday.Engine.Scenes;
using Homeday.Engine.Timing;
using Homeday.Engine.Ui;
using Homeday.Game.level;

namespace Homeday.Game.scenarios;

/// <summary>
/// Stroking the child's hair: every drag event on the area fills five bars a little, the last one
/// twice as fast; when all are full the clip plays and the level completes.
/// </summary>
public sealed class touch_hair : SceneComponent
{
    private const float Step = 0.001f;
    private const float LastBarStep = 0.002f;
    private const double HandSeconds = 2.9;
    private const float CompletionDelay = 2.2f;

    /// <summary>The five bars, filled 0 to 1 by dragging.</summary>
    public UiImage?[] filler = new UiImage?[5];

    /// <summary>A hint hand, shown for a moment each time the area opens.</summary>
    public SceneObject? hand;

    public SoundSource? Audio_Source;

    /// <summary>Played when all bars are full.</summary>
    public SoundClip? my_clip;

    /// <summary>Played when the area opens, where set.</summary>
    public SoundClip? voice_over;

    /// <summary>The drag handler: bound to the area's drag events, each with the pointer's movement.</summary>
    public void OnDrag(Vector2 delta)
    {
        for (var i = 0; i < filler.Length; i++)
        {
            filler[i]?.FillAmount += i == filler.Length - 1 ? LastBarStep : Step;
        }

        if (AllFull())
        {
            Audio_Source?.PlayOneShot(my_clip);
            Gameplay_Script_Handler.gsh?.level_complete_dailoug(CompletionDelay);
        }
    }

    protected override void OnEnable()
    {
        if (voice_over is not null)
        {
            Audio_Source?.PlayOneShot(voice_over);
        }

        hand?.SetActive(true);
        StartRoutine(wait_for_hand());
    }

    private IEnumerator wait_for_hand()
    {
        yield return new WaitForSeconds(HandSeconds);
        hand?.SetActive(false);
    }

    // Exactly 1: the fill clamps there, and the single-precision sums stop just short of it one step early.
    private bool AllFull()
    {
        foreach (var bar in filler)
        {
            if (bar is null || bar.FillAmount != 1f)
            {
                return false;
            }
        }

        return true;
    }
}
