/*
 * Plays one level twice with one bot, then starts a second bot on the same data directory, so
 * progress held by the running game can be told apart from what reaches save.json. The test reads
 * dialogs and cards through the lookup helpers at the end of the class, and the save file through
 * SavedKeys and Names. Order matters: the keys are sampled before any level is played, the slow
 * visit comes before the quick one so that the best can improve, and the first bot is disposed
 * before the second opens the directory.
 */
using System.Reflection;
using System.Text.Json;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Game.level;
using Homeday.Game.state;
using Homeday.Playthrough.Tests.Bot;
using Homeday.Playthrough.Tests.Levels;

namespace Homeday.Playthrough.Tests;

/// <summary>
/// Stars earned by play and the run's progress on the cards: Homework finished slowly with a
/// wrong answer, then again quickly; the level list afterwards; and a new launch that remembers none of it.
/// </summary>
[Collection(GameWorldCollection.Name)]
public sealed class StarsAndProgressPlaythroughTests : IDisposable
{
    /// <summary>
    /// Zero-based index, while card objects are named from one: level 9 is the card "Level10".
    /// </summary>
    private const int Homework = 9;
    /// <summary>
    /// Read from the level's own definition, so the waiting time and the expected texts follow if
    /// the par is changed.
    /// </summary>
    private static readonly float Par = Content.Levels.Mode1.L09Homework.Definition.Par;
    private readonly string dataDirectory = Directory.CreateTempSubdirectory("homeday-stars-").FullName;

    public void Dispose() => Directory.Delete(dataDirectory, recursive: true);

    [Fact]
    public void AFinishEarnsItsStarsAndTheCardsShowTheRunsBestUntilTheGameIsStartedAgain()
    {
        // Declared outside the first bot's scope because the check after the second launch still
        // needs it.
        var keysBefore = new HashSet<string>();
        using (var bot = new PlaythroughBot(dataDirectory: dataDirectory))
        {
            bot.StartGame();
            // Taken after the start and before the first level, so keys that starting up writes
            // are accepted later and only additions made by playing are questioned.
            keysBefore.UnionWith(SavedKeys());
            bot.ChooseLevel(1, Homework);
            bot.ConfirmObjective();

            // Slower than the level's par, and one wrong answer: two stars.
            bot.Host.RunFor(Par + 10);
            PlayTheQuiz(bot, wrongAnswers: 1);
            var dialog = CompleteDialog(bot);
            Assert.Equal(2, EarnedStars(bot, dialog));
            Assert.Equal($"Finish within {StarRule.Clock(Par)} for three stars", Text(dialog, "NextStar"));
            Assert.Equal("+100", Text(dialog, "Earned"));
            // Must be read now: the quick visit replaces this best. It goes through the same clock
            // format as the card text it is compared with.
            var slowTime = StarRule.Clock(bot.Assets.Progress.Best(1, Homework)!.Value.Seconds);

            bot.Click(Button(dialog, "MenuButton"));
            OpenModeSelection(bot);
            // Twelve levels of three stars make the 36; the 2 is what the slow finish earned.
            Assert.Equal("1 of 12 finished \u2605 2/36", Text(bot.World.Scenes.Find("Mode1")!, "Levels"));
            bot.Click("Mode1");
            AssertCard(bot, Homework, stars: 2, slowTime);
            // With Homework at 9 this is "Level11", the card after the finished one. The marker
            // must have moved on, so "Level10" may not carry it.
            Assert.NotNull(bot.World.Scenes.Find("Level" + (Homework + 2))!.Transform.Find("NextToPlay"));
            Assert.Null(bot.World.Scenes.Find("Level" + (Homework + 1))!.Transform.Find("NextToPlay"));

            // Again from its card, within par and without a mistake: three stars, and the better time is kept.
            bot.Click("Level" + (Homework + 1));
            // Waits for the scene and its script handler together, since confirming the objective
            // and playing the quiz need both.
            bot.RunUntil(() => bot.World.Scenes.ActiveScene.BuildIndex == SceneBuildIndex.Gameplay && Gameplay_Script_Handler.gsh is not null, 2, "the level opens");
            bot.ConfirmObjective();
            PlayTheQuiz(bot, wrongAnswers: 0);
            dialog = CompleteDialog(bot);
            Assert.Equal(3, EarnedStars(bot, dialog));
            Assert.Equal("Three stars: perfect!", Text(dialog, "NextStar"));
            var best = bot.Assets.Progress.Best(1, Homework)!.Value;
            // The first visit waited ten seconds past par before its quiz, so a best below par can
            // only come from the second visit.
            Assert.True(best.Seconds < Par, $"The quick visit took {best.Seconds} s.");

            bot.Click(Button(dialog, "MenuButton"));
            OpenModeSelection(bot);
            Assert.Equal("1 of 12 finished \u2605 3/36", Text(bot.World.Scenes.Find("Mode1")!, "Levels"));
            bot.Click("Mode1");
            AssertCard(bot, Homework, stars: 3, StarRule.Clock(best.Seconds));
        }

        // A new launch on the same data directory: no progress, and nothing of it was saved.
        using var again = new PlaythroughBot(dataDirectory: dataDirectory);
        again.StartGame();
        // The new bot goes straight from StartGame to the Play button, as ChooseLevel did in the
        // first run, so the wait for the menu is skipped.
        OpenModeSelection(again, alreadyOnMenu: true);
        Assert.Equal("12 levels", Text(again.World.Scenes.Find("Mode1")!, "Levels"));
        again.Click("Mode1");
        AssertCard(again, Homework, stars: 0, bestTime: null);
        // A key passes if it was there before play or is declared in SaveKeys; any other key fails
        // the test and is named in the message.
        Assert.All(SavedKeys(), key => Assert.True(keysBefore.Contains(key) || KnownKeys.Contains(key), $"The save file holds '{key}'."));
    }

    /// <summary>
    /// Collects the public string constants of SaveKeys by reflection. IsLiteral keeps only const
    /// fields, so a static readonly string is not picked up, while a newly added constant is
    /// accepted without touching this test.
    /// </summary>
    private static readonly HashSet<string> KnownKeys =
    [
        .. typeof(SaveKeys).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral && f.FieldType == typeof(string))
            .Select(f => (string)f.GetRawConstantValue()!),
    ];

    private IEnumerable<string> SavedKeys()
    {
        var file = Path.Combine(dataDirectory, "save.json");
        // No save file simply means no keys; it is not a failure here.
        if (!File.Exists(file))
        {
            return [];
        }

        using var json = JsonDocument.Parse(File.ReadAllText(file));
        // The spread copies the names into a collection before the document is disposed; returning
        // the lazy query would read it too late. Sections are flattened: {"a":{"b":1},"c":2} gives
        // b and c, not a.
        return [.. Names(json.RootElement)];
    }

    /// <summary>The key names of the save file, whatever sections it groups them in.</summary>
    private static IEnumerable<string> Names(JsonElement element) =>
        element.ValueKind != JsonValueKind.Object
            ? []
            : element.EnumerateObject().SelectMany(p => p.Value.ValueKind == JsonValueKind.Object ? Names(p.Value) : [p.Name]);

    /// <summary>
    /// Gives the wrong answers first, then right ones until the quiz screen closes, so the number
    /// of questions need not be known. It relies on the quiz staying open after a wrong answer.
    /// </summary>
    private static void PlayTheQuiz(PlaythroughBot bot, int wrongAnswers)
    {
        var quiz = QuizPlayer.Open(bot);
        for (var i = 0; i < wrongAnswers; i++)
        {
            QuizPlayer.Answer(bot, quiz, right: false);
        }

        while (PlaythroughBot.Shown(quiz.mQuizScreen))
        {
            QuizPlayer.Answer(bot, quiz, right: true);
        }
    }

    /// <summary>Waits for the dialog and for its stars to have filled one by one.</summary>
    private static SceneObject CompleteDialog(PlaythroughBot bot)
    {
        var dialog = PlaythroughBot.Driver.level_complete!;
        bot.RunUntil(() => PlaythroughBot.Shown(dialog), 10, "the level-complete dialog");
        bot.Host.RunFor(1.5);
        // When this button is present it is pressed first, so the caller can go on to the dialog's
        // own buttons.
        if (bot.World.Scenes.Find("NotNowButton") is { } notNow)
        {
            bot.Click(notNow);
        }

        return dialog;
    }

    /// <summary>
    /// Judges by the sprite, not by visibility: only images named "Star..." that carry the filled
    /// "end-star" sprite count, and an image without a sprite does not.
    /// </summary>
    private static int EarnedStars(PlaythroughBot bot, SceneObject dialog) =>
        dialog.GetComponentsInChildren<UiImage>().Count(i => i.SceneObject.Name.StartsWith("Star", StringComparison.Ordinal) && i.Sprite?.Name == "end-star");

    private static void OpenModeSelection(PlaythroughBot bot, bool alreadyOnMenu = false)
    {
        if (!alreadyOnMenu)
        {
            // Being in the menu scene is not enough: the pointer must hit Play itself or a child
            // of it at its centre, so anything lying over the button keeps the wait going.
            bot.RunUntil(() => bot.World.Scenes.ActiveScene.BuildIndex == SceneBuildIndex.Menu && bot.World.Scenes.Find("Play") is { } play && bot.World.Ui.HitTest(play.GetComponent<UiRect>()!.CanvasRect.Center) is { } hit && hit.Transform.IsChildOf(play.Transform), 10, "the menu takes clicks");
        }

        bot.Click("Play");
        bot.Click("Select_default");
    }

    /// <summary>
    /// Takes the zero-based level and checks filled stars and total separately: two stars means two
    /// "card-star" and one "card-star-off". A null bestTime demands that the card has no best-time
    /// text.
    /// </summary>
    private static void AssertCard(PlaythroughBot bot, int level, int stars, string? bestTime)
    {
        var card = bot.World.Scenes.Find("Level" + (level + 1))!;
        var filled = card.GetComponentsInChildren<UiImage>().Count(i => i.Sprite?.Name == "card-star");
        Assert.Equal(stars, filled);
        Assert.Equal(3, card.GetComponentsInChildren<UiImage>().Count(i => i.Sprite?.Name is "card-star" or "card-star-off"));
        Assert.Equal(bestTime, card.Transform.Find("BestTime")?.SceneObject.GetComponent<UiText>()?.Text);
    }

    /// <summary>
    /// Single makes a missing or duplicated name fail here instead of pressing the wrong button.
    /// </summary>
    private static SceneObject Button(SceneObject dialog, string name) =>
        dialog.GetComponentsInChildren<UiButton>().Single(b => b.SceneObject.Name == name).SceneObject;

    /// <summary>
    /// Also strict: exactly one text of that name may exist below the given object.
    /// </summary>
    private static string Text(SceneObject under, string name) =>
        under.GetComponentsInChildren<UiText>().Single(t => t.SceneObject.Name == name).Text;
}
