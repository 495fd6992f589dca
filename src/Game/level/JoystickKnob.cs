using System.Numerics;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;

namespace Homeday.Game.level;

/// <summary>The on-screen joystick's knob follows the movement axes, whether keys, a pad or a drag set them.</summary>
public sealed class JoystickKnob : SceneComponent
{
    public UiRect? knob;

    /// <summary>How far the knob travels from the centre at full stick, in canvas units.</summary>
    public float reach = 45f;

    protected override void Update()
    {
        var move = World.Input.Move;
        if (move.LengthSquared() > 1f)
        {
            move = Vector2.Normalize(move);
        }

        knob?.AnchoredPosition = move * reach;
    }
}
