/*
 * Checks how pause and resume act on the time scale, the button groups and the pause dialog, and
 * how focus changes reach the sound volume. The constructor brings each test to the same start: a
 * mode 1 level past its loading wait, with dialogs built and the button groups shown. The tests
 * then pause and run the host for spans just short of or beyond the half second after which the
 * slow-down comes. RunFor counts real seconds, so these spans hold at any time scale.
 */
using Homeday.Content.Building;
using Homeday.Content.Gameplay;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Game.level;

namespace Homeday.Game.Tests.level;

/// <summary>Pause and resume through the real pause dialog, the time scale over a visit, and focus.</summary>
[Collection(GameWorldCollection.Name)]
public sealed class EndFlowPauseTests : IDisposable
{
    private readonly DriverScene scene = new();

    public EndFlowPauseTests()
    {
        scene.Load(1, 4);
        new EndFlowDialogs(new UiKit(scene.World)).Build(D);
        // The loading screen lasts two seconds; running past it brings the player camera, whose
        // state decides what a resume restores.
        scene.Host.RunFor(2.1);
        D.show_all_game_play_buttons();
    }

    private Gameplay_Script_Handler D => scene.Driver;

    private double Scale => scene.World.Clock.TimeScale;

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// With the player camera shown, the groups return as they were: true, true, false stays true,
    /// true, false. With it hidden, the same start comes back as true, true, true.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { true, true, true }, new[] { true, true, true })]
    [InlineData(true, new[] { true, true, false }, new[] { true, true, false })]
    [InlineData(true, new[] { false, false, false }, new[] { false, false, false })]
    [InlineData(false, new[] { true, true, false }, new[] { true, true, true })]
    public void ResumeBringsBackTheGroupsShownBeforeThePauseWhileWalkingAndEveryGroupOtherwise(bool followCameraShown, bool[] shownBefore, bool[] groupsShown)
    {
        Assert.True(DriverScene.Shown(scene.PlayerCam));
        foreach (var (group, shown) in scene.Groups.Zip(shownBefore))
        {
            group.SetActive(shown);
        }

        D.pause_game_play();
        Assert.True(DriverScene.Shown(D.pause_dailoug));
        Assert.All(scene.Groups, g => Assert.False(DriverScene.Shown(g)));
        // The checks at 0.45 and 0.55 seconds stand on either side of the slow-down at half a
        // second.
        scene.Host.RunFor(0.45);
        Assert.Equal(1, Scale);
        scene.Host.RunFor(0.1);
        Assert.Equal(Gameplay_Script_Handler.PausedTimeScale, Scale);

        // A second pause (the key while the dialog is up) must not forget what was shown.
        D.pause_game_play();
        // The camera is switched only after both pauses, so the outcome depends on its state at
        // the resume, not at the pause.
        scene.PlayerCam.SetActive(followCameraShown);
        Click(D.pause_dailoug, "ResumeButton");

        Assert.Equal(groupsShown, scene.Groups.Select(DriverScene.Shown));
        Assert.False(DriverScene.Shown(D.pause_dailoug));
        Assert.Equal(1, Scale);
    }

    [Theory]
    [InlineData(0.1)]
    [InlineData(0.45)]
    public void AResumeWithinHalfASecondDropsThePendingSlowDown(double resumedAfter)
    {
        D.pause_game_play();
        scene.Host.RunFor(resumedAfter);
        D.resume_game_play();
        // Two more seconds run well past the moment the slow-down was due, so one that was still
        // pending would show in the scale.
        scene.Host.RunFor(2);

        Assert.Equal(1, Scale);
    }

    [Fact]
    public void PausingTwiceBeforeTheSlowDownLeavesOneSlowDownThatTheResumeDrops()
    {
        D.pause_game_play();
        // The pauses come at 0 and 0.2 seconds and the resume at 0.4, before either slow-down
        // could be due (0.5 and 0.7). The last second covers both moments.
        scene.Host.RunFor(0.2);
        D.pause_game_play();
        scene.Host.RunFor(0.2);
        D.resume_game_play();
        scene.Host.RunFor(1);

        Assert.Equal(1, Scale);
    }

    [Fact]
    public void TheTimeScaleOverAVisit()
    {
        // Scales are collected in order and compared once at the end, so a wrong value shows up
        // with the whole sequence around it.
        var seen = new List<double> { Scale };
        D.pause_game_play();
        scene.Host.RunFor(0.6);
        seen.Add(Scale);
        D.resume_game_play();
        seen.Add(Scale);
        D.level_complete_dailoug(0);
        scene.Host.RunFor(2.2);
        seen.Add(Scale);
        // The completion leaves this flag set, and a failure is ignored while it is. Clearing it
        // lets the same visit go on to fail.
        D.level_complete_or_fail_event = false;
        D.level_fail_dailoug();
        scene.Host.RunFor(0.9);
        seen.Add(Scale);
        scene.Host.RunFor(0.2);
        seen.Add(Scale);
        // The scale is read with no step in between, so the restart itself must reset it, not the
        // scene that loads later.
        D.restart_game_play();
        seen.Add(Scale);

        Assert.Equal([1, Gameplay_Script_Handler.PausedTimeScale, 1, 1, 1, Gameplay_Script_Handler.FailedTimeScale, 1], seen);
    }

    [Fact]
    public void ThePauseDialogKeepsAnimatingWhileTheGameIsPaused()
    {
        D.pause_game_play();
        var panel = D.pause_dailoug!.GetChild(0);
        // The panel opens from a reduced size. It must reach full size within 0.6 seconds although
        // the slow-down sets in at 0.5.
        Assert.True(panel.Transform.LocalScale.X < 0.7f);
        scene.Host.RunFor(0.6);
        Assert.Equal(Gameplay_Script_Handler.PausedTimeScale, Scale);
        Assert.Equal(1f, panel.Transform.LocalScale.X, 0.001f);

        var title = panel.GetChild(0).Transform;
        // Six samples give five neighbouring pairs. A title frozen by the pause would repeat a
        // value and fail one of them.
        var scales = new List<float>();
        for (var i = 0; i < 6; i++)
        {
            scene.Host.RunFor(0.1);
            scales.Add(title.LocalScale.X);
        }

        Assert.All(scales.Zip(scales.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 1f)]
    public void TheSoundFollowsTheApplicationFocus(bool focus, float volume)
    {
        // The volume starts at neither expected value and the opposite focus is sent first, so the
        // change under test is a real change.
        scene.World.Audio.ListenerVolume = 0.4f;
        scene.World.App.QueueFocusChange(!focus);
        scene.Host.Step();
        scene.World.App.QueueFocusChange(focus);
        scene.Host.Step();

        Assert.Equal(volume, scene.World.Audio.ListenerVolume);
    }

    private void Click(SceneObject? dialog, string button) =>
        UiPointerDriver.Click(scene.Host, dialog!.GetChild(0).GetComponentsInChildren<UiButton>().Single(b => b.Name == button).GetComponent<UiRect>()!);
}
