/*
 * Checks the state in which the menu comes up for different saved values, and what opening it does
 * to the stored keys, the volumes, the sound manager and the clock. Saved values are written
 * before run.Open, because the menu reads them as it opens. Open leaves the loading cover up, so a
 * test that needs it gone advances the host itself. Some tests open the menu twice in one run to
 * see what carries over.
 */
using Homeday.Content.Building;
using Homeday.Engine.Ui;
using Homeday.Game.state;

namespace Homeday.Game.Tests.menus;

[Collection(GameWorldCollection.Name)]
public sealed class MenuOpeningTests : IDisposable
{
    private readonly MenuRun run = new();

    private static Game.menus.Menus_Script_Handler Menu => MenuRun.Menu;

    public void Dispose() => run.Dispose();

    [Fact]
    public void FirstLaunchOpensOnTheMainMenuUnderTheCoverWithCoinsZeroAndFullVolumes()
    {
        run.Open();

        Assert.Equal("0", Menu.CoinsAmount.Text);
        Assert.Equal(1f, run.World.Audio.ListenerVolume);
        Assert.Equal((1f, 1f), (Menu.volumeSilder_ref.Value, Menu.musicSilder_ref.Value));
        // Equal values would not prove the link, so the sound manager is checked for holding this
        // menu's own slider objects.
        Assert.Same(Menu.volumeSilder_ref, SoundManager_Script._instance!.volumeSilder);
        Assert.Same(Menu.musicSilder_ref, SoundManager_Script._instance.musicSilder);
        Assert.True(Menu.main_menu_screen.ActiveSelf);
        Assert.False(Menu.Dress_selection.ActiveSelf);
        Assert.True(Menu.loadingScreenObject.ActiveSelf);
        // The models stay hidden under the cover and appear only when it goes away.
        Assert.False(Menu.babyModel.ActiveSelf);
        Assert.False(Menu.character.ActiveSelf);
        var music = Assert.Single(run.Sound.Voices);
        Assert.Equal(("menu-music", true), (music.Clip.Name, music.Loop));
        Assert.Empty(run.Analytics.Sent);
    }

    [Fact]
    public void TheCoverFillsItsBarOverFiveSecondsThenRevealsTheModels()
    {
        run.Open();
        var bar = run.Shown("BarFill").GetComponent<UiImage>()!;

        run.Host.RunFor(2.5);
        // Half of the five seconds should fill half the bar; 0.05 either way is allowed.
        Assert.InRange(bar.FillAmount, 0.45f, 0.55f);
        Assert.True(Menu.loadingScreenObject.ActiveSelf);
        // While the cover is up, a click on Play cannot get through, and the helper reports that
        // by throwing.
        Assert.Throws<InvalidOperationException>(() => run.Click("Play"));

        // Brings the total to 5.1 s, just past the cover's end.
        run.Host.RunFor(2.6);
        Assert.False(Menu.loadingScreenObject.ActiveSelf);
        Assert.True(Menu.character.ActiveSelf);
        Assert.True(Menu.babyModel.ActiveSelf);
    }

    /// <summary>
    /// The balance is neither clamped nor shortened: negative values and both ends of the int range
    /// appear digit for digit.
    /// </summary>
    [Theory]
    [InlineData(350, "350")]
    [InlineData(-40, "-40")]
    [InlineData(int.MaxValue, "2147483647")]
    [InlineData(int.MinValue, "-2147483648")]
    public void TheCoinTextShowsTheBalanceAsStored(int coins, string shown)
    {
        run.World.Store.SetInt(SaveKeys.TotalCoins, coins);
        run.Open();
        Assert.Equal(shown, Menu.CoinsAmount.Text);
    }

    [Fact]
    public void ACoinBalanceStoredAsAnotherTypeShowsZero()
    {
        // A string under a key that is read as an int must fall back to zero and not stop the menu
        // from opening.
        run.World.Store.SetString(SaveKeys.TotalCoins, "lots");
        run.Open();
        Assert.Equal("0", Menu.CoinsAmount.Text);
    }

    [Fact]
    public void ReturningFromTheLastLevelOpensTheOutfitScreenOnceAndClearsTheKey()
    {
        run.World.Store.SetInt(SaveKeys.FromGame, 1);
        run.Open();

        Assert.True(Menu.Dress_selection.ActiveSelf);
        Assert.False(Menu.main_menu_screen.ActiveSelf);
        Assert.True(Menu.loadingScreenObject.ActiveSelf);
        // Opening straight on the outfit screen sends the Play event although nothing was clicked.
        Assert.Equal(["Play_button_clicked"], run.Analytics.Sent);
        // With a fallback of -1, reading 0 shows that the key is still stored, now as zero, and
        // was not deleted.
        Assert.Equal(0, run.World.Store.GetInt(SaveKeys.FromGame, -1));

        // The second opening finds the zero and starts on the main menu; the event count stays at
        // one.
        run.Open();
        Assert.True(Menu.main_menu_screen.ActiveSelf);
        Assert.False(Menu.Dress_selection.ActiveSelf);
        Assert.Single(run.Analytics.Sent);
    }

    [Fact]
    public void SavedVolumesReachTheListenerTheMusicAndTheSliders()
    {
        run.World.Store.SetFloat(SaveKeys.SavedVolume, 0.3f);
        run.World.Store.SetFloat(SaveKeys.SavedMusicVolume, 0.6f);
        run.Open();

        Assert.Equal(0.3f, run.World.Audio.ListenerVolume);
        Assert.Equal((0.3f, 0.6f), (Menu.volumeSilder_ref.Value, Menu.musicSilder_ref.Value));
        // The music source is the manager's first child and takes the music volume, while the
        // listener takes the general one.
        Assert.Equal(0.6f, SoundManager_Script._instance!.SceneObject.GetChild(0).GetComponent<Engine.Audio.SoundSource>()!.Volume);
    }

    [Fact]
    public void FocusSetsTheVolumeToOneOrZeroWithoutReadingTheSavedVolume()
    {
        run.World.Store.SetFloat(SaveKeys.SavedVolume, 0.3f);
        run.Open();

        // The focus change is only queued here and takes effect during the following step.
        run.World.App.QueueFocusChange(false);
        run.Host.Step();
        Assert.Equal(0f, run.World.Audio.ListenerVolume);

        run.World.App.QueueFocusChange(true);
        run.Host.Step();
        // Regaining focus gives 1 and not the saved 0.3, and the saved value itself stays
        // untouched.
        Assert.Equal(1f, run.World.Audio.ListenerVolume);
        Assert.Equal(0.3f, run.World.Store.GetFloat(SaveKeys.SavedVolume, 0));
    }

    [Fact]
    public void TheMenusSoundManagerCopyRemovesItselfWhenOneAlreadyRuns()
    {
        // Built before the menu, so this manager is already running when each of the two openings
        // brings its own copy.
        var first = new SoundManagerBuilder(run.World, run.Assets.Clips).Build();

        run.Open();
        run.Open();

        Assert.Same(first, SoundManager_Script._instance);
        // Inactive objects are searched too, so a copy that was merely switched off would still be
        // counted.
        var managers = run.World.Scenes.FindObjectsOfType<SoundManager_Script>(includeInactive: true);
        Assert.Same(first, Assert.Single(managers));
        Assert.Equal(SceneBuildIndex.Menu, run.World.Scenes.ActiveScene.BuildIndex);
    }

    [Fact]
    public void TheMenuSetsTheTimeScaleToOneWhenItOpens()
    {
        // Starts with the clock almost stopped, so a scale of 1 can only come from opening the
        // menu.
        run.World.Clock.TimeScale = 0.001;
        run.Open();
        Assert.Equal(1, run.World.Clock.TimeScale);
    }
}
