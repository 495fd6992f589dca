using System.Collections;
using System.Globalization;
using Homeday.Engine.Audio;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Engine.Timing;
using Homeday.Engine.Ui;
using Homeday.Game.level;

namespace Homeday.Game.scenarios;

/// <summary>
/// The cash machine's keypad. It makes up a code when it starts and writes it at the end of one
/// of the level's hint notes; the player types it and confirms. A wrong digit turns the code box
/// red; cancel clears it and rests the keys for 2 s; the right code turns it green and, after a
/// short celebration, opens the next step.
/// </summary>
public sealed class KeyCodePress : SceneComponent
{
    private const int CancelledLength = 4;
    private const double KeysRestSeconds = 2;
    private const double CelebrationSeconds = 2;

    // Digits come from 0 up to but not including 9: a code never holds a 9.
    private const int DigitBound = 9;

    /// <summary>Digits typed so far; its length is the code length.</summary>
    public int[] keysPressed = new int[CancelledLength];

    /// <summary>The code to type, made up when the keypad starts.</summary>
    public int[] vaultkeyCode = new int[CancelledLength];

    public List<UiButton> keys = [];

    /// <summary>Digits typed.</summary>
    public int arrayIndex;

    /// <summary>The most digits accepted.</summary>
    public int arrayLength = CancelledLength;

    /// <summary>Leading digits the last check found right.</summary>
    public int confirmationIndex;

    /// <summary>The confirm key; it works once the code is typed in full.</summary>
    public UiButton? confirmButton_Scene;

    public SceneObject? panel;

    /// <summary>The hint notes of the level; one of them gets the code.</summary>
    public List<UiText> keyCodeHint = [];

    public UiTextField? textkeyCodeEnteredTextField;

    /// <summary>The hint note that carries the code.</summary>
    public int RandomHintNumber;

    public SoundSource? wrongKeyCode;

    /// <summary>The code display's background: red wrong, green right, white ready.</summary>
    public UiImage? CodeBox;

    public SceneObject? particles;

    public SceneObject? objective_panal;

    /// <summary>The trigger of the level's next step, shown after the right code.</summary>
    public SceneObject? Clothing_trigger;

    private static readonly Color Red = new(1, 0, 0, 1);
    private static readonly Color Green = new(0, 1, 0, 1);
    private static readonly Color White = new(1, 1, 1, 1);

    public void keyCodePressed(int temp)
    {
        if (arrayIndex < arrayLength)
        {
            keysPressed[arrayIndex] = temp;
            Entered += temp.ToString(CultureInfo.InvariantCulture);
            arrayIndex++;
        }

        if (arrayIndex == keysPressed.Length)
        {
            confirmButton_Scene?.Interactable = true;
        }
    }

    public void flushMemory()
    {
        World.Log.Info("Code cancell Pressed");
        Entered = string.Empty;
        StartRoutine(RestKeys());
        keysPressed = new int[CancelledLength];
        confirmationIndex = 0;
        arrayIndex = 0;
        CodeBox?.Color = White;
        World.Log.Info("Code cancell");
    }

    public void confirmButton()
    {
        confirmButton_Scene?.Interactable = false;
        for (var i = confirmationIndex; i < arrayIndex && i < vaultkeyCode.Length; i++)
        {
            World.Log.Info(arrayIndex.ToString(CultureInfo.InvariantCulture) + " is code in for loop");
            if (keysPressed[i] != vaultkeyCode[i])
            {
                World.Log.Info("before child in for loop");
                CodeBox?.Color = Red;
                World.Log.Info("after child in foor loop");
                wrongKeyCode?.Play();
                Gameplay_Script_Handler.gsh?.GetComponent<LevelScore>()?.CountMistake();
                break;
            }

            confirmationIndex++;
        }

        World.Log.Info(string.Create(CultureInfo.InvariantCulture, $"{arrayIndex} is arrayIndex {confirmationIndex} is confirmation Index"));
        if (arrayIndex == confirmationIndex)
        {
            World.Log.Info("before child");
            CodeBox?.Color = Green;
            World.Log.Info("after child");
            World.Log.Info("Code confirmed");
            StartRoutine(Keypaddoff());
        }
    }

    protected override void Start()
    {
        RandomHintNumber = World.Dice.Range(0, keyCodeHint.Count);
        for (var i = 0; i < vaultkeyCode.Length; i++)
        {
            var digit = World.Dice.Range(0, DigitBound);
            vaultkeyCode[i] = digit;
            if (RandomHintNumber < keyCodeHint.Count)
            {
                keyCodeHint[RandomHintNumber].Text += digit.ToString(CultureInfo.InvariantCulture);
            }
        }
    }

    private string Entered
    {
        get => textkeyCodeEnteredTextField?.Text ?? string.Empty;
        set => textkeyCodeEnteredTextField?.Text = value;
    }

    private IEnumerator RestKeys()
    {
        SetKeys(false);
        yield return new WaitForSeconds(KeysRestSeconds);
        SetKeys(true);
        World.Log.Info("Code cancelled");
    }

    private IEnumerator Keypaddoff()
    {
        particles?.SetActive(true);
        panel?.SetActive(false);
        yield return new WaitForSeconds(CelebrationSeconds);
        Entered = string.Empty;
        CodeBox?.Color = White;
        yield return new WaitForSeconds(CelebrationSeconds);
        objective_panal?.SetActive(false);
        Clothing_trigger?.SetActive(true);
        SceneObject.SetActive(false);
        particles?.SetActive(false);
        World.Log.Info("Off mai");
    }

    private void SetKeys(bool interactable)
    {
        foreach (var key in keys)
        {
            key.Interactable = interactable;
        }
    }
}
