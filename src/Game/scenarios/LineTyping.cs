using Homeday.Engine.Timing;
using Homeday.Engine.Ui;

namespace Homeday.Game.scenarios;

/// <summary>
/// Types a line into a text one character at a time for the scripted scenes. Each character is
/// due 0.06 s of game time after the one before, counted from the line's start rather than from
/// the frame the last one landed on, so a long passage keeps its length at any frame rate.
/// The caller yields each wait from its own routine, so the typing costs no extra frame.
/// </summary>
internal static class LineTyping
{
    public const double SecondsPerCharacter = 0.06;

    /// <summary>Clears the text, then appends one character before each wait.</summary>
    public static IEnumerable<WaitUntil> Type(string line, UiText? field, GameClock clock)
    {
        field?.Text = string.Empty;
        var start = clock.FrameTime;
        var typed = 0;
        var nextDue = new WaitUntil(() => clock.FrameTime >= start + (typed * SecondsPerCharacter));
        foreach (var character in line)
        {
            field?.Text += character;
            typed++;
            yield return nextDue;
        }
    }
}
