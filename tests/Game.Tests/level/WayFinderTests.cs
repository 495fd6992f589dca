/*
 * Checks the arrow, the metres and the checkpoint count that WayFinder shows to the driver. The
 * constructor lays an L-shaped road with a checkpoint at its corner and a bay at its end, both of
 * them targets in that order. Tests move the car or hide the checkpoint, step the host so the
 * display is worked out again, and read the arrow's direction and the texts. A hidden checkpoint
 * counts as passed, which moves the way on to the bay.
 */
using System.Numerics;
using Homeday.Engine.Hosting;
using Homeday.Engine.Kits;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Game.level;

namespace Homeday.Game.Tests.level;

/// <summary>The way shown while driving: along the road (round its corners) to the next target, with the metres left.</summary>
public sealed class WayFinderTests
{
    private readonly HeadlessHost host = new();
    private readonly CarController car;
    private readonly SceneObject arrow;
    private readonly SceneObject checkpoint;
    private readonly UiText distance;
    private readonly UiText count;

    /// <summary>A road north 20 m, then east 20 m; a checkpoint at the corner and the bay at the end.</summary>
    public WayFinderTests()
    {
        car = host.World.CreateObject("car").AddComponent<CarController>(c => c.CanDrive = true);
        arrow = host.World.CreateObject("arrow");
        checkpoint = host.World.CreateObject("checkpoint");
        checkpoint.Transform.Position = new Vector3(0, 0, 20);
        var bay = host.World.CreateObject("bay");
        bay.Transform.Position = new Vector3(20, 0, 20);
        distance = host.World.CreateObject("distance").AddComponent<UiText>();
        count = host.World.CreateObject("count").AddComponent<UiText>();
        host.World.CreateObject("way").AddComponent<WayFinder>(w =>
        {
            w.car = car;
            w.arrow = arrow.Transform;
            w.distanceText = distance;
            w.checkpointText = count;
            w.checkpoints = [checkpoint];
            w.road = [Vector3.Zero, new Vector3(0, 0, 20), new Vector3(20, 0, 20)];
            w.targets = [checkpoint, bay];
            w.shownWhileDriving = [arrow];
        });
    }

    /// <summary>
    /// Worked by hand: from (3, 10) the arrow aims at (0, 19), nine metres further along the road,
    /// giving atan(-3/9) = -18.4 degrees. From (0, 15) with the bay as target, nine metres lead
    /// round the corner to (4, 20), giving 38.7, and 5 + 20 = 25 m are left. From (12, 22) the
    /// checkpoint lies back along the road and the arrow aims straight at it. From (18, 24) it aims
    /// at the bay itself, 4.5 m off and shown as 4.
    /// </summary>
    [Theory]
    [InlineData(false, 0f, 2f, 0f, "18 m")]
    [InlineData(false, 0f, 15f, 0f, "5 m")]
    [InlineData(false, 3f, 10f, -18.4f, "10 m")]
    [InlineData(true, 0f, 15f, 38.7f, "25 m")]
    [InlineData(true, 10f, 20f, 90f, "10 m")]
    [InlineData(true, 18f, 24f, 153.4f, "4 m")]
    [InlineData(false, 12f, 22f, -99.5f, "12 m")]
    public void TheArrowPointsAlongTheRoadToTheNextTargetAndTheMetresLeftAreShown(bool checkpointPassed, float x, float z, float yaw, string metres)
    {
        // The first frame runs with the checkpoint still shown, so that hiding it afterwards is
        // seen as passing it.
        host.Step();
        if (checkpointPassed)
        {
            checkpoint.SetActive(false);
        }

        car.Transform.Position = new Vector3(x, 0, z);
        host.Step();

        var way = arrow.Transform.Forward;
        // Atan2 takes X first, so 0 degrees is north along Z and 90 is east, matching the yaw
        // column.
        Assert.InRange(MathF.Atan2(way.X, way.Z) * 180f / MathF.PI, yaw - 1f, yaw + 1f);
        Assert.Equal(metres, distance.Text);
        Assert.Equal(checkpointPassed ? "Checkpoints 1/1" : "Checkpoints 0/1", count.Text);
        Assert.InRange(arrow.Transform.Position.Y, 2.9f, 3.1f);
    }

    /// <summary>
    /// The checkpoint at Z 20 is ahead of a car at Z 2 but behind one at Z 26, where the way leads
    /// back towards the camera.
    /// </summary>
    [Theory]
    [InlineData(0f, 2f, true)]
    [InlineData(0f, 26f, false)]
    public void TheArrowIsTippedTowardsTheCameraRisingWhenTheWayLeadsAwayAndDippingWhenItLeadsBack(float x, float z, bool away)
    {
        var camera = host.World.CreateObject("camera");
        camera.AddComponent<Homeday.Engine.Rendering.Camera>();
        host.Step();
        car.Transform.Position = new Vector3(x, 0, z);
        // The camera stands 8 m south of the car and 4 m above it, looking from behind as in play.
        camera.Transform.Position = car.Transform.Position + new Vector3(0, 4, -8);
        host.Step();

        var way = arrow.Transform.Forward;
        Assert.True(away ? way.Y > 0.3f : way.Y < -0.3f, $"the arrow points {way}");
        // South is where the camera is, so the arrow's upper side has to lean that way whichever
        // way it points, or it would be seen edge-on.
        Assert.True(Vector3.Dot(arrow.Transform.Up, Vector3.Normalize(new Vector3(0, 0, -1))) > 0.3f, "the arrow's face is turned towards the camera");
    }

    [Fact]
    public void TheWayShowsOnlyWhileTheCarIsDriven()
    {
        host.Step();
        Assert.True(arrow.ActiveSelf);

        car.CanDrive = false;
        host.Step();
        // CanDrive alone decides it: the car has not moved and the target is still there.
        Assert.False(arrow.ActiveSelf);
    }
}
