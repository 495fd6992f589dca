using System.Numerics;
using Homeday.Content.Building;
using Homeday.Engine.Input;
using Homeday.Engine.Platform;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Game.level;

namespace Homeday.Content.Gameplay;

/// <summary>
/// The tutorial introduction of the tutorial scene: four typed messages that explain the controls,
/// each with a character picture and a pointer to the control it is about, an OK button that
/// asks for the next message, and a skip button. In a level it follows the confirmed objective.
/// </summary>
public sealed class TutorialIntro(UiKit ui)
{
    private const string DefaultWalk = "W A S D";
    private const string DefaultAction = "E";
    private const string DefaultPause = "Esc";

    /// <summary>The messages with the default keys.</summary>
    public static IReadOnlyList<string> Messages { get; } = MessagesFor(DefaultWalk, DefaultAction, DefaultPause);

    /// <summary>The messages naming the keys the player has bound.</summary>
    public static IReadOnlyList<string> MessagesFor(string walk, string action, string pause) =>
    [
        $"Hello! Walk around the house with {walk} or the arrow keys. The joystick shows where you are going.",
        $"Walk to a glowing ring and press {action} or Space, or the big action button, to do the task there.",
        $"Need a break? Press {pause} or the pause button at the top left to pause the game.",
        "Use the mouse to press the buttons on the screen. Have a lovely day with your family!",
    ];

    // One face per message: a colour for the character and a sign of what the message is about.
    private static readonly (Color Face, string Glyph, Vector2 Pointer)[] Pictures =
    [
        (Palette.Coral, "\u2190", new Vector2(-470, -190)),
        (Palette.Mint, "\u25B6", new Vector2(500, -190)),
        (Palette.SoftBlue, "\u275A\u275A", new Vector2(-420, 290)),
        (Palette.Lilac, "\u2605", new Vector2(0, 200)),
    ];

    private static string[] PointerCaptions(string walk, string action, string pause) => [$"{walk} / arrows", $"{action} / Space", $"\u2190 {pause}", "Mouse"];

    /// <summary>Builds the introduction; returns its dialog with the OK button that Enter presses.</summary>
    /// <param name="objectiveOk">The objective dialog's OK; in a level the tutorial follows its press.</param>
    public DialogButtons Build(Gameplay_Script_Handler driver, UiButton? objectiveOk)
    {
        var canvas = ui.Canvas("Tutorial", sortOrder: 20);
        var app = ui.World.App;
        var walk = app.KeyLabel?.Invoke(AppShell.WalkControl) ?? DefaultWalk;
        var action = app.KeyLabel?.Invoke(InputButtons.Action) ?? DefaultAction;
        var pause = app.KeyLabel?.Invoke(InputButtons.Cancel) ?? DefaultPause;
        driver.TutorialText = [.. MessagesFor(walk, action, pause)];
        driver.tutorial = BuildPointers(canvas, driver, PointerCaptions(walk, action, pause));
        // The faces sit inside the overlay, so Skip, which hides the overlay, takes them with it.
        driver.charactersImages = BuildPictures(driver.tutorial);
        var dialog = BuildDialog(canvas, driver);
        driver.IntroductionDialog = dialog.Screen;
        driver.IntroductionDialogOkBtn = dialog.Submit!.SceneObject;
        canvas.AddComponent<TutorialStarter>(s => s.objectiveOk = objectiveOk);
        return dialog;
    }

    /// <summary>Children 0–3 point at the control of each message; the skip button and the faces come after them.</summary>
    private SceneObject BuildPointers(SceneObject canvas, Gameplay_Script_Handler driver, string[] captions)
    {
        var overlay = ui.Group(canvas, "TutorialOverlay");
        for (var i = 0; i < Pictures.Length; i++)
        {
            var pointer = ui.Panel(overlay, "Pointer" + i, Pictures[i].Pointer, new Vector2(220, 80), Palette.Butter);
            ui.Label(pointer, "Text", captions[i], Vector2.Zero, new Vector2(210, 70), 26, bold: true);
            pointer.SetActive(false);
        }

        var skip = ui.Button(overlay, "SkipButton", "Skip \u25B6", new Vector2(-100, -140), new Vector2(170, 64), driver.skipButton_Click, Palette.ButtonGray, 26);
        UiKit.Anchor(skip.SceneObject, new Vector2(1, 1));
        return overlay;
    }

    private SceneObject BuildPictures(SceneObject overlay)
    {
        var pictures = ui.Group(overlay, "CharacterPictures");
        for (var i = 0; i < Pictures.Length; i++)
        {
            var picture = ui.Element(pictures, "Picture" + i, new Vector2(-190, 200), new Vector2(140, 140), active: false);
            ui.Image(picture, "Face", Vector2.Zero, new Vector2(140, 140), Pictures[i].Face, UiSprite.Circle("face"));
            ui.Image(picture, "EyeLeft", new Vector2(-26, 18), new Vector2(20, 20), Palette.Ink, UiSprite.Circle("eye"));
            ui.Image(picture, "EyeRight", new Vector2(26, 18), new Vector2(20, 20), Palette.Ink, UiSprite.Circle("eye"));
            ui.Label(picture, "Sign", Pictures[i].Glyph, new Vector2(0, -30), new Vector2(110, 46), 32, Palette.White, bold: true);
        }

        return pictures;
    }

    /// <summary>Child 1's child 0 holds the typed message; child 2 is the OK button, shown once the message is typed.</summary>
    private DialogButtons BuildDialog(SceneObject canvas, Gameplay_Script_Handler driver)
    {
        var dialog = ui.Panel(canvas, "IntroductionDialog", new Vector2(130, 10), new Vector2(740, 220), Palette.PanelBack);
        ui.Label(dialog, "Name", "Mom", new Vector2(-280, 80), new Vector2(160, 44), 28, Palette.Coral, bold: true);
        var box = ui.Element(dialog, "Box", new Vector2(0, 0), new Vector2(680, 110));
        ui.Label(box, "Text", string.Empty, Vector2.Zero, new Vector2(680, 110), 27, alignment: UiTextAlignment.TopLeft);
        var ok = ui.Button(dialog, "OkButton", "OK", new Vector2(270, -80), new Vector2(150, 56), null, Palette.ButtonGreen, 28);
        ok.OnClick.AddListener(driver.OkBtnPressedOfTutorial);
        ok.OnClick.AddListener(driver.TutorialStory);
        ok.SceneObject.SetActive(false);
        dialog.SetActive(false);
        return new DialogButtons(dialog, ok);
    }
}
