/*
 * Plays the menus and a level with a bot whose sounds go to a recording backend, then checks which
 * clips were started, how often, and whether they have stopped. Bot and tests share the one
 * backend; its voice list grows as the game runs, so a test either counts a clip over the whole
 * run or notes the list's length and skips that many to see what one action added. Voices, Count
 * and Playing do the lookups by clip name.
 */
using Homeday.Engine.Audio;
using Homeday.Playthrough.Tests.Bot;
using Homeday.Playthrough.Tests.Levels.Scripts;

namespace Homeday.Playthrough.Tests;

/// <summary>
/// What a player hears, read back from the recording backend while the bot plays through the
/// real menus and a level: each scene's music, the clicks of the buttons that click (and only
/// those), footsteps, picking up and putting down, the ambience and the result jingle.
/// </summary>
[Collection(GameWorldCollection.Name)]
public sealed class LevelSoundsTests : IDisposable
{
    private readonly RecordingSoundBackend sound = new();
    private readonly PlaythroughBot bot;

    /// <summary>
    /// Field initialisers run before the constructor body, so the backend exists when the bot is
    /// given it.
    /// </summary>
    public LevelSoundsTests() => bot = new PlaythroughBot(sound);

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
        var buttons = path.Split(' ');
        // Every button but the last only leads the way: "Play Select_default Mode1 Back" clicks
        // three here and measures Back alone. A one-button path skips the loop.
        foreach (var button in buttons[..^1])
        {
            bot.Click(button);
        }

        var before = sound.Voices.Count;
        bot.Click(buttons[^1]);
        bot.Host.Step();

        var played = sound.Voices.Skip(before).Select(v => v.Clip.Name).ToList();
        Assert.Equal(clicks, played.Count(name => name == "click"));
        // Music and ambience are let through because the last click may start them; any other clip
        // fails and is named.
        Assert.All(played, name => Assert.True(name is "click" or "gameplay-music" or "garden-ambience", $"'{buttons[^1]}' played {name}"));
    }

    [Fact]
    public void GoodMorningsKeyMomentsMakeTheirSounds()
    {
        bot.StartGame();
        Assert.True(Playing("menu-music"), "the menu's music plays");
        Assert.Equal(0, Count("click"));

        // Play, the default outfit and the level card click; choosing the mode does not.
        bot.Click("Play");
        // The click counts run over the whole test: 1 after Play, 2 after the outfit, still 2
        // after the mode, 3 after the level card and 4 after the objective is confirmed.
        Assert.Equal(1, Count("click"));
        bot.Click("Select_default");
        Assert.Equal(2, Count("click"));
        bot.Click("Mode1");
        Assert.Equal(2, Count("click"));
        bot.Click("Level1");
        bot.RunUntil(() => PlaythroughBot.Shown(PlaythroughBot.Driver.objective_dailoug), 20, "the objective dialog opens");
        Assert.Equal(3, Count("click"));
        Assert.True(Playing("gameplay-music"), "the level's music plays");
        Assert.False(Playing("menu-music"), "the menu's music has stopped");
        // Single also fails the test if the ambience was started more than once by now.
        Assert.True(Playing("garden-ambience") && Voices("garden-ambience").Single().Loop, "the garden's ambience loops");

        var beforeConfirm = sound.Voices.Count;
        bot.ConfirmObjective();
        // Distinct only proves that nothing but clicks was heard; the total of 4 below shows that
        // confirming made exactly one.
        Assert.Equal(["click"], sound.Voices.Skip(beforeConfirm).Select(v => v.Clip.Name).Distinct());

        new M1L00GoodMorning().Play(bot);
        Assert.True(Count("footstep") > 10, $"{Count("footstep")} footsteps");
        Assert.True(Count("pick-up") >= 1, "picking the bottle up");
        Assert.True(Count("put-down") >= 1, "handing the bottle over");
        Assert.Equal(4, Count("click"));

        bot.RunUntil(() => PlaythroughBot.Shown(PlaythroughBot.Driver.level_complete), 8, "the level-complete dialog");
        Assert.Equal(1, Count("level-complete"));
        Assert.Equal(0, Count("level-failed"));
        Assert.False(Playing("gameplay-music"), "the music stops for the result");
    }

    [Fact]
    public void PausingClicksAndStopsTheMusicAndResumingStartsItAgain()
    {
        bot.StartGame();
        bot.ChooseLevel(1, 0);
        bot.ConfirmObjective();
        // Keeps the newest music voice, so the checks below can tell this one from a voice started
        // on resuming.
        var music = Voices("gameplay-music").Last();
        var clicks = Count("click");

        bot.Click("PauseButton");
        Assert.Equal(clicks + 1, Count("click"));
        Assert.True(music.IsStopped, "the music stops for the pause");
        bot.Host.RunFor(1);

        bot.Click("ResumeButton");
        Assert.Equal(clicks + 2, Count("click"));
        // A different last voice means that resuming started the clip anew instead of continuing
        // the stopped voice.
        Assert.NotSame(music, Voices("gameplay-music").Last());
        Assert.True(Playing("gameplay-music"), "the music plays again, from its start");
        Assert.True(Playing("garden-ambience"), "the garden goes on through the pause");
    }

    /// <summary>
    /// Evaluated anew at each enumeration, so it reflects the voices recorded up to that moment.
    /// </summary>
    private IEnumerable<RecordedVoice> Voices(string clip) => sound.Voices.Where(v => v.Clip.Name == clip);

    private int Count(string clip) => Voices(clip).Count();

    private bool Playing(string clip) => Voices(clip).Any(v => !v.IsStopped);
}
