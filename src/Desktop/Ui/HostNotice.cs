using Raylib_cs;

namespace Homeday.Desktop.Ui;

/// <summary>
/// A short line of the host's own at the bottom of the window (where a screenshot went), shown for
/// <see cref="ShownSeconds"/> and then gone. It is drawn after a screenshot is read, so it never
/// shows in the picture it tells of.
/// </summary>
public sealed class HostNotice
{
    public const double ShownSeconds = 2;
    private const int FontSize = 20;

    private string text = string.Empty;
    private double until = double.NegativeInfinity;

    public void Show(string line, double now)
    {
        text = line;
        until = now + ShownSeconds;
    }

    public bool IsShown(double now) => now < until;

    public void Draw(double now)
    {
        if (!IsShown(now))
        {
            return;
        }

        var width = Raylib.MeasureText(text, FontSize) + 24;
        var left = (Raylib.GetScreenWidth() - width) / 2;
        var top = Raylib.GetScreenHeight() - FontSize - 40;
        Raylib.DrawRectangle(left, top, width, FontSize + 16, new Color(20, 24, 32, 200));
        Raylib.DrawText(text, left + 12, top + 8, FontSize, new Color(245, 240, 230, 255));
    }
}
