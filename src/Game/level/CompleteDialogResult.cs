using System.Collections;
using System.Globalization;
using Homeday.Engine.Audio;
using Homeday.Engine.Scenes;
using Homeday.Engine.Timing;
using Homeday.Engine.Ui;
using Homeday.Game.state;

namespace Homeday.Game.level;

/// <summary>
/// What the level-complete dialog says about this visit: the stars earned, filled one by one with
/// a rising note; the line that tells what would earn the next star; what the level paid, apart
/// from the balance; and what the doubling video would give. Runs on real time, like the dialog.
/// </summary>
public sealed class CompleteDialogResult : SceneComponent
{
    private const double FirstStarSeconds = 0.45;
    private const double StarStepSeconds = 0.3;

    public LevelScore? score;

    /// <summary>The three star images, left to right.</summary>
    public List<UiImage> stars = [];

    public UiSprite? earnedStar;

    public UiSprite? emptyStar;

    /// <summary>One note per star, rising.</summary>
    public List<SoundClip> starNotes = [];

    public SoundSource? starSound;

    public UiText? nextStarText;

    /// <summary>"+100" in mode 1; the free-play line in mode 2.</summary>
    public UiText? earnedText;

    public UiText? doubleLabel;

    private static readonly WaitForRealSeconds FirstStar = new(FirstStarSeconds);
    private static readonly WaitForRealSeconds StarStep = new(StarStepSeconds);

    private int shownBalance = -1;

    protected override void OnEnable()
    {
        var result = score?.Record();
        foreach (var star in stars)
        {
            star.Sprite = emptyStar;
        }

        nextStarText?.Text = result is { } r && score?.Par is { } par ? StarRule.NextStarLine(r.Seconds, par, r.Mistakes) : string.Empty;
        earnedText?.Text = World.Store.GetInt(SaveKeys.ModeNum) == 1
            ? "+" + Gameplay_Script_Handler.CompletionCoins.ToString(CultureInfo.InvariantCulture)
            : "Free play: no coins in this mode";
        shownBalance = -1;
        ShowDoubling();
        if (result is { } earned)
        {
            StartRoutine(FillStars(earned.Stars));
        }
    }

    /// <summary>The doubling offer follows the balance, which a granted video changes while the dialog is up.</summary>
    protected override void Update() => ShowDoubling();

    private void ShowDoubling()
    {
        var balance = World.Store.GetInt(SaveKeys.TotalCoins, 0);
        if (balance != shownBalance)
        {
            shownBalance = balance;
            doubleLabel?.Text = "\u25B6 Double your " + balance.ToString("N0", CultureInfo.InvariantCulture) + " coins";
        }
    }

    private IEnumerator FillStars(int earned)
    {
        yield return FirstStar;
        for (var i = 0; i < earned && i < stars.Count; i++)
        {
            stars[i].Sprite = earnedStar;
            if (starSound is not null && i < starNotes.Count)
            {
                starSound.Clip = starNotes[i];
                starSound.Play();
            }

            yield return StarStep;
        }
    }
}
