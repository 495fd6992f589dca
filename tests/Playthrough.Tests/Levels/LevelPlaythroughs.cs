using System.Reflection;
using Homeday.Content.Audio;
using Homeday.Content.Levels;
using Homeday.Content.Services;
using Homeday.Engine.Animation;
using Homeday.Engine.Audio;
using Homeday.Game.level;
using Homeday.Game.state;
using Homeday.Playthrough.Tests.Bot;

namespace Homeday.Playthrough.Tests.Levels;

/// <summary>Every level with a script, played by the bot from the start of the game through the menus to Next.</summary>
[Collection(GameWorldCollection.Name)]
public sealed class LevelPlaythroughs : IDisposable
{
    private const double CompleteDialogSeconds = 8;
    private readonly RecordingSoundBackend sound = new();
    private readonly PlaythroughBot bot;

    public LevelPlaythroughs() => bot = new PlaythroughBot(sound);

    /// <summary>One row per class in <c>Levels/Scripts/</c> marked with <see cref="LevelScriptAttribute"/>.</summary>
    public static TheoryData<int, int> Levels
    {
        get
        {
            var rows = new TheoryData<int, int>();
            foreach (var (mode, level) in Scripts.Keys.Order())
            {
                rows.Add(mode, level);
            }

            return rows;
        }
    }

    internal static Dictionary<(int Mode, int Level), Type> Scripts =>
        typeof(LevelPlaythroughs).Assembly.GetTypes()
            .Where(t => t.Namespace == typeof(LevelPlaythroughs).Namespace + ".Scripts" && typeof(ILevelScript).IsAssignableFrom(t) && !t.IsAbstract)
            .ToDictionary(t => ScriptedLevel(t), t => t);

    public void Dispose() => bot.Dispose();

    [Theory]
    [MemberData(nameof(Levels))]
    public void EveryLevelIsPlayedToItsEnd(int mode, int level) => PlayToNext(bot, mode, level, sound);

    /// <summary>
    /// From scene 0 through the menus, the level's script, the level-complete dialog and Next, with
    /// the bot's own hands; with the bot's recording sound backend, what is heard at the end too.
    /// </summary>
    internal static void PlayToNext(PlaythroughBot bot, int mode, int level, RecordingSoundBackend? sound = null)
    {
        using var gameThread = ClipLibrary.GuardCallingThread();
        var madeBefore = ClipLibrary.MadeOnGuardedThreads;
        var script = (ILevelScript)Activator.CreateInstance(Scripts[(mode, level)])!;
        var definition = LevelCatalog.Game.Levels(mode)[level];
        var levelKey = mode == 1 ? SaveKeys.SelectedLevel : SaveKeys.SelectedLevel1;

        bot.StartGame();
        bot.ChooseLevel(mode, level);
        Assert.Equal(level, bot.World.Store.GetInt(levelKey, -1));
        var hints = bot.World.CreateObject("HintWatch").AddComponent<HintWatch>();
        bot.ConfirmObjective();
        var tasks = PlaythroughBot.Tasks;
        List<string> declared = [.. tasks.taskObjectivetexts];
        Assert.Equal(definition.Tasks.SelectMany(t => t.Steps).Select(s => s.Line), tasks.Tasks.SelectMany(t => t.sub_tasks));

        var driver = Gameplay_Script_Handler.gsh!;
        var probe = definition.Result is { } result ? WatchTheEnd(bot, driver, result) : null;
        var bars = driver.SceneObject.AddComponent<BarWatch>(w => w.bars = () => [driver.taskslider!.SceneObject, driver.fireSlider!.SceneObject, driver.imageParent!.SceneObject, .. driver.ChosenLevel!.GetComponentsInChildren<Engine.Ui.UiSlider>().Select(s => s.SceneObject)]);

        var endSound = ClipSynth.ResultKey(definition.EndSound);
        int EndSounds() => sound?.Calls.Count(c => c.Kind == SoundCallKind.Play && c.ClipName == endSound) ?? 0;
        var endSoundsBefore = EndSounds();
        var last = level == LevelCatalog.Game.Levels(mode).Count - 1;
        var chosen = driver.ChosenLevel!;

        script.Play(bot);

        // The mode's last level: the characters of its end shot cheer and clap as it asks to complete.
        bot.RunUntil(() => bot.CompletionRequests.Count > 0, 1, "the level asks to complete");
        var inTheShot = chosen.GetComponentsInChildren<AnimationController>().Where(a => definition.Result?.Characters.Contains(a.SceneObject.Name) == true).ToList();
        if (last)
        {
            Assert.NotEmpty(inTheShot);
            Assert.All(inTheShot, a => Assert.True(a.GetBool("clap"), a.SceneObject.Name + " claps."));
        }

        // The end shot was heard once, with its own sound, before the completion cover came up.
        bot.RunUntil(() => PlaythroughBot.Shown(driver.complete_screen), CompleteDialogSeconds, "the completion cover");
        Assert.Equal(sound is null ? 0 : 1, EndSounds() - endSoundsBefore);
        int Cheers() => sound?.Calls.Count(c => c is { Kind: SoundCallKind.Play, ClipName: "result-cheer" }) ?? 0;
        var cheersBefore = Cheers();

        // Every hint the level declares came up in the hint dialog, each once.
        Assert.NotEmpty(declared);
        Assert.Equal(declared.Order(), hints.Shown.Order());

        // Every bar that showed said what it measures, in words and with its picture.
        Assert.True(bars.Wrong.Count == 0, "Shown without a name or its picture: " + string.Join(", ", bars.Wrong));

        // Whichever camera ended the level (the follow camera or a close-up) is still looking.
        bot.Host.Step();
        Assert.NotNull(bot.World.Rendering.ActiveCamera());

        // The level-complete dialog follows; mode 1 pays 100 coins, mode 2 nothing; Next moves on.
        bot.RunUntil(() => PlaythroughBot.Shown(driver.level_complete), CompleteDialogSeconds, "the level-complete dialog");

        // A mode played to its end: the whole family cheers either side of the dialog, and is heard.
        Assert.Equal(last, PlaythroughBot.Shown(bot.World.Scenes.Find("CheeringFamily")));
        Assert.Equal(last && sound is not null ? 1 : 0, Cheers() - cheersBefore);
        var title = driver.level_complete!.GetComponentsInChildren<Engine.Ui.UiText>().First(t => t.Name == "Title");
        Assert.Equal(last ? LevelCatalog.ModeTitle(mode) + " complete!" : "Level complete!", title.Text);

        // Between the last step and the completion cover the camera showed what the level achieved, and who.
        Assert.True(probe?.SeenAll ?? true, $"The end of '{definition.Title}' never framed {probe?.Missing}.");
        Assert.Equal(mode == 1 ? Gameplay_Script_Handler.CompletionCoins : 0, bot.World.Store.GetInt(SaveKeys.TotalCoins));
        if (bot.World.Scenes.Find(RateUsDialogBuilder.NotNowName) is { } notNow)
        {
            // At the review level the rating prompt comes with the dialog; the player puts it off first.
            bot.Click(notNow);
        }

        // Every sound the level asked for was queued as the game started and made off the game's thread.
        Assert.Empty(bot.Assets.Clips.UnplannedRequests);
        Assert.Equal(madeBefore, ClipLibrary.MadeOnGuardedThreads);

        bot.Click(bot.World.Scenes.Find("NextButton"));
        bot.Host.Step();
        if (level + 1 < LevelCatalog.Game.Levels(mode).Count)
        {
            Assert.Equal(level + 1, bot.World.Store.GetInt(levelKey, -1));
            Assert.Equal(SceneBuildIndex.Gameplay, bot.World.Scenes.ActiveScene.BuildIndex);
            Assert.NotSame(driver, Gameplay_Script_Handler.gsh);
        }
        else
        {
            // At once to the menu, whose loading cover goes on saying the mode is complete.
            Assert.Equal(SceneBuildIndex.Menu, bot.World.Scenes.ActiveScene.BuildIndex);
            var cover = bot.World.Scenes.Find("loadingScreenObject");
            var modeDone = bot.World.Scenes.Find("ModeDone");
            Assert.True(PlaythroughBot.Shown(cover) && PlaythroughBot.Shown(modeDone), "The menu opens under its cover, which says the mode is complete.");
            Assert.Equal(LevelCatalog.ModeTitle(mode) + " complete!", modeDone!.GetComponentInChildren<Engine.Ui.UiText>()!.Text);
        }
    }

    /// <summary>
    /// The end is watched from the last row's tick (or, in a level without a task list, from its
    /// finish ring or its completion request) to the completion cover.
    /// </summary>
    private static ResultShotProbe WatchTheEnd(PlaythroughBot bot, Gameplay_Script_Handler driver, Content.Levels.Shared.LevelResult result)
    {
        var tasks = PlaythroughBot.Tasks;
        bool LastRowTicked() => tasks.Tasks.Count > 0 && tasks.Tasks[^1].objective is { Count: > 0 } rows && PlaythroughBot.Shown(rows[^1].objectiveStatus?.SceneObject);
        bool FinishShown() => tasks.Tasks.Count == 0 && PlaythroughBot.Shown(bot.World.Scenes.Find(Content.Levels.Shared.FinishTriggerBuilder.Name));
        return driver.SceneObject.AddComponent<ResultShotProbe>(p =>
        {
            p.names = [result.Object, .. result.Characters];
            p.watching = () => LastRowTicked() || FinishShown() || bot.CompletionRequests.Count > 0 || PlaythroughBot.Shown(driver.complete_screen);
            p.ended = () => PlaythroughBot.Shown(driver.complete_screen);
        });
    }

    private static (int Mode, int Level) ScriptedLevel(Type script) =>
        script.GetCustomAttribute<LevelScriptAttribute>() is { } level
            ? (level.Mode, level.Level)
            : throw new InvalidOperationException($"The level script {script.Name} has no [LevelScript(mode, level)].");
}
