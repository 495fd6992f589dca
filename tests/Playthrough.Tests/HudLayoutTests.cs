/*
 * Checks the geometry of the HUD for combinations of level, window size and UI scale. Both
 * theories compute the visible area, hand it to the UI, bring a level to the point where its
 * controls show, and pass the same area to Check. One covers levels on foot, the other the driving
 * controls, which need the bot to get into the van first. Each checks twice, at once and a second
 * later, so that both the sliding and the settled layout are covered.
 */
using Homeday.Engine.Ui;
using Homeday.Playthrough.Tests.Bot;
using Homeday.Playthrough.Tests.Levels.Scripts;

namespace Homeday.Playthrough.Tests;

/// <summary>The HUD of levels that show the most controls and panels, at the window shapes players use.</summary>
[Collection(GameWorldCollection.Name)]
public sealed class HudLayoutTests : IDisposable
{
    private readonly PlaythroughBot bot = new();

    public void Dispose() => bot.Dispose();

    private static readonly (int Width, int Height)[] WindowShapes = [(1024, 768), (1280, 720), (2520, 1080)];

    /// <summary>
    /// In percent; the tests divide by 100, so 125 becomes a scale of 1.25.
    /// </summary>
    private static readonly int[] UiScales = [100, 125, 150];

    /// <summary>Mode, level, a window size for each shape (4:3, 16:9 and 21:9) and each UI scale.</summary>
    public static TheoryData<int, int, int, int, int> Shapes
    {
        get
        {
            // Six levels, three shapes and three scales give 54 rows, each starting the game anew.
            var rows = new TheoryData<int, int, int, int, int>();
            foreach (var (mode, level) in new[] { (1, 0), (1, 2), (2, 0), (2, 1), (2, 2), (2, 4) })
            {
                foreach (var (width, height) in WindowShapes)
                {
                    foreach (var scale in UiScales)
                    {
                        rows.Add(mode, level, width, height, scale);
                    }
                }
            }

            return rows;
        }
    }

    /// <summary>A window size for each shape, at each UI scale.</summary>
    public static TheoryData<int, int, int> ShapesAndScales
    {
        get
        {
            var rows = new TheoryData<int, int, int>();
            foreach (var (width, height) in WindowShapes)
            {
                foreach (var scale in UiScales)
                {
                    rows.Add(width, height, scale);
                }
            }

            return rows;
        }
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void NothingOfTheHudLiesOffTheWindowOrOverAnotherPart(int mode, int level, int width, int height, int scale)
    {
        // The same fitted area serves as the UI's layout input and as the bounds checked later, so
        // the two cannot drift apart.
        var area = UiLetterbox.Fit(width, height, scale / 100f).VisibleArea(width, height);
        bot.StartGame();
        bot.World.Ui.SetVisibleArea(area);
        bot.ChooseLevel(mode, level);
        bot.ConfirmObjective();

        // As the groups come back, and once they have slid into place.
        Check(area, "as the controls come back", "Joystick");
        bot.Host.RunFor(1);
        Check(area, "a second later", "Joystick");
    }

    [Theory]
    [MemberData(nameof(ShapesAndScales))]
    public void AtTheWheelNothingOfTheHudLiesOffTheWindowOrOverAnotherPart(int width, int height, int scale)
    {
        var area = UiLetterbox.Fit(width, height, scale / 100f).VisibleArea(width, height);
        bot.StartGame();
        bot.World.Ui.SetVisibleArea(area);
        bot.ChooseLevel(1, 3);
        bot.ConfirmObjective();
        // Only the first part of the drive script is played: it stops once the car is handed over,
        // when the pedals are on screen.
        new M1L03ToTheHospital().GetIn(bot);

        Check(area, "at the wheel", "Gas");
        bot.Host.RunFor(1);
        Check(area, "a second at the wheel", "Gas");
    }

    private void Check(UiRectangle area, string when, string control)
    {
        var shown = HudElements.Shown(bot.World, HudElements.ControlsAndSpots);
        // Without these two checks an empty or half-shown HUD would pass, as the loops below would
        // have little or nothing to compare.
        Assert.Contains(shown, e => e.Name == control);
        Assert.Contains(shown, e => e.Name == "PauseButton");
        foreach (var (name, rect) in shown)
        {
            // Sliding in or in place, a control is never off the window.
            const float room = 0.5f;
            // Half a unit of slack absorbs rounding: with the area's left edge at 0, a part at
            // -0.4 passes and one at -0.6 fails.
            Assert.True(rect.Left >= area.Left - room && rect.Top >= area.Top - room && rect.Right <= area.Right + room && rect.Bottom <= area.Bottom + room,
                $"{when}: '{name}' at {rect} runs off the window {area}.");
        }

        for (var i = 0; i < shown.Count; i++)
        {
            // Starting at i + 1 compares each pair once and no part with itself.
            for (var j = i + 1; j < shown.Count; j++)
            {
                var (a, ra) = shown[i];
                var (b, rb) = shown[j];
                var overlap = ra.Intersect(rb);
                // Full containment either way is allowed, equal rectangles included; only a
                // partial overlap fails.
                var backing = Inside(ra, rb) || Inside(rb, ra);
                // An overlap without width or height is no overlap, so parts may share an edge.
                Assert.True(backing || overlap.Width <= 0 || overlap.Height <= 0, $"{when}: '{a}' at {ra} and '{b}' at {rb} overlap.");
            }
        }
    }

    // A rim or backing drawn round a control is one piece with it.
    private static bool Inside(UiRectangle inner, UiRectangle outer) =>
        inner.Left >= outer.Left && inner.Top >= outer.Top && inner.Right <= outer.Right && inner.Bottom <= outer.Bottom;
}
