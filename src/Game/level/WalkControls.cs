using Homeday.Engine.Animation;
using Homeday.Engine.Input;
using Homeday.Engine.Physics;
using Homeday.Engine.Scenes;

namespace Homeday.Game.level;

/// <summary>
/// The walking controls: while this object is shown, the movement axes walk the player's motor
/// (sliding along walls); hiding it, as the car and tool modes do, leaves the player standing.
/// She gets up to speed over a moment and stops at once, so a short tap moves her a short step.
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

    /// <summary>Seconds from standing to full speed.</summary>
    public float rampSeconds = 0.3f;

    /// <summary>Set by the on-screen sprint button; the sprint key works while held.</summary>
    public bool sprinting;

    private bool walking;
    private float pace;

    public void ToggleSprint() => sprinting = !sprinting;

    protected override void Update()
    {
        if (motor is not { IsActiveAndEnabled: true })
        {
            ShowWalking(false);
            return;
        }

        var direction = motor.InputDirection();
        var dt = World.Clock.DeltaTimeF;
        pace = direction.LengthSquared() < 1e-6f ? 0f : MathF.Min(1f, pace + (rampSeconds > 0 ? dt / rampSeconds : 1f));
        var fast = sprinting || World.Input.GetButton(InputButtons.Sprint);
        var step = speed * (fast ? sprintFactor : 1f) * pace * dt;
        var moved = motor.Move(direction * step);
        ShowWalking(moved.LengthSquared() > 1e-8f);
    }

    // Hidden controls (car, tools, cut scenes) leave the player standing.
    protected override void OnDisable()
    {
        pace = 0f;
        ShowWalking(false);
    }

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
