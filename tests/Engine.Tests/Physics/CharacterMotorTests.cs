/*
 * Drives a CharacterMotor by input, by Move calls and by a pushing body, then checks where it ends
 * up against walls, obstacles, triggers and floors. Each test builds its own PhysicsScene, sets
 * the input or calls the motor, runs frames and reads the transform. Input set once stays in force
 * until it is replaced. A frame is one fixed step of 0.02 s, so at the speed of 3 set by Player a
 * free motor covers 0.06 units per step, and the expected positions follow from that.
 */
using System.Numerics;
using Homeday.Engine.Physics;

namespace Homeday.Engine.Tests.Physics;

public sealed class CharacterMotorTests
{
    // A long wall whose near face is at z = 1.5; a motor of radius 0.5 stops with its centre at z = 1.
    private static BoxCollider Wall(PhysicsScene scene) => scene.Box("wall", new Vector3(0, 1, 2), new Vector3(40, 2, 1));

    /// <summary>
    /// PhysicsScene.Motor creates motors with input switched off, so this helper turns it on. The
    /// default radius 0.5 and height 2 apply, which puts the motor's feet at y = 0 when its centre
    /// is at y = 1.
    /// </summary>
    private static CharacterMotor Player(PhysicsScene scene, Vector3 at)
    {
        var motor = scene.Motor("player", at);
        motor.UseInput = true;
        motor.Speed = 3;
        return motor;
    }

    [Fact]
    public void WalkingDiagonallyIntoAWallSlidesAlongItAndNeverThrough()
    {
        var scene = new PhysicsScene();
        Wall(scene);
        var motor = Player(scene, new Vector3(0, 1, 0));
        scene.World.Input.SetMove(new Vector2(1, 1));

        // The largest z of the whole walk is kept because a motor that sank into the wall and was
        // pushed out again would still end at a correct position.
        var deepest = 0f;
        for (var i = 0; i < 100; i++)
        {
            scene.Step();
            deepest = MathF.Max(deepest, motor.Transform.Position.Z);
        }

        var end = motor.Transform.Position;
        Assert.InRange(deepest, 0.95f, 1.001f);
        Assert.InRange(end.Z, 0.99f, 1.001f);
        // 100 steps last 2 s. Diagonal input gives 3 * 0.707 = 2.12 units per second along x, so
        // about 4.24 in all. Input that was not brought to unit length would give 6 and fail, and
        // a motor that stuck to the wall would fall short of 3.5.
        Assert.InRange(end.X, 3.5f, 4.3f);
        Assert.Equal(1f, end.Y, 3);
    }

    [Fact]
    public void WalkingStraightIntoAWallStopsBesideItAndStandsStill()
    {
        var scene = new PhysicsScene();
        Wall(scene);
        var motor = Player(scene, new Vector3(0, 1, 0));
        scene.World.Input.SetMove(new Vector2(0, 1));
        // Two seconds would carry a free motor 6 units, far past the stop at z = 1, so the motor
        // spends most of the run pressed against the wall.
        scene.Host.RunFor(2);

        Assert.InRange(motor.Transform.Position.Z, 0.99f, 1.001f);
        Assert.Equal(0f, motor.Transform.Position.X, 3);
        // Input is still pushing forward here, so IsMoving has to reflect the blocked motion and
        // not the wish to move.
        Assert.False(motor.IsMoving);
    }

    /// <summary>
    /// The centres sit at x = 0.3 while the motor walks along x = 0, so the free side is towards
    /// negative x. A centred obstacle would offer no preferred side to slip past.
    /// </summary>
    public static TheoryData<string, Func<PhysicsScene, Collider>> Obstacles => new()
    {
        { "sphere", s => s.Sphere("rock", new Vector3(0.3f, 1, 3), 1f) },
        { "capsule", s => s.Object("post", new Vector3(0.3f, 1, 3)).AddComponent<CapsuleCollider>(c => c.Height = 4) },
        { "turned box", s =>
            {
                var box = s.Box("crate", new Vector3(0.3f, 1, 3), new Vector3(1.5f, 3, 1.5f));
                box.Transform.LocalEulerAngles = new Vector3(0, 30, 0);
                return box;
            }
        },
    };

    [Theory]
    [MemberData(nameof(Obstacles))]
    public void AMotorNeverSinksIntoAnObstacleAndIsDeflectedAroundIt(string name, Func<PhysicsScene, Collider> place)
    {
        var scene = new PhysicsScene();
        var obstacle = place(scene);
        var motor = Player(scene, new Vector3(0, 1, 0));
        scene.World.Input.SetMove(new Vector2(0, 1));

        for (var i = 0; i < 150; i++)
        {
            scene.Step();
            // The shape is brought up to date with the transform before the gap is measured.
            obstacle.RefreshShape();
            // A negative distance is penetration depth. The test accepts up to 0.01 of it at any
            // step.
            var gap = ShapeSeparation.Between(motor.Shape, obstacle.Shape).Distance;
            Assert.True(gap > -0.01f, $"{name}: {gap} deep at step {i}");
        }

        // Hitting it off centre, the motor slips past on the free side.
        Assert.True(motor.Transform.Position.X < -0.2f, $"{name}: {motor.Transform.Position}");
    }

    [Fact]
    public void TriggersDoNotBlockAMotorAndTellItWhenItPasses()
    {
        var scene = new PhysicsScene();
        scene.Box("doorway", new Vector3(0, 1, 2), new Vector3(4, 2, 1), trigger: true);
        var motor = Player(scene, new Vector3(0, 1, 0));
        scene.World.Input.SetMove(new Vector2(0, 1));

        // 100 steps of 0.06 reach z = 6, well beyond the doorway's far face at 2.5. Steps clears
        // the journal once, before the first frame, so both the enter and the exit are in the
        // returned entries.
        var journal = scene.Steps(100);
        Assert.True(motor.Transform.Position.Z > 5);
        Assert.Contains("player:enter:doorway", journal);
        Assert.Contains("player:exit:doorway", journal);
    }

    [Fact]
    public void WalkingOnAFloorKeepsTheHeight()
    {
        var scene = new PhysicsScene();
        // The floor's top is at y = 0, exactly where the motor's feet are, so the walk is made in
        // touch with the floor. That contact must neither lift the motor nor hold it back.
        scene.Box("floor", new Vector3(0, -0.5f, 0), new Vector3(20, 1, 20));
        var motor = Player(scene, new Vector3(0, 1, 0));
        scene.World.Input.SetMove(new Vector2(0.5f, 1));
        scene.Host.RunFor(1);

        Assert.Equal(1f, motor.Transform.Position.Y, 3);
        Assert.True(motor.Transform.Position.Z > 2);
    }

    /// <summary>
    /// Columns are yaw, input x and y, then the expected world direction. For example, at yaw 90
    /// forward input (0, 1) walks along +X, and input to the right (1, 0) walks along -Z.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1f, 0f, 0f, 1f)]
    [InlineData(90f, 0f, 1f, 1f, 0f, 0f)]
    [InlineData(90f, 1f, 0f, 0f, 0f, -1f)]
    [InlineData(180f, 1f, 0f, -1f, 0f, 0f)]
    public void TheReferenceYawTurnsTheInput(float yaw, float inputX, float inputY, float x, float y, float z)
    {
        var scene = new PhysicsScene();
        var camera = scene.World.CreateObject("camera");
        // The 30 degree pitch must have no effect: the expected directions have y = 0 and full
        // length, so only the yaw may steer the motor.
        camera.Transform.LocalEulerAngles = new Vector3(30, yaw, 0);
        var motor = Player(scene, Vector3.Zero);
        motor.Reference = camera.Transform;
        scene.World.Input.SetMove(new Vector2(inputX, inputY));
        scene.Host.RunFor(1);

        // One second at speed 3 from the origin ends at three times the unit direction.
        var expected = new Vector3(x, y, z) * 3;
        Assert.True(Vector3.Distance(expected, motor.Transform.Position) < 0.05f, $"{motor.Transform.Position}");
        Assert.True(Vector3.Distance(expected / 3, Vector3.Normalize(motor.Velocity)) < 0.01f, $"{motor.Velocity}");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheMotorTurnsToFaceWhereItGoesWhenAsked(bool face)
    {
        var scene = new PhysicsScene();
        var motor = Player(scene, Vector3.Zero);
        motor.FaceMoveDirection = face;
        scene.World.Input.SetMove(new Vector2(-1, 0));
        scene.Host.RunFor(0.5);

        // Without facing, the motor keeps its initial forward +Z although it walks towards -X.
        var expected = face ? -Vector3.UnitX : Vector3.UnitZ;
        Assert.True(Vector3.Distance(expected, motor.Transform.Forward) < 1e-3f, $"{motor.Transform.Forward}");
    }

    [Fact]
    public void VelocityAndIsMovingFollowTheActualMotion()
    {
        var scene = new PhysicsScene();
        var motor = Player(scene, Vector3.Zero);
        scene.World.Input.SetMove(new Vector2(0, 1));
        scene.Host.RunFor(0.2);
        Assert.True(motor.IsMoving);
        Assert.Equal(3f, motor.Velocity.Length(), 3);

        scene.World.Input.SetMove(Vector2.Zero);
        // A single step without input is enough to clear both the velocity and the flag; the motor
        // does not coast.
        scene.Step();
        Assert.False(motor.IsMoving);
        Assert.Equal(Vector3.Zero, motor.Velocity);
    }

    [Fact]
    public void MoveFromCodeSlidesAndReportsTheDistanceAchieved()
    {
        var scene = new PhysicsScene();
        Wall(scene);
        var motor = Player(scene, new Vector3(0, 1, 0));
        motor.UseInput = false;
        scene.World.Input.SetMove(new Vector2(0, 1));
        scene.Step();
        // With UseInput off, the forward input still set on the world must not move the motor.
        // Height is masked out of the comparison because the motor starts at y = 1.
        Assert.Equal(Vector3.Zero, motor.Transform.Position with { Y = 0 });

        // The wall cuts the z part from 3 to 1 (face at 1.5 less the radius 0.5), while the x part
        // of 0.5 runs along the wall and is kept whole. Move returns the achieved displacement,
        // not the requested one.
        var moved = motor.Move(new Vector3(0.5f, 0, 3));
        Assert.Equal(0.5f, moved.X, 3);
        Assert.Equal(1f, moved.Z, 3);
        Assert.Equal(new Vector3(0.5f, 1, 1), motor.Transform.Position);

        // A disabled motor refuses the move and reports zero, although the way towards -X is free.
        motor.Enabled = false;
        Assert.Equal(Vector3.Zero, motor.Move(new Vector3(-5, 0, 0)));
        Assert.Equal(0.5f, motor.Transform.Position.X, 3);
    }

    [Fact]
    public void AKinematicBodyMovingIntoAMotorPushesItAside()
    {
        var scene = new PhysicsScene();
        var motor = Player(scene, Vector3.Zero);
        var door = scene.Box("door", new Vector3(0, 0, 3), new Vector3(4, 2, 0.2f));
        var body = door.SceneObject.AddComponent<Body>(b => b.IsKinematic = true);

        // The door advances 0.05 per step, much less than the motor's radius, so it reaches the
        // motor gradually and cannot jump over it. Pushing begins at about z = 0.6.
        for (var z = 3f; z > -0.5f; z -= 0.05f)
        {
            body.MovePosition(new Vector3(0, 0, z));
            scene.Step();
        }

        // With the door's centre at about -0.5, its half thickness of 0.1 and the motor's radius
        // of 0.5 put the motor at -1.1.
        Assert.InRange(motor.Transform.Position.Z, -1.11f, -1.09f);
    }
}
