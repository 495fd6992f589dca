using Homeday.Content.Levels.Mode2;
using Homeday.Engine.Audio;
using Homeday.Game.scenarios;
using Homeday.Playthrough.Tests.Bot;

namespace Homeday.Playthrough.Tests.Levels.Scripts;

/// <summary>"Guitar time": walk up to the guitar, press the guitar button, and play until the slider is empty.</summary>
[LevelScript(2, 3)]
internal sealed class M2L03GuitarTime : ILevelScript
{
    public void Play(PlaythroughBot bot)
    {
        var driver = PlaythroughBot.Driver;
        bot.WalkTo(L03GuitarTime.GuitarSpot);
        bot.RunUntil(() => PlaythroughBot.Shown(driver.Guitar_button), 2, "the guitar button is offered");
        Assert.False(PlaythroughBot.Shown(bot.World.Scenes.Find("GuitarOnStand")));

        bot.Click(driver.Guitar_button);
        var slider = driver.taskslider!;
        Assert.True(PlaythroughBot.Shown(driver.Guitar_Mom));
        Assert.True(driver.Guitar_button!.GetComponent<SoundSource>()!.IsPlaying, "The guitar music plays.");
        Assert.True(PlaythroughBot.Shown(slider.SceneObject));
        Assert.InRange(slider.Value, 0.99f, 1f);
        var playing = bot.World.Scenes.FindObjectsOfType<guitarplaying>().Single();

        // One step of 0.0009 a frame: about 1112 frames, some 18.5 s at 60 frames a second.
        bot.RunUntil(() => slider.Value == 0, 20, "the slider drains to empty");
        Assert.False(PlaythroughBot.Shown(slider.SceneObject));
        bot.RunUntil(() => PlaythroughBot.Shown(driver.complete_screen), 3, "the song ends and the level completes");
        Assert.False(PlaythroughBot.Shown(playing.SceneObject));
        Assert.False(driver.Guitar_button.GetComponent<SoundSource>()!.IsPlaying, "The song is over.");
    }
}
