/*
 * Plays the scenery of three home-and-play levels in the real gameplay scene and checks positions,
 * visibility and log lines frame by frame. xUnit builds a new instance for each test, so each one
 * has its own GameRun. A test has to open its level before it reads GameRun.Driver or looks up
 * scenery. Three tests use BehavioursPlay.Start, which also confirms the objective; the two that
 * time the level's first moments call run.Open directly, because that confirmation takes up game
 * time.
 */
using System.Numerics;
using Homeday.Content.Levels.Mode2;
using Homeday.Engine.Physics;
using Homeday.Engine.Rendering;
using Homeday.Game.state;
using static Homeday.Content.Levels.Mode2.L07ParkDay;
using static Homeday.Content.Levels.Mode2.L09PloughingDay;
using static Homeday.Content.Levels.Mode2.L10SuperParent;

namespace Homeday.Playthrough.Tests;

/// <summary>The home-and-play levels' scenery behaviours, played in the real scene.</summary>
[Collection(GameWorldCollection.Name)]
public sealed class BehavioursModeTwoTests : IDisposable
{
    private static readonly int ParkDay = BehavioursPlay.Index(L07ParkDay.Definition);
    private static readonly int PloughingDay = BehavioursPlay.Index(L09PloughingDay.Definition);
    private static readonly int SuperParent = BehavioursPlay.Index(L10SuperParent.Definition);
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void TheSlideAreaHidesTheSprintButtonAndItsLadderPutsThePlayerAtTheFoot()
    {
        var d = BehavioursPlay.Start(run, mode: 2, level: ParkDay);
        var sprint = d.gp_2!.Transform.Find("SprintButton")!.SceneObject;
        var start = BehavioursPlay.Player.Transform.Position;
        Assert.True(sprint.ActiveSelf);

        BehavioursPlay.WalkTo(run, SlideArea + new Vector3(-1.5f, 0, 0));
        run.Host.Step(2);
        Assert.False(sprint.ActiveSelf);
        // Leaving the area must undo the hiding, so a button that merely vanishes on entry fails.
        BehavioursPlay.WalkTo(run, start);
        Assert.True(sprint.ActiveSelf);

        // Round the slide's south side to the foot of its ladder.
        BehavioursPlay.WalkTo(run, SlideLadder + new Vector3(1.5f, 0, -2.5f));
        BehavioursPlay.WalkTo(run, SlideLadder + new Vector3(1.5f, 0, 0));

        // The condition ends the walk on arrival at the foot; otherwise the stick would keep
        // pushing the player away from it.
        BehavioursPlay.WalkTo(run, SlideLadder, maxSeconds: 1, until: () => Vector3.Distance(SlideFoot, BehavioursPlay.Player.Transform.Position) < 0.3f);
        var player = BehavioursPlay.Player.Transform;
        Assert.True(Vector3.Distance(SlideFoot, player.Position) < 0.1f, $"at {player.Position}");
        Assert.True(Vector3.Dot(player.Forward, -Vector3.UnitZ) > 0.95f);
    }

    [Fact]
    public void TheBallRollsWestIntoTheResetZoneAndStartsOverWithItsTurnKept()
    {
        BehavioursPlay.Start(run, mode: 2, level: ParkDay);
        var ball = BehavioursPlay.Child(BehavioursPlay.Scenery(GameRun.Driver.totalLevels1[ParkDay]), "Ball").Transform;
        var turn = ball.Rotation;
        var xs = new List<float>();
        for (var frame = 0; frame < 150; frame++)
        {
            run.Host.Step();
            xs.Add(ball.Position.X);
            Assert.Equal(BallStart.Z, ball.Position.Z, 3);
        }

        // Each entry is the change in X over one frame. Rolling gives about -0.067 (4 units a
        // second at 60 frames), while a return to the start is a large positive jump and stays out
        // of the speed check.
        var steps = xs.Zip(xs.Skip(1), (a, b) => b - a).ToList();
        Assert.All(steps.Where(s => s < 0), s => Assert.Equal(-4f / 60f, s, 3));
        var back = steps.FindIndex(s => s > 3f);
        Assert.True(back >= 0, "the ball never came back");
        // steps[back] is xs[back + 1] - xs[back], so back + 1 is the first position after the
        // jump. The 0.1 margin leaves room for one frame's roll.
        Assert.InRange(xs[back + 1], BallStart.X - 0.1f, BallStart.X);
        Assert.True(xs.Min() > BallReset.X + 0.6f);
        Assert.True(run.World.Log.Contains("trigger"));
        Assert.Equal(turn, ball.Rotation);
    }

    [Fact]
    public void ThePloughingBarnGetsBoxCollidersTheTractorHoldsTheJoystickAndTheLadderOffersTheAction()
    {
        var d = BehavioursPlay.Start(run, mode: 2, level: PloughingDay);
        var scenery = BehavioursPlay.Scenery(d.totalLevels1[PloughingDay]);
        var barn = BehavioursPlay.Child(scenery, "Barn");
        var wall = BehavioursPlay.Child(barn, "WallEast");
        Assert.Equal(wall.GetComponent<MeshRenderer>()!.Size, wall.GetComponent<BoxCollider>()!.Size);
        Assert.NotNull(BehavioursPlay.Child(BehavioursPlay.Child(barn, "Roof"), "RoofWest").GetComponent<BoxCollider>());
        Assert.Null(barn.GetComponent<BoxCollider>());
        Assert.Equal(6, run.World.Log.Captured.Count(l => l.Text == "Boxcollider Applied"));
        Assert.True(run.World.Log.Contains("Total gameObjects8"));

        // The joystick was hidden as the level began and is back once the tractor has warmed up.
        Assert.True(run.World.Log.Contains("joystick should be off"));
        Assert.True(run.World.Log.Contains("joystick should be on"));
        Assert.True(d.gp_2!.Transform.Find("Joystick")!.SceneObject.ActiveSelf);

        // Set beforehand so that the check below can show the ladder offers its action without
        // changing this static value.
        GameConstants.HouseNo = 2;
        Assert.False(GameRun.Shown(d.ActionButton));
        BehavioursPlay.WalkTo(run, LadderFoot + new Vector3(1.5f, 0, 0));
        // The player is held more than 0.4 east of the foot, so the walk ends on its time limit
        // and the button must show from there.
        BehavioursPlay.WalkTo(run, LadderFoot, maxSeconds: 1.5);
        Assert.True(BehavioursPlay.Player.Transform.Position.X > LadderFoot.X + 0.4f);
        Assert.True(GameRun.Shown(d.ActionButton));
        Assert.Equal(2, GameConstants.HouseNo);

        // The fitted walls stop the player: walking south along the barn's east face goes no further west.
        BehavioursPlay.WalkTo(run, Barn + new Vector3(3f, 0, -3f));
        BehavioursPlay.WalkTo(run, Barn + new Vector3(0, 0, -3f));
        // This leg heads towards +Z from 3 units on the barn's -Z side, and the barn must hold the
        // player more than 2 units from its centre.
        BehavioursPlay.WalkTo(run, Barn, maxSeconds: 1.5);
        Assert.True(BehavioursPlay.Player.Transform.Position.Z < Barn.Z - 2f);
    }

    [Fact]
    public void TheJoystickIsHiddenWhileTheTractorWarmsUp()
    {
        // Start would return too late here: by then the joystick is already back.
        run.Open(SceneBuildIndex.Gameplay, mode: 2, level: PloughingDay);
        var d = GameRun.Driver;
        var joystick = d.gp_2!.Transform.Find("Joystick")!.SceneObject;
        run.RunUntil(() => GameRun.Shown(d.totalLevels1[PloughingDay]), 4, "the level appears");
        run.Host.Step(2);
        Assert.False(joystick.ActiveSelf);
        // Counting the two frames already run, the joystick must still be hidden about 0.17 s
        // before the warm-up ends and be back about 0.13 s after it.
        run.Host.RunFor(TractorWarmUp - 0.2);
        Assert.False(joystick.ActiveSelf);
        run.Host.RunFor(0.3);
        Assert.True(joystick.ActiveSelf);
    }

    [Fact]
    public void TheToyRobotGlidesToItsPostWhileItsRotorSpins()
    {
        run.Open(SceneBuildIndex.Gameplay, mode: 2, level: SuperParent);
        var robot = BehavioursPlay.Child(GameRun.Driver.totalLevels1[SuperParent], "ToyRobot0");
        var rotor = BehavioursPlay.Child(robot, "Rotor").Transform;
        run.RunUntil(() => GameRun.Shown(robot), 4, "the level appears");
        run.Host.Step();
        Assert.Equal(RobotStarts[0], robot.Transform.Position);

        var turn = rotor.LocalRotation;
        run.Host.Step();
        // The dot product of two unit quaternions is the cosine of half the angle between them,
        // hence the doubling. Abs treats q and -q as the same turn, and the clamp keeps a rounding
        // error above 1 from making Acos return NaN. At 310 degrees a second one frame turns about
        // 5.2 degrees.
        var degrees = 2 * MathF.Acos(Math.Clamp(MathF.Abs(Quaternion.Dot(turn, rotor.LocalRotation)), 0, 1)) * 180 / MathF.PI;
        Assert.Equal(310f / 60f, degrees, 1);

        // Waiting for the first movement lets the times below count from the glide itself, not
        // from the pause before it.
        run.RunUntil(() => robot.Transform.Position != RobotStarts[0], 1.2, "the glide starts");
        run.Host.RunFor(1);
        var halfway = robot.Transform.Position;
        // Being at least 1 unit from both ends after a second rules out a jump straight to the
        // post.
        Assert.InRange(Vector3.Distance(halfway, RobotStarts[0]), 1f, Vector3.Distance(RobotPosts[0], RobotStarts[0]) - 1f);
        run.Host.RunFor(1.1);
        Assert.Equal(RobotPosts[0], robot.Transform.Position);
        Assert.True(Vector3.Dot(robot.Transform.Forward, -Vector3.UnitZ) > 0.99f);
    }
}
