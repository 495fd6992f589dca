/*
 * Checks which renderers and cameras a world's rendering state reports as objects are enabled,
 * hidden, copied and destroyed, and how a camera shake runs its course. Components enter the state
 * by being added to an object, with no call to register them. Enabling and hiding show up at once,
 * while a destroyed object is looked for after a frame has run.
 */
using Homeday.Engine.Hosting;
using Homeday.Engine.Rendering;

namespace Homeday.Engine.Tests.Rendering;

public class RenderingStateTests
{
    [Fact]
    public void RenderersAreListedExactlyWhileShown()
    {
        var world = new HeadlessHost().World;
        var a = world.CreateObject("a").AddComponent<MeshRenderer>();
        var b = world.CreateObject("b").AddComponent<MeshRenderer>();
        var c = world.CreateObject("c").AddComponent<MeshRenderer>();
        // Sorted by name so the test does not depend on the order of the list.
        Assert.Equal([a, b, c], world.Rendering.Renderers.OrderBy(r => r.Name));

        a.Enabled = false;
        b.SceneObject.SetActive(false);
        Assert.Equal([c], world.Rendering.Renderers);

        b.SceneObject.SetActive(true);
        a.Enabled = true;
        world.Destroy(c.SceneObject);
        // Destroy takes effect at the end of a frame, so one has to run before c is gone.
        world.Frame(1 / 60.0);
        Assert.Equal([a, b], world.Rendering.Renderers.OrderBy(r => r.Name));
    }

    [Fact]
    public void ACopiedRendererJoinsTheListOnItsOwn()
    {
        var world = new HeadlessHost().World;
        var template = world.CreateObject("template");
        template.AddComponent<MeshRenderer>();
        var copy = world.Instantiate(template);
        // No frame has run yet: the copy is listed as part of Instantiate.
        Assert.Equal(2, world.Rendering.Renderers.Count);
        world.Destroy(template);
        world.Frame(1 / 60.0);
        Assert.Same(copy.GetComponent<MeshRenderer>(), Assert.Single(world.Rendering.Renderers));
    }

    [Fact]
    public void TheActiveCameraIsTheShownOneWithTheHighestDepthThenTheNewest()
    {
        var world = new HeadlessHost().World;
        Assert.Null(world.Rendering.ActiveCamera());
        var low = world.CreateObject("low").AddComponent<Camera>(c => c.Depth = -1);
        var high = world.CreateObject("high").AddComponent<Camera>(c => c.Depth = 5);
        Assert.Same(high, world.Rendering.ActiveCamera());

        high.SceneObject.SetActive(false);
        Assert.Same(low, world.Rendering.ActiveCamera());

        var equal = world.CreateObject("equal").AddComponent<Camera>(c => c.Depth = -1);
        Assert.Same(equal, world.Rendering.ActiveCamera());
        // Switching low off and on again makes it the newest of the two cameras at depth -1, so it
        // wins the tie from equal.
        low.Enabled = false;
        low.Enabled = true;
        Assert.Same(low, world.Rendering.ActiveCamera());

        high.SceneObject.SetActive(true);
        Assert.Same(high, world.Rendering.ActiveCamera());
    }

    [Fact]
    public void AShakeOffsetsTheCameraBrieflyInRealTime()
    {
        var host = new HeadlessHost();
        var camera = host.World.CreateObject("cam").AddComponent<Camera>();
        Assert.Equal(System.Numerics.Vector3.Zero, camera.ShakeOffset);
        host.World.Clock.TimeScale = 0; // a paused game still shakes
        camera.Shake(0.3, 0.1f);
        host.Step();
        var offset = camera.ShakeOffset;
        Assert.NotEqual(System.Numerics.Vector3.Zero, offset);
        // The bound allows 0.1 on each of two axes, a length of about 0.141.
        Assert.True(offset.Length() <= 0.1f * MathF.Sqrt(2));
        host.RunFor(0.3);
        Assert.Equal(System.Numerics.Vector3.Zero, camera.ShakeOffset);
    }
}
