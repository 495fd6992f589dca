using System.Globalization;
using System.Numerics;
using Homeday.Content.Audio;
using Homeday.Content.Building;
using Homeday.Content.Levels;
using Homeday.Content.Services;
using Homeday.Engine.Audio;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Engine.Tweens;
using Homeday.Engine.Ui;
using Homeday.Game.behaviours;
using Homeday.Game.level;
using Homeday.Game.services;
using Homeday.Game.state;

namespace Homeday.Content.Gameplay;

/// <summary>
/// The dialogs that end a level: pause (resume, restart, home), level failed, the short
/// completion screen, the level-complete dialog with the coin balance, the doubling video and
/// next, and the rate-us dialog. Each dialog pops in over a shade when shown; the animations run
/// in real time, so they play while the game is paused or slowed.
/// </summary>
public sealed class EndFlowDialogs(UiKit ui)
{
    /// <summary>Above every fade (a pause during the car's fade must be answerable) and the level's own dialogs.</summary>
    public const int SortOrder = FadeCover.SortOrder + 5;
    private static readonly Vector2 ButtonSize = new(240, 76);
    private static readonly UiSprite Star = UiSprite.Star("end-star");
    private static readonly UiSprite RatingStarOff = UiSprite.StarOutline("rating-star-off");
    private static readonly UiSprite StarOutline = UiSprite.StarOutline("end-star-off");

    public EndFlowScreens Build(Gameplay_Script_Handler driver, LevelScore? score = null, ClipLibrary? clips = null)
    {
        var storePage = ServicesSettings.Load(ui.World, reportProblems: false).Links.StorePage;
        var canvas = ui.Canvas("EndFlow", SortOrder);
        var pause = BuildPause(canvas, driver);
        var failed = BuildFailed(canvas, driver);
        driver.complete_screen = BuildCompleteScreen(canvas);
        var complete = BuildComplete(canvas, driver, storePage, score, clips);
        var rateUs = BuildRateUs(canvas, driver);
        driver.pause_dailoug = pause.Screen;
        driver.level_fail = failed.Screen;
        driver.level_complete = complete.Screen;
        driver.rate_us_dialoug = rateUs.Screen;
        driver.StorePageUrl = storePage;

        // A tool left running must not roar on under a pause or past the end of the level.
        driver.pause_dailoug.AddComponent<ToolSoundsQuiet>();
        driver.level_fail.AddComponent<ToolSoundsQuiet>(q => q.stopForGood = true);
        driver.complete_screen.AddComponent<ToolSoundsQuiet>(q => q.stopForGood = true);
        return new EndFlowScreens(pause, failed, complete, rateUs);
    }

    /// <summary>Enter and Esc both resume.</summary>
    private DialogButtons BuildPause(SceneObject canvas, Gameplay_Script_Handler driver)
    {
        var (shade, panel, _) = Dialog(canvas, "PauseDialog", "Paused", new Vector2(560, 440), Palette.SoftBlue);
        var resume = ui.Button(panel, "ResumeButton", "Resume", new Vector2(0, 50), ButtonSize, driver.resume_game_play, Palette.ButtonGreen);
        ui.Button(panel, "RestartButton", "Restart", new Vector2(0, -45), ButtonSize, driver.restart_game_play, Palette.ButtonBlue);
        ui.Button(panel, "HomeButton", "Home", new Vector2(0, -140), ButtonSize, driver.home, Palette.ButtonGray);
        return new DialogButtons(shade, resume, resume);
    }

    private DialogButtons BuildFailed(SceneObject canvas, Gameplay_Script_Handler driver)
    {
        var (shade, panel, _) = Dialog(canvas, "LevelFailedDialog", "Level failed", new Vector2(620, 400), Palette.ButtonRed);
        ui.Label(panel, "Text", "Oh no! Let's try that again.", new Vector2(0, 45), new Vector2(560, 60), 30);
        var restart = ui.Button(panel, "RestartButton", "Try again", new Vector2(-135, -110), ButtonSize, driver.restart_game_play, Palette.ButtonGreen);
        var home = ui.Button(panel, "HomeButton", "Home", new Vector2(135, -110), ButtonSize, driver.home, Palette.ButtonGray);
        return new DialogButtons(shade, restart, home);
    }

    /// <summary>The banner that shows for two seconds before the level-complete dialog, with a turning star.</summary>
    private SceneObject BuildCompleteScreen(SceneObject canvas)
    {
        var cover = ui.Cover(canvas, "CompleteScreen", Palette.Butter with { A = 0.92f }, active: false);
        var star = ui.Image(cover, "Star", new Vector2(0, 90), new Vector2(180, 180), Palette.White, Star);
        star.SceneObject.AddComponent<RectTweener>(t =>
        {
            t.tweenType = TweenType.Rotation;
            t.endVector = new Vector3(0, 0, 360);
            t.rotateMode = RotateMode.FastBeyond360;
            t.duration = 2;
            t.isLoop = true;
        });
        var title = ui.Label(cover, "Title", "Well done!", new Vector2(0, -60), new Vector2(900, 110), 76, Palette.Coral, bold: true);
        PopIn(title.SceneObject, 0.5f);
        return cover;
    }

    /// <summary>
    /// Top to bottom: the title, the stars earned with the line that tells what earns the next
    /// one, what the level paid beside the balance, the rating row with its caption (centred, its
    /// submit button beside it), the doubling offer, and Replay, Menu and Next, each clear of the others.
    /// </summary>
    private DialogButtons BuildComplete(SceneObject canvas, Gameplay_Script_Handler driver, string storePage, LevelScore? score, ClipLibrary? clips)
    {
        var (shade, panel, title) = Dialog(canvas, "LevelCompleteDialog", "Level complete!", new Vector2(760, 700), Palette.ButtonGreen);
        var result = shade.AddComponent<CompleteDialogResult>(r =>
        {
            r.score = score;
            r.earnedStar = Star;
            r.emptyStar = StarOutline;
            r.starNotes = clips is null ? [] : [clips.PianoNote("C6"), clips.PianoNote("E6"), clips.PianoNote("G6")];
            r.starSound = shade.AddComponent<SoundSource>(s => s.Volume = 0.7f);
        });
        for (var i = 0; i < StarRule.MaxStars; i++)
        {
            var star = ui.Image(panel, "Star" + i, new Vector2((i - 1) * 105, 196 + (i == 1 ? 14 : 0)), new Vector2(96, 96), Palette.Butter, StarOutline);
            result.stars.Add(star);
        }

        result.nextStarText = ui.Label(panel, "NextStar", string.Empty, new Vector2(0, 128), new Vector2(700, 36), 24, Palette.DarkWood);

        // The last level of a mode says that the whole mode is done, with the mode's stars this
        // run and the family cheering either side; added after the result, so this visit's stars are counted.
        var modeLine = ui.Label(panel, "ModeDone", string.Empty, new Vector2(0, 94), new Vector2(700, 30), 22, Palette.Coral, bold: true);
        var family = new CheeringFamily(ui).Build(shade, clips?.Result(ResultSound.Cheer));
        shade.AddComponent<CustomEventTriggers>(c => c.OnEnableEvent.AddListener(() =>
        {
            var ends = ModeEnd.IsLastLevel(driver);
            family.SetActive(ends);
            title.Text = ends ? LevelCatalog.ModeTitle(driver.World.Store.GetInt(SaveKeys.ModeNum)) + " complete!" : "Level complete!";
            modeLine.Text = ends && score?.progress is { } progress ? ModeStars(driver, progress) : string.Empty;
        }));

        // What this level paid, apart from the balance; the counter counts the balance up each time the dialog opens (child 0 is its text).
        result.earnedText = ui.Label(panel, "Earned", string.Empty, new Vector2(-105, 42), new Vector2(490, 60), 26, Palette.ButtonGreen, bold: true);
        var coins = ui.Panel(panel, "Coins", new Vector2(245, 42), new Vector2(210, 64), Palette.Cream);
        ui.Label(coins, "Balance", "0", new Vector2(22, 0), new Vector2(150, 58), 34, Palette.DarkWood, bold: true);
        ui.Image(coins, "CoinIcon", new Vector2(-72, 0), new Vector2(46, 46), Palette.Butter, CoinSymbol.Sprite);
        coins.AddComponent<coins_handler>();
        driver.levelRatingRow = BuildRatingBox(panel, storePage, new Vector2(0, -48));

        result.doubleLabel = ui.CaptionedButton(panel, "DoubleCoinsButton", string.Empty, new Vector2(0, -150), new Vector2(460, 66), driver.Reward2x, Palette.Lilac, 28).Caption;
        var rowSize = new Vector2(200, 72);
        ui.Button(panel, "ReplayButton", "Replay", new Vector2(-225, -255), rowSize, driver.restart_game_play, Palette.ButtonBlue);
        ui.Button(panel, "MenuButton", "Menu", new Vector2(0, -255), rowSize, driver.home, Palette.ButtonGray);
        var next = ui.Button(panel, "NextButton", "Next \u25B6", new Vector2(225, -255), rowSize, driver.next_button_pressed, Palette.ButtonGreen);
        return new DialogButtons(shade, next);
    }

    /// <summary>"9 of 12 finished this run ★ 24/36".</summary>
    private static string ModeStars(Gameplay_Script_Handler driver, RunProgress progress)
    {
        var mode = driver.World.Store.GetInt(SaveKeys.ModeNum);
        var count = (mode == 1 ? driver.totalLevels : driver.totalLevels1).Count;
        return string.Create(CultureInfo.InvariantCulture, $"{progress.FinishedCount(mode)} of {count} finished this run \u2605 {progress.StarTotal(mode)}/{count * StarRule.MaxStars}");
    }

    /// <summary>The simple five-star box: a caption, stars to click, a submit button once one is clicked, then thanks.</summary>
    private SceneObject BuildRatingBox(SceneObject panel, string storePage, Vector2 at)
    {
        var box = ui.Element(panel, "RateBox", at, new Vector2(620, 100));
        ui.Label(box, "Caption", "How did you like this level?", new Vector2(0, 28), new Vector2(600, 36), 26, Palette.DarkWood);
        var thanks = ui.Label(panel, "RateThanks", "Thank you!", at, new Vector2(560, 48), 30, Palette.ButtonGreen, bold: true).SceneObject;
        thanks.SetActive(false);
        var stars = ui.Element(box, "Stars", new Vector2(0, -20), new Vector2(280, 52));
        var rating = panel.AddComponent<RateSystem>(r =>
        {
            r.ClickedStar = Star;
            r.UnclickedStar = RatingStarOff;
            r.Stars = stars;
            r.RateUsBox = box;
            r.ThanksBox = thanks;
            r.StoreLink = storePage;
        });
        for (var i = 1; i <= 5; i++)
        {
            var star = i;
            var button = ui.Button(stars, "RateStar" + i, string.Empty, new Vector2((i - 3) * 56, 0), new Vector2(46, 46), () => rating.starCliked(star), Palette.Gold, round: true);
            button.GetComponent<UiImage>()!.Sprite = RatingStarOff;
        }

        var submit = ui.Button(box, "RateSubmit", "Submit", new Vector2(230, -20), new Vector2(130, 46), rating.RateUsSubmit, Palette.ButtonBlue, 24);
        submit.SceneObject.SetActive(false);
        rating.SubmitButton = submit.SceneObject;
        return box;
    }

    private DialogButtons BuildRateUs(SceneObject canvas, Gameplay_Script_Handler driver)
    {
        var (shade, panel, _) = Dialog(canvas, "RateUsDialog", "Enjoying Homeday?", new Vector2(620, 380), Palette.Coral);
        ui.Label(panel, "Text", "Tell us with a rating in the store!", new Vector2(0, 40), new Vector2(560, 60), 28);
        var rate = ui.Button(panel, "RateButton", "Rate us", new Vector2(-135, -100), ButtonSize, driver.rateUSButton, Palette.ButtonGreen);
        var notNow = ui.Button(panel, "NotNowButton", "Not now", new Vector2(135, -100), ButtonSize, driver.not_now_rate, Palette.ButtonGray);
        return new DialogButtons(shade, rate, notNow);
    }

    /// <summary>A hidden shade that catches the pointer, with a panel and a gently pulsing title; the panel pops in when shown.</summary>
    private (SceneObject Shade, SceneObject Panel, UiText Title) Dialog(SceneObject canvas, string name, string title, Vector2 size, Color titleColor)
    {
        var shade = ui.Cover(canvas, name, Palette.Shade, active: false);
        var panel = ui.Panel(shade, "Panel", Vector2.Zero, size, Palette.PanelBack);
        UiKit.KeepInside(panel, UiInsets.All(10));
        PopIn(panel, 0.35f);
        var heading = ui.Label(panel, "Title", title, new Vector2(0, (size.Y / 2) - 60), new Vector2(size.X - 40, 80), 48, titleColor, bold: true);
        Breathing.Add(heading.SceneObject, 1.08f, 0.8f);
        return (shade, panel, heading);
    }

    private static void PopIn(SceneObject element, float duration) => element.AddComponent<RectTweener>(t =>
    {
        t.tweenType = TweenType.Scale;
        t.startVector = new Vector3(0.6f);
        t.endVector = Vector3.One;
        t.duration = duration;
        t.ease = Ease.OutBack;
    });
}
