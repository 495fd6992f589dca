using Homeday.Engine.Audio;
using Homeday.Game.level;
using Homeday.Playthrough.Tests.Bot;
using Homeday.Playthrough.Tests.Levels.Scripts;

namespace Homeday.Playthrough.Tests.Levels;

/// <summary>With no sound device the game's sound still goes to a backend that records it: a level played through shows what the player hears.</summary>
[Collection(GameWorldCollection.Name)]
public sealed class LevelSoundTests : IDisposable
{
    private readonly RecordingSoundBackend sound = new();
    private readonly PlaythroughBot bot;

    public LevelSoundTests() => bot = new PlaythroughBot(sound);

    public void Dispose() => bot.Dispose();

    [Fact]
    public void GoodMorningClicksOnTheButtonsThatClickLoopsEachScenesMusicAndAmbienceStepsPicksUpAndEndsWithTheJingle()
    {
        bot.StartGame();
        Assert.Contains(sound.Calls, c => c is { Kind: SoundCallKind.Play, Loop: true, ClipName: "menu-music" });
        var beforeTheMenuClicks = Plays("click");

        bot.ChooseLevel(1, 0);
        // Play, the outfit and the level card click; the mode buttons are the menu's silent ones.
        Assert.Equal(3, Plays("click") - beforeTheMenuClicks);

        bot.ConfirmObjective();
        Assert.Contains(sound.Calls, c => c is { Kind: SoundCallKind.Play, Loop: true, ClipName: "gameplay-music" });
        Assert.Contains(sound.Calls, c => c is { Kind: SoundCallKind.Play, Loop: true, ClipName: "garden-ambience" });
        Assert.Equal(0, Plays("level-complete"));

        new M1L00GoodMorning().Play(bot);
        // Walking from room to room takes steps; the bottle and the pacifier go into her hand and out of it.
        Assert.True(Plays("footstep") > 20, $"{Plays("footstep")} footsteps");
        Assert.True(Plays("pick-up") >= 2, $"{Plays("pick-up")} pick-ups");
        Assert.True(Plays("put-down") >= 2, $"{Plays("put-down")} put-downs");

        // Every row of both task lists chimes as its tick shows.
        Assert.Equal(PlaythroughBot.Tasks.Tasks.Sum(t => t.sub_tasks.Count), Plays("row-done"));
        bot.RunUntil(() => PlaythroughBot.Shown(Gameplay_Script_Handler.gsh!.level_complete), 8, "the level-complete dialog");
        Assert.Equal(1, Plays("level-complete"));
        Assert.Equal(0, Plays("level-failed"));
    }

    private int Plays(string clip) => sound.Calls.Count(c => c.Kind == SoundCallKind.Play && c.ClipName == clip);
}
