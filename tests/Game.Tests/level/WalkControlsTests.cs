/*
 * Checks that WalkControls turns stick input into the walking and idle flags of the player's
 * animation. The constructor wires a motor and an animation controller on one object to controls
 * on another, and the test sets the input, steps the host and reads the flags.
 */
using System.Numerics;
using Homeday.Engine.Animation;
using Homeday.Engine.Hosting;
using Homeday.Engine.Physics;
using Homeday.Game.level;

namespace Homeday.Game.Tests.level;

public sealed class WalkControlsTests
{
    private readonly HeadlessHost host = new();
    private readonly AnimationController anim;
    private readonly WalkControls controls;

    public WalkControlsTests()
    {
        var player = host.World.CreateObject("Player");
        var motor = player.AddComponent<CharacterMotor>(m => m.UseInput = false);
        anim = player.AddComponent<AnimationController>();
        controls = host.World.CreateObject("Controls").AddComponent<WalkControls>(w =>
        {
            w.motor = motor;
            w.anim = anim;
        });
    }

    [Fact]
    public void TheWalkingFlagFollowsTheSticksAndHidingTheControlsStandsThePlayerStill()
    {
        host.World.Input.SetMove(new Vector2(0, 1));
        host.Step(3);
        Assert.True(anim.GetBool("walking"));
        Assert.False(anim.GetBool("idle"));

        host.World.Input.SetMove(Vector2.Zero);
        // One frame with the stick centred is enough to swap both flags.
        host.Step();
        Assert.False(anim.GetBool("walking"));
        Assert.True(anim.GetBool("idle"));

        host.World.Input.SetMove(new Vector2(1, 0));
        host.Step(2);
        // The stick is still pushed and no frame follows, so it is the hiding itself that must
        // clear the flag. Otherwise the player would keep walking on the spot with the controls
        // gone.
        controls.SceneObject.SetActive(false);
        Assert.False(anim.GetBool("walking"));
    }
}
