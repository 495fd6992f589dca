/*
 * Checks the life of a trigger overlap: enter on the first step, stay while it lasts, exit when
 * the shapes part, and what happens when a side is switched off, destroyed, copied or given a body
 * late. Tests change the scene between steps, and the journal returned by Step or Steps shows what
 * was reported. BuildMover and MoveTo let one path test serve all kinds of mover, and Interrupt
 * applies or undoes one way of leaving physics. Journals are sorted before comparison where the
 * order of the two sides does not matter.
 */
using System.Numerics;
using Homeday.Engine.Physics;
using Homeday.Engine.Scenes;

namespace Homeday.Engine.Tests.Physics;

public sealed class TriggerCallbackTests
{
    /// <summary>
    /// Ways in which a pair can have a moving side. In the last kind the roles are swapped: the
    /// mover is the trigger and the volume is solid.
    /// </summary>
    public enum MoverKind
    {
        KinematicBody,
        DynamicBody,
        Motor,
        BodyOnParent,
        MovingTriggerIntoSolid,
    }

    /// <summary>
    /// Ways to take one side out of physics. All but the two destroys can be undone.
    /// </summary>
    public enum Interruption
    {
        DeactivateTrigger,
        DeactivateMover,
        DeactivateMoverParent,
        DisableTriggerCollider,
        DisableMoverCollider,
        DestroyTrigger,
        DestroyMover,
    }

    // The mover's x per step against a 2-unit volume at the origin, and what each step reports.
    private static readonly float[] Path = [-5f, -1.2f, 0f, 1.2f, 5f, 0f, 0f];
    /// <summary>
    /// Read index by index with Path, so both arrays must keep the same length. The volume's half
    /// size 1 plus the mover's radius 0.5 gives an overlap while x is within 1.5 of the origin:
    /// -1.2 enters, 5 exits. The last two positions are equal, which shows that a resting mover
    /// still gets stay.
    /// </summary>
    private static readonly string?[] Expected = [null, "enter", "stay", "stay", "exit", "enter", "stay"];

    [Theory]
    [InlineData(MoverKind.KinematicBody)]
    [InlineData(MoverKind.DynamicBody)]
    [InlineData(MoverKind.Motor)]
    [InlineData(MoverKind.BodyOnParent)]
    [InlineData(MoverKind.MovingTriggerIntoSolid)]
    public void EnterStayExitFollowTheOverlapStepByStepOnBothSides(MoverKind kind)
    {
        var scene = new PhysicsScene();
        var (mover, extraListener) = BuildMover(scene, kind);
        // One side has to be a trigger: the volume is solid just when the mover carries the
        // trigger flag.
        scene.Box("volume", Vector3.Zero, new Vector3(2), trigger: kind != MoverKind.MovingTriggerIntoSolid);

        for (var step = 0; step < Path.Length; step++)
        {
            // The position is set before the step, so the callbacks of that same step must already
            // reflect it.
            MoveTo(mover, new Vector3(Path[step], 0, 0));
            var expected = Expected[step] is { } moment
                ? new List<string> { $"volume:{moment}:mover", $"mover:{moment}:volume" }
                : [];
            // With the body on the parent, the parent's recorder hears the callback as well and
            // names itself as receiver, as in "rig:enter:volume".
            if (Expected[step] is { } parentMoment && extraListener is not null)
            {
                expected.Add($"{extraListener}:{parentMoment}:volume");
            }

            Assert.Equal(expected.Order(), scene.Step().Order());
        }
    }

    [Theory]
    [InlineData(Interruption.DeactivateTrigger, true)]
    [InlineData(Interruption.DeactivateMover, true)]
    [InlineData(Interruption.DeactivateMoverParent, true)]
    [InlineData(Interruption.DisableTriggerCollider, true)]
    [InlineData(Interruption.DisableMoverCollider, true)]
    [InlineData(Interruption.DestroyTrigger, false)]
    [InlineData(Interruption.DestroyMover, false)]
    public void LeavingPhysicsInsideAVolumeSendsNoExitAndComingBackSendsANewEnter(Interruption interruption, bool canComeBack)
    {
        var scene = new PhysicsScene();
        // Created straight from the world and so without a recorder: the rig adds no lines of its
        // own, and the journals below hold entries of mover and volume alone.
        var parent = scene.World.CreateObject("rig");
        parent.AddComponent<Body>(b => b.IsKinematic = true);
        var mover = scene.Sphere("mover", Vector3.Zero, 0.5f, parent: parent);
        var volume = scene.Box("volume", Vector3.Zero, new Vector3(2), trigger: true);
        // The overlap must be established, with both an enter and a stay, before it is
        // interrupted. Otherwise a missing exit would prove nothing.
        Assert.Contains("volume:enter:mover", scene.Step());
        Assert.Contains("volume:stay:mover", scene.Step());

        Interrupt(interruption, mover, volume, parent, off: true);
        if (!canComeBack)
        {
            // A destroy waits for the frame's flush, which comes after its fixed steps.
            Assert.Equal(["mover:stay:volume", "volume:stay:mover"], scene.Step().Order());
        }

        // No exit is sent, even though the overlap has ended, and no stay either.
        Assert.Empty(scene.Steps(3));

        if (canComeBack)
        {
            Interrupt(interruption, mover, volume, parent, off: false);
            // The pair was forgotten during the absence, so the return starts with enter and not
            // with stay, although nothing has moved.
            Assert.Equal(["mover:enter:volume", "volume:enter:mover"], scene.Step().Order());
            Assert.Contains("volume:stay:mover", scene.Step());
        }
    }

    [Fact]
    public void AColliderActivatedInsideAVolumeEntersOnTheNextStep()
    {
        var scene = new PhysicsScene();
        var mover = scene.MovingSphere("mover", Vector3.Zero, 0.5f);
        // Deactivated before the first step, so the pair has never been seen when the object comes
        // back.
        mover.SceneObject.SetActive(false);
        scene.Box("volume", Vector3.Zero, new Vector3(2), trigger: true);
        Assert.Empty(scene.Steps(2));

        mover.SceneObject.SetActive(true);
        Assert.Equal(["mover:enter:volume", "volume:enter:mover"], scene.Step().Order());
    }

    /// <summary>
    /// Pairs without a Body or motor on either side. A trigger moved by another component still
    /// counts as static, because it is the body that makes a collider a moving one.
    /// </summary>
    public static TheoryData<string, Action<PhysicsScene>> StaticSetups => new()
    {
        { "overlapping static triggers", s => { s.Box("a", Vector3.Zero, Vector3.One, true); s.Box("b", Vector3.Zero, Vector3.One, true); } },
        { "static trigger on static solid", s => { s.Box("a", Vector3.Zero, Vector3.One, true); s.Sphere("b", Vector3.Zero, 1); } },
        { "trigger moved by code without a body", s =>
            {
                s.Box("a", Vector3.Zero, Vector3.One, true);
                var b = s.Sphere("b", new Vector3(5, 0, 0), 0.5f, true);
                b.SceneObject.AddComponent<Homeday.Engine.Kits.PathMover>(p =>
                {
                    // At speed 10, the 30 frames of 0.02 s allow 6 units of travel, more than the
                    // 5 between the two centres.
                    p.Speed = 10;
                    p.Waypoints = [s.World.CreateObject("w0").Transform];
                });
            }
        },
    };

    [Theory]
    [MemberData(nameof(StaticSetups))]
    public void StaticAgainstStaticNeverReports(string setup, Action<PhysicsScene> build)
    {
        var scene = new PhysicsScene();
        build(scene);
        // Confirms that both colliders are registered, so that an empty journal cannot come from
        // an empty scene.
        Assert.True(scene.World.Physics.ColliderCount == 2, setup);
        Assert.Empty(scene.Steps(30));
    }

    [Fact]
    public void TimeScaleZeroRunsNoStepAndSoNoCallbacks()
    {
        var scene = new PhysicsScene();
        var mover = scene.MovingSphere("mover", new Vector3(-5, 0, 0), 0.5f);
        scene.Box("volume", Vector3.Zero, new Vector3(2), trigger: true);
        // One step with the mover outside shows that the later enter comes from the move made
        // while time stood still.
        scene.Step();

        scene.World.Clock.TimeScale = 0;
        mover.Transform.Position = Vector3.Zero;
        // Frames still run but hold no fixed step, so the new overlap goes unnoticed.
        Assert.Empty(scene.Steps(5));

        scene.World.Clock.TimeScale = 1;
        // The overlap is picked up by the first step after time resumes, as a plain enter.
        Assert.Equal(["mover:enter:volume", "volume:enter:mover"], scene.Step().Order());
    }

    [Fact]
    public void AFailingCallbackIsLoggedAndTheOtherSideIsStillTold()
    {
        var scene = new PhysicsScene();
        scene.MovingSphere("mover", Vector3.Zero, 0.5f);
        var volume = scene.Box("volume", Vector3.Zero, new Vector3(2), trigger: true);
        // Throws from within the volume's enter callback, after its journal line is written.
        volume.SceneObject.GetComponent<CallbackRecorder>()!.OnEnter = () => throw new InvalidOperationException("boom");

        // Both lines are expected: the exception must not escape the step or keep the mover from
        // being told. It ends up in the world's log instead.
        Assert.Equal(["mover:enter:volume", "volume:enter:mover"], scene.Step().Order());
        Assert.True(scene.World.Log.Contains("boom"));
    }

    [Fact]
    public void ACopyOfALiveVolumeIsAVolumeOfItsOwn()
    {
        var scene = new PhysicsScene();
        var template = scene.Box("volume", Vector3.Zero, new Vector3(2), trigger: true);
        var copy = scene.World.Instantiate(template.SceneObject);
        copy.Name = "copy";
        // Points the copy's recorder at the list that Step returns, so that its entries are part
        // of the result.
        copy.GetComponent<CallbackRecorder>()!.Journal = scene.Journal;
        scene.MovingSphere("mover", Vector3.Zero, 0.5f);

        // Volume, copy and mover. The copy must be registered as a collider in its own right.
        Assert.Equal(3, scene.World.Physics.ColliderCount);
        // The mover enters both volumes separately. Volume and copy overlap completely too, but as
        // two static colliders they send each other nothing.
        Assert.Equal(
            ["copy:enter:mover", "mover:enter:copy", "mover:enter:volume", "volume:enter:mover"],
            scene.Step().Order());
    }

    [Fact]
    public void ABodyAddedAfterItsCollidersMakesThemMove()
    {
        var scene = new PhysicsScene();
        var sphere = scene.Sphere("mover", Vector3.Zero, 0.5f);
        scene.Box("volume", Vector3.Zero, new Vector3(2), trigger: true);
        // Without a body the sphere is static, so the overlap is not reported yet.
        Assert.Empty(scene.Step());

        // The sphere existed before the body, so the new body has to find it and attach it. The
        // overlap then appears as an enter.
        var body = sphere.SceneObject.AddComponent<Body>(b => b.IsKinematic = true);
        Assert.Same(body, sphere.AttachedBody);
        Assert.Contains("volume:enter:mover", scene.Step());

        // Disabling the body makes the sphere static again but leaves it in physics, so an exit is
        // sent. Disabling the collider itself, as in the interruption test, sends none.
        body.Enabled = false;
        Assert.Null(sphere.AttachedBody);
        Assert.Contains("volume:exit:mover", scene.Step());
        Assert.Empty(scene.Steps(3));
    }

    /// <summary>
    /// Returns the collider to move and the name of a further object that should hear its
    /// callbacks, or null if there is none.
    /// </summary>
    private static (Collider Mover, string? ExtraListener) BuildMover(PhysicsScene scene, MoverKind kind)
    {
        var start = new Vector3(Path[0], 0, 0);
        switch (kind)
        {
            case MoverKind.KinematicBody:
                return (scene.MovingSphere("mover", start, 0.5f).GetComponent<Collider>()!, null);
            case MoverKind.DynamicBody:
                return (scene.MovingSphere("mover", start, 0.5f, kinematic: false).GetComponent<Collider>()!, null);
            case MoverKind.Motor:
                // Height 1 with radius 0.5 makes the motor's capsule a sphere, so the same path
                // positions give the same overlaps.
                return (scene.Motor("mover", start, 0.5f, 1f), null);
            case MoverKind.MovingTriggerIntoSolid:
                return (scene.MovingSphere("mover", start, 0.5f, trigger: true).GetComponent<Collider>()!, null);
            default:
                // Rig and mover start at the same point, so moving the rig's body to a path
                // position takes the mover there too.
                var rig = scene.Object("rig", start);
                rig.AddComponent<Body>(b => b.IsKinematic = true);
                return (scene.Sphere("mover", start, 0.5f, parent: rig), "rig");
        }
    }

    private static void MoveTo(Collider mover, Vector3 position)
    {
        // Finds a body on the mover itself or on a parent, so for BodyOnParent the rig is moved
        // and carries the collider along. A motor has no Body and is placed through its transform.
        var body = mover.GetComponentInParent<Body>();
        if (body is not null)
        {
            body.MovePosition(position);
        }
        else
        {
            mover.Transform.Position = position;
        }
    }

    /// <summary>
    /// True for off takes the side out, false brings it back. The destroy cases ignore the flag, so
    /// they must not be called to restore anything; the test guards this with canComeBack.
    /// </summary>
    private static void Interrupt(Interruption interruption, Collider mover, Collider volume, SceneObject parent, bool off)
    {
        switch (interruption)
        {
            case Interruption.DeactivateTrigger:
                volume.SceneObject.SetActive(!off);
                break;
            case Interruption.DeactivateMover:
                mover.SceneObject.SetActive(!off);
                break;
            case Interruption.DeactivateMoverParent:
                // The mover's own active flag is untouched here; it leaves physics because its
                // parent is inactive.
                parent.SetActive(!off);
                break;
            case Interruption.DisableTriggerCollider:
                // The object stays active and just its collider is switched off, which must have
                // the same effect as deactivating the object.
                volume.Enabled = !off;
                break;
            case Interruption.DisableMoverCollider:
                mover.Enabled = !off;
                break;
            case Interruption.DestroyTrigger:
                volume.SceneObject.Destroy();
                break;
            default:
                mover.SceneObject.Destroy();
                break;
        }
    }
}
