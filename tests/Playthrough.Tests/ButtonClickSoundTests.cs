using Homeday.Engine.Audio;
using Homeday.Playthrough.Tests.Bot;

namespace Homeday.Playthrough.Tests;

/// <summary>
/// The buttons' clicks, read back from the recording backend while the bot goes through the real
/// menus and a level: each button the game gives a click clicks once, the silent ones do not, and
/// none makes any other sound; pausing and resuming click and stop and restart the music.
/// </summary>
[Collection(GameWorldCollection.Name)]
public sealed class ButtonClickSoundTests : IDisposable
{
    private readonly RecordingSoundBackend sound = new();
    private readonly PlaythroughBot bot;

    public ButtonClickSoundTests() => bot = new PlaythroughBot(sound);

    public void Dispose() => bot.Dispose();

    /// <summary>A way through the menus (buttons clicked in turn) and how many clicks its last button makes.</summary>
    public static TheoryData<string, int> MenuButtons => new()
    {
        { "Settings", 1 },
        { "Settings Quality2", 1 },
        { "Settings Close", 1 },
        { "Rate", 1 },
        { "MoreGames", 1 },
        { "Social", 1 },
        { "Privacy", 1 },
        { "Tutorial", 1 },
        { "CrossPromotion", 0 },
        { "Play", 1 },
        { "Play Top2", 0 },
        { "Play DefaultTop", 0 },
        { "Play Top2 Select", 1 },
        { "Play Back", 1 },
        { "Play Select_default", 1 },
        { "Play Select_default Mode2", 0 },
        { "Play Select_default Mode1 Back", 1 },
        { "Play Select_default Mode2 Level3", 1 },
    };

    [Theory]
    [MemberData(nameof(MenuButtons))]
    public void MenuButtonsClickWhereTheGameSaysAndMakeNoOtherSound(string path, int clicks)
    {
        bot.StartGame();
        AssertTheLastButtonClicks(path, clicks);
    }

    /// <summary>A way through a level's buttons from its confirmed objective, and the clicks its last button makes.</summary>
    public static TheoryData<string, int> LevelButtons => new()
    {
        { "PauseButton", 1 },
        { "PauseButton ResumeButton", 1 },
        { "PauseButton RestartButton", 1 },
        { "PauseButton HomeButton", 1 },
    };

    [Theory]
    [MemberData(nameof(LevelButtons))]
    public void LevelButtonsClickAndMakeNoOtherSound(string path, int clicks)
    {
        bot.StartGame();
        bot.ChooseLevel(1, 0);
        bot.ConfirmObjective();
        AssertTheLastButtonClicks(path, clicks);
    }

    [Fact]
    public void PausingClicksAndStopsTheMusicAndResumingStartsItAgain()
    {
        bot.StartGame();
        bot.ChooseLevel(1, 0);
        bot.ConfirmObjective();
        var music = Voices("gameplay-music").Last();
        var clicks = Count("click");

        bot.Click("PauseButton");
        Assert.Equal(clicks + 1, Count("click"));
        Assert.True(music.IsStopped, "the music stops for the pause");
        bot.Host.RunFor(1);

        bot.Click("ResumeButton");
        Assert.Equal(clicks + 2, Count("click"));
        Assert.NotSame(music, Voices("gameplay-music").Last());
        Assert.True(Playing("gameplay-music"), "the music plays again, from its start");
        Assert.True(Playing("garden-ambience"), "the garden goes on through the pause");
    }

    /// <summary>Clicks the path's buttons in turn; the last one plays that many clicks and nothing but the music and ambience of the scene it opens.</summary>
    private void AssertTheLastButtonClicks(string path, int clicks)
    {
        var buttons = path.Split(' ');
        foreach (var button in buttons[..^1])
        {
            bot.Click(button);
        }

        var before = sound.Voices.Count;
        bot.Click(buttons[^1]);
        bot.Host.Step();

        var played = sound.Voices.Skip(before).Select(v => v.Clip.Name).ToList();
        Assert.Equal(clicks, played.Count(name => name == "click"));
        Assert.All(played, name => Assert.True(name is "click" or "menu-music" or "gameplay-music" or "garden-ambience", $"'{buttons[^1]}' played {name}"));
    }

    private IEnumerable<RecordedVoice> Voices(string clip) => sound.Voices.Where(v => v.Clip.Name == clip);

    private int Count(string clip) => Voices(clip).Count();

    private bool Playing(string clip) => Voices(clip).Any(v => !v.IsStopped);
}
