/*
 * Runs the game with a link opener that refuses each address, then presses Privacy on the main
 * menu. NoBrowser calls the failure callback inside Open itself, so the window is expected one
 * frame after the click. The two cases differ only in how the window is closed: by the Submit
 * button or by a click on OK.
 */
using Homeday.Content.Services;
using Homeday.Engine.Input;
using Homeday.Engine.Platform;
using Homeday.Engine.Ui;
using Homeday.Game.menus;

namespace Homeday.Playthrough.Tests;

/// <summary>A link the system cannot open, pressed on the main menu: the window says so and shows the address to copy.</summary>
[Collection(GameWorldCollection.Name)]
public sealed class LinkNoticeTests : IDisposable
{
    private readonly GameRun run = new(opener: new NoBrowser());

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)] // the notice holds the focus: Enter answers OK
    public void AFailedLinkShowsItsAddressInTheWindowUntilOk(bool byEnter)
    {
        run.Start();
        run.RunUntil(() => run.World.Scenes.Find("Privacy") is { ActiveInHierarchy: true }, 10, "the main menu");
        // An active Privacy button is not enough to go on: the menu starts under a loading cover,
        // which has to go first.
        run.Host.RunFor(6);
        var notice = run.World.Scenes.Find(LinkNoticeBuilder.ObjectName)!;
        var panel = notice.GetChild(0).GetChild(0);
        Assert.False(GameRun.Shown(panel));

        run.Click("Privacy");
        run.Host.Step();
        var url = Menus_Script_Handler.msh!.PrivacyPolicyUrl;
        Assert.True(GameRun.Shown(panel));
        Assert.Contains(panel.GetComponentsInChildren<UiText>(), t => t.Text == url);
        Assert.True(run.World.Log.Contains("Opening " + url));

        if (byEnter)
        {
            // Submit is held for one frame and released for the next, which makes it a single
            // press.
            run.World.Input.SetButton(InputButtons.Submit, true);
            run.Host.Step();
            run.World.Input.SetButton(InputButtons.Submit, false);
            run.Host.Step();
        }
        else
        {
            run.Click(panel.Transform.Find("Panel")!.Find("OkBtn")!.SceneObject);
        }

        Assert.False(GameRun.Shown(panel));
        Assert.True(GameRun.Shown(run.World.Scenes.Find("Privacy")));
    }

    private sealed class NoBrowser : IUrlOpener
    {
        public void Open(string url, Action<string> couldNotOpen) => couldNotOpen(url);
    }
}
