/*
 * Plays one level through the bot to check that pausing and resuming leaves the joystick working.
 * The test runs once for each way to pause, the Cancel key and the pause button, then resumes,
 * drags the pad for 60 frames and compares the parent's position before, during and after. Input
 * is only seen when the host steps, so each change of pointer or button is followed by a frame.
 */
using System.Numerics;
using Homeday.Engine.Input;
using Homeday.Engine.Ui;
using Homeday.Playthrough.Tests.Bot;

namespace Homeday.Playthrough.Tests;

/// <summary>The on-screen controls of a level as a mouse player uses them: pause and resume, then the joystick.</summary>
[Collection(GameWorldCollection.Name)]
public sealed class OnScreenControlsTests : IDisposable
{
    private readonly PlaythroughBot bot = new();

    public void Dispose() => bot.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AfterAPauseAndResumeTheJoystickStillWalksTheParent(bool pauseWithTheKey)
    {
        bot.StartGame();
        bot.ChooseLevel(mode: 1, level: 0);
        bot.ConfirmObjective();
        var driver = PlaythroughBot.Driver;
        bot.Host.RunFor(0.5);

        if (pauseWithTheKey)
        {
            Press(InputButtons.Cancel);
        }
        else
        {
            bot.Click("PauseButton");
        }

        Assert.True(PlaythroughBot.Shown(driver.pause_dailoug));
        bot.Host.RunFor(1);
        bot.Click("ResumeButton");

        Assert.All([driver.gp_1, driver.gp_2, driver.gp_3], g => Assert.True(PlaythroughBot.Shown(g)));
        var pad = bot.World.Scenes.Find("Joystick")!.GetComponent<UiRect>()!;
        var knob = pad.SceneObject.GetChild(0).GetComponent<UiRect>()!;
        var start = bot.Parent.Transform.Position;

        var centre = pad.CanvasRect.Center;
        UiPointerDriver.Press(bot.Host, centre);
        // The pointer moves 10 units a frame and stops at 80, reached at i = 8, so the remaining
        // 52 frames hold a full push. Canvas Y grows downwards, so the negative offset is a push
        // up, which the knob shows as a positive anchored Y.
        for (var i = 1; i <= 60; i++)
        {
            bot.World.Input.SetPointer(centre + new Vector2(0, -Math.Min(i * 10, 80)), true);
            bot.Host.Step();
        }

        Assert.True(knob.AnchoredPosition.Y > 30, $"the knob follows the drag (at {knob.AnchoredPosition})");
        UiPointerDriver.Release(bot.Host, centre);
        // Measured right after the release, so the half second that follows shows how far she
        // drifts once let go.
        var walked = Vector3.Distance(start, bot.Parent.Transform.Position);
        bot.Host.RunFor(0.5);

        Assert.True(walked > 1.5f, $"a second's drag walks the parent (she went {walked:0.00} m)");
        Assert.Equal(Vector2.Zero, bot.World.Input.Move);
        Assert.True(Vector3.Distance(start, bot.Parent.Transform.Position) - walked < 0.2f, "letting go stops her");
    }

    /// <summary>
    /// Steps one frame with the button down and one with it up, so the game sees both the press and
    /// the release.
    /// </summary>
    private void Press(string button)
    {
        bot.World.Input.SetButton(button, true);
        bot.Host.Step();
        bot.World.Input.SetButton(button, false);
        bot.Host.Step();
    }
}
