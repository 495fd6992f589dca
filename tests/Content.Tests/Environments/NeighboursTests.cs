/*
 * Builds the neighbours' side in a headless world and checks the finished shapes: none has a
 * collider, and each keeps to its strip of land.
 */
using Homeday.Content.Building;
using Homeday.Content.Environments;
using Homeday.Engine;
using Homeday.Engine.Hosting;
using Homeday.Engine.Physics;
using Homeday.Engine.Rendering;
using Homeday.Game;

namespace Homeday.Content.Tests.Environments;

[Collection(GameWorldCollection.Name)]
public class NeighboursTests
{
    [Fact]
    public void TheNeighboursStandBehindTheFarPavementClearOfTheCarParksAndBlockNobody()
    {
        var host = new HeadlessHost(new WorldOptions { CaptureLog = true, LogToConsole = false, Seed = 1 });
        GameStatics.Reset(host.World);
        var side = new Neighbours(new Content.Environments.Props(new SceneKit(host.World))).Build(host.World.CreateObject("World"));

        Assert.Empty(side.GetComponentsInChildren<Collider>());
        var shapes = side.GetComponentsInChildren<MeshRenderer>();
        // Assert.All passes on an empty list, so this makes sure there is something to check.
        Assert.NotEmpty(shapes);
        Assert.All(shapes, r =>
        {
            // Half the depth is added so that the shape's edge is tested, not its centre: a centre
            // at -30 with depth 4 counts as -28.
            Assert.True(r.Transform.Position.Z + (r.Size.Z / 2) < Neighbours.FarPavementZ, $"{r.SceneObject.Name} stands on the street");
            Assert.InRange(r.Transform.Position.X, TownLayout.MarketEntrance.East + 5f, TownLayout.HospitalEntrance.West - 5f);
        });
    }
}
