using System.Numerics;
using Homeday.Engine.Hosting;
using Homeday.Engine.Input;
using Homeday.Engine.Physics;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Game.level;

namespace Homeday.Game.Tests.level;

/// <summary>The follow camera as the player turns, zooms and resets it, and the walking that follows it.</summary>
public sealed class PlayerFollowCameraTests
{
    private readonly HeadlessHost host = new();
    private readonly SceneObject parent;
    private readonly PlayerFollowCamera camera;
    private readonly CharacterMotor motor;

    public PlayerFollowCameraTests()
    {
        parent = host.World.CreateObject("Parent");
        motor = parent.AddComponent<CharacterMotor>(m => m.UseInput = false);
        var view = host.World.CreateObject("Camera");
        view.AddComponent<Camera>();
        camera = view.AddComponent<PlayerFollowCamera>(f => f.target = parent.Transform);
        motor.Reference = view.Transform;
        host.World.CreateObject("Controls").AddComponent<WalkControls>(w => w.motor = motor);
    }

    private InputState Input => host.World.Input;

    /// <summary>Where the camera stands round her, in degrees clockwise from north seen from above (south is 180).</summary>
    private float Bearing
    {
        get
        {
            var from = camera.Transform.Position - parent.Transform.Position;
            var degrees = MathF.Atan2(from.X, from.Z) * 180f / MathF.PI;
            return degrees < 0 ? degrees + 360f : degrees;
        }
    }

    public static TheoryData<string> Turns => ["drag", "key", "stick"];

    [Theory]
    [MemberData(nameof(Turns))]
    public void EachWayOfTurningOrbitsTheCameraRoundHerAtTheSameDistance(string how)
    {
        host.Step();
        var distance = Vector3.Distance(camera.Transform.Position, parent.Transform.Position);
        Assert.Equal(180f, Bearing, 1);

        // Half a second of turning right: the camera swings from south towards west, so the view turns right.
        for (var i = 0; i < 30; i++)
        {
            Turn(how, 1f);
            host.Step();
        }

        Turn(how, 0f);
        host.Step();
        Assert.InRange(Bearing, 200f, 270f);
        Assert.Equal(distance, Vector3.Distance(camera.Transform.Position, parent.Transform.Position), 1);

        // Inverted, the drag and the stick turn the other way.
        Input.LookInverted = true;
        var before = camera.Yaw;
        Turn(how, 1f);
        host.Step();
        Turn(how, 0f);
        Assert.True(how == "key" ? camera.Yaw > before : camera.Yaw < before, $"{how}: {before} → {camera.Yaw}");
    }

    [Fact]
    public void TheZoomStopsAtItsNearAndFarLimits()
    {
        host.Step();
        var home = Vector3.Distance(camera.Transform.Position, parent.Transform.Position);
        for (var i = 0; i < 40; i++)
        {
            Input.Scroll = 1;
            host.Step();
        }

        Assert.Equal(camera.nearZoom, camera.Zoom);
        Assert.Equal(home * camera.nearZoom, Vector3.Distance(camera.Transform.Position, parent.Transform.Position), 1);

        Input.ZoomHold = -1;
        host.RunFor(5);
        Input.ZoomHold = 0;
        Assert.Equal(camera.farZoom, camera.Zoom);
        Assert.Equal(home * camera.farZoom, Vector3.Distance(camera.Transform.Position, parent.Transform.Position), 1);
    }

    [Fact]
    public void ResetPutsTheCameraBehindHerAndLevelsTheTilt()
    {
        // She faces east; the camera was turned and tilted some other way.
        parent.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);
        for (var i = 0; i < 20; i++)
        {
            Input.LookDelta = new Vector2(-8, 5);
            host.Step();
        }

        Assert.NotEqual(0f, camera.Tilt);
        Input.SetButton(InputButtons.CameraReset, true);
        host.Step();
        Input.SetButton(InputButtons.CameraReset, false);
        host.RunFor(1);

        Assert.Equal(270f, Bearing, 1);
        Assert.Equal(0f, camera.Tilt);
    }

    public static TheoryData<float, string, Vector3> Walks => new()
    {
        { 0f, "W", Vector3.UnitZ },
        { 0f, "D", Vector3.UnitX },
        { 0f, "S", -Vector3.UnitZ },
        { 90f, "W", Vector3.UnitX },
        { 90f, "A", Vector3.UnitZ },
        { 180f, "W", -Vector3.UnitZ },
        { 180f, "D", -Vector3.UnitX },
        { -90f, "W", -Vector3.UnitX },
        { -90f, "S", Vector3.UnitX },
    };

    /// <summary>The camera starts south of her looking north; a yaw of 90 puts it west, looking east.</summary>
    [Theory]
    [MemberData(nameof(Walks))]
    public void WalkingFollowsTheCamera(float yaw, string key, Vector3 expected)
    {
        // Turned by the keys at a known rate, then left still while she walks a short way.
        camera.keyDegreesPerSecond = 60f;
        camera.easeBehindRate = 0f;
        var name = yaw >= 0 ? InputButtons.CameraRight : InputButtons.CameraLeft;
        Input.SetButton(name, true);
        host.Step((int)MathF.Round(MathF.Abs(yaw)));
        Input.SetButton(name, false);
        host.Step();
        Assert.Equal(yaw, camera.Yaw, 0);

        var start = parent.Transform.Position;
        Input.SetMove(key switch
        {
            "W" => new Vector2(0, 1),
            "S" => new Vector2(0, -1),
            "A" => new Vector2(-1, 0),
            _ => new Vector2(1, 0),
        });
        host.Step(30);
        Input.SetMove(Vector2.Zero);

        var walked = Vector3.Normalize((parent.Transform.Position - start) with { Y = 0 });
        Assert.True(Vector3.Dot(walked, expected) > 0.99f, $"yaw {yaw}, {key}: walked {walked}, expected {expected}");
    }

    [Fact]
    public void LeftAloneTheCameraEasesBehindHerWalkingSlowlyButNeverWhileSheStands()
    {
        // She walks by world directions here, so the way she goes stays put while the camera comes round.
        motor.Reference = null;
        host.Step();
        Assert.Equal(0f, camera.Yaw);

        // Standing still: nothing turns, however long.
        host.RunFor(3);
        Assert.Equal(0f, camera.Yaw);

        // Walking east: the camera comes round behind her, slowly, not at once.
        Input.SetMove(new Vector2(1, 0));
        host.RunFor(0.5);
        var early = camera.Yaw;
        host.RunFor(6);
        Input.SetMove(Vector2.Zero);
        Assert.InRange(early, 0.01f, 20f);
        Assert.True(Bearing is > 235f and < 305f, $"behind her walking east the camera stands west; it stands at {Bearing}");

        // Walking back west, towards the camera, never swings it round.
        var settled = camera.Yaw;
        host.Step();
        Input.SetMove(new Vector2(-1, 0));
        host.RunFor(3);
        Input.SetMove(Vector2.Zero);
        Assert.Equal(settled, camera.Yaw, 0);
    }

    private void Turn(string how, float amount)
    {
        switch (how)
        {
            case "drag":
                Input.LookDelta = new Vector2(amount * 6f, 0);
                break;
            case "key":
                Input.SetButton(InputButtons.CameraRight, amount > 0);
                break;
            default:
                Input.LookStick = new Vector2(amount, 0);
                break;
        }
    }
}
