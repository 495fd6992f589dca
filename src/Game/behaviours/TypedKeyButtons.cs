using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;

namespace Homeday.Game.behaviours;

/// <summary>
/// Typed letters press on-screen buttons: while this object is shown, typing the letter of entry
/// i (either case) clicks button i, as a click on it would (a hidden or still button ignores it).
/// </summary>
public sealed class TypedKeyButtons : SceneComponent
{
    /// <summary>One letter per button, in button order.</summary>
    public string letters = string.Empty;

    public List<UiButton> buttons = [];

    protected override void Update()
    {
        var typed = World.Input.TypedCharacters;
        for (var t = 0; t < typed.Count; t++)
        {
            var index = letters.IndexOf(char.ToUpperInvariant(typed[t]), StringComparison.Ordinal);
            if (index >= 0 && index < buttons.Count && buttons[index] is { Interactable: true, IsActiveAndEnabled: true } button)
            {
                button.OnClick.Invoke();
            }
        }
    }
}
