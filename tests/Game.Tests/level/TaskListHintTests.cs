/*
 * Checks the hint dialog of a task level by comparing its anchored position with two marker
 * places, the parked one and the shown one. Each test starts a TaskListScene, runs it past 2 s so
 * the panel exists, calls ShowTask and then advances the host clock to a chosen moment.
 */
using System.Numerics;
using Homeday.Engine.Ui;

namespace Homeday.Game.Tests.level;

[Collection(GameWorldCollection.Name)]
public sealed class TaskListHintTests
{
    /// <summary>
    /// Times sit just around the edges of the movement: 0.5 is halfway in, 1.05 just arrived, 4.9
    /// just before leaving, 5.5 halfway out and 6.05 parked again.
    /// </summary>
    public static TheoryData<double, bool> OneHint => new()
    {
        { 0.5, false },
        { 1.05, true },
        { 4.9, true },
        { 5.5, false },
        { 6.05, false },
    };

    [Theory]
    [MemberData(nameof(OneHint))]
    public void TheHintSlidesInOverASecondStaysFiveAndParksOverASecond(double after, bool shown)
    {
        using var scene = TaskListScene.Start(1).UntilPanel();
        var parked = Place(scene.Hint.ParkedAt);
        Assert.Equal(parked, scene.HintRect.AnchoredPosition);

        scene.Level.ShowTask();
        scene.Host.RunFor(after);

        Assert.Equal("First hint", scene.Hint.Text.Text);
        var position = scene.HintRect.AnchoredPosition;
        if (shown)
        {
            Assert.Equal(Place(scene.Hint.ShownAt), position);
        }
        else
        {
            Assert.NotEqual(Place(scene.Hint.ShownAt), position);
        }

        // Of the rows that are not shown, 6.05 alone has finished sliding; 0.5 and 5.5 are between
        // the two places.
        if (after > 6)
        {
            Assert.Equal(parked, position);
        }
    }

    [Fact]
    public void ASecondHintWithinFiveSecondsShowsTheNextTextAndTheFirstTimerStillParksIt()
    {
        using var scene = TaskListScene.Start(1).UntilPanel();
        var shownAt = Place(scene.Hint.ShownAt);
        scene.Level.ShowTask();
        scene.Host.RunFor(3);

        scene.Level.ShowTask();
        scene.Host.RunFor(1.05);
        Assert.Equal("Second hint", scene.Hint.Text.Text);
        Assert.Equal(shownAt, scene.HintRect.AnchoredPosition);

        // The first call's timer parks it at 5 s (done by 6 s), though the second call came at 3 s.
        scene.Host.RunFor(2);
        Assert.Equal(Place(scene.Hint.ParkedAt), scene.HintRect.AnchoredPosition);

        // This call comes at 3 + 1.05 + 2 = 6.05 s. The check at 7.55 s falls before 8 s, when
        // five seconds from the second call would be up.
        scene.Level.ShowTask();
        scene.Host.RunFor(1.5);
        Assert.Equal("Third hint", scene.Hint.Text.Text);
        Assert.Equal(shownAt, scene.HintRect.AnchoredPosition);
    }

    [Fact]
    public void MoreHintsThanTextsKeepTheLastText()
    {
        using var scene = TaskListScene.Start(s => s.Level.taskObjectivetexts = ["Only hint"], 1).UntilPanel();

        scene.Level.ShowTask();
        scene.Level.ShowTask();
        scene.Host.RunFor(1.05);

        Assert.Equal("Only hint", scene.Hint.Text.Text);
        Assert.Equal(Place(scene.Hint.ShownAt), scene.HintRect.AnchoredPosition);
    }

    [Fact]
    public void TheHintWaitsInGameTime()
    {
        using var scene = TaskListScene.Start(1).UntilPanel();
        scene.Level.ShowTask();
        scene.Host.RunFor(1.05);
        // At this scale eight seconds add under a microsecond of game time, so a wait in unscaled
        // time would have parked the hint.
        scene.World.Clock.TimeScale = 0.0000001;

        scene.Host.RunFor(8);

        Assert.Equal(Place(scene.Hint.ShownAt), scene.HintRect.AnchoredPosition);
    }

    private static Vector2 Place(Engine.Scenes.SceneObject place) => place.GetComponent<UiRect>()!.AnchoredPosition;
}
