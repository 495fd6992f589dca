/*
 * Follows the steak scene along two timelines, the browning that starts when the scene is shown
 * and the serving that starts when the cook button's handler is called. The constructor builds the
 * scene inactive with waits of 1 and 2 seconds, and each test activates it to start the first
 * timeline. Shots are compared as a string of visible names, and the two animation controllers are
 * checked for their "cook" flag. The serving ends by asking the rig's level driver to complete the
 * level.
 */
using Homeday.Engine.Animation;
using Homeday.Game.scenarios;

namespace Homeday.Game.Tests.scenarios;

/// <summary>The steak scene: the browning behind the fade, the cook button, and the serving that completes the level.</summary>
[Collection(GameWorldCollection.Name)]
public sealed class SteakSceneTests : IDisposable
{
    private readonly ScenarioRig rig = new();
    private readonly SceneShots shots;
    private readonly steak_cutscene scene;
    private readonly AnimationController parent;
    private readonly AnimationController pan;

    /// <summary>
    /// The recorder must exist before the scene is built, since the set-up below registers the
    /// shots with it. Their order here fixes the order of names in the expected strings, so moving
    /// a line breaks the timelines.
    /// </summary>
    public SteakSceneTests()
    {
        shots = new SceneShots(rig);
        parent = rig.Animator("parent");
        pan = rig.Animator("pan");
        scene = rig.Object("steak scene", active: false).AddComponent<steak_cutscene>(s =>
        {
            s.wait1 = 1;
            s.wait2 = 2;
            s.scene1 = shots.Add("scene1", active: true);
            s.scene2 = shots.Add("scene2");
            s.scene3 = shots.Add("scene3");
            s.meat1 = shots.Add("meat1", active: true);
            s.meat2 = shots.Add("meat2");
            s.fade_in_out = shots.Add("fade");
            s.steak = shots.Add("steak", active: true);
            s.spatula_steak = shots.Add("spatula_steak");
            s.plate_steak = shots.Add("plate_steak");
            s.button_cook = shots.Add("button_cook");
            s.anim = parent;
            s.anim2 = pan;
        });
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The fade shows at 1 second and goes at 2, and the meat is swapped between 1.6 and 1.8, while
    /// the fade covers it. The second wait then runs from 2 to 4, when scene2 and the cook button
    /// appear.
    /// </summary>
    public static TheoryData<double, string> BrowningTimeline => new()
    {
        // seconds after the showing, with wait1 = 1 and wait2 = 2 → shown
        { 0.9, "scene1 meat1 steak" },
        { 1.1, "scene1 meat1 fade steak" },
        { 1.6, "scene1 meat1 fade steak" },
        { 1.8, "scene1 meat2 fade steak" },
        { 2.1, "scene1 meat2 steak" },
        { 3.9, "scene1 meat2 steak" },
        { 4.1, "scene2 meat2 steak button_cook" },
    };

    [Theory]
    [MemberData(nameof(BrowningTimeline))]
    public void TheCookButtonComesWait1PlusOnePlusWait2SecondsAfterTheShowing(double seconds, string shown)
    {
        scene.SceneObject.SetActive(true);
        rig.Seconds(seconds);

        Assert.Equal(shown, shots.Shown());
    }

    /// <summary>
    /// The steak moves to the spatula by 1.1 seconds, then to the plate between 3.1 and 3.3, when
    /// scene3 appears and "cook" is cleared. Completion follows about three seconds later, between
    /// 6.1 and 6.3.
    /// </summary>
    public static TheoryData<double, string, bool, bool> ServingTimeline => new()
    {
        // seconds after the press → shown, "cook" set, completion requested
        { 0.1, "scene2 meat2 steak button_cook", true, false },
        { 1.1, "scene2 meat2 spatula_steak button_cook", true, false },
        { 3.1, "scene2 meat2 spatula_steak button_cook", true, false },
        { 3.3, "scene3 meat2 plate_steak button_cook", false, false },
        { 6.1, "scene3 meat2 plate_steak button_cook", false, false },
        { 6.3, "scene3 meat2 plate_steak button_cook", false, true },
    };

    [Theory]
    [MemberData(nameof(ServingTimeline))]
    public void ThePressServesTheSteakAndAsksForTheCompletionSixPointTwoSecondsLater(
        double seconds, string shown, bool cooking, bool completes)
    {
        scene.SceneObject.SetActive(true);
        // The browning ends at 1+1+2=4 seconds, so at 4.1 the button is there to be pressed.
        rig.Seconds(4.1);

        scene.cooking_button();
        rig.Seconds(seconds);

        Assert.Equal(shown, shots.Shown());
        Assert.Equal(cooking, parent.GetBool("cook"));
        Assert.Equal(cooking, pan.GetBool("cook"));
        Assert.Equal(completes, rig.CompletionRequested);
        // The scene hides its own object when it asks for the completion. The shots are not its
        // children, so they remain readable in the last row.
        Assert.Equal(!completes, scene.SceneObject.ActiveSelf);
    }

    [Fact]
    public void ShownAgainTheBrowningStartsFromItsFirstWait()
    {
        scene.SceneObject.SetActive(true);
        rig.Seconds(1.5);
        scene.SceneObject.SetActive(false);
        // At 1.5 seconds the fade was already up but the meat not yet swapped, so the fade is the
        // only thing to put back by hand before the second run.
        scene.fade_in_out!.SetActive(false);

        scene.SceneObject.SetActive(true);
        rig.Seconds(0.9);
        Assert.Equal("scene1 meat1 steak", shots.Shown());
        rig.Seconds(0.2);
        Assert.Equal("scene1 meat1 fade steak", shots.Shown());
    }

    [Fact]
    public void APauseHoldsTheServing()
    {
        scene.SceneObject.SetActive(true);
        rig.Seconds(4.1);
        scene.cooking_button();
        rig.Seconds(2);

        rig.World.Clock.TimeScale = 0;
        // Ten seconds would carry the serving past its end if the pause did not hold it. With 2
        // seconds used before the pause, 1.3 more reaches 3.3, just after the steak is plated.
        rig.Seconds(10);
        Assert.Equal("scene2 meat2 spatula_steak button_cook", shots.Shown());

        rig.World.Clock.TimeScale = 1;
        rig.Seconds(1.3);
        Assert.Equal("scene3 meat2 plate_steak button_cook", shots.Shown());
    }
}
