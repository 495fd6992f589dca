using System.Numerics;
using Homeday.Content.Environments;
using Homeday.Content.Gameplay;
using Homeday.Content.Levels.Mode1;
using Homeday.Engine.Animation;
using Homeday.Engine.Audio;
using Homeday.Engine.Physics;
using Homeday.Engine.Rendering;
using Homeday.Playthrough.Tests.Bot;

namespace Homeday.Playthrough.Tests.Levels.Scripts;

/// <summary>Walk to the van, drive to the hospital, park until the ring fills, walk in through the sliding door, hear the doctor, walk to the ring.</summary>
[LevelScript(1, 3)]
internal sealed class M1L03ToTheHospital : IDriveScript
{
    public void Play(PlaythroughBot bot)
    {
        GetIn(bot);
        bot.DriveAlong(L03ToTheHospital.Road[1..]);
        GetOutAndFinish(bot);
    }

    public void GetIn(PlaythroughBot bot)
    {
        var driver = PlaythroughBot.Driver;
        var partner = driver.Legacy_dad!;
        Assert.True(PlaythroughBot.Shown(partner));
        Assert.True(PlaythroughBot.Shown(driver.playerCarEnter));

        bot.WalkAlong([FamilyCar.HomeSpot + Vector3.Transform(FamilyCar.DriverDoor, FamilyCar.HomeFacing)]);
        bot.TakeTheWheel();
        Assert.False(PlaythroughBot.Shown(bot.Parent) || PlaythroughBot.Shown(driver.playerCarEnter));

        // A honk before setting off: the horn plays its own sound.
        var horn = bot.World.Scenes.Find(GameplayHud.HornName)!;
        bot.RunUntil(() => !PlaythroughBot.Shown(driver.fadeToBlack), 5, "the fade lifts off the wheel");
        bot.Click(horn);
        Assert.True(horn.GetComponent<SoundSource>()!.IsPlaying);
        Assert.InRange(Vector3.Distance(driver.AI_position!.Transform.Position, partner.Transform.Position), 0, 0.01f);

        // Both car cameras are on after the hand-over here; the one shown last is the one drawn.
        Assert.True(PlaythroughBot.Shown(driver.carcam) && PlaythroughBot.Shown(driver.vehicleCam));
        Assert.Same(driver.vehicleCam!.GetComponent<Camera>(), bot.World.Rendering.ActiveCamera());
        var finish = driver.totalLevels[3].GetChild(driver.totalLevels[3].ChildCount - 1);
        Assert.True(PlaythroughBot.Shown(finish));
    }

    public void GetOutAndFinish(PlaythroughBot bot)
    {
        var driver = PlaythroughBot.Driver;
        var partner = driver.Legacy_dad!;
        var finish = driver.totalLevels[3].GetChild(driver.totalLevels[3].ChildCount - 1);
        Assert.InRange(Vector3.Distance(driver.AI_position!.Transform.Position, partner.Transform.Position), 0, 0.01f);
        Assert.True(PlaythroughBot.Shown(driver.imageFiller!.SceneObject));

        // The filled bay hides one car camera (level 3's own rule), then the parent gets out at the door.
        bot.WaitInTheCar(() => !PlaythroughBot.Shown(driver.vehicleCam), 5, "the bay's ring fills");
        Assert.Same(driver.carcam!.GetComponent<Camera>(), bot.World.Rendering.ActiveCamera());
        bot.WaitInTheCar(() => PlaythroughBot.Shown(bot.Parent) && PlaythroughBot.Shown(driver.thirdPersonControl), 6, "the parent gets out of the car");
        Assert.False(DrivingBot.Car.CanDrive);

        // The partner got out with her, on the van's other side.
        bot.Host.Step();
        Assert.InRange(Vector3.Distance(partner.Transform.Position, DrivingBot.Car.Transform.Position), 1.5f, 2f);
        Assert.InRange(Vector3.Distance(bot.Parent.Transform.Position, driver.playerCarEnter!.Transform.Position), 0, 0.3f);

        var door = bot.World.Scenes.Find("SlidingDoor")!.GetComponent<AnimationController>()!;
        bot.WalkAlong([new(TownLayout.HospitalX - 0.5f, 0, -51.5f), new(TownLayout.HospitalX, 0, -56f)]);
        Assert.True(door.Enabled);
        Assert.True(bot.World.Log.Contains("boy triggered"));
        bot.WalkAlong([new(L03ToTheHospital.DoctorSpot.X, 0, -60.5f), L03ToTheHospital.DoctorSpot]);

        var talk = bot.World.Scenes.Find("DoctorTalk")!;
        bot.RunUntil(() => PlaythroughBot.Shown(talk), 1, "the doctor starts talking");
        var finishVolume = finish.GetComponent<BoxCollider>()!;
        Assert.False(finishVolume.Enabled);
        bot.RunUntil(() => finishVolume.Enabled, L03ToTheHospital.TalkSeconds + 1, "the doctor has had her say");
        Assert.Equal(L03ToTheHospital.DoctorLines[1], talk.GetChild(1).GetChild(0).GetComponent<Homeday.Engine.Ui.UiText>()!.Text);

        bot.WalkAlong([L03ToTheHospital.FinishAt]);
        bot.RunUntil(() => PlaythroughBot.Shown(driver.complete_screen), 6, "the finish completes the level");
    }
}
