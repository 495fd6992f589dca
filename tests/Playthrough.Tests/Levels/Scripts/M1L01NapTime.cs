using Homeday.Content.Levels.Mode1;
using Homeday.Playthrough.Tests.Bot;

namespace Homeday.Playthrough.Tests.Levels.Scripts;

/// <summary>
/// "Nap time": walking up to the sofa lifts the baby into the parent's arms under a close-up (the
/// zone cues the parent's reach); then the task list: carry her to the kids' room and lay her in
/// the cot, where she shows once she is down.
/// </summary>
[LevelScript(1, 1)]
internal sealed class M1L01NapTime : TaskListScript
{
    public override void Play(PlaythroughBot bot)
    {
        var parent = bot.Parent.GetComponent<Engine.Animation.AnimationController>()!;
        bot.WalkTo(L01NapTime.PickUpSpot);
        Assert.Equal("PickUpBaby", parent.LastTrigger);
        bot.RunUntil(() => bot.World.Scenes.Find("BabyInArms") is not null, 3, "the baby is lifted into the arms");
        Assert.Null(bot.World.Scenes.Find("BabyOnSofa"));
        bot.RunUntil(() => PlaythroughBot.Tasks.present_task == 1, 5, "the close-up ends and the way to the kids' room shows");
        Assert.Null(bot.World.Scenes.Find(L01NapTime.PickUpBaby.Spot));

        base.Play(bot);

        Assert.NotNull(bot.World.Scenes.Find("BabyInCot"));
        Assert.Null(bot.World.Scenes.Find("BabyInArms"));
    }
}
