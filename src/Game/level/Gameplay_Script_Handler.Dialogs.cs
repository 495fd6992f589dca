using System.Collections;
using System.Globalization;
using Homeday.Engine.Scenes;
using Homeday.Engine.Timing;
using Homeday.Engine.Ui;
using Homeday.Game.state;

namespace Homeday.Game.level;

/// <summary>The tutorial introduction, the typed objective dialog and the secondary objective dialog.</summary>
public sealed partial class Gameplay_Script_Handler
{
    private const double SecondsPerCharacter = 0.08;
    private const double MessageDelaySeconds = 4;
    private const float ButtonsBackSeconds = 2;
    private const int PicturedMessages = 4;
    private static readonly WaitForSeconds TypingWait = new(SecondsPerCharacter);

    /// <summary>Index of the current tutorial message; only goes up while the application runs.</summary>
    public static int countOfIntroMsg;

    /// <summary>Tutorial message box; its text is the text of child 0 of its child 1.</summary>
    public SceneObject? IntroductionDialog;

    /// <summary>OK of the message box, shown once the message is fully typed.</summary>
    public SceneObject? IntroductionDialogOkBtn;

    /// <summary>Tutorial messages, indexed by <see cref="countOfIntroMsg"/>.</summary>
    public List<string> TutorialText = [];

    /// <summary>Tutorial overlay; child n is the picture or pointer of message n.</summary>
    public SceneObject? tutorial;

    /// <summary>Character pictures; child n goes with messages 0 to 3.</summary>
    public SceneObject? charactersImages;

    /// <summary>Objective dialog; its text is the text of child 0 of its child 1.</summary>
    public SceneObject? objective_dailoug;

    /// <summary>Small objective banner, hidden whenever a large dialog opens.</summary>
    public SceneObject? small_dailoug;

    /// <summary>The level's time display, shown when the objective is confirmed.</summary>
    public SceneObject? timer;

    /// <summary>Secondary objective dialog; its text is the text of its child 0.</summary>
    public SceneObject? secObjective_dailoug;

    public List<string> secObjective = [];

    // The tutorial message waiting to open and its typing; skip stops them so nothing reopens.
    private Routine? pendingMessage;
    private Routine? introTyping;

    /// <summary>
    /// Shows the current tutorial message after 4 s. Past the last message there is nothing to
    /// show: the overlay is put away instead of reading beyond the texts and pictures.
    /// </summary>
    public void TutorialStory()
    {
        World.Log.Info("Variable Count :" + countOfIntroMsg.ToString(CultureInfo.InvariantCulture));
        if (countOfIntroMsg >= TutorialText.Count)
        {
            tutorial?.SetActive(false);
            return;
        }

        if (countOfIntroMsg < PicturedMessages)
        {
            ChildOf(charactersImages, countOfIntroMsg)?.SetActive(true);
        }

        ChildOf(tutorial, countOfIntroMsg)?.SetActive(true);
        pendingMessage = StartRoutine(ShowMessage1());
    }

    public void OkBtnPressedOfTutorial()
    {
        IntroductionDialog?.SetActive(false);
        if (countOfIntroMsg < PicturedMessages)
        {
            ChildOf(charactersImages, countOfIntroMsg)?.SetActive(false);
        }

        IntroductionDialogOkBtn?.SetActive(false);
        countOfIntroMsg++;
        if (countOfIntroMsg == PicturedMessages)
        {
            tutorial?.SetActive(false);
            StartRoutine(loadScreenDisplay());
        }
    }

    public void skipButton_Click()
    {
        StopRoutine(pendingMessage);
        StopRoutine(introTyping);
        IntroductionDialog?.SetActive(false);
        tutorial?.SetActive(false);
        StartRoutine(loadScreenDisplay());
    }

    /// <summary>Types the objective into its dialog and opens it.</summary>
    public void initializeObjective_Text(string text)
    {
        var field = TextOf(ChildOf(ChildOf(objective_dailoug, 1), 0));
        field?.Text = string.Empty;
        StartRoutine(StartTextAnimation(text, field));
        objective_dailoug?.SetActive(true);
        small_dailoug?.SetActive(false);
    }

    public void Ok_dailoug_pressed()
    {
        SoundManager_Script.ClickIfPresent();
        objective_dailoug?.SetActive(false);
        timer?.SetActive(true);
        StartRoutine(disable_game_play_buttons_on_start(ButtonsBackSeconds));
    }

    public void openSecondaryObjective(int index)
    {
        TextOf(ChildOf(secObjective_dailoug, 0))?.Text = secObjective[index];
        secObjective_dailoug?.SetActive(true);
    }

    public void Ok_dailoug_pressedSec()
    {
        SoundManager_Script.ClickIfPresent();
        secObjective_dailoug?.SetActive(false);
    }

    private IEnumerator ShowMessage1()
    {
        yield return new WaitForSeconds(MessageDelaySeconds);
        var message = TutorialText[countOfIntroMsg];
        var field = TextOf(ChildOf(ChildOf(IntroductionDialog, 1), 0));
        field?.Text = string.Empty;
        introTyping = StartRoutine(StartTextAnimationForIntro(message, field));
        IntroductionDialog?.SetActive(true);
        small_dailoug?.SetActive(false);
    }

    private IEnumerator disable_game_play_buttons_on_start(float seconds)
    {
        yield return new WaitForSeconds(seconds);
        show_all_game_play_buttons();
    }

    private static IEnumerator StartTextAnimation(string text, UiText? field)
    {
        foreach (var _ in TypeInto(text, field))
        {
            yield return TypingWait;
        }
    }

    private IEnumerator StartTextAnimationForIntro(string text, UiText? field)
    {
        foreach (var _ in TypeInto(text, field))
        {
            yield return TypingWait;
        }

        IntroductionDialogOkBtn?.SetActive(true);
    }

    /// <summary>Appends one character per step; the caller waits between steps.</summary>
    private static IEnumerable<int> TypeInto(string text, UiText? field)
    {
        for (var i = 0; i < text.Length; i++)
        {
            field?.Text += text[i];
            yield return i;
        }
    }

    private static SceneObject? ChildOf(SceneObject? parent, int index) =>
        parent is not null && index < parent.ChildCount ? parent.GetChild(index) : null;

    private static UiText? TextOf(SceneObject? obj) => obj?.GetComponent<UiText>();
}
