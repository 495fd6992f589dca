using Homeday.Engine.Hosting;
using Homeday.Engine.Ui;
using Homeday.Game.menus;
using Homeday.Game.state;

namespace Homeday.Game.Tests.menus;

/// <summary>The menu's cover says a mode is complete only when the menu opens straight after its last level.</summary>
public sealed class ModeDoneLineTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(1, 1, "Family day complete!")]
    [InlineData(1, 2, "Home and play complete!")]
    [InlineData(0, 1, null)]
    [InlineData(2, 2, null)]
    [InlineData(1, 0, null)]
    [InlineData(1, 3, null)]
    [InlineData(1, -7, null)]
    public void TheLineShowsForAFinishedModeAndForNothingElse(int fromGame, int mode, string? expected)
    {
        host.World.Store.SetInt(SaveKeys.FromGame, fromGame);
        host.World.Store.SetInt(SaveKeys.ModeNum, mode);
        var cover = host.World.CreateObject("Cover");
        cover.SetActive(false);
        var banner = host.World.CreateObject("Banner", cover);
        var family = host.World.CreateObject("Family", cover);
        var text = host.World.CreateObject("Text", banner).AddComponent<UiText>();
        cover.AddComponent<ModeDoneLine>(m =>
        {
            m.lines = ["Family day complete!", "Home and play complete!"];
            m.shown = [banner, family];
            m.text = text;
        });

        cover.SetActive(true);

        Assert.Equal(expected is not null, banner.ActiveSelf);
        Assert.Equal(expected is not null, family.ActiveSelf);
        Assert.Equal(expected ?? string.Empty, text.Text);
        // Reading it leaves the flag to the menu, which clears it on its own first update.
        Assert.Equal(fromGame, host.World.Store.GetInt(SaveKeys.FromGame));
    }
}
