/*
 * Exercises three behaviours of the game world: knocking down targets, a copied fighter taking
 * over as the player, and a swing that follows its controller. Each test builds its own small
 * scene on a fresh rig, changes one condition at a time and steps the world before reading results
 * that need frames. Target supplies a complete robot for the knock-down test, whose two targets
 * share one LevelHandler count.
 */
using Homeday.Engine.Animation;
using Homeday.Engine.Physics;
using Homeday.Engine.Scenes;
using Homeday.Game.behaviours;
using Homeday.Game.level;
using Homeday.Game.scenarios;

namespace Homeday.Game.Tests.scenarios;

[Collection(GameWorldCollection.Name)]
public sealed class HeroAndSwingTests : IDisposable
{
    private readonly ScenarioRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void AHitCountsOnlyWithinReachAndTheLastTargetDownShowsWhatFollows()
    {
        var handler = rig.Object("level").AddComponent<LevelHandler>(h => h.TotalTargets = 2);
        handler.RemainingTargets = 2;
        var finish = rig.Object("finish", active: false);
        var near = Target(handler, finish);
        // This target gets no body, marker or rotor, so its fall also runs with those left unset.
        var far = rig.Object("far robot").AddComponent<KnockDownTarget>(t =>
        {
            t.levelHandler = handler;
            t.allDown = finish;
        });
        var walker = rig.Walker();

        // Nobody is in reach yet, so this hit must not count.
        near.Hit();
        Assert.False(near.KnockedDown);

        rig.Enter(walker);
        near.Hit();
        // The repeated hit finds the robot already down; the count must go from 2 to 1 and no
        // further.
        near.Hit();
        far.Hit();
        Assert.True(near.KnockedDown);
        Assert.False(far.KnockedDown);
        Assert.Equal(1, handler.RemainingTargets);
        Assert.False(ScenarioRig.Shown(near.marker));
        Assert.False(near.rotor!.Enabled);
        rig.Seconds(0.5);
        Assert.True(near.body!.Up.Y < 0.01f, "The robot lies on its back.");
        Assert.False(finish.ActiveSelf);

        rig.Leave(walker);
        near.Hit();
        Assert.Equal(1, handler.RemainingTargets);
        // The second robot is brought to the walker and given a trigger only now. The steps let
        // the overlap register before the hit, which takes the count from 1 to 0 and reveals the
        // finish.
        far.SceneObject.Transform.Position = walker.Transform.Position;
        far.SceneObject.AddComponent<BoxCollider>(b => b.IsTrigger = true);
        rig.Host.Step(3);
        far.Hit();
        Assert.Equal(0, handler.RemainingTargets);
        Assert.True(finish.ActiveSelf);
    }

    [Fact]
    public void ACopyThatComesAliveBecomesThePlayer()
    {
        rig.Driver.thirdPersonPlayer_Mother = rig.Object("plain parent");
        var controls = rig.Object("controls").AddComponent<WalkControls>();
        var camera = rig.Object("camera").AddComponent<PlayerFollowCamera>();
        // The inactive shelf keeps the fighter asleep although it is active itself. It therefore
        // must not take over, which the null motor confirms after a step.
        var shelf = rig.Object("templates", active: false);
        var fighter = rig.Object("fighter", shelf);
        fighter.AddComponent<CharacterMotor>(m => m.UseInput = false);
        fighter.AddComponent<AnimationController>();
        fighter.AddComponent<PlayerTakeOver>(p =>
        {
            p.controls = controls;
            p.followCamera = camera;
        });
        rig.Host.Step();
        Assert.Null(controls.motor);

        // Placed under an active parent, the copy wakes during this call; no step follows, so the
        // takeover must be complete when it returns.
        var copy = rig.World.Instantiate(fighter, rig.Object("hero"));

        Assert.Same(copy, rig.Driver.thirdPersonPlayer_Mother);
        Assert.Same(copy.GetComponent<CharacterMotor>(), controls.motor);
        Assert.Same(copy.GetComponent<AnimationController>(), controls.anim);
        Assert.Same(copy.Transform, camera.target);
        Assert.Same(copy, rig.TaskDriver.character);
    }

    [Fact]
    public void ASwingRocksWhileItsControllerRunsAndHangsStraightWhenItStops()
    {
        var controller = rig.Animator("swing");
        controller.Enabled = false;
        var hinge = rig.Object("hinge");
        rig.Object("frame").AddComponent<PendulumSwing>(s =>
        {
            s.controller = controller;
            s.hinge = hinge.Transform;
        });
        rig.Seconds(0.5);
        Assert.Equal(System.Numerics.Quaternion.Identity, hinge.Transform.LocalRotation);

        controller.Enabled = true;
        var angles = new List<float>();
        // Takes 24 samples over 2.4 s. Forward.Y is the sine of the tilt, so passing 0.4 both ways
        // means more than about 23 degrees to each side.
        for (var i = 0; i < 24; i++)
        {
            rig.Seconds(0.1);
            angles.Add(hinge.Transform.Forward.Y);
        }

        Assert.True(angles.Max() > 0.4f && angles.Min() < -0.4f, "The seat swings both ways.");
        controller.Enabled = false;
        rig.Host.Step();
        Assert.Equal(System.Numerics.Quaternion.Identity, hinge.Transform.LocalRotation);
    }

    /// <summary>
    /// The robot is made as a volume so that a walker can enter its reach. Body, marker and rotor
    /// are separate children, which lets the test check each one's reaction by itself.
    /// </summary>
    private KnockDownTarget Target(LevelHandler handler, SceneObject finish)
    {
        var robot = rig.Volume<KnockDownTarget>();
        var body = rig.Object("body", robot.SceneObject);
        var marker = rig.Object("arrow", robot.SceneObject);
        var rotor = rig.Object("rotor", robot.SceneObject).AddComponent<continous_rotation>();
        robot.levelHandler = handler;
        robot.body = body.Transform;
        robot.marker = marker;
        robot.rotor = rotor;
        robot.allDown = finish;
        return robot;
    }
}
