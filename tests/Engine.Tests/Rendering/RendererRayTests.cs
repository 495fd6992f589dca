/*
 * Checks that a flat shape is met where its face lies and not within the thickness its Size seems
 * to give it. Both tests make one renderer in a fresh world and pass lines beside, along or
 * through its face to RendererRay.Crosses.
 */
using System.Numerics;
using Homeday.Engine.Rendering;

namespace Homeday.Engine.Tests.Rendering;

public class RendererRayTests
{
    // A 16 m by 12 m floor whose size keeps the 1 a flat shape is given across its face.
    [Theory]
    [InlineData(MeshShape.Plane, 0.3f, false)]
    [InlineData(MeshShape.Ring, 0.3f, false)]
    [InlineData(MeshShape.Box, 0.3f, true)]
    [InlineData(MeshShape.Plane, 0f, true)]
    public void ALineJustAboveAFlatShapeDoesNotMeetIt(MeshShape shape, float height, bool meets)
    {
        var world = new Hosting.HeadlessHost().World;
        var floor = world.CreateObject("floor").AddComponent<MeshRenderer>(r =>
        {
            r.Shape = shape;
            r.Size = new Vector3(16, 1, 12);
        });
        // At height 0.3 the line is inside a box 1 m high, but farther from a plane or ring than
        // the 0.1 passed last.
        Assert.Equal(meets, RendererRay.Crosses(floor, new Vector3(-3, height, 0), new Vector3(3, height, 0), 0.1f));
    }

    [Fact]
    public void AQuadHasNoDepthAcrossItsFace()
    {
        var world = new Hosting.HeadlessHost().World;
        var picture = world.CreateObject("picture").AddComponent<MeshRenderer>(r =>
        {
            r.Shape = MeshShape.Quad;
            r.Size = new Vector3(2, 2, 1);
        });
        Assert.False(RendererRay.Crosses(picture, new Vector3(-3, 0, 0.3f), new Vector3(3, 0, 0.3f)));
        Assert.True(RendererRay.Crosses(picture, new Vector3(0, 0, -3), new Vector3(0, 0, 3)));
    }
}
