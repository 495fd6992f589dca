using Homeday.Content.Levels.Mode1;
using Homeday.Playthrough.Tests.Bot;

namespace Homeday.Playthrough.Tests.Levels.Scripts;

/// <summary>
/// "Bath time": the water run, the baby picked up from her pad and lowered into the tub, the bath's
/// choices, all through the task list; then walking to the toy box hands the
/// night dress over after a word and a fade; then the dressing, whose cut scene runs four shots.
/// </summary>
[LevelScript(1, 8)]
internal sealed class M1L08BathTime : TaskListScript
{
    public override void Play(PlaythroughBot bot)
    {
        bot.PlayUntil(() => PlaythroughBot.Tasks.objective_count == 2, "bathed");
        bot.WalkTo(L08BathTime.DressSpot);
        bot.RunUntil(() => bot.World.Scenes.Find("NightDressInHand") is not null, 5, "the night dress is handed over");
        Assert.Equal(1, PlaythroughBot.Tasks.present_task);
        bot.RunUntil(() => bot.World.Scenes.Find("TrailToBaby") is not null, 1, "the footprints lead back to the baby");

        base.Play(bot);
    }
}
