/*
 * Tests a keypad that makes up a code, writes it into one of several hint notes and compares typed
 * digits with it on confirm. The Keypad helper builds and starts one, and can then replace the
 * code so that a test knows it. Tests type through keyCodePressed, confirm, and read the colour,
 * the two indexes and the visible objects. A wrong attempt stays in memory until flushMemory
 * clears it, whereas the right code clears the entry and hands over by timer.
 */
using Homeday.Engine.Audio;
using Homeday.Engine.Rendering;
using Homeday.Engine.Ui;
using Homeday.Game.scenarios;

namespace Homeday.Game.Tests.scenarios;

[Collection(GameWorldCollection.Name)]
public sealed class KeypadTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0, 1);
    private static readonly Color Green = new(0, 1, 0, 1);
    private static readonly Color White = new(1, 1, 1, 1);

    private readonly ScenarioRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void TheCodeIsWrittenAtTheEndOfOneHintNoteAndNeverHoldsANine()
    {
        // Forty keypads of four digits give 160 draws. The set must equal 0 to 8 exactly, so a
        // nine fails the test and so does a digit that never turns up; with even draws that is
        // less likely than one in ten million.
        var digits = new HashSet<int>();
        for (var n = 0; n < 40; n++)
        {
            var keypad = Keypad();
            var notes = keypad.keyCodeHint;
            var code = string.Concat(keypad.vaultkeyCode);

            Assert.InRange(keypad.RandomHintNumber, 0, notes.Count - 1);
            for (var i = 0; i < notes.Count; i++)
            {
                Assert.Equal(i == keypad.RandomHintNumber ? $"Note {i}: " + code : $"Note {i}: ", notes[i].Text);
            }

            digits.UnionWith(keypad.vaultkeyCode);
        }

        Assert.Equal(Enumerable.Range(0, 9), digits.Order());
    }

    [Fact]
    public void ConfirmWorksOnceFourDigitsAreTypedAndAFifthPressChangesNothing()
    {
        var keypad = Keypad();
        Type(keypad, 1, 2, 3);
        Assert.False(keypad.confirmButton_Scene!.Interactable);

        Type(keypad, 4);
        Assert.True(keypad.confirmButton_Scene.Interactable);

        // With four digits stored, a further key must leave the text, the list and the index as
        // they were.
        Type(keypad, 7);
        Assert.True(keypad.confirmButton_Scene.Interactable);
        Assert.Equal("1234", keypad.textkeyCodeEnteredTextField!.Text);
        Assert.Equal([1, 2, 3, 4], keypad.keysPressed);
        Assert.Equal(4, keypad.arrayIndex);
    }

    /// <summary>
    /// The third value is the index where checking stops, which equals the number of right digits
    /// before the first wrong one. For code 1234 and entry 1254, 1 and 2 match and 5 differs from
    /// 3, giving 2; a full match gives 4.
    /// </summary>
    [Theory]
    [InlineData("1234", "1234", 4, true)]
    [InlineData("1234", "1254", 2, false)]
    [InlineData("1234", "0234", 0, false)]
    [InlineData("1234", "1233", 3, false)]
    [InlineData("0000", "0000", 4, true)]
    public void AConfirmChecksTheTypedDigitsInOrderAndStopsAtTheFirstWrongOne(string code, string typed, int rightDigits, bool opens)
    {
        var keypad = Keypad(code);
        Type(keypad, Digits(typed));

        keypad.confirmButton();

        Assert.Equal(rightDigits, keypad.confirmationIndex);
        Assert.Equal(opens ? Green : Red, keypad.CodeBox!.Color);
        Assert.Equal(!opens, keypad.wrongKeyCode!.IsPlaying);
        Assert.False(keypad.confirmButton_Scene!.Interactable);
        // Just past the four-second handover: only the right code has closed the keypad and shown
        // the next step by now.
        rig.Seconds(4.1);
        Assert.Equal(!opens, ScenarioRig.Shown(keypad.SceneObject));
        Assert.Equal(opens, ScenarioRig.Shown(keypad.Clothing_trigger));
    }

    [Fact]
    public void AWrongCodeFailsAgainWithoutACancelAndAfterACancelAndTheKeysPauseTheRightOneOpens()
    {
        var keypad = Keypad("1234");
        // Only the third digit is wrong, so the check stops at index 2. The extra 3 typed later is
        // not stored, since four digits are held already, and the second confirm meets the same 5
        // again.
        Type(keypad, 1, 2, 5, 4);
        keypad.confirmButton();
        Assert.Equal(Red, keypad.CodeBox!.Color);

        // Any digit key gives the confirm key back; the check starts again at the wrong digit.
        Type(keypad, 3);
        keypad.confirmButton();
        Assert.Equal(2, keypad.confirmationIndex);
        Assert.Equal(Red, keypad.CodeBox.Color);

        // Cancelling resets both indexes at once, but the keys stay off for about two seconds, so
        // typing the new code has to wait.
        keypad.flushMemory();
        Assert.Equal(string.Empty, keypad.textkeyCodeEnteredTextField!.Text);
        Assert.Equal(White, keypad.CodeBox.Color);
        Assert.Equal((0, 0), (keypad.arrayIndex, keypad.confirmationIndex));
        Assert.All(keypad.keys, k => Assert.False(k.Interactable));
        rig.Seconds(1.9);
        Assert.All(keypad.keys, k => Assert.False(k.Interactable));
        rig.Seconds(0.2);
        Assert.All(keypad.keys, k => Assert.True(k.Interactable));
        Assert.True(rig.World.Log.Contains("Code cancelled"));

        Type(keypad, 1, 2, 3, 4);
        keypad.confirmButton();
        Assert.Equal(Green, keypad.CodeBox.Color);
        Assert.True(rig.World.Log.Contains("Code confirmed"));
    }

    [Fact]
    public void TheRightCodeCelebratesThenHandsOverToTheNextStepFourSecondsLater()
    {
        var keypad = Keypad("5678");
        Type(keypad, 5, 6, 7, 8);
        keypad.confirmButton();
        // The particles and the hidden panel are read after one frame.
        rig.Host.Step(1);

        Assert.True(ScenarioRig.Shown(keypad.particles));
        Assert.False(ScenarioRig.Shown(keypad.panel));
        // The handover has two stages: after about two seconds the entry and colour are reset with
        // the keypad still open, and after four the keypad gives way to the next step.
        rig.Seconds(2.05);
        Assert.Equal(string.Empty, keypad.textkeyCodeEnteredTextField!.Text);
        Assert.Equal(White, keypad.CodeBox!.Color);
        Assert.True(ScenarioRig.Shown(keypad.SceneObject));
        Assert.False(ScenarioRig.Shown(keypad.Clothing_trigger));
        rig.Seconds(2);

        Assert.False(ScenarioRig.Shown(keypad.SceneObject));
        Assert.False(ScenarioRig.Shown(keypad.objective_panal));
        Assert.False(ScenarioRig.Shown(keypad.particles));
        Assert.True(ScenarioRig.Shown(keypad.Clothing_trigger));
        Assert.True(rig.World.Log.Contains("Off mai"));
    }

    /// <summary>
    /// Subtracting '0' turns a digit character into its value, so '7' becomes 7. The text must hold
    /// digits alone.
    /// </summary>
    private static int[] Digits(string code) => [.. code.Select(ch => ch - '0')];

    private static void Type(KeyCodePress keypad, params int[] digits)
    {
        foreach (var digit in digits)
        {
            keypad.keyCodePressed(digit);
        }
    }

    /// <summary>A keypad with three hint notes, started; a given code replaces the one it made up.</summary>
    private KeyCodePress Keypad(string? code = null)
    {
        // The root stays inactive while the fields are filled, because the keypad needs its notes
        // and code length when it starts and makes up the code.
        var root = rig.Object("Keypad", active: false);
        var keypad = root.AddComponent<KeyCodePress>(k =>
        {
            k.arrayLength = 4;
            k.panel = rig.Object("panel", root);
            k.keys = [.. Enumerable.Range(0, 10).Select(d => rig.Object("key " + d, k.panel).AddComponent<UiButton>())];
            k.confirmButton_Scene = rig.Object("confirm", k.panel).AddComponent<UiButton>(b => b.Interactable = false);
            k.textkeyCodeEnteredTextField = rig.Object("entry", k.panel).AddComponent<UiTextField>();
            k.CodeBox = rig.Object("code box", k.panel).AddComponent<UiImage>();
            // The buzz lasts 500 / 1000 = 0.5 s, so it is still playing when a test looks right
            // after the confirm.
            k.wrongKeyCode = rig.Object("wrong", root).AddComponent<SoundSource>(s => s.Clip = new SoundClip("buzz", new float[500], 1000));
            k.keyCodeHint = [.. Enumerable.Range(0, 3).Select(i => rig.Object("note " + i).AddComponent<UiText>(t => t.Text = $"Note {i}: "))];
            k.particles = rig.Object("particles", active: false);
            k.objective_panal = rig.Object("objective");
            k.Clothing_trigger = rig.Object("next", active: false);
        });
        root.SetActive(true);
        rig.Host.Step(1);
        if (code is not null)
        {
            // Must follow the start, which would otherwise overwrite the given code. The hint note
            // keeps the made-up one, so tests that pass a code do not read the notes.
            keypad.vaultkeyCode = Digits(code);
        }

        return keypad;
    }
}
