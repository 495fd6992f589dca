/*
 * Tests the slide scene, which acts one frame after it is shown, and the uniform scene, which
 * waits and then lets the player dress the girl. Each scene is built inactive, so activating it
 * marks time zero. Visible objects are read by name through SceneShots, while animation and
 * material changes are checked on the components themselves. Dressing also goes through the rig's
 * level driver, which receives the request to complete the level.
 */
using Homeday.Engine.Animation;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Game.scenarios;

namespace Homeday.Game.Tests.scenarios;

/// <summary>The slide and the uniform scenes: what each shows when, from the moment its object is shown.</summary>
[Collection(GameWorldCollection.Name)]
public sealed class StagedSceneTests : IDisposable
{
    private readonly ScenarioRig rig = new();
    private readonly SceneShots shots;

    public StagedSceneTests() => shots = new SceneShots(rig);

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The row with 0 frames shows that activation alone changes nothing. The row with 30 shows
    /// that the state holds after the first frame.
    /// </summary>
    [Theory]
    [InlineData(0, false, "-")]
    [InlineData(1, true, "slide toys")]
    [InlineData(30, true, "slide toys")]
    public void TheSlideStartsTheSwingAndShowsItsObjectsOnTheNextFrame(int frames, bool swinging, string shown)
    {
        var (scene, swing) = Slide();

        scene.SetActive(true);
        rig.Host.Step(frames);

        Assert.Equal(swinging, swing.Enabled);
        Assert.Equal(shown, shots.Shown());
    }

    [Fact]
    public void TheSlideShownAgainStartsTheSwingAgain()
    {
        var (scene, swing) = Slide();
        scene.SetActive(true);
        rig.Host.Step(2);
        scene.SetActive(false);
        // Hiding the scene is not relied on to stop the swing, so the test turns it off. Otherwise
        // the last check would pass on what the first run left behind.
        swing.Enabled = false;

        scene.SetActive(true);
        // The restart also waits for the next frame, just as the first showing does.
        Assert.False(swing.Enabled);
        rig.Host.Step(1);

        Assert.True(swing.Enabled);
    }

    public static TheoryData<double, string> UniformTimeline => new()
    {
        // seconds after the showing, with a wait of 3 s → shown
        { 0.1, "scene1" },
        { 2.9, "scene1" },
        { 3.1, "scene2 uniform_on" },
    };

    [Theory]
    [MemberData(nameof(UniformTimeline))]
    public void TheUniformSceneOpensTheWardrobeThenShowsTheUniformAfterItsWait(double seconds, string shown)
    {
        var uniform = Uniform();

        uniform.SceneObject.SetActive(true);
        // The open animation is assigned during activation itself, before any time has run, unlike
        // the shots, which wait.
        Assert.Same(uniform.open, uniform.anim!.Asset);
        rig.Seconds(seconds);

        Assert.Equal(shown, shots.Shown());
    }

    /// <summary>
    /// The first run is cut off at 2 of its 3 seconds. If that time were kept, scene2 would be
    /// visible 1 second into the second run, but at 2 seconds scene1 is still expected.
    /// </summary>
    [Fact]
    public void TheUniformSceneShownAgainWaitsItsWholeTimeAgain()
    {
        var uniform = Uniform();
        uniform.SceneObject.SetActive(true);
        rig.Seconds(2);
        uniform.SceneObject.SetActive(false);
        uniform.SceneObject.SetActive(true);

        rig.Seconds(2);
        Assert.Equal("scene1", shots.Shown());
        rig.Seconds(1.1);
        Assert.Equal("scene2 uniform_on", shots.Shown());
    }

    [Fact]
    public void APauseHoldsTheUniformScene()
    {
        var uniform = Uniform();
        uniform.SceneObject.SetActive(true);
        rig.Seconds(2);
        rig.World.Clock.TimeScale = 0;
        // Five seconds would outlast the wait if the clock were running. Afterwards 2+1.1=3.1
        // seconds of game time have passed, just over the 3 needed.
        rig.Seconds(5);
        Assert.Equal("scene1", shots.Shown());

        rig.World.Clock.TimeScale = 1;
        rig.Seconds(1.1);
        Assert.Equal("scene2 uniform_on", shots.Shown());
    }

    [Fact]
    public void DressingSwapsBothMaterialsMakesTheGirlCheerAndCompletesTheLevelFourSecondsLater()
    {
        var uniform = Uniform();
        uniform.SceneObject.SetActive(true);
        // Runs past the wait of 3 seconds, so that the uniform is on show before it is put on.
        rig.Seconds(3.5);

        uniform.change_mat();

        Assert.Same(uniform._mat[0], uniform.mesh[0]!.Material);
        Assert.Same(uniform._mat[1], uniform.mesh[1]!.Material);
        Assert.True(uniform.girl!.IsTriggerSet("cheer"));
        // 3.9 seconds is just short of the four-second delay and 0.2 more is just past it, so the
        // request is pinned between 3.9 and 4.1 seconds after dressing.
        rig.Seconds(3.9);
        Assert.False(rig.CompletionRequested);
        rig.Seconds(0.2);
        Assert.True(rig.CompletionRequested);
    }

    private (SceneObject Scene, AnimationController Swing) Slide()
    {
        var scene = rig.Object("slide scene", active: false);
        var swing = rig.Object("swing").AddComponent<AnimationController>(a => a.Enabled = false);
        scene.AddComponent<slide_scene>(s =>
        {
            s.swing = swing;
            // The null in the middle must be skipped without stopping the loop: "toys" comes after
            // it and is still expected to show.
            s.object_on = [shots.Add("slide"), null, shots.Add("toys")];
        });
        return (scene, swing);
    }

    /// <summary>
    /// Meshes and materials are paired by index, shirt with the first and skirt with the second.
    /// Scene1 starts visible and the other two shots hidden.
    /// </summary>
    private UniformScene Uniform() => rig.Object("uniform scene", active: false).AddComponent<UniformScene>(u =>
    {
        u.anim = rig.Animator("wardrobe");
        u.girl = rig.Animator("girl");
        u.open = new AnimationControllerAsset("open");
        u.wait = 3;
        u.scene1 = shots.Add("scene1", active: true);
        u.scene2 = shots.Add("scene2");
        u.uniform_on = shots.Add("uniform_on");
        u.mesh = [Mesh("shirt"), Mesh("skirt")];
        u._mat = [new Material(Color.White), new Material(Color.Black)];
    });

    /// <summary>
    /// The starting material is a separate object. The skirt's is black both before and after, so
    /// only the comparison by reference can tell that it was swapped.
    /// </summary>
    private MeshRenderer Mesh(string name) => rig.Object(name).AddComponent<MeshRenderer>(m => m.Material = new Material(Color.Black));
}
