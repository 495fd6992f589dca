using Homeday.Content.Levels.Mode1;
using Homeday.Game.level;
using Homeday.Playthrough.Tests.Bot;

namespace Homeday.Playthrough.Tests.Levels.Scripts;

/// <summary>
/// "Fire in the garden": the fire suit on, the garden tap turned on and the hose rolled out from its
/// reel, the hose taken up at its ring, the jet kept on the fire
/// until its bar is empty (1001 frames), then the walk to the finish ring, well inside the time limit.
/// </summary>
[LevelScript(1, 2)]
internal sealed class M1L02FireInTheGarden : ILevelScript
{
    public void Play(PlaythroughBot bot)
    {
        var driver = PlaythroughBot.Driver;
        var parent = bot.Parent;
        Assert.Null(bot.World.Scenes.Find("WaterTrigger"));

        var outfitTrousers = bot.Assets.Bottom_GP.MainTexture;
        bot.Click("FireFighterClothesButton");
        Assert.True(PlaythroughBot.Shown(driver.fireFighterClothes));
        Assert.True(driver.fireFighterClothes!.Transform.IsChildOf(parent.Transform));

        // The suit's stripes are on this level's trousers; the run-long outfit keeps its own.
        var trousers = parent.GetComponentsInChildren<Engine.Rendering.MeshRenderer>().First(r => r.Name == "Trouser").Material!;
        Assert.Same(driver.firefighterClothes_tex, trousers.MainTexture);
        Assert.Same(outfitTrousers, bot.Assets.Bottom_GP.MainTexture);

        // With no task list, a note keeps the step that is due in words.
        var note = bot.World.Scenes.Find("StepNote")!.Transform.Find("Note")!.Find("Text")!.SceneObject.GetComponent<Engine.Ui.UiText>()!;
        Assert.Equal("Turn on the garden tap by the house.", note.Text);

        // The tap, then the reel: each a spot with its verb; only then the hose's ring by the fire.
        foreach (var (spot, verb) in new[] { ("GardenTap", "Turn on"), ("HoseReel", "Roll out") })
        {
            Assert.Null(bot.World.Scenes.Find("WaterTrigger"));
            var due = bot.DueButtonSpot()!;
            Assert.Equal(spot, due.Name);
            bot.WalkTo(due.Transform.Position);
            bot.RunUntil(() => PlaythroughBot.Shown(due.task_button), 1, $"the button of '{spot}' appears");
            Assert.Equal(verb, due.task_button!.GetComponentInChildren<Engine.Ui.UiText>()!.Text);
            bot.PressActionKey();
            bot.RunUntil(() => !PlaythroughBot.Shown(due.SceneObject), 5, $"'{spot}' is done");
        }

        Assert.True(PlaythroughBot.Shown(bot.World.Scenes.Find("HoseLaidOut")));
        Assert.Equal("Take up the hose at the ring by the fire.", note.Text);
        Assert.True(PlaythroughBot.Shown(bot.World.Scenes.Find("WaterTrigger")));

        bot.WalkTo(L02FireInTheGarden.HoseSpot, until: () => PlaythroughBot.Shown(bot.World.Scenes.Find("HoseButton")));
        var hose = bot.World.Scenes.Find("HoseButton")!;
        Assert.False(PlaythroughBot.Shown(driver.thirdPersonControl));
        bot.Click(hose);

        // The hose stands in for the parent, faces the fire and sprays; the fire bar is the one shown.
        var holder = driver.hoseInHand_Person!;
        Assert.True(PlaythroughBot.Shown(holder) && !PlaythroughBot.Shown(parent));
        Assert.True(PlaythroughBot.Shown(holder.Transform.Find("FireFighterClothes")!.SceneObject));
        Assert.True(PlaythroughBot.Shown(driver.fireSlider!.SceneObject) && !PlaythroughBot.Shown(driver.taskslider!.SceneObject));
        Assert.True(PlaythroughBot.Shown(driver.sprayWater) && driver.sprayWater!.GetComponent<Engine.Audio.SoundSource>()!.IsPlaying);
        Assert.Equal("Keep the jet on the fire until its bar is empty.", note.Text);
        var frames = bot.FramesUntil(() => driver.fireSlider.Value == 0, 1100);

        // A key presses the hose on its way down, a frame before a click's release would.
        Assert.InRange(frames, bot.Input == BotInput.WithoutPointer ? 999 : 1000, 1003);
        bot.Host.Step(2);
        Assert.False(PlaythroughBot.Shown(holder));
        Assert.True(PlaythroughBot.Shown(parent));
        Assert.False(PlaythroughBot.Shown(driver.fireSlider.SceneObject));
        Assert.False(PlaythroughBot.Shown(driver.gp_3));
        Assert.True(PlaythroughBot.Shown(bot.World.Scenes.Find("FinishTrigger")));
        Assert.False(PlaythroughBot.Shown(note.SceneObject));

        bot.WalkTo(L02FireInTheGarden.FinishSpot);
        bot.RunUntilCompletion(6, "the finish ring completes the level");
        Assert.True(driver.timer!.GetComponent<TimeScript>()!.TimerVal > 60);
        Assert.False(PlaythroughBot.Shown(driver.level_fail));
    }
}
