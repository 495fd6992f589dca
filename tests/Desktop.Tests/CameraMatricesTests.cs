/*
 * Pins down the camera's conventions by sending known points through its matrices: +X right, +Y
 * up, and depth growing along +Z. Most checks use a camera at the origin that looks along +Z; the
 * last one moves and turns it.
 */
using System.Numerics;
using Homeday.Desktop.Rendering;

namespace Homeday.Desktop.Tests;

public class CameraMatricesTests
{
    private static CameraMatrices LookingAlongZ(Vector3 at) => CameraMatrices.Create(at, Quaternion.Identity, 60, 16f / 9f, 0.1f, 100);

    [Fact]
    public void EngineAxesKeepTheirMeaningOnScreen()
    {
        var camera = LookingAlongZ(Vector3.Zero);
        var centre = camera.Project(new Vector3(0, 0, 5));
        Assert.Equal(0, centre.X, 4);
        Assert.Equal(0, centre.Y, 4);
        Assert.True(camera.Project(new Vector3(1, 0, 5)).X > 0.1f, "+X must be on the right");
        Assert.True(camera.Project(new Vector3(0, 1, 5)).Y > 0.1f, "+Y must be up");
        Assert.True(camera.Project(new Vector3(0, 0, 10)).Z > centre.Z, "farther must be deeper");
    }

    [Theory]
    [InlineData(0.05f, false)] // before the near plane
    [InlineData(0.1f, true)]
    [InlineData(50f, true)]
    [InlineData(100f, true)]
    [InlineData(101f, false)] // past the far plane
    [InlineData(-5f, false)] // behind the camera
    public void OnlyPointsBetweenNearAndFarAreInsideTheDepthRange(float distance, bool visible)
    {
        // The point is left in clip space, before the division by W, because the sign of W tells
        // front from back.
        var clip = Vector4.Transform(new Vector4(0, 0, distance, 1), LookingAlongZ(Vector3.Zero).ViewProjection);
        // Depth runs from -W to W. The small tolerance keeps points exactly on the planes, at 0.1
        // and 100, inside despite rounding.
        var inside = clip.W > 0 && clip.Z >= -clip.W - 1e-4f && clip.Z <= clip.W + 1e-4f;
        Assert.Equal(visible, inside);
    }

    [Fact]
    public void ATurnedCameraSeesWhatIsInFrontOfIt()
    {
        // Turned to look along +X: then -Z is on its right (left-handed, seen from above).
        var rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);
        var camera = CameraMatrices.Create(new Vector3(1, 2, 3), rotation, 60, 1, 0.1f, 100);
        // Ten units straight ahead of the camera at (1, 2, 3), so it must land in the middle.
        var ahead = camera.Project(new Vector3(11, 2, 3));
        Assert.Equal(0, ahead.X, 4);
        Assert.True(camera.Project(new Vector3(11, 2, 2)).X > 0.05f);
    }
}
