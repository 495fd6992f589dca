using System.Numerics;
using Homeday.Content.Audio;
using Homeday.Content.Building;
using Homeday.Engine.Audio;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Game.behaviours;
using Homeday.Game.scenarios;

namespace Homeday.Content.Screens;

/// <summary>
/// The on-screen piano keyboard: eight white keys from C4 to C5 and the five black keys between,
/// each with its synthesized note and the letter that plays it (the home row for white keys, the
/// row above for black ones, as on a computer keyboard). A lesson marks the notes of a little tune
/// one by one; playing it to the end closes the keyboard and shows what comes after.
/// The canvas starts hidden.
/// </summary>
public static class PianoKeyboardBuilder
{
    public const int SortOrder = 8;
    public const string WhiteLetters = "ASDFGHJK";
    public const string BlackLetters = "WETYU";

    /// <summary>"Twinkle, twinkle": C C G G A A G, as white-key indices.</summary>
    public static readonly int[] Tune = [0, 0, 4, 4, 5, 5, 4];

    private static readonly string[] WhiteNotes = ["C4", "D4", "E4", "F4", "G4", "A4", "B4", "C5"];
    private static readonly string[] BlackNotes = ["C#4", "D#4", "F#4", "G#4", "A#4"];

    // The black keys sit after white keys C, D, F, G and A.
    private static readonly int[] BlackAfter = [0, 1, 3, 4, 5];
    private static readonly Vector2 WhiteSize = new(76, 210);
    private static readonly Vector2 BlackSize = new(46, 125);

    /// <summary>Builds the keyboard canvas under the parent; <paramref name="after"/> shows once the tune is played.</summary>
    public static PianoLesson Build(UiKit ui, ClipLibrary clips, SceneObject parent, SceneObject after)
    {
        var canvas = ui.Canvas("PianoCanvas", SortOrder, parent);
        var panel = ui.Panel(canvas, "Keyboard", new Vector2(0, 150), new Vector2(680, 290), Palette.Ink);
        UiKit.Anchor(panel, new Vector2(0.5f, 0));
        var progress = ui.Label(panel, "Progress", string.Empty, new Vector2(0, 118), new Vector2(600, 40), 26, Palette.Butter, bold: true);
        var keyboard = panel.AddComponent<piano>();

        // Typed letters play the keys; without a keyboard, the d-pad moves among them and A plays one.
        UiKit.FocusScope(panel, null);

        var whites = new List<UiButton>();
        var left = -(WhiteSize.X + 4) * (WhiteNotes.Length - 1) / 2;
        for (var i = 0; i < WhiteNotes.Length; i++)
        {
            var key = Key(ui, clips, panel, WhiteNotes[i], WhiteLetters[i], new Vector2(left + (i * (WhiteSize.X + 4)), -25), WhiteSize, Palette.White, Palette.Ink);
            key.OnClick.AddListener(() => keyboard.Whitekeyspressed(key.SceneObject));
            ui.Image(key.SceneObject, "NextNote", new Vector2(0, (WhiteSize.Y / 2) + 4), new Vector2(40, 40), Palette.Butter, UiSprite.Circle("next-note", "\u2605"));
            whites.Add(key);
        }

        var blacks = new List<UiButton>();
        for (var i = 0; i < BlackNotes.Length; i++)
        {
            var x = left + ((BlackAfter[i] + 0.5f) * (WhiteSize.X + 4));
            var key = Key(ui, clips, panel, BlackNotes[i], BlackLetters[i], new Vector2(x, 17), BlackSize, Palette.Ink, Palette.White);
            key.OnClick.AddListener(() => keyboard.blackkeyspressed(key.SceneObject));
            blacks.Add(key);
        }

        var lesson = canvas.AddComponent<PianoLesson>(l =>
        {
            l.keys = whites;
            l.tune = [.. Tune];
            l.keyboard = canvas;
            l.after = after;
            l.progress = progress;
        });
        foreach (var key in whites)
        {
            key.OnClick.AddListener(() => lesson.KeyPressed(key));
        }

        panel.AddComponent<TypedKeyButtons>(t =>
        {
            t.letters = WhiteLetters + BlackLetters;
            t.buttons = [.. whites, .. blacks];
        });
        canvas.SetActive(false);
        return lesson;
    }

    private static UiButton Key(UiKit ui, ClipLibrary clips, SceneObject panel, string note, char letter, Vector2 at, Vector2 size, Engine.Rendering.Color color, Engine.Rendering.Color ink)
    {
        var obj = ui.Element(panel, "Key " + note, at, size);
        obj.AddComponent<UiImage>(i =>
        {
            i.Color = color;
            i.Sprite = UiSprite.RoundedRectangle("piano-key", 8);
        });
        var button = obj.AddComponent<UiButton>();
        ui.Label(obj, "Letter", letter.ToString(), new Vector2(0, -(size.Y / 2) + 24), new Vector2(size.X, 36), 24, ink, bold: true);
        obj.AddComponent<SoundSource>(s => s.Clip = clips.PianoNote(note));
        return button;
    }
}
