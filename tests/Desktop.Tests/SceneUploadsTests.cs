/*
 * Checks on a headless host that Follow, called after a load, leaves one pending upload for each
 * mesh renderer in the new scene, and that calling it again without a load leaves the count alone.
 */
using Homeday.Desktop.Rendering;
using Homeday.Engine.Hosting;
using Homeday.Engine.Rendering;

namespace Homeday.Desktop.Tests;

public class SceneUploadsTests
{
    [Fact]
    public void EachLoadQueuesTheScenesRenderersOnceHiddenOnesIncluded()
    {
        var host = new HeadlessHost();
        host.World.Scenes.Register(0, "level", scene =>
        {
            var root = scene.World.CreateObject("root");
            root.AddComponent<MeshRenderer>();
            var hidden = scene.World.CreateObject("hidden level", root);
            hidden.SetActive(false);
            hidden.AddComponent<MeshRenderer>();
            // The prop is active itself but sits under an inactive parent, so the count of 3 needs
            // hidden branches to be searched to their end.
            scene.World.CreateObject("prop", hidden).AddComponent<MeshRenderer>();
        });
        var uploads = new SceneUploads();

        host.LoadScene(0);
        uploads.Follow(host.World.Scenes);
        Assert.Equal(3, uploads.Pending);

        // Frames without a load add nothing; the next load replaces the old scene's queue.
        host.Step(2);
        uploads.Follow(host.World.Scenes);
        Assert.Equal(3, uploads.Pending);
        host.LoadScene(0);
        uploads.Follow(host.World.Scenes);
        // Adding to the old queue instead of replacing it would give 6 here.
        Assert.Equal(3, uploads.Pending);
    }
}
