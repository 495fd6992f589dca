using Homeday.Engine.Input;
using Homeday.Engine.Physics;
using Homeday.Engine.Scenes;

namespace Homeday.Game.level;

/// <summary>
/// The walking controls: while this object is shown, the movement axes walk the player's motor
/// (sliding along walls); hiding it, as the car and tool modes do, leaves the player standing.
/// </summary>
public sealed class WalkControls : SceneComponent
{
    public CharacterMotor? motor;

    /// <summary>Metres per second at full stick.</summary>
    public float speed = 3f;

    /// <summary>Speed factor while sprinting (the sprint button or the sprint key).</summary>
    public float sprintFactor = 1.7f;

    /// <summary>Set by the on-screen sprint button; the sprint key works while held.</summary>
    public bool sprinting;

    public void ToggleSprint() => sprinting = !sprinting;

    protected override void Update()
    {
        if (motor is not { IsActiveAndEnabled: true })
        {
            return;
        }

        var fast = sprinting || World.Input.GetButton(InputButtons.Sprint);
        var step = speed * (fast ? sprintFactor : 1f) * World.Clock.DeltaTimeF;
        motor.Move(motor.InputDirection() * step);
    }
}
