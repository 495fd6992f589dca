using System.Numerics;
using Homeday.Content.Building;
using Homeday.Engine.Input;
using Homeday.Engine.Platform;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Game.behaviours;
using Homeday.Game.level;

namespace Homeday.Content.Gameplay;

/// <summary>
/// The tutorial introduction of the tutorial scene, played in free roam round the house: four typed
/// messages that explain the controls, each with a character picture and a label beside the
/// control it is about, an OK button that asks for the next message, and a skip button.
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
        $"In a level, a glowing ring shows where to go: walk in and press {action} or Space, or the big action button that comes up, to do the task.",
        $"Need a break? Press {pause} or the pause button at the top left to pause the game.",
        "Use the mouse to press the buttons on the screen. Have a lovely day with your family!",
    ];

    // One face per message: a colour for the character and a sign of what the message is about.
    private static readonly (Color Face, string Glyph)[] Pictures =
    [
        (Palette.Coral, "\u2190"),
        (Palette.Mint, "\u25B6"),
        (Palette.SoftBlue, "\u275A\u275A"),
        (Palette.Lilac, "\u2605"),
    ];

    private static readonly Vector2 LabelSize = new(220, 70);
    private const float LabelGap = 14;

    /// <summary>Builds the introduction, which starts with the scene; returns its dialog with the OK button that Enter presses.</summary>
    public DialogButtons Build(Gameplay_Script_Handler driver, HudGroups hud)
    {
        var canvas = ui.Canvas("Tutorial", sortOrder: 20);
        var app = ui.World.App;
        var walk = app.KeyLabel?.Invoke(AppShell.WalkControl) ?? DefaultWalk;
        var action = app.KeyLabel?.Invoke(InputButtons.Action) ?? DefaultAction;
        var pause = app.KeyLabel?.Invoke(InputButtons.Cancel) ?? DefaultPause;
        driver.TutorialText = [.. MessagesFor(walk, action, pause)];
        driver.tutorial = BuildPointers(canvas, driver, hud, walk, action, pause);
        // The faces sit inside the overlay, so Skip, which hides the overlay, takes them with it.
        driver.charactersImages = BuildPictures(driver.tutorial);
        var dialog = BuildDialog(canvas, driver);
        driver.IntroductionDialog = dialog.Screen;
        driver.IntroductionDialogOkBtn = dialog.Submit!.SceneObject;
        canvas.AddComponent<TriggerOnStart>(t => t.eventOnStart.AddListener(driver.TutorialStory));
        return dialog;
    }

    /// <summary>
    /// Children 0–3 name the control of each message (by its bound keys), each beside its control
    /// wherever the HUD puts it; the skip button and the faces come after them.
    /// </summary>
    private SceneObject BuildPointers(SceneObject canvas, Gameplay_Script_Handler driver, HudGroups hud, string walk, string action, string pause)
    {
        var overlay = ui.Group(canvas, "TutorialOverlay");
        // Beside each control, on the side away from the message box: above the stick, left of the action button, right of pause.
        (string Caption, SceneObject? Control, Vector2 Side)[] pointers =
        [
            ($"{walk} / arrows \u2193", hud.Joystick, Vector2.UnitY),
            ($"{action} / Space \u2192", driver.ActionButton, -Vector2.UnitX),
            ($"\u2190 {pause}", hud.PauseButton.SceneObject, Vector2.UnitX),
            ("Mouse", null, Vector2.Zero),
        ];
        for (var i = 0; i < pointers.Length; i++)
        {
            var pointer = ui.Panel(overlay, "Pointer" + i, new Vector2(0, 200), LabelSize, Palette.Butter);
            ui.Label(pointer, "Text", pointers[i].Caption, Vector2.Zero, LabelSize - new Vector2(10, 10), 26, bold: true);
            if (pointers[i].Control is { } control)
            {
                Beside(pointer, control, pointers[i].Side);
            }

            pointer.SetActive(false);
        }

        var skip = ui.Button(overlay, "SkipButton", "Skip \u25B6", new Vector2(-100, -140), new Vector2(170, 64), driver.skipButton_Click, Palette.ButtonGray, 26);
        UiKit.Anchor(skip.SceneObject, new Vector2(1, 1));
        UiKit.BindKey(skip.SceneObject, InputButtons.Skip);
        return overlay;
    }

    /// <summary>Anchors the label where the control is anchored and sets it just off the control's edge on the given side (a unit axis).</summary>
    private static void Beside(SceneObject label, SceneObject control, Vector2 side)
    {
        var target = control.GetComponent<UiRect>()!;
        var rect = label.GetComponent<UiRect>()!;
        rect.AnchorMin = target.AnchorMin;
        rect.AnchorMax = target.AnchorMax;
        rect.AnchoredPosition = target.AnchoredPosition + (side * (((target.SizeDelta + LabelSize) / 2) + new Vector2(LabelGap)));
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
