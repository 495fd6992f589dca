using Homeday.Engine.Animation;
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

    /// <summary>The walking character's controller: its "walking" and "idle" flags follow whether it moves.</summary>
    public AnimationController? anim;

    /// <summary>Metres per second at full stick.</summary>
    public float speed = 3f;

    /// <summary>Speed factor while sprinting (the sprint button or the sprint key).</summary>
    public float sprintFactor = 1.7f;

    /// <summary>Set by the on-screen sprint button; the sprint key works while held.</summary>
    public bool sprinting;

    private bool walking;

    public void ToggleSprint() => sprinting = !sprinting;

    protected override void Update()
    {
        if (motor is not { IsActiveAndEnabled: true })
        {
            ShowWalking(false);
            return;
        }

        var fast = sprinting || World.Input.GetButton(InputButtons.Sprint);
        var step = speed * (fast ? sprintFactor : 1f) * World.Clock.DeltaTimeF;
        var moved = motor.Move(motor.InputDirection() * step);
        ShowWalking(moved.LengthSquared() > 1e-8f);
    }

    // Hidden controls (car, tools, cut scenes) leave the player standing.
    protected override void OnDisable() => ShowWalking(false);

    private void ShowWalking(bool value)
    {
        if (value == walking || anim is null)
        {
            return;
        }

        walking = value;
        anim.SetBool("walking", value);
        anim.SetBool("idle", !value);
    }
}
