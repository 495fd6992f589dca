/*
 * Checks timed cut scenes by showing a scene, running the rig's clock and comparing the names of
 * the visible shots with an expected string. The builders at the end create each scene inactive
 * and register its shots with SceneShots, whose order of registration is the order of names in
 * that string. Tests activate the scene to start its waits, and most moments checked lie 0.1
 * seconds either side of a change.
 */
using Homeday.Engine.Animation;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Game.scenarios;

namespace Homeday.Game.Tests.scenarios;

/// <summary>The cut scenes that only step through shots: birthday, the four-shot scene and the pacifier washing.</summary>
[Collection(GameWorldCollection.Name)]
public sealed class ShotSequenceTests : IDisposable
{
    private readonly ScenarioRig rig = new();
    private readonly SceneShots shots;

    /// <summary>
    /// The recorder needs the rig, and a field initialiser cannot refer to another instance field,
    /// so it is made here.
    /// </summary>
    public ShotSequenceTests() => shots = new SceneShots(rig);

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(2.9, "scene1")]
    [InlineData(3.1, "scene2")]
    public void TheBirthdayGivesTheFirstShotWayToTheSecondAfterItsWait(double seconds, string shown)
    {
        Birthday().SetActive(true);
        rig.Seconds(seconds);

        Assert.Equal(shown, shots.Shown());
    }

    /// <summary>
    /// Two seconds before hiding and two after make four, more than the wait of 3. Still seeing
    /// scene1 therefore proves that the first run's time was dropped.
    /// </summary>
    [Fact]
    public void TheBirthdayShownAgainWaitsAgain()
    {
        var scene = Birthday();
        scene.SetActive(true);
        rig.Seconds(2);
        scene.SetActive(false);
        scene.SetActive(true);

        rig.Seconds(2);
        Assert.Equal("scene1", shots.Shown());
        rig.Seconds(1.1);
        Assert.Equal("scene2", shots.Shown());
    }

    /// <summary>
    /// The times are waits in a row, not moments on a clock, so the changes fall at 1, 1+2=3, 3+3=6
    /// and 6+4=10 seconds. The row at 0 expects the first shot as soon as the scene is activated.
    /// </summary>
    public static TheoryData<double, string> FourShots => new()
    {
        // seconds after the showing, with times 1, 2, 3, 4 → shown
        { 0, "obj1" },
        { 0.9, "obj1" },
        { 1.1, "obj2" },
        { 2.9, "obj2" },
        { 3.1, "obj3" },
        { 5.9, "obj3" },
        { 6.1, "obj4" },
        { 9.9, "obj4" },
        { 10.1, "scene2" },
    };

    [Theory]
    [MemberData(nameof(FourShots))]
    public void FourShotsFollowEachOtherByTheirTimesThenTheNextSceneShows(double seconds, string shown)
    {
        FourShotScene(all: true).SetActive(true);
        rig.Seconds(seconds);

        Assert.Equal(shown, shots.Shown());
    }

    /// <summary>
    /// Shots two to four are null here. Their waits still count, so nothing is visible from 1
    /// second until the next scene at 10.
    /// </summary>
    [Theory]
    [InlineData(0.5, "obj1")]
    [InlineData(1.1, "-")]
    [InlineData(9.9, "-")]
    [InlineData(10.1, "scene2")]
    public void WithOnlyTheFirstShotSetAllFourWaitsStillRun(double seconds, string shown)
    {
        FourShotScene(all: false).SetActive(true);
        rig.Seconds(seconds);

        Assert.Equal(shown, shots.Shown());
    }

    [Fact]
    public void APauseHoldsTheFourShots()
    {
        FourShotScene(all: true).SetActive(true);
        rig.Seconds(2);
        rig.World.Clock.TimeScale = 0;
        // Ten seconds at time scale 0 would otherwise run past the end of the sequence. Two
        // seconds were used before the pause, so 1.1 more makes 3.1, just past the change to the
        // third shot.
        rig.Seconds(10);
        Assert.Equal("obj2", shots.Shown());

        rig.World.Clock.TimeScale = 1;
        rig.Seconds(1.1);
        Assert.Equal("obj3", shots.Shown());
    }

    /// <summary>
    /// The swap comes at 1 second and the wash at 1+2=3. The tray goes at about 6, three seconds
    /// after the wash, a delay that neither of the two set waits supplies.
    /// </summary>
    public static TheoryData<double, string, bool> Washing => new()
    {
        // seconds after the showing, with wait 1 and wait1 2 → shown, washed (trigger and texture)
        { 0.9, "pacifier1 tray", false },
        { 1.1, "pacifier2 tray", false },
        { 2.9, "pacifier2 tray", false },
        { 3.1, "pacifier2 tray", true },
        { 5.9, "pacifier2 tray", true },
        { 6.1, "pacifier2", true },
    };

    [Theory]
    [MemberData(nameof(Washing))]
    public void ThePacifierIsSwappedThenWashedThenTheTrayGoes(double seconds, string shown, bool washed)
    {
        var wash = Wash();

        wash.SceneObject.SetActive(true);
        rig.Seconds(seconds);

        Assert.Equal(shown, shots.Shown());
        Assert.Equal(washed, wash.anim!.IsTriggerSet("wash"));
        // The texture is compared by reference, so the material must carry the scene's own texture
        // object once washed, and not before.
        Assert.Equal(washed, ReferenceEquals(wash.tex, wash.mat!.MainTexture));
    }

    [Fact]
    public void TheWashingShownAgainStartsFromItsFirstWait()
    {
        var wash = Wash();
        wash.SceneObject.SetActive(true);
        rig.Seconds(2);
        wash.SceneObject.SetActive(false);
        // The swap had already happened at 1 second and the pacifiers are not children of the
        // scene, so hiding it does not put them back. The test restores them to make the second
        // swap visible.
        wash.pacifier1!.SetActive(true);
        wash.pacifier2!.SetActive(false);

        wash.SceneObject.SetActive(true);
        rig.Seconds(0.9);
        Assert.Equal("pacifier1 tray", shots.Shown());
        rig.Seconds(0.2);
        Assert.Equal("pacifier2 tray", shots.Shown());
    }

    private SceneObject Birthday()
    {
        var scene = rig.Object("birthday", active: false);
        scene.AddComponent<cutscene_birthday>(b =>
        {
            b.wait = 3;
            b.scene1 = shots.Add("scene1", active: true);
            b.scene2 = shots.Add("scene2");
        });
        return scene;
    }

    /// <summary>
    /// With all set to false the middle shots stay null and are not registered either. The first
    /// shot starts hidden, so the scene itself has to show it.
    /// </summary>
    private SceneObject FourShotScene(bool all)
    {
        var scene = rig.Object("cut scene", active: false);
        scene.AddComponent<CutScene_handler>(c =>
        {
            c.obj1 = shots.Add("obj1");
            c.obj2 = all ? shots.Add("obj2") : null;
            c.obj3 = all ? shots.Add("obj3") : null;
            c.obj4 = all ? shots.Add("obj4") : null;
            c.scene2 = shots.Add("scene2");
            (c.time1, c.time2, c.time3, c.time4) = (1, 2, 3, 4);
        });
        return scene;
    }

    /// <summary>
    /// Returns the component and not its object, because the tests also read its animation
    /// controller, material and texture. The material starts without the black texture that the
    /// wash assigns.
    /// </summary>
    private cutscene_washing Wash() => rig.Object("washing", active: false).AddComponent<cutscene_washing>(w =>
    {
        w.wait = 1;
        w.wait1 = 2;
        w.pacifier1 = shots.Add("pacifier1", active: true);
        w.pacifier2 = shots.Add("pacifier2");
        w.tray = shots.Add("tray", active: true);
        w.anim = rig.Object("parent").AddComponent<AnimationController>();
        w.mat = new Material(Color.White);
        w.tex = ProceduralTexture.Solid(Color.Black);
    });
}
