/*
 * Exercises several small player helpers, each through its effect on scene objects: animation
 * flags copied from a saved value, a joystick hidden for a time, and trigger volumes that hide a
 * button, move whoever enters or pause a path mover. A fresh BehaviourRig per test supplies the
 * world, clock, log and store. The trigger tests share one pattern: build the volume, create a
 * walker, move it to the origin to enter and, where leaving matters, to BehaviourRig.Away.
 */
using System.Numerics;
using Homeday.Engine.Animation;
using Homeday.Engine.Kits;
using Homeday.Engine.Scenes;
using Homeday.Game.behaviours;
using Homeday.Game.state;

namespace Homeday.Game.Tests.behaviours;

[Collection(GameWorldCollection.Name)]
public sealed class PlayerUtilityTests : IDisposable
{
    private readonly BehaviourRig rig = new();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(null, false)]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void WalkControlFollowsTheSavedWalkFlagOnEveryFrame(int? stored, bool walking)
    {
        // The null row writes nothing, which covers a save without the key; it must behave like 0.
        // The row with 2 shows that just the value 1 means walking, not any non-zero number.
        if (stored is { } value)
        {
            rig.World.Store.SetInt(SaveKeys.IsPressing, value);
        }

        var anim = rig.Object("mom").AddComponent<AnimationController>();
        rig.Object("walk").AddComponent<walk_control>(w => w.anim = anim);
        // The first step lets the component run once. Both flags are then set to the wrong values,
        // so the asserts pass only if the second step writes them again; a component that set them
        // at start alone would fail.
        rig.Host.Step();
        anim.SetBool("walking", !walking);
        anim.SetBool("idle", walking);
        rig.Host.Step();

        Assert.Equal(walking, anim.GetBool("walking"));
        Assert.Equal(!walking, anim.GetBool("idle"));
    }

    [Fact]
    public void LockingTheJoystickDuringAPauseKeepsItHiddenUntilTheGameTimeHasPassed()
    {
        var joystick = rig.Object("joystick");
        var locker = rig.Object("lock").AddComponent<LockJoystick>(l => l.joystick = joystick);
        rig.World.Clock.TimeScale = 0;

        locker.LockPositionForTime(2f);
        Assert.False(joystick.ActiveSelf);
        Assert.True(rig.World.Log.Contains("joystick should be off"));
        // Five seconds pass with the time scale at 0, well over the two requested, so a timer
        // running on real time would have shown the joystick by now.
        rig.Seconds(5);
        Assert.False(joystick.ActiveSelf);

        rig.World.Clock.TimeScale = 1;
        // The lock is checked on both sides of its two seconds of game time: still hidden at 1.9,
        // shown at 2.1. The paused five seconds count for nothing.
        rig.Seconds(1.9);
        Assert.False(joystick.ActiveSelf);
        rig.Seconds(0.2);
        Assert.True(joystick.ActiveSelf);
        Assert.True(rig.World.Log.Contains("joystick should be on"));
    }

    [Fact]
    public void TheSprintButtonIsHiddenWhileThePlayerIsInsideAndBackWhenTheyLeave()
    {
        var sprint = rig.Object("sprint");
        rig.Volume<Sprint_on>(s => s.Sprint_btn = sprint);
        var player = rig.Walker();

        rig.Move(player, Vector3.Zero);
        Assert.False(sprint.ActiveSelf);

        // Shown by other code while the player stays inside: the next physics step hides it again.
        sprint.SetActive(true);
        rig.Host.Step(2);
        Assert.False(sprint.ActiveSelf);

        rig.Move(player, BehaviourRig.Away);
        Assert.True(sprint.ActiveSelf);
    }

    [Fact]
    public void PlayerRotationSnapsThePlayerToTheMarkersPlaceAndTurn()
    {
        var marker = rig.Object("marker");
        marker.Transform.Position = new Vector3(0, 0, 30);
        // The turn is not the identity, so a volume that copied just the position would fail the
        // rotation check.
        marker.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 1f);
        rig.Volume<player_rotation>(p => p.pos_rot = marker);
        var player = rig.Walker();

        rig.Move(player, Vector3.Zero);

        Assert.Equal(marker.Transform.Position, player.Transform.Position);
        Assert.Equal(marker.Transform.Rotation, player.Transform.Rotation);
    }

    [Theory]
    [InlineData("Baby")]
    [InlineData(Tags.Player)]
    [InlineData("Untagged")]
    public void AnythingFallingIntoTheResetVolumeReappearsAtTheMarkerWithItsTurnKept(string tag)
    {
        var marker = rig.Object("start");
        marker.Transform.Position = new Vector3(0, 5, 30);
        marker.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 2f);
        rig.Volume<babyPositionReset>(b => b.startingPosition = marker);
        var baby = rig.Walker(tag);
        // The walker's turn of 0.5 differs from the marker's 2, so the last rotation check can
        // tell a kept turn from a copied one.
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.5f);
        baby.Transform.Rotation = turn;

        rig.Move(baby, Vector3.Zero);

        Assert.Equal(marker.Transform.Position, baby.Transform.Position);
        Assert.Equal(turn, baby.Transform.Rotation);
        Assert.True(rig.World.Log.Contains("trigger"));
    }

    [Fact]
    public void StopTriggerPausesThePathMoverWhileThePlayerStandsInTheWay()
    {
        var car = rig.Volume<stopTrigger>();
        // The mover sits on the same object as the trigger, so the volume pauses its own car
        // rather than the player who walked in.
        var mover = car.SceneObject.AddComponent<PathMover>();
        var player = rig.Walker();
        player.Name = "mom";

        rig.Move(player, Vector3.Zero);
        Assert.True(mover.IsPaused);
        var lines = rig.World.Log.Captured.Select(l => l.Text).ToList();
        // The three lines must follow one another in the log: the entry text, the component's
        // name, then the name of the object that entered. Taking the slice from the first line's
        // index allows other output before it; if that line is absent the index is -1 and the
        // slice throws.
        var inAt = lines.IndexOf("in trigger");
        Assert.Equal(["in trigger", nameof(stopTrigger), "mom"], lines[inAt..(inAt + 3)]);

        rig.Move(player, BehaviourRig.Away);
        Assert.False(mover.IsPaused);
        Assert.True(rig.World.Log.Contains("out trigger"));
    }
}
