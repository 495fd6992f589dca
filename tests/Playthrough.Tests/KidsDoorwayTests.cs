using System.Numerics;
using Homeday.Content.Environments;
using Homeday.Playthrough.Tests.Bot;

namespace Homeday.Playthrough.Tests;

/// <summary>
/// The kids' room doorway walked straight through with the keys, at its middle and off it to
/// either side as a player lines up by eye: she goes through without catching on a wall end.
/// </summary>
[Collection(GameWorldCollection.Name)]
public sealed class KidsDoorwayTests : IDisposable
{
    private const float Before = -1.6f;
    private const float After = 1.6f;
    private readonly PlaythroughBot bot = new(input: BotInput.WithoutPointer);

    public KidsDoorwayTests()
    {
        bot.StartGame();
        bot.ChooseLevel(mode: 1, level: 0);
        bot.ConfirmObjective();
    }

    public void Dispose() => bot.Dispose();

    [Theory]
    [InlineData(0f, 1)]
    [InlineData(-0.7f, 1)]
    [InlineData(0.7f, 1)]
    [InlineData(-0.7f, -1)]
    [InlineData(0.7f, -1)]
    public void SheWalksStraightThroughTheKidsRoomDoorway(float offMiddle, int northward)
    {
        var x = ((House.KidsDoorway.X + House.KidsDoorway.Y) / 2) + offMiddle;
        bot.WalkTo(new Vector3(x, 0, northward > 0 ? Before : After));

        // Straight on from where she stopped, however near the mark that was.
        x = bot.Parent.Transform.Position.X;
        var goal = new Vector3(x, 0, northward > 0 ? After : Before);

        var widest = 0f;
        bot.WalkAlong([goal], maxSeconds: 6, until: () =>
        {
            widest = MathF.Max(widest, MathF.Abs(bot.Parent.Transform.Position.X - x));
            return false;
        });

        Assert.True(widest < 0.15f, $"she keeps her line through the doorway (off it by {widest:0.00} m)");
    }
}
