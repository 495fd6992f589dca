/*
 * Checks which quality level QualityHandler picks from the device's memory. Each case starts a
 * world with a given memory size, moves the level elsewhere and creates the handler.
 */
using Homeday.Game.Tests.state;
using Homeday.Game.tuning;

namespace Homeday.Game.Tests.tuning;

[Collection(GameWorldCollection.Name)]
public sealed class QualityHandlerTests : IDisposable
{
    private readonly TestRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The rows sit on both sides of each limit. 1024 and 1536 still belong to the lower level,
    /// whereas 3072, 4096 and 5120 already belong to the higher one.
    /// </summary>
    [Theory]
    [InlineData(512, 0)]
    [InlineData(1024, 0)]
    [InlineData(1025, 1)]
    [InlineData(1536, 1)]
    [InlineData(1537, 2)]
    [InlineData(2048, 2)]
    [InlineData(3071, 2)]
    [InlineData(3072, 3)]
    [InlineData(4095, 3)]
    [InlineData(4096, 4)]
    [InlineData(5119, 4)]
    [InlineData(5120, 5)]
    [InlineData(6144, 5)]
    public void TheQualityLevelComesFromTheDevicesMemoryWhenTheHandlerIsCreated(int memoryMb, int level)
    {
        var host = run.Start(memoryMb: memoryMb);
        host.World.SetQualityLevelAway(level);

        host.World.CreateObject("quality").AddComponent<QualityHandler>();

        // No frame is stepped, so the level must be set during creation.
        Assert.Equal(level, host.World.Quality.Level);
    }
}
