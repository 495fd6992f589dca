/*
 * Plays the night drive home and checks the walker, the van, the checkpoints and the finish as it
 * goes. Play calls GetIn, drives the road and then calls GetOutAndFinish, which depends on the
 * checkpoints passed during that drive. PedalsDrive is a side check inside GetIn, run only when
 * the bot has a pointer, and it must leave the van stopped with no pedal held before the drive
 * begins.
 */
using System.Numerics;
using Homeday.Content.Gameplay;
using Homeday.Content.Levels.Mode1;
using Homeday.Engine.Kits;
using Homeday.Engine.Physics;
using Homeday.Engine.Ui;
using Homeday.Game.level;
using Homeday.Playthrough.Tests.Bot;

namespace Homeday.Playthrough.Tests.Levels.Scripts;

/// <summary>
/// At night: stand in the car-park walker's way until he stops, then walk on; drive home along
/// the street through the traffic and the checkpoints, park on the drive, see grandma at the
/// front door, walk to the ring.
/// </summary>
[LevelScript(1, 10)]
internal sealed class M1L10NightDrive : IDriveScript
{
    /// <summary>The on-screen pedals held with the mouse: gas pulls away, the brake stops the van again.</summary>
    private static void PedalsDrive(PlaythroughBot bot)
    {
        // Looks the pedal up by name under the vehicle controls on each call and returns its
        // centre on the canvas, which is where the pointer presses and releases.
        Vector2 Centre(string pedal) => PlaythroughBot.Driver.vehicleControls!.Transform.Find(pedal)!.SceneObject.GetComponent<UiRect>()!.CanvasRect.Center;

        // The fade of the hand-over covers the screen until it has faded out.
        bot.RunUntil(() => !PlaythroughBot.Shown(PlaythroughBot.Driver.fadeToBlack), 3, "the fade is over");
        UiPointerDriver.Press(bot.Host, Centre("Gas"));
        for (var frame = 0; frame < 30; frame++)
        {
            bot.DriveFrame();
        }

        // Thirty frames of gas must give a speed from 2 to 4: enough to prove the pedal works, yet
        // bounded so that a change in acceleration is noticed.
        Assert.InRange(DrivingBot.Car.Speed, 2f, 4f);
        UiPointerDriver.Release(bot.Host, Centre("Gas"));
        UiPointerDriver.Press(bot.Host, Centre("Brake"));
        bot.WaitInTheCar(() => DrivingBot.Car.Speed <= 0.2f, 1, "the brake pedal stops the van");
        UiPointerDriver.Release(bot.Host, Centre("Brake"));
        // One more step lets the release reach the car before its axes are read; a pedal still
        // held would interfere with the drive that follows.
        bot.Host.Step();
        Assert.Equal(Vector2.Zero, DrivingBot.Car.PedalAxes);
    }

    public void Play(PlaythroughBot bot)
    {
        GetIn(bot);
        bot.DriveAlong(L10NightDrive.Road[1..]);
        GetOutAndFinish(bot);
    }

    public void GetIn(PlaythroughBot bot)
    {
        var driver = PlaythroughBot.Driver;
        Assert.Equal(new NightSky().skyTop, bot.World.Rendering.Sky.Top);

        var walker = bot.World.Scenes.Find("NightWalker")!.GetComponent<PathMover>()!;
        // The X comes from the walker's starting point, which puts the parent in his way.
        bot.WalkAlong([new Vector3(L10NightDrive.WalkerFrom.X, 0, -46f)]);
        bot.RunUntil(() => walker.IsPaused, 15, "the walker stops in front of the parent");
        Assert.True(bot.World.Log.Contains("in trigger"));
        var held = walker.Transform.Position;
        bot.Host.RunFor(1);
        // The positions must match exactly after the extra run, so a walker who is flagged as
        // paused but still creeps forward fails.
        Assert.Equal(held, walker.Transform.Position);

        bot.WalkAlong([L10NightDrive.CarStart + Vector3.Transform(FamilyCar.DriverDoor, L10NightDrive.CarFacing)]);
        // Nothing but the parent's leaving for the van has happened since, so this ties the pause
        // to her standing there.
        bot.RunUntil(() => !walker.IsPaused, 1, "the walker goes on");
        var partner = driver.Legacy_dad!;
        Assert.True(PlaythroughBot.Shown(partner));
        bot.TakeTheWheel();
        Assert.True(PlaythroughBot.Shown(driver.carcam) && PlaythroughBot.Shown(driver.vehicleCam));

        // The partner rides home in the passenger seat.
        bot.DriveFrame();
        // The seat is compared after a driven frame, so the partner has to be kept on it while the
        // van is being driven.
        Assert.InRange(Vector3.Distance(driver.AI_position!.Transform.Position, partner.Transform.Position), 0, 0.01f);
        if (bot.Input != BotInput.WithoutPointer)
        {
            PedalsDrive(bot);
        }
    }

    public void GetOutAndFinish(PlaythroughBot bot)
    {
        var driver = PlaythroughBot.Driver;
        var checkpoints = bot.World.Scenes.FindObjectsOfType<checkPointManger>()[0];
        // Needs the whole road driven first: the counter must equal the number of counting
        // checkpoints, and every checkpoint object must be switched off.
        Assert.Equal(L10NightDrive.CountingCheckpointsZ.Length, checkpoints.currentCheckpoint);
        Assert.All(checkpoints.checkpoints, c => Assert.False(c.ActiveSelf));

        bot.WaitInTheCar(() => PlaythroughBot.Shown(bot.Parent) && PlaythroughBot.Shown(driver.thirdPersonControl), 10, "the parent gets out on the drive");
        bot.Host.Step();
        // A distance of 1.5 to 2 from the van's origin places the partner beside it, neither left
        // in the seat nor somewhere else in the level.
        Assert.InRange(Vector3.Distance(driver.Legacy_dad!.Transform.Position, DrivingBot.Car.Transform.Position), 1.5f, 2f);
        var finish = driver.totalLevels[10].GetChild(driver.totalLevels[10].ChildCount - 1).GetComponent<BoxCollider>()!;
        Assert.True(PlaythroughBot.Shown(finish.SceneObject));
        // The ring is visible but its collider is off, so walking there early could not finish the
        // level; the wait at grandma's spot proves that she enables it.
        Assert.False(finish.Enabled);
        bot.WalkAlong([new(1.5f, 0, -14f), L10NightDrive.GrandmaSpot]);
        bot.RunUntil(() => finish.Enabled, 5, "grandma takes the keys");
        bot.WalkAlong([.. L10NightDrive.PathToTheDoor, L10NightDrive.FinishAt]);
        bot.RunUntil(() => PlaythroughBot.Shown(driver.complete_screen), 6, "the finish completes the level");
    }
}
