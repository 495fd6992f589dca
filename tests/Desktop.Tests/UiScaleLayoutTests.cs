/*
 * Walks the real game through its menus in a headless host and checks the layout of what it then
 * shows. For each row of Cases the test method works out the visible area from window size and UI
 * scale, gives it to the world's UI, reaches the named screen by clicks or direct calls, and ends
 * in Check, which gathers rectangles outside the area and controls that overlap. Consent and
 * Review take another path: CheckServiceScreen tests their layout rectangles without launching a
 * game. The navigation helpers need the game field, so it must be set before they run.
 */
using Homeday.Desktop.Preferences;
using Homeday.Desktop.Ui;
using Homeday.Engine.Ui;
using Homeday.Game.level;
using Homeday.Game.services;

namespace Homeday.Desktop.Tests;

/// <summary>Every screen at each UI scale, in windows of the usual shapes: nothing shown off the window, no control over another.</summary>
[Collection(GameWorldCollection.Name)]
public sealed class UiScaleLayoutTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each case, so each launch gets its own empty directory and
    /// nothing written there by one case reaches the next.
    /// </summary>
    private readonly string directory = Directory.CreateTempSubdirectory("homeday-ui-scale-").FullName;
    /// <summary>
    /// Stays null for Consent and Review, which return before the launch.
    /// </summary>
    private DesktopLaunch? game;

    public void Dispose() => Directory.Delete(directory, recursive: true);

    private static readonly (int Width, int Height)[] WindowShapes = [(1024, 768), (1280, 720), (2560, 1080)];

    /// <summary>
    /// Names carry parameters: the last character of "Levels2" is the mode, and "Hud1:10" is mode 1
    /// with zero-based level 10. A new name needs a case in the switch, or it falls to the default
    /// branch and is parsed as a level.
    /// </summary>
    private static readonly string[] Screens =
        ["Menu", "Settings", "Outfit", "Family", "Garage", "Modes", "Levels1", "Levels2", "Hud1:0", "Hud1:3", "Hud1:10", "Hud2:4", "Pause", "Failed", "Complete", "Rate", "Consent", "Review"];

    /// <summary>
    /// The full cross product: 3 window shapes times 18 screens give 54 rows for each UI scale.
    /// </summary>
    public static TheoryData<int, int, int, string> Cases
    {
        get
        {
            var rows = new TheoryData<int, int, int, string>();
            foreach (var scale in DesktopPreferences.UiScales)
            {
                foreach (var (width, height) in WindowShapes)
                {
                    foreach (var screen in Screens)
                    {
                        rows.Add(scale, width, height, screen);
                    }
                }
            }

            return rows;
        }
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void EveryScreenStaysInsideTheWindowWithNoControlOverAnother(int scale, int width, int height, string screen)
    {
        if (screen is "Consent" or "Review")
        {
            CheckServiceScreen(screen == "Consent" ? ServiceOverlayKind.ConsentForm : ServiceOverlayKind.ReviewSheet, width, height, scale / 100f);
            return;
        }

        // Scales are whole percentages, so 125 would become 1.25 here. The same area is given to
        // the UI and later to Check, so layout and limits agree.
        var area = UiLetterbox.Fit(width, height, scale / 100f).VisibleArea(width, height);
        game = new DesktopLaunch(directory);
        game.Host.World.Ui.SetVisibleArea(area);
        switch (screen)
        {
            case "Menu":
                Check(area, screen);
                break;
            case "Settings":
                game.Click("Settings");
                game.Host.RunFor(1);
                // Each tab shows its own controls, so each is checked in turn, and the tab name
                // goes into the fault message.
                foreach (var tab in new[] { "Game", "Display", "Readability", "Controls", "About" })
                {
                    game.Click("Tab" + tab);
                    Check(area, "Settings " + tab);
                }

                break;
            case "Outfit":
                game.Click("Play");
                game.Host.RunFor(1);
                Check(area, screen);
                break;
            case "Family" or "Garage":
                game.Click(screen);
                game.Host.RunFor(1);
                Check(area, screen);
                break;
            case "Modes":
                ToModes();
                Check(area, screen);
                break;
            case "Levels1" or "Levels2":
                ToModes();
                // "Levels2" ends in '2', which gives the button "Mode2".
                game.Click("Mode" + screen[^1]);
                game.Host.RunFor(1);
                Check(area, screen);
                break;
            case "Pause":
                Play(1, 0, area);
                game.Click("PauseButton");
                game.Host.RunFor(1);
                Check(area, screen);
                break;
            case "Failed":
                Play(1, 0, area);
                Driver.level_fail_dailoug();
                game.Host.RunFor(2);
                Check(area, screen);
                break;
            case "Complete" or "Rate":
                // The hub asks for a rating at its one level.
                Play(1, screen == "Rate" ? CSUtility.Instance!.UserReviewLevelNo : 0, area);
                // Ends the level by a direct call, so the case doesn't have to play it through.
                Driver.level_complete_dailoug(0);
                Assert.True(game.Host.RunUntil(() => Driver.level_complete!.ActiveInHierarchy, 6), "no level-complete dialog");
                game.Host.RunFor(1);
                // Holds both ways: the rating dialog must be up for Rate and must be absent for
                // Complete, otherwise the case would be checking the wrong screen.
                Assert.Equal(screen == "Rate", CSUtility.Instance!.RateUsDialog!.ActiveInHierarchy);
                Check(area, screen);
                break;
            default:
                // "Hud2:4" becomes [2, 4]: mode 2, level index 4. No Check follows, because Play
                // already checks the objective dialog and the controls.
                var level = screen["Hud".Length..].Split(':').Select(int.Parse).ToArray();
                Play(level[0], level[1], area);
                break;
        }
    }

    /// <summary>
    /// Read afresh on each use, since the handler exists only once a level has loaded; before that,
    /// use gsh with a null test as Play does.
    /// </summary>
    private static Gameplay_Script_Handler Driver => Gameplay_Script_Handler.gsh!;

    /// <summary>
    /// Starts from the main menu and passes through the outfit screen, where the default choice
    /// leads on to the mode list.
    /// </summary>
    private void ToModes()
    {
        game!.Click("Play");
        game.Click("Select_default");
        game.Host.RunFor(1);
    }

    /// <summary>Into the level through the menus; its objective, then its controls once they have slid in.</summary>
    private void Play(int mode, int level, UiRectangle area)
    {
        ToModes();
        game!.Click("Mode" + mode);
        // Level indexes start at zero but button names at one, so index 3 clicks "Level4".
        game.Click("Level" + (level + 1));
        // The pattern also copes with gsh still being null while the level loads.
        Assert.True(game.Host.RunUntil(() => Gameplay_Script_Handler.gsh?.objective_dailoug is { ActiveInHierarchy: true }, 20), "the objective dialog opens");
        game.Host.RunFor(1);
        Check(area, $"the objective of {mode}:{level}");
        // The button is found by position as the third child, so reordering the dialog's children
        // breaks this click.
        UiPointerDriver.Click(game.Host, Driver.objective_dailoug!.GetChild(2).GetComponent<UiRect>()!);
        Assert.True(game.Host.RunUntil(() => Driver.gp_2 is { ActiveInHierarchy: true }, 3), "the controls come back");
        game.Host.RunFor(1);
        Check(area, $"the controls of {mode}:{level}");
    }

    private void Check(UiRectangle area, string screen)
    {
        var shown = ShownUi.Collect(game!.Host.World, area);
        // Without this, a screen that showed nothing would pass, as an empty list has no faults.
        Assert.NotEmpty(shown.Controls);
        // Everything drawn must lie inside the window, but only controls are tested against each
        // other, since pictures and panels may lie under them.
        var faults = Outside(shown.Drawn, area, screen);
        faults.AddRange(Overlaps(shown.Controls, screen));
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    private static void CheckServiceScreen(ServiceOverlayKind kind, int width, int height, float scale)
    {
        var letterbox = ServiceOverlayLayout.Letterbox(kind, width, height, scale);
        var area = letterbox.VisibleArea(width, height);
        List<(string Name, UiRectangle Rect)> parts = kind == ServiceOverlayKind.ConsentForm
            ? [("Panel", ServiceOverlayLayout.ConsentPanel), ("Decline", ServiceOverlayLayout.DeclineButton), ("Agree", ServiceOverlayLayout.AgreeButton)]
            : [("Panel", ServiceOverlayLayout.ReviewPanel), ("Dismiss", ServiceOverlayLayout.DismissButton), .. Enumerable.Range(0, ServiceOverlayLayout.StarCount).Select(i => ("Star" + i, ServiceOverlayLayout.Star(i)))];
        var faults = Outside(parts, area, kind.ToString());
        // The panel comes first in both lists and is skipped here, because the buttons and stars
        // lie on top of it.
        faults.AddRange(Overlaps([.. parts.Skip(1)], kind.ToString()));
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
        // As large as the player asked, where it fits: never drawn smaller than at 100 %.
        Assert.True(letterbox.Scale >= UiLetterbox.Fit(width, height).Scale - 1e-4f);
    }

    private static List<string> Outside(IEnumerable<(string Name, UiRectangle Rect)> drawn, UiRectangle area, string screen) =>
        [.. drawn.Where(d => !Inside(d.Rect, area)).Select(d => $"{screen}: '{d.Name}' at {Short(d.Rect)} lies outside the window {Short(area)}.")];

    private static List<string> Overlaps(IReadOnlyList<(string Name, UiRectangle Rect)> controls, string screen)
    {
        var faults = new List<string>();
        for (var i = 0; i < controls.Count; i++)
        {
            // Starting at i + 1 compares each pair once and never a control with itself.
            for (var j = i + 1; j < controls.Count; j++)
            {
                var (a, ra) = controls[i];
                var (b, rb) = controls[j];
                var overlap = ra.Intersect(rb);
                // Less than one square unit is let pass as rounding: 0.5 by 1.5 gives 0.75 and is
                // ignored, 0.1 by 20 gives 2 and is a fault.
                if (overlap.Width * overlap.Height >= 1)
                {
                    faults.Add($"{screen}: '{a}' at {Short(ra)} and '{b}' at {Short(rb)} overlap.");
                }
            }
        }

        return faults;
    }

    private static string Short(UiRectangle r) => $"({r.X:0.#}, {r.Y:0.#}, {r.Width:0.#}×{r.Height:0.#})";

    /// <summary>
    /// Half a unit of slack on each side absorbs rounding: with the window's left edge at 0, a left
    /// of -0.4 passes and -0.6 fails.
    /// </summary>
    private static bool Inside(UiRectangle inner, UiRectangle outer) =>
        inner.Left >= outer.Left - 0.5f && inner.Right <= outer.Right + 0.5f && inner.Top >= outer.Top - 0.5f && inner.Bottom <= outer.Bottom + 0.5f;
}
