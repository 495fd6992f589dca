using System.Numerics;
using Homeday.Engine.Input;
using Homeday.Playthrough.Tests.Bot;

namespace Homeday.Playthrough.Tests.Levels;

/// <summary>Every level played with one kind of input alone: keys and pad without the pointer, or the pointer without keys.</summary>
[Collection(GameWorldCollection.Name)]
public sealed class OneHandPlaythroughs
{
    public static TheoryData<int, int> Levels => LevelPlaythroughs.Levels;

    [Theory]
    [MemberData(nameof(Levels))]
    public void EveryLevelIsPlayedWithoutThePointer(int mode, int level)
    {
        using var bot = new PlaythroughBot(input: BotInput.WithoutPointer);
        LevelPlaythroughs.PlayToNext(bot, mode, level);

        // The pointer was never written, and every input pressed is one the keys and pad map to.
        Assert.Equal(Vector2.Zero, bot.World.Input.PointerPosition);
        Assert.Subset(InputButtons.All.ToHashSet(), bot.NamedInputsUsed);
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void EveryLevelIsPlayedWithThePointerOnly(int mode, int level)
    {
        using var bot = new PlaythroughBot(input: BotInput.PointerOnly);
        LevelPlaythroughs.PlayToNext(bot, mode, level);

        Assert.Empty(bot.NamedInputsUsed);
    }
}
