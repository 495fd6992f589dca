using Homeday.Content;
using Homeday.Game.level;

namespace Homeday.Desktop.Tests;

public sealed class CodeWarmUpTests
{
    /// <summary>The warm-up prepares the game's own code without running any of it and without failing on what cannot be prepared ahead.</summary>
    [Fact]
    public void TheGamesCodeIsPreparedWithoutRunningIt()
    {
        var prepared = CodeWarmUp.Prepare([typeof(HomedayGame).Assembly, typeof(Gameplay_Script_Handler).Assembly]);

        Assert.True(prepared > 1000, $"Only {prepared} methods were prepared.");
        Assert.Null(Gameplay_Script_Handler.gsh);
    }
}
