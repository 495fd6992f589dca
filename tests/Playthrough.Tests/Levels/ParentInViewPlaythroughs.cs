/*
 * Plays each scripted level once with a ViewWatch running beside the script, then fails if the
 * watch gathered any faults.
 */
using Homeday.Playthrough.Tests.Bot;

namespace Homeday.Playthrough.Tests.Levels;

/// <summary>Every level played as in <see cref="LevelPlaythroughs"/>, with a look from the shown camera at every step.</summary>
[Collection(GameWorldCollection.Name)]
public sealed class ParentInViewPlaythroughs : IDisposable
{
    private readonly PlaythroughBot bot = new();

    public static TheoryData<int, int> Levels => LevelPlaythroughs.Levels;

    public void Dispose() => bot.Dispose();

    [Theory]
    [MemberData(nameof(Levels))]
    public void TheParentIsInViewAtEveryStep(int mode, int level)
    {
        var script = (ILevelScript)Activator.CreateInstance(LevelPlaythroughs.Scripts[(mode, level)])!;
        bot.StartGame();
        bot.ChooseLevel(mode, level);
        bot.ConfirmObjective();

        // Started only after the objective is confirmed, so the menus are not watched; it is
        // disposed before the bot it was given.
        using var watch = new ViewWatch(bot);
        script.Play(bot);

        // Without this, a watch that never looked would have no faults and pass.
        Assert.NotEmpty(watch.Looks);
        Assert.True(watch.Faults.Count == 0, string.Join(Environment.NewLine, watch.Faults.Distinct()) + Environment.NewLine + "Looks: " + string.Join(", ", watch.Looks));
    }
}
