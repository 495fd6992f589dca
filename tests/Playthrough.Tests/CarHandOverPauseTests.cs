/*
 * Takes the level's hand-over from walking to driving and pauses it at two moments, once under the
 * black screen and once after the wheel is taken. Both tests open the level, walk to the car door,
 * press Esc and click the dialog's own resume button. They share one bot per test, so the order of
 * its calls is the state of the game.
 */
using System.Numerics;
using Homeday.Content.Gameplay;
using Homeday.Engine.Input;
using Homeday.Engine.Ui;
using Homeday.Playthrough.Tests.Bot;

namespace Homeday.Playthrough.Tests;

/// <summary>
/// A pause at the car of the hospital drive: during the black fade of the hand-over the pause
/// dialog still takes the pointer, and a resume at the wheel brings back nothing that walks.
/// </summary>
[Collection(GameWorldCollection.Name)]
public sealed class CarHandOverPauseTests : IDisposable
{
    /// <summary>
    /// The door is an offset in the car's own space, so it is turned by the car's facing before the
    /// parked spot is added.
    /// </summary>
    private static readonly Vector3 CarDoor = FamilyCar.HomeSpot + Vector3.Transform(FamilyCar.DriverDoor, FamilyCar.HomeFacing);
    private readonly PlaythroughBot bot = new();

    public void Dispose() => bot.Dispose();

    [Fact]
    public void APauseDuringTheFadeIsResumedWithAClick()
    {
        OpenTheHospitalDrive();
        var driver = PlaythroughBot.Driver;
        // The walk may end at the door before the black is shown, so the next line allows it up to
        // 2 seconds more.
        bot.WalkAlong([CarDoor], until: () => PlaythroughBot.Shown(driver.fadeToBlack));
        bot.RunUntil(() => PlaythroughBot.Shown(driver.fadeToBlack), 2, "the hand-over fades to black");

        PressEsc();
        Assert.True(PlaythroughBot.Shown(driver.pause_dailoug));
        // A second of frames passes under the dialog; a fade that ran on regardless of the pause
        // could be gone by the check below.
        bot.Host.RunFor(1);
        Assert.True(PlaythroughBot.Shown(driver.fadeToBlack), "The fade waits under the pause.");

        bot.Click(driver.pause_dailoug!.Transform.Find("Panel")!.Find("ResumeButton")!.SceneObject);
        Assert.False(PlaythroughBot.Shown(driver.pause_dailoug));
        Assert.Equal(1, bot.World.Clock.TimeScale);
        bot.TakeTheWheel();
        bot.RunUntil(() => !PlaythroughBot.Shown(driver.fadeToBlack), 5, "the fade clears after the resume");
    }

    [Fact]
    public void AResumeAtTheWheelShowsNoWalkingControlOverThePedals()
    {
        OpenTheHospitalDrive();
        var driver = PlaythroughBot.Driver;
        // Read before the walk, while the stick still has its place on the screen; the drag at the
        // end needs this point.
        var stickSpot = bot.World.Scenes.Find("Joystick")!.GetComponent<UiRect>()!.CanvasRect.Center;
        bot.WalkAlong([CarDoor]);
        bot.TakeTheWheel();
        bot.Host.RunFor(2.5);

        PressEsc();
        bot.Click(driver.pause_dailoug!.Transform.Find("Panel")!.Find("ResumeButton")!.SceneObject);
        Assert.True(PlaythroughBot.Shown(driver.gp_1) && PlaythroughBot.Shown(driver.gp_2) && PlaythroughBot.Shown(driver.gp_3));
        Assert.True(PlaythroughBot.Shown(driver.vehicleControls));
        foreach (var walking in new[] { "Joystick", "SprintButton", "ActionButton" })
        {
            Assert.False(PlaythroughBot.Shown(bot.World.Scenes.Find(walking)), $"'{walking}' is shown at the wheel.");
        }

        // A drag where the stick stood adds nothing to the car's axes.
        for (var i = 1; i <= 30; i++)
        {
            // The pointer stays pressed and moves 2.5 units further each frame, from 2.5 to 75.
            // Checking after each step also catches a reading that lasts a single frame.
            bot.World.Input.SetPointer(stickSpot + new Vector2(0, -2.5f * i), true);
            bot.Host.Step();
            Assert.Equal(Vector2.Zero, bot.World.Input.Move);
        }

        bot.World.Input.SetPointer(stickSpot, false);
        bot.Host.Step();
    }

    private void OpenTheHospitalDrive()
    {
        bot.StartGame();
        bot.ChooseLevel(1, 3);
        bot.ConfirmObjective();
    }

    /// <summary>
    /// Holds the button for one frame and releases it for another, so the press is seen once and a
    /// later call counts as a new one.
    /// </summary>
    private void PressEsc()
    {
        bot.World.Input.SetButton(InputButtons.Cancel, true);
        bot.Host.Step();
        bot.World.Input.SetButton(InputButtons.Cancel, false);
        bot.Host.Step();
    }
}
