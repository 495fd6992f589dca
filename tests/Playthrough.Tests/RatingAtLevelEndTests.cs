/*
 * Brings up the level-complete dialog without playing a level, then checks its rating prompt, its
 * star box and its layout. CompleteLevel does the shared work: it saves the mode and level, loads
 * the gameplay scene and asks the driver for the dialog. The tests then click by name or measure
 * canvas rectangles.
 */
using Homeday.Engine.Hosting;
using Homeday.Engine.Ui;
using Homeday.Game.level;
using Homeday.Game.services;
using Homeday.Game.state;

namespace Homeday.Playthrough.Tests;

/// <summary>The level-complete dialog's rating: the hub's prompt at its one level, and the simple star box.</summary>
[Collection(GameWorldCollection.Name)]
public sealed class RatingAtLevelEndTests : IDisposable
{
    private readonly GameRun run = new GameRun().Start();

    private HeadlessHost Host => run.Host;

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(5, true)]
    [InlineData(4, false)]
    public void TheRatingPromptComesWithTheLevelCompleteDialogOnlyAtItsLevel(int level, bool offered)
    {
        var hub = CSUtility.Instance!;
        // The cases depend on this number: level 5 must bring the prompt and level 4, just below
        // it, must not. If the hub's setting changes, this line fails first and shows why.
        Assert.Equal(5, hub.UserReviewLevelNo);
        var dialog = CompleteLevel(level);

        Assert.True(dialog.ActiveInHierarchy);
        Assert.Equal(offered, hub.RateUsDialog!.ActiveSelf);
    }

    [Fact]
    public void FiveStarsSubmittedInTheBoxOpenTheStorePage()
    {
        var dialog = CompleteLevel(2);
        Click("RateStar5");
        Click("RateSubmit");

        Assert.True(Host.World.Scenes.Find("RateThanks")!.ActiveInHierarchy);
        Assert.Contains(Gameplay_Script_Handler.gsh!.StorePageUrl, Host.World.App.OpenedUrls);
        Assert.True(dialog.ActiveInHierarchy);
    }

    [Fact]
    public void TheStarRowIsCaptionedAndCentredAndEveryShownButtonStaysClearOfTheOthers()
    {
        var dialog = CompleteLevel(2);
        Host.RunFor(1);
        Click("RateStar4");

        var panel = dialog.GetChild(0).GetComponent<UiRect>()!.CanvasRect;
        var stars = Enumerable.Range(1, 5).Select(i => Host.World.Scenes.Find("RateStar" + i)!.GetComponent<UiRect>()!.CanvasRect).ToList();
        // The row is centred when the midpoint between the first and fifth stars matches the
        // panel's centre, compared to one decimal place.
        Assert.Equal(panel.Center.X, (stars[0].Center.X + stars[4].Center.X) / 2, 1);
        Assert.Contains(dialog.GetComponentsInChildren<UiText>(), t => t.Text.Contains("like this level", StringComparison.Ordinal));

        var buttons = dialog.GetComponentsInChildren<UiButton>().Select(b => (b.Name, Rect: b.GetComponent<UiRect>()!.CanvasRect)).ToList();
        // Makes sure the submit button is among those measured, so the loop below covers the star
        // box too.
        Assert.Contains(buttons, b => b.Name == "RateSubmit");
        foreach (var (name, rect) in buttons)
        {
            Assert.True(rect.Left >= panel.Left && rect.Right <= panel.Right && rect.Top >= panel.Top && rect.Bottom <= panel.Bottom, $"{name} sits inside the panel");
            Assert.All(buttons.Where(o => o.Name != name), other => Assert.False(Gap(rect, other.Rect) < 8, $"{name} keeps 8 units clear of {other.Name}"));
        }
    }

    /// <summary>
    /// The largest of the four signed edge distances: positive when the rectangles are apart on
    /// either axis, negative when they overlap on both. With a spanning 0 to 10 across and b 18 to
    /// 30 at the same height, the result is 18 - 10 = 8, which just meets the limit.
    /// </summary>
    private static float Gap(UiRectangle a, UiRectangle b) =>
        MathF.Max(MathF.Max(a.Left - b.Right, b.Left - a.Right), MathF.Max(a.Top - b.Bottom, b.Top - a.Bottom));

    /// <summary>
    /// The mode and level must be saved before the scene loads, so that the gameplay scene opens on
    /// them.
    /// </summary>
    private Engine.Scenes.SceneObject CompleteLevel(int level)
    {
        Host.World.Store.SetInt(SaveKeys.ModeNum, 1);
        Host.World.Store.SetInt(SaveKeys.SelectedLevel, level);
        Host.LoadScene(SceneBuildIndex.Gameplay);
        Host.RunFor(3);
        var driver = Gameplay_Script_Handler.gsh!;
        driver.level_complete_dailoug(0);
        Assert.True(Host.RunUntil(() => driver.level_complete!.ActiveInHierarchy, 6), "no level-complete dialog");
        return driver.level_complete!;
    }

    private void Click(string name) => run.Click(name);
}
