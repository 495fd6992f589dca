using System.Numerics;
using Homeday.Desktop.Rendering;
using Homeday.Engine;
using Homeday.Engine.Rendering;

namespace Homeday.Desktop.Tests;

/// <summary>What the renderer skips: spheres wholly outside the camera's view, and the bounds it gives a renderer.</summary>
public sealed class ViewCullingTests
{
    private static readonly ViewFrustum AlongZ = new(CameraMatrices.Create(Vector3.Zero, Quaternion.Identity, 60, 16f / 9f, 0.1f, 100).ViewProjection);

    [Theory]
    [InlineData(0, 0, 10, 0.5f, true)]    // straight ahead
    [InlineData(0, 0, -10, 0.5f, false)]  // behind the camera
    [InlineData(0, 0, -0.5f, 1f, true)]   // behind, but reaching past the near plane
    [InlineData(40, 0, 10, 1f, false)]    // far to the right
    [InlineData(-40, 0, 10, 1f, false)]   // far to the left
    [InlineData(0, 30, 10, 1f, false)]    // high above
    [InlineData(10, 0, 10, 5f, true)]     // centre outside the edge, sphere across it
    [InlineData(0, 0, 120, 5f, false)]    // beyond the far plane
    public void ASphereIsCulledOnlyWhenWhollyOutside(float x, float y, float z, float radius, bool seen)
    {
        Assert.Equal(seen, AlongZ.Intersects(new Vector3(x, y, z), radius));
    }

    [Fact]
    public void ARenderersBoundsFollowItsSizeAndItsWorldScale()
    {
        var world = new GameWorld(new WorldOptions { LogToConsole = false, NetworkReachable = true });
        var parent = world.CreateObject("parent");
        parent.Transform.LocalScale = new Vector3(1, 3, 1);
        parent.Transform.Position = new Vector3(5, 0, 0);
        var child = world.CreateObject("child", parent);
        child.Transform.LocalPosition = new Vector3(0, 1, 0);
        var renderer = child.AddComponent<MeshRenderer>(r => r.Size = new Vector3(2, 2, 1));

        var (centre, radius) = RendererBounds.Sphere(renderer);

        Assert.Equal(new Vector3(5, 3, 0), centre);
        Assert.Equal(0.5f * 3 * 3, radius, 4);
    }
}
