/*
 * Works the main menu's settings dialog, link buttons and exit dialog with real pointer clicks and
 * drags. Each test gets its own MenuRun with a fresh data directory, already past the loading
 * cover, and finds elements by the name they are shown under. Effects are read where the game
 * leaves them: world quality, audio, the saved store, and the app's lists of opened pages and
 * folders.
 */
using System.Numerics;
using Homeday.Content.Building;
using Homeday.Engine.Ui;
using Homeday.Game.state;

namespace Homeday.Game.Tests.menus;

/// <summary>The settings dialog, the outside links and the exit, through real clicks.</summary>
[Collection(GameWorldCollection.Name)]
public sealed class MenuSettingsTests : IDisposable
{
    private readonly MenuRun run = new();

    /// <summary>
    /// The loading cover has to be gone before the first click, as the clicks take the pointer path
    /// a player would use.
    /// </summary>
    public MenuSettingsTests() => run.OpenPastCover();

    /// <summary>
    /// Looked up anew at each use, because loading the menu scene again replaces the instance.
    /// </summary>
    private static Game.menus.Menus_Script_Handler Menu => MenuRun.Menu;

    /// <summary>
    /// Button name, expected page and expected analytics event. Null means that the click must send
    /// no event, and Rate is the one button here that sends one.
    /// </summary>
    public static TheoryData<string, string, string?> Links
    {
        get
        {
            var links = new LinkSettings();
            return new()
            {
                { "Privacy", links.PrivacyPolicy, null },
                { "Rate", links.StorePage, "Rated_from_main_menu" },
                { "MoreGames", links.DeveloperPage, null },
                { "Social", links.SocialPage, null },
                { "CrossPromotion", links.SiblingGame, null },
            };
        }
    }

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(2, 0)]
    [InlineData(3, 0)]
    [InlineData(4, 1)]
    [InlineData(5, 1)]
    public void AQualityChoiceSetsTheLevelAntiAliasingAndNoVSync(int level, int antiAliasing)
    {
        var quality = run.World.Quality;
        // Starting values that no case expects, so the check fails if the choice leaves either of
        // them alone.
        quality.AntiAliasing = 8;
        quality.VSyncCount = 1;
        run.Click("Settings");

        run.Click("Quality" + level);

        Assert.Equal((level, antiAliasing, 0), (quality.Level, quality.AntiAliasing, quality.VSyncCount));
    }

    [Fact]
    public void AQualityLevelOutsideTheListStillGetsAntiAliasingOne()
    {
        run.World.Quality.AntiAliasing = 0;
        // Called directly because there is no button for level 9. The level ends up at 5, the
        // highest in the list, and anti-aliasing is written as 1 over the 0 set above.
        Menu.changeQuality_Settings(9);
        Assert.Equal((5, 1), (run.World.Quality.Level, run.World.Quality.AntiAliasing));
    }

    [Fact]
    public void TheSlidersSetAndSaveBothVolumesAndShowThemAtTheNextOpening()
    {
        run.Click("Settings");
        Assert.True(Menu.settings_Dialoug.ActiveSelf);

        DragToShare(Menu.volumeSilder_ref, 0.25f);
        DragToShare(Menu.musicSilder_ref, 0.75f);
        // The drag lands on a pixel and not exactly on the share, so the value reached is read
        // back and used in the later comparisons.
        var volume = Menu.volumeSilder_ref.Value;
        var music = Menu.musicSilder_ref.Value;
        Assert.InRange(volume, 0.2f, 0.3f);
        Assert.Equal(volume, run.World.Audio.ListenerVolume);
        // The fallback of 1 lies outside the range checked above, so a volume that was never saved
        // cannot pass.
        Assert.Equal(volume, run.World.Store.GetFloat(SaveKeys.SavedVolume, 1));
        Assert.Equal(music, run.World.Store.GetFloat(SaveKeys.SavedMusicVolume, 1));
        // Music volume goes to the sound source on the sound manager's first child, while the
        // other slider sets the volume of the listener.
        Assert.Equal(music, SoundManager_Script._instance!.SceneObject.GetChild(0).GetComponent<Engine.Audio.SoundSource>()!.Volume);

        run.Click("Close");
        Assert.False(Menu.settings_Dialoug.ActiveSelf);
        // Loads the menu scene afresh, so the sliders must take their values from the store.
        run.Open();
        Assert.Equal((volume, music), (Menu.volumeSilder_ref.Value, Menu.musicSilder_ref.Value));
        Assert.Equal(volume, run.World.Audio.ListenerVolume);
    }

    [Theory]
    [MemberData(nameof(Links))]
    public void LinkButtonsOpenTheirPage(string button, string url, string? analyticsEvent)
    {
        run.Click(button);
        Assert.Equal([url], run.World.App.OpenedUrls);
        Assert.Equal(analyticsEvent is null ? [] : [analyticsEvent], run.Analytics.Sent);
    }

    [Fact]
    public void ExitAsksFirstAndOnlyYesQuits()
    {
        run.Click("Exit");
        // Kept while the dialog is open, because Shown throws once it is hidden.
        var dialog = run.Shown("ExitDialog");
        run.Click("No");
        Assert.False(dialog.ActiveSelf);
        Assert.False(run.World.App.IsQuitRequested);

        run.Click("Exit");
        run.Click("Yes");
        // Opening the dialog and answering No left the request unset, so this comes from the Yes
        // click.
        Assert.True(run.World.App.IsQuitRequested);
    }

    [Fact]
    public void TheAboutPageShowsTheVersionAndOpensTheDataFolder()
    {
        run.Click("Settings");
        run.Click("TabAbout");

        Assert.Equal(Engine.Platform.BuildVersion.Title, run.Shown("Version").GetComponent<UiText>()!.Text);
        Assert.Equal(run.World.Options.DataDirectory, run.Shown("DataFolder").GetComponent<UiText>()!.Text);
        // Find returns shown objects, so null here means that the game page has given way to the
        // about page.
        Assert.Null(run.World.Scenes.Find("Quality0"));
        run.Click("OpenDataFolder");
        // The folder goes through its own list and must not be opened as a web address.
        Assert.Equal([run.World.Options.DataDirectory!], run.World.App.OpenedFolders);
        Assert.Empty(run.World.App.OpenedUrls);

        // Back on the game's page, and the panel opens again on the page it was left on.
        run.Click("TabGame");
        Assert.True(run.Shown("Quality0").ActiveInHierarchy);
        run.Click("TabAbout");
        run.Click("Close");
        run.Click("Settings");
        Assert.True(run.Shown("Version").ActiveInHierarchy);
    }

    /// <summary>
    /// Drags from the middle of the slider to the given share of its width at the same height. A
    /// share of 0.25 on a slider 200 wide ends 50 from its left edge.
    /// </summary>
    private void DragToShare(UiSlider slider, float share)
    {
        var rect = slider.GetComponent<UiRect>()!.CanvasRect;
        var from = rect.Center;
        var to = new Vector2(rect.Left + (rect.Width * share), rect.Center.Y);
        UiPointerDriver.Drag(run.Host, from, to);
    }
}
