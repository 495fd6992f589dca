/*
 * Checks that a notice is hidden until Show is called, then shown from its given time up to, but
 * not including, two seconds later.
 */
using Homeday.Desktop.Ui;

namespace Homeday.Desktop.Tests;

public class HostNoticeTests
{
    [Theory]
    [InlineData(10, true)]
    [InlineData(11.99, true)]
    [InlineData(12, false)]
    [InlineData(30, false)]
    public void ANoticeShowsForTwoSecondsFromWhenItWasGiven(double now, bool shown)
    {
        var notice = new HostNotice();
        Assert.False(notice.IsShown(now));
        notice.Show("Screenshot saved to /x.png", 10);
        Assert.Equal(shown, notice.IsShown(now));
    }
}
