using Homeday.Engine.Input;
using Homeday.Engine.Scenes;

namespace Homeday.Engine.Ui;

/// <summary>
/// Text the player types. A press on it gives it the focus; while focused it takes the frame's
/// backspace, then its typed characters (Enter submits). It shows its text in the optional
/// TextComponent and its placeholder in the optional PlaceholderComponent, which is enabled only
/// while the text is empty. OnValueChanged fires once per change; OnEndEdit when the focus leaves
/// by a press elsewhere, by Enter or by EndEdit (not when its object is deactivated).
/// </summary>
public sealed class UiTextField : UiSelectable
{
    private string text = string.Empty;
    private string placeholder = string.Empty;
    private int characterLimit;
    private UiText? textComponent;
    private UiText? placeholderComponent;

    public SceneEvent<string> OnValueChanged { get; } = new();

    public SceneEvent<string> OnEndEdit { get; } = new();

    public string Text
    {
        get => text;
        set => SetText(value, notify: true);
    }

    public string Placeholder
    {
        get => placeholder;
        set
        {
            placeholder = value ?? string.Empty;
            Refresh();
        }
    }

    /// <summary>Most characters kept; 0 for no limit.</summary>
    public int CharacterLimit
    {
        get => characterLimit;
        set
        {
            characterLimit = Math.Max(0, value);
            Text = text;
        }
    }

    public UiContentType ContentType { get; set; }

    public UiText? TextComponent
    {
        get => textComponent;
        set
        {
            textComponent = value;
            Refresh();
        }
    }

    public UiText? PlaceholderComponent
    {
        get => placeholderComponent;
        set
        {
            placeholderComponent = value;
            Refresh();
        }
    }

    public bool IsFocused => World.Ui.FocusedTextField == this;

    public void SetTextWithoutNotify(string value) => SetText(value, notify: false);

    /// <summary>Takes the keyboard focus, as a press on it does.</summary>
    public void Focus()
    {
        if (Interactable && IsActiveAndEnabled)
        {
            World.Ui.Focus(this);
        }
    }

    /// <summary>Gives the focus up, firing OnEndEdit, as Enter does.</summary>
    public void EndEdit()
    {
        if (IsFocused)
        {
            World.Ui.Focus(null);
        }
    }

    internal void TakeTyping(InputState input)
    {
        var edited = text;
        if (input.BackspacePressed && edited.Length > 0)
        {
            edited = edited[..^1];
        }

        var submit = false;
        var typed = input.TypedCharacters;
        for (var i = 0; i < typed.Count && !submit; i++)
        {
            var c = typed[i];
            submit = c is '\n' or '\r';
            if (!submit && Accepts(edited, c))
            {
                edited += c;
            }
        }

        Text = edited;
        if (submit)
        {
            EndEdit();
        }
    }

    protected internal override void Awake() => Refresh();

    protected internal override void OnDisable() => World.Ui.DropFocus(this);

    private bool Accepts(string current, char c)
    {
        if (char.IsControl(c) || (characterLimit > 0 && current.Length >= characterLimit))
        {
            return false;
        }

        return ContentType switch
        {
            UiContentType.IntegerNumber => char.IsAsciiDigit(c) || (c == '-' && current.Length == 0),
            _ => true,
        };
    }

    private void SetText(string? value, bool notify)
    {
        value ??= string.Empty;
        if (characterLimit > 0 && value.Length > characterLimit)
        {
            value = value[..characterLimit];
        }

        if (value == text)
        {
            return;
        }

        text = value;
        Refresh();
        if (notify)
        {
            OnValueChanged.Invoke(text);
        }
    }

    private void Refresh()
    {
        if (textComponent is not null)
        {
            textComponent.Text = text;
        }

        if (placeholderComponent is not null)
        {
            placeholderComponent.Text = placeholder;
            placeholderComponent.Enabled = text.Length == 0;
        }
    }
}
