using Homeday.Content.Levels.Mode2;
using Homeday.Engine.Animation;
using Homeday.Engine.Rendering;
using Homeday.Engine.Ui;
using Homeday.Game.scenarios;
using Homeday.Playthrough.Tests.Bot;

namespace Homeday.Playthrough.Tests.Levels.Scripts;

/// <summary>
/// "School day": the pencil case found in the grass and put on the girl's desk, each by its
/// button; up to the dress shop (its shutter rolls up), take the uniform at the counter by its
/// button, bring it to the girl and dress her by another; then the picture homework: one wrong
/// word, the three right ones, and the done button. She wears the whole uniform from the changing
/// screen on, which the hint says; the note at the top says each due step until the homework.
/// </summary>
[LevelScript(2, 8)]
internal sealed class M2L08SchoolDay : ILevelScript
{
    public void Play(PlaythroughBot bot)
    {
        var note = bot.World.Scenes.Find("StepNote")!.GetComponentsInChildren<UiText>()[0];
        Assert.Equal("Find her pencil case in the garden.", note.Text);
        bot.PlayUntil(() => bot.World.Scenes.Find("PencilCaseOnDesk") is not null, "the pencil case is on the desk", 60);
        Assert.Null(bot.World.Scenes.Find("PencilCaseInGrass"));
        bot.RunUntil(() => bot.World.Scenes.Find("TakeUniform") is not null, 3, "the counter is due");
        Assert.Equal("Fetch her uniform from the shop.", note.Text);

        var shutter = bot.World.Scenes.Find("Shutter")!.GetComponent<AnimationController>()!;
        Assert.False(shutter.Enabled);
        bot.WalkTo(L08SchoolDay.CounterSpot);
        Assert.True(shutter.Enabled, "The shutter rolls up as the parent arrives.");

        // Standing at the counter hands nothing over: the parent takes the uniform with the button.
        var take = bot.World.Scenes.FindObjectsOfType<object_handler_kids_mode>().Single(s => s.Name == "TakeUniform");
        bot.RunUntil(() => PlaythroughBot.Shown(take.task_button), 1, "the Take button appears");
        bot.Host.RunFor(2);
        Assert.Null(bot.World.Scenes.Find("UniformInHand"));
        Assert.Equal("Take", take.task_button!.GetComponentsInChildren<UiText>()[0].Text);
        bot.Click(take.task_button);
        bot.RunUntil(() => PlaythroughBot.Shown(bot.World.Scenes.Find("UniformInHand")), 2, "the uniform is handed over");

        var dress = bot.World.Scenes.FindObjectsOfType<object_handler_kids_mode>().Single(s => s.Name == "DressGirl");
        bot.RunUntil(() => bot.DueButtonSpot() == dress, 2, "the girl is due");
        Assert.Equal("Dress your girl at her desk.", note.Text);
        bot.WalkTo(L08SchoolDay.GirlSpot);
        bot.RunUntil(() => PlaythroughBot.Shown(dress.task_button), 1, "the Dress button appears");
        bot.Host.RunFor(2);
        Assert.Null(bot.World.Scenes.Find("UniformChange"));
        bot.Click(dress.task_button);
        bot.RunUntil(() => bot.World.Scenes.FindObjectsOfType<HomeWorkHandler>().Count == 1, 4, "the uniform goes to the girl and the homework comes up");
        var homework = bot.World.Scenes.FindObjectsOfType<HomeWorkHandler>()[0];
        Assert.False(PlaythroughBot.Shown(note.SceneObject), "The homework has the screen; the note goes.");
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
