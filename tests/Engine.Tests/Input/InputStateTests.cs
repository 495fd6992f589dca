/*
 * Checks how InputState merges the host's move axes with the on-screen stick. Each case sets both,
 * reads the combined Move, then clears the stick and reads again.
 */
using System.Numerics;
using Homeday.Engine.Input;

namespace Homeday.Engine.Tests.Input;

public class InputStateTests
{
    /// <summary>
    /// Columns are host, stick and expected move. The sum is shortened only when longer than 1: (1,
    /// 0) and (0, 1) give about (0.707, 0.707), while 0.5 alone stays 0.5.
    /// </summary>
    public static TheoryData<Vector2, Vector2, Vector2> MoveCases => new()
    {
        { Vector2.Zero, new Vector2(0, 0.5f), new Vector2(0, 0.5f) },
        { new Vector2(1, 0), Vector2.Zero, new Vector2(1, 0) },
        { new Vector2(1, 0), new Vector2(0, 1), Vector2.Normalize(new Vector2(1, 1)) },
        { new Vector2(0, 1), new Vector2(0, -1), Vector2.Zero },
        { new Vector2(0, 1), new Vector2(0, 1), new Vector2(0, 1) },
    };

    [Theory]
    [MemberData(nameof(MoveCases))]
    public void TheOnScreenStickAddsToTheHostsAxesWithinTheUnitCircle(Vector2 host, Vector2 stick, Vector2 move)
    {
        var input = new InputState();
        input.ScreenStick = stick;
        input.SetMove(host);
        Assert.Equal(move, input.Move);

        // Clearing the stick must bring back the host's value without a new SetMove, so the two
        // inputs have to be kept apart.
        input.ScreenStick = Vector2.Zero;
        Assert.Equal(host, input.Move);
    }
}
