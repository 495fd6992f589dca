/*
 * Exercises the dialogs that tell the player what to do: the main objective, typed out letter by
 * letter, and the secondary one, shown whole. The constructor loads a level and runs past its
 * two-second loading wait, so tests begin in normal play and call the driver directly. Typing
 * follows game time while RunFor counts real time, which is how the pause test tells them apart.
 */
using Homeday.Game.level;

namespace Homeday.Game.Tests.level;

[Collection(GameWorldCollection.Name)]
public sealed class LevelDialogTests : IDisposable
{
    private const string Objective = "Feed the baby, then nap."; // 24 characters
    private readonly DriverScene scene = new();

    public LevelDialogTests()
    {
        scene.Load(1, 0);
        scene.Host.RunFor(2.1);
    }

    private Gameplay_Script_Handler D => scene.Driver;

    public void Dispose() => scene.Dispose();

    [Fact]
    public void TheObjectiveIsTypedOneCharacterEveryEightyMilliseconds()
    {
        // The text has 25 characters. The first shows at once and 24 more steps of 0.08 seconds
        // put the last at 1.92, between the checks at 1.85 and 2.0.
        const string text = Objective + "!";
        D.initializeObjective_Text(text);

        Assert.True(DriverScene.Shown(D.objective_dailoug));
        Assert.False(DriverScene.Shown(D.small_dailoug));
        Assert.Equal("F", scene.ObjectiveText.Text);
        scene.Host.RunFor(1.0);
        // After one second 12 whole steps have passed (12 × 0.08 = 0.96), which with the first
        // character makes 13.
        Assert.Equal(text[..13], scene.ObjectiveText.Text);
        scene.Host.RunFor(0.85);
        Assert.NotEqual(text, scene.ObjectiveText.Text);
        scene.Host.RunFor(0.15);
        Assert.Equal(text, scene.ObjectiveText.Text);
        scene.Host.RunFor(1);
        Assert.Equal(text, scene.ObjectiveText.Text);
    }

    [Fact]
    public void TypingStopsWhileTheGameIsPaused()
    {
        D.initializeObjective_Text(Objective);
        scene.Host.RunFor(0.5);
        var typed = scene.ObjectiveText.Text;

        // At this scale five real seconds add only 0.0000005 game seconds, far less than the 0.08
        // one character needs.
        scene.World.Clock.TimeScale = 0.0000001;
        scene.Host.RunFor(5);
        Assert.Equal(typed, scene.ObjectiveText.Text);

        scene.World.Clock.TimeScale = 1;
        scene.Host.RunFor(2);
        Assert.Equal(Objective, scene.ObjectiveText.Text);
    }

    /// <summary>
    /// Typing the 24 characters takes 1.84 seconds, so 0.3 presses OK in the middle of it and 3
    /// after it has ended.
    /// </summary>
    [Theory]
    [InlineData(0.3)]
    [InlineData(3)]
    public void OkClosesTheObjectiveShowsTheTimerAndBringsTheButtonsBackTwoSecondsLater(double pressedAfter)
    {
        D.initializeObjective_Text(Objective);
        scene.Host.RunFor(pressedAfter);

        D.Ok_dailoug_pressed();

        Assert.False(DriverScene.Shown(D.objective_dailoug));
        Assert.True(DriverScene.Shown(D.timer));
        // The groups must still be hidden at 1.9 seconds and back at 2.05, which encloses the
        // two-second wait.
        scene.Host.RunFor(1.9);
        Assert.All(scene.Groups, g => Assert.False(g.ActiveSelf));
        scene.Host.RunFor(0.15);
        Assert.All(scene.Groups, g => Assert.True(g.ActiveSelf));
    }

    [Fact]
    public void TheSecondaryDialogShowsItsTextAtOnceAndOkClosesIt()
    {
        D.openSecondaryObjective(1);

        Assert.True(DriverScene.Shown(D.secObjective_dailoug));
        Assert.Equal("second", scene.SecondaryText.Text);

        D.Ok_dailoug_pressedSec();
        Assert.False(DriverScene.Shown(D.secObjective_dailoug));
    }
}
