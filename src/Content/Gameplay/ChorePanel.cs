using System.Numerics;
using Homeday.Content.Building;
using Homeday.Engine.Input;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Game.scenarios;

namespace Homeday.Content.Gameplay;

/// <summary>
/// A hold-to-fill chore's instruction panel (what to do, at the bottom between the joystick and the button) and its
/// large hold button at the bottom right, which the pointer or the action key holds. They share
/// one group, hidden at first, which the chore shows.
/// </summary>
public sealed class ChorePanel(UiKit ui)
{
    private static readonly Vector2 ButtonSize = new(190, 190);

    public (SceneObject Details, HoldButton Hold) Build(SceneObject canvas, string name, string instruction, string caption)
    {
        var details = ui.Group(canvas, name + "Details", active: false);
        var panel = ui.Panel(details, "Instruction", new Vector2(60, 70), new Vector2(500, 70), Palette.PanelBack);
        UiKit.Anchor(panel, new Vector2(0.5f, 0));
        ui.Label(panel, "Text", instruction, Vector2.Zero, new Vector2(480, 64), 24);

        var button = ui.Button(details, name + "HoldButton", caption, new Vector2(-120, 150), ButtonSize, null, Palette.ButtonGreen, 30, round: true);
        var obj = button.SceneObject;
        UiKit.Anchor(obj, new Vector2(1, 0));
        obj.AddComponent<UiPointerEvents>();
        UiKit.BindKey(obj, InputButtons.Action);
        return (details, obj.AddComponent<HoldButton>());
    }
}
