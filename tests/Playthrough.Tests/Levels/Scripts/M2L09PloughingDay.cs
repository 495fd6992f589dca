using Homeday.Content.Levels.Mode2;
using Homeday.Playthrough.Tests.Bot;

namespace Homeday.Playthrough.Tests.Levels.Scripts;

/// <summary>
/// "Ploughing day": up the barn ladder by its action button (the climbing bar drains by itself),
/// then each strip from its ring: the tractor ploughs while the task bar drains in 125 frames and
/// the joystick is locked, a black screen ends the stage and the next ring shows; after the third
/// strip the finish ring ends the level.
/// </summary>
[LevelScript(2, 9)]
internal sealed class M2L09PloughingDay : ILevelScript
{
    public void Play(PlaythroughBot bot)
    {
        var driver = PlaythroughBot.Driver;
        var joystick = bot.World.Scenes.Find("Joystick")!;
        bot.RunUntil(() => joystick.ActiveSelf, L09PloughingDay.TractorWarmUp + 1, "the tractor has warmed up");

        bot.WalkTo(L09PloughingDay.LadderFoot + new System.Numerics.Vector3(1.5f, 0, 0));
        bot.WalkInto(L09PloughingDay.LadderFoot, () => PlaythroughBot.Shown(driver.ActionButton), 2, "the ladder offers the action button");
        bot.Click(driver.ActionButton);
        Assert.False(PlaythroughBot.Shown(bot.Parent));
        Assert.True(PlaythroughBot.Shown(bot.World.Scenes.Find("ClimbSlider")));
        bot.RunUntil(() => PlaythroughBot.Shown(bot.World.Scenes.Find("StageTrigger1")), 5, "the climb ends and the first strip is offered");
        Assert.True(PlaythroughBot.Shown(bot.Parent));
        bot.Host.Step(5);
        Assert.False(PlaythroughBot.Shown(driver.ActionButton));

        for (var strip = 0; strip < L09PloughingDay.StripStarts.Length; strip++)
        {
            var plough = "Ploughing" + (strip + 1);
            bot.WalkTo(L09PloughingDay.StripStarts[strip], until: () => bot.World.Scenes.Find(plough) is not null);
            bot.Host.Step();
            Assert.True(PlaythroughBot.Shown(driver.taskslider!.SceneObject));
            Assert.False(joystick.ActiveSelf);
            var frames = bot.FramesUntil(() => driver.taskslider.Value == 0, 200);

            // What is left of the 125 frames once the walk has stopped on the ring.
            Assert.InRange(frames, 118, 125);
            var next = strip + 1 < L09PloughingDay.StripStarts.Length ? "StageTrigger" + (strip + 2) : "FinishTrigger";
            bot.RunUntil(() => PlaythroughBot.Shown(bot.World.Scenes.Find(next)), 3, $"the stage ends and '{next}' shows");
            Assert.Null(bot.World.Scenes.Find(plough));
            Assert.True(PlaythroughBot.Shown(bot.World.Scenes.Find("Ploughed" + (strip + 1))));
        }

        Assert.False(PlaythroughBot.Shown(driver.taskslider!.SceneObject));
        bot.RunUntil(() => joystick.ActiveSelf, 2, "the joystick is back");
        bot.WalkTo(L09PloughingDay.FinishSpot);
        bot.RunUntilCompletion(6, "the finish ring completes the level");
    }
}
