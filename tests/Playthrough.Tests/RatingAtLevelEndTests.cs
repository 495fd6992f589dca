using Homeday.Content;
using Homeday.Engine;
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
    private readonly string dataDirectory = Directory.CreateTempSubdirectory("homeday-rating-").FullName;
    private readonly HeadlessHost host;

    public RatingAtLevelEndTests()
    {
        host = new HeadlessHost(new WorldOptions { DataDirectory = dataDirectory, CaptureLog = true, LogToConsole = false, Seed = 1, NetworkReachable = true });
        HomedayGame.Install(host.World);
        host.LoadScene(HomedayGame.StartupScene);
        host.Step();
    }

    public void Dispose()
    {
        try
        {
            Directory.Delete(dataDirectory, recursive: true);
        }
        catch (IOException)
        {
            // game.log may still be open; the system cleans its temp directory.
        }
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(4, false)]
    public void TheRatingPromptComesWithTheLevelCompleteDialogOnlyAtItsLevel(int level, bool offered)
    {
        var hub = CSUtility.Instance!;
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

        Assert.True(host.World.Scenes.Find("RateThanks")!.ActiveInHierarchy);
        Assert.Contains(Gameplay_Script_Handler.gsh!.StorePageUrl, host.World.App.OpenedUrls);
        Assert.True(dialog.ActiveInHierarchy);
    }

    private Engine.Scenes.SceneObject CompleteLevel(int level)
    {
        host.World.Store.SetInt(SaveKeys.ModeNum, 1);
        host.World.Store.SetInt(SaveKeys.SelectedLevel, level);
        host.LoadScene(HomedayGame.GameplayScene);
        host.RunFor(3);
        var driver = Gameplay_Script_Handler.gsh!;
        driver.level_complete_dailoug(0);
        Assert.True(host.RunUntil(() => driver.level_complete!.ActiveInHierarchy, 6), "no level-complete dialog");
        return driver.level_complete!;
    }

    private void Click(string name) => UiPointerDriver.Click(host, host.World.Scenes.Find(name)!.GetComponent<UiRect>()!);
}
