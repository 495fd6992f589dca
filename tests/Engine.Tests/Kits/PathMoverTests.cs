/*
 * Checks that a PathMover walks its waypoints in game time, turns toward the one ahead, and can
 * pause, loop or finish. Walker builds a waypoint object for each point, starts the mover on the
 * first one at speed 2, and counts ReachedEnd calls in a field. Tests run the host for a set time
 * and compare the position with speed × time along the path.
 */
using System.Numerics;
using Homeday.Engine.Hosting;
using Homeday.Engine.Kits;

namespace Homeday.Engine.Tests.Kits;

public sealed class PathMoverTests
{
    private readonly HeadlessHost host = new(frameDelta: 0.02);
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so the count starts at 0 in
    /// each.
    /// </summary>
    private int reachedEnd;

    private PathMover Walker(bool loop, params Vector3[] points)
    {
        var walker = host.World.CreateObject("walker");
        walker.Transform.Position = points[0];
        // ToList creates the waypoint objects once, here; a lazy query would create them again
        // whenever it was read.
        var waypoints = points.Select((p, i) =>
        {
            var point = host.World.CreateObject($"w{i}");
            point.Transform.Position = p;
            return point.Transform;
        }).ToList();
        var mover = walker.AddComponent<PathMover>(m =>
        {
            m.Waypoints = waypoints;
            m.Speed = 2;
            m.Loop = loop;
        });
        mover.ReachedEnd.AddListener(() => reachedEnd++);
        return mover;
    }

    [Theory]
    [InlineData(1.0, 2f, 0f, 0f, 1f, 0f)]
    [InlineData(3.0, 4f, 0f, 2f, 0f, 1f)]
    [InlineData(5.0, 4f, 0f, 4f, 0f, 1f)]
    [InlineData(9.0, 4f, 0f, 4f, 0f, 1f)]
    public void WalksTheWaypointsInGameTimeFacingTheOneAhead(double seconds, float x, float y, float z, float faceX, float faceZ)
    {
        // The doubled first point checks that a leg of no length costs no time and does not spoil
        // the facing. The path is 8 long and takes 4 s: after 3 s the mover has gone 4 along X and
        // 2 along Z.
        var mover = Walker(false, Vector3.Zero, Vector3.Zero, new Vector3(4, 0, 0), new Vector3(4, 0, 4));
        host.RunFor(seconds);

        Assert.True(Vector3.Distance(new Vector3(x, y, z), mover.Transform.Position) < 1e-3f, $"{mover.Transform.Position}");
        Assert.True(Vector3.Distance(new Vector3(faceX, 0, faceZ), mover.Transform.Forward) < 1e-3f, $"{mover.Transform.Forward}");
        Assert.Equal(seconds >= 5, mover.IsFinished);
        // Still 1 after 9 s: the end is reported once, not on each frame spent standing there.
        Assert.Equal(seconds >= 5 ? 1 : 0, reachedEnd);
    }

    [Fact]
    public void PauseHoldsItWhereItIsAndResumeGoesOn()
    {
        var mover = Walker(false, Vector3.Zero, new Vector3(10, 0, 0));
        host.RunFor(1);
        mover.Pause();
        host.RunFor(1);
        Assert.True(mover.IsPaused);
        Assert.Equal(2f, mover.Transform.Position.X, 3);

        mover.Resume();
        host.RunFor(0.5);
        Assert.False(mover.IsPaused);
        // 2 + 0.5 × 2 = 3: the paused second is not made up afterwards.
        Assert.Equal(3f, mover.Transform.Position.X, 3);
    }

    /// <summary>
    /// A lap is 4 long and takes 2 s. After 1.5 s the mover has gone 3 and is at X 1 on the way
    /// back; after 2.3 s it has gone 4.6 and is 0.6 into the second lap. At 1.0 s it stands on
    /// waypoint 1 and still has it as target.
    /// </summary>
    [Theory]
    [InlineData(1.0, 2f, 1)]
    [InlineData(1.5, 1f, 0)]
    [InlineData(2.3, 0.6f, 1)]
    [InlineData(2.5, 1f, 1)]
    public void ALoopHeadsBackToTheFirstWaypointAndNeverEnds(double seconds, float x, int target)
    {
        var mover = Walker(true, Vector3.Zero, new Vector3(2, 0, 0));
        host.RunFor(seconds);

        Assert.Equal(x, mover.Transform.Position.X, 3);
        Assert.Equal(target, mover.TargetIndex);
        Assert.Equal(0, reachedEnd);
    }

    [Theory]
    [InlineData(0.0, 0f)]
    [InlineData(0.5, 1f)]
    public void MotionFollowsTheTimeScale(double scale, float x)
    {
        var mover = Walker(false, Vector3.Zero, new Vector3(10, 0, 0));
        host.World.Clock.TimeScale = scale;
        host.RunFor(1);

        Assert.Equal(x, mover.Transform.Position.X, 3);
    }

    [Fact]
    public void AnEmptyPathOrALoopOfOnePointStaysPut()
    {
        var empty = host.World.CreateObject("idle").AddComponent<PathMover>();
        // A loop of one point leads back to itself with no distance to use up, so RunFor returning
        // at all is part of what is checked.
        var spot = Walker(true, new Vector3(1, 0, 1));
        host.RunFor(1);

        Assert.Equal(Vector3.Zero, empty.Transform.Position);
        Assert.Equal(new Vector3(1, 0, 1), spot.Transform.Position);
    }
}
