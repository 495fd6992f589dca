using Homeday.Content.Levels.Mode2;
using Homeday.Engine.Animation;
using Homeday.Engine.Rendering;
using Homeday.Engine.Ui;
using Homeday.Game.scenarios;
using Homeday.Playthrough.Tests.Bot;

namespace Homeday.Playthrough.Tests.Levels.Scripts;

/// <summary>
/// "School day": up to the dress shop (its shutter rolls up), take the uniform at the counter,
/// bring it to the girl at her desk, then the picture homework: one wrong word, the three right
/// ones, and the done button. She wears the whole uniform from the changing screen on, which the
/// hint says.
/// </summary>
[LevelScript(2, 8)]
internal sealed class M2L08SchoolDay : ILevelScript
{
    public void Play(PlaythroughBot bot)
    {
        var shutter = bot.World.Scenes.Find("Shutter")!.GetComponent<AnimationController>()!;
        Assert.False(shutter.Enabled);
        bot.WalkTo(L08SchoolDay.CounterSpot);
        Assert.True(shutter.Enabled, "The shutter rolls up as the parent arrives.");
        bot.RunUntil(() => PlaythroughBot.Shown(bot.World.Scenes.Find("UniformInHand")), 2, "the uniform is handed over");

        bot.WalkTo(L08SchoolDay.GirlSpot);
        bot.RunUntil(() => bot.World.Scenes.FindObjectsOfType<HomeWorkHandler>().Count == 1, 4, "the uniform goes to the girl and the homework comes up");
        var homework = bot.World.Scenes.FindObjectsOfType<HomeWorkHandler>()[0];
        Assert.True(PlaythroughBot.Shown(bot.World.Scenes.Find("UniformExtras")), "Her tie and cap are on.");
        var torso = bot.World.Scenes.Find("Girl")!.GetComponentsInChildren<MeshRenderer>().Find(r => r.Name == "Torso")!;
        Assert.Equal(torso.Materials[0]!.Color, Color.FromHex("#2E3A66"));
        Assert.Equal(L08SchoolDay.HomeworkHint, PlaythroughBot.Tasks.TaskText!.Text);
        Assert.False(PlaythroughBot.Shown(bot.World.Scenes.Find("UniformInHand")));

        bot.Click(homework.WrongButtons[1].SceneObject);
        Assert.Equal(homework.WrongTextures[1], homework.WrongButtons[1].GetComponent<UiImage>()!.Sprite);
        for (var i = 0; i < homework.RightButtons.Count; i++)
        {
            Assert.False(PlaythroughBot.Shown(homework.Ok_Button));
            bot.Click(homework.RightButtons[i].SceneObject);
        }

        bot.Click(homework.Ok_Button);
        Assert.False(PlaythroughBot.Shown(homework.mStudyCanvas));
        Assert.Equal(torso.Materials[0]!.Color, Color.FromHex("#2E3A66"));
        bot.RunUntil(() => PlaythroughBot.Shown(PlaythroughBot.Driver.complete_screen), 3, "the homework completes the level");
        bot.RunUntil(() => !PlaythroughBot.Shown(PlaythroughBot.Driver.fadeToBlack), 3, "the fade clears again");
    }
}
