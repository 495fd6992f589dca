using System.Numerics;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;

namespace Homeday.Game.level;

/// <summary>
/// The on-screen joystick: a drag on its pad walks the player, as a thumb does on a phone, by
/// adding the pad's axes to the movement input; the knob follows the movement axes, whether keys,
/// a pad or the drag set them. Hiding the joystick lets go of the stick.
/// </summary>
public sealed class JoystickKnob : SceneComponent
{
    public UiRect? knob;

    /// <summary>The pad's pointer events; their drag axis is the stick.</summary>
    public UiPointerEvents? pad;

    /// <summary>How far the knob travels from the centre at full stick, in canvas units.</summary>
    public float reach = 45f;

    protected override void Update()
    {
        World.Input.ScreenStick = pad is { IsActiveAndEnabled: true } ? pad.DragAxis : Vector2.Zero;
        var move = World.Input.Move;
        if (move.LengthSquared() > 1f)
        {
            move = Vector2.Normalize(move);
        }

        knob?.AnchoredPosition = move * reach;
    }

    protected override void OnDisable() => World.Input.ScreenStick = Vector2.Zero;
}
