using Homeday.Playthrough.Tests.Bot;

namespace Homeday.Playthrough.Tests.Levels.Scripts;

/// <summary>
/// "Nap time": the "Pick up" button at the sofa has the parent reach for the baby, and the lift's
/// close-up puts her in the arms; then the task list: hum at the kids' room door, lay her in the
/// cot, where she shows once she is down, and dim the lamp.
/// </summary>
[LevelScript(1, 1)]
internal sealed class M1L01NapTime : TaskListScript
{
    public override void Play(PlaythroughBot bot)
    {
        var parent = bot.Parent.GetComponent<Engine.Animation.AnimationController>()!;
        bot.Act(bot.DueButtonSpot()!);
        Assert.Equal("PickUpBaby", parent.LastTrigger);
        bot.RunUntil(() => bot.World.Scenes.Find("BabyInArms") is not null, 3, "the baby is lifted into the arms");
        Assert.Null(bot.World.Scenes.Find("BabyOnSofa"));
        Assert.Equal(1, PlaythroughBot.Tasks.present_task);

        base.Play(bot);

        Assert.NotNull(bot.World.Scenes.Find("BabyInCot"));
        Assert.Null(bot.World.Scenes.Find("BabyInArms"));
        Assert.NotNull(bot.World.Scenes.Find("ShadeDim"));
        Assert.Null(bot.World.Scenes.Find("ShadeOn"));
    }
}
