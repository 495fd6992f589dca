using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;

namespace Homeday.Game.behaviours;

/// <summary>
/// Left and right on the keys or the stick press a screen's left and right buttons, once per push,
/// and only while the button is shown: the keys run exactly what a click runs.
/// </summary>
public sealed class HorizontalKeyButtons : SceneComponent
{
    public UiButton Left = null!;
    public UiButton Right = null!;

    private int held;

    protected override void Update()
    {
        var axis = World.Input.MoveRaw.X;
        var pushed = axis > 0.5f ? 1 : axis < -0.5f ? -1 : 0;
        if (pushed != 0 && pushed != held)
        {
            Press(pushed > 0 ? Right : Left);
        }

        held = pushed;
    }

    protected override void OnDisable() => held = 0;

    private static void Press(UiButton button)
    {
        if (button is { IsActiveAndEnabled: true, Interactable: true })
        {
            button.OnClick.Invoke();
        }
    }
}
