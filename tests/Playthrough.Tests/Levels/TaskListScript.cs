using Homeday.Playthrough.Tests.Bot;

namespace Homeday.Playthrough.Tests.Levels;

/// <summary>
/// A level played through its task list: the bot walks to each due spot, presses its button and
/// picks the choices, until the task driver asks for the completion once, with every task done
/// and every task trigger hidden.
/// </summary>
internal abstract class TaskListScript : ILevelScript
{
    public virtual void Play(PlaythroughBot bot)
    {
        bot.PlayLevel();

        var tasks = PlaythroughBot.Tasks;
        Assert.Equal([1f], bot.CompletionRequests);
        Assert.Equal(tasks.Tasks.Count, tasks.objective_count);
        Assert.All(tasks.task_triggers, t => Assert.False(t.ActiveSelf));
    }
}
