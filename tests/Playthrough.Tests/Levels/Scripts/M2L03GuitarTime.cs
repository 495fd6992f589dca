using System.Numerics;
using Homeday.Engine.Animation;
using Homeday.Engine.Audio;
using Homeday.Engine.Ui;
using Homeday.Game.scenarios;
using Homeday.Playthrough.Tests.Bot;

namespace Homeday.Playthrough.Tests.Levels.Scripts;

/// <summary>
/// "Guitar time": the baby carried from her cot to her mat, the guitar taken from its stand, the
/// parent standing by the baby; then the guitar button, and the song played until the slider is
/// empty, the baby clapping and the player facing her.
/// </summary>
[LevelScript(2, 3)]
internal sealed class M2L03GuitarTime : ILevelScript
{
    public void Play(PlaythroughBot bot)
    {
        var driver = PlaythroughBot.Driver;
        bot.PlayUntil(() => PlaythroughBot.Shown(driver.Guitar_button), "ready to play", 120);
        Assert.Null(bot.World.Scenes.Find("GuitarOnStand"));
        Assert.Null(bot.World.Scenes.Find("BabyInCot"));
        var baby = bot.World.Scenes.Find("Baby")!;

        bot.Click(driver.Guitar_button);
        var slider = driver.taskslider!;
        Assert.True(PlaythroughBot.Shown(driver.Guitar_Mom));
        Assert.True(driver.Guitar_button!.GetComponent<SoundSource>()!.IsPlaying, "The guitar music plays.");
        Assert.True(PlaythroughBot.Shown(slider.SceneObject));
        Assert.InRange(slider.Value, 0.99f, 1f);
        var playing = bot.World.Scenes.FindObjectsOfType<guitarplaying>().Single();
        Assert.Contains("Song", slider.SceneObject.GetComponentInChildren<UiText>()!.Text);
        Assert.True(baby.GetComponent<AnimationController>()!.GetBool("clap"));

        // The player faces the baby: she lies ahead, not behind.
        var player = driver.Guitar_Mom!.Transform;
        var ahead = Vector3.Transform(Vector3.UnitZ, player.Rotation);
        Assert.True(Vector3.Dot(ahead, Vector3.Normalize(baby.Transform.Position - player.Position)) > 0.8f);

        // One step of 0.0009 a frame: about 1112 frames, some 18.5 s at 60 frames a second.
        bot.RunUntil(() => slider.Value == 0, 20, "the slider drains to empty");
        Assert.False(PlaythroughBot.Shown(slider.SceneObject));
        bot.RunUntil(() => PlaythroughBot.Shown(driver.complete_screen), 3, "the song ends and the level completes");
        Assert.False(PlaythroughBot.Shown(playing.SceneObject));
        Assert.False(driver.Guitar_button.GetComponent<SoundSource>()!.IsPlaying, "The song is over.");
    }
}
