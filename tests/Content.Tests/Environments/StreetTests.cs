/*
 * Builds the street in a headless world and checks that it has shapes but no colliders, and that
 * it stays out of the garden.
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
public class StreetTests
{
    [Fact]
    public void TheStreetLiesBeyondTheFrontFenceAndBlocksNobody()
    {
        var host = new HeadlessHost(new WorldOptions { CaptureLog = true, LogToConsole = false, Seed = 1 });
        GameStatics.Reset(host.World);
        var street = new Street(new Content.Environments.Props(new SceneKit(host.World))).Build(host.World.CreateObject("World"));

        Assert.Empty(street.GetComponentsInChildren<Collider>());
        var shapes = street.GetComponentsInChildren<MeshRenderer>();
        Assert.NotEmpty(shapes);
        // The edge nearest the garden must stay below FrontZ, so a shape 6 deep needs its centre
        // more than 3 beyond the fence line.
        Assert.All(shapes, r => Assert.True(r.Transform.Position.Z + (r.Size.Z / 2) < Garden.FrontZ, $"{r.SceneObject.Name} reaches into the garden"));
    }
}
