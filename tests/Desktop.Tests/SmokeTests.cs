/*
 * Starts the built game as a separate process and judges it from outside, by its exit code, its
 * log, the files it leaves and the pixels of a screenshot. Most tests first ask HasDisplay, then
 * work in a scratch directory from InScratch and start the game through RunGame, which wraps it in
 * a virtual display. The test for a missing display uses RunWithoutXvfb instead. Both ways end in
 * Run, which collects the output and limits the waiting time. The game must have been built
 * beforehand, since GameAssembly only looks it up.
 */
using System.Diagnostics;
using Raylib_cs;
using Xunit.Abstractions;

namespace Homeday.Desktop.Tests;

/// <summary>Runs the real game in a virtual X display and checks what it drew.</summary>
public class SmokeTests(ITestOutputHelper output)
{
    /// <summary>
    /// Serves both as the program to start and as the sign that a virtual display can be had.
    /// </summary>
    private const string XvfbRun = "/usr/bin/xvfb-run";

    [Fact]
    public void TheGameDrawsTheDemoRoomAndItsPanelAndExitsCleanly()
    {
        if (!HasDisplay())
        {
            return;
        }

        InScratch(directory =>
        {
            var screenshot = Path.Combine(directory.FullName, "shot.png");
            // The shot is due at 1.5, well before the exit at 3, so the file is there once the
            // process has ended.
            var (exitCode, log) = RunGame(
                "--demo", "--data-dir", Path.Combine(directory.FullName, "data"), "--screenshot", screenshot, "--after", "1.5", "--exit-after", "3");
            output.WriteLine(log);
            Assert.Equal(0, exitCode);
            Assert.True(File.Exists(screenshot), "no screenshot was written");
            var (colours, pixelAt) = ReadScreenshot(screenshot, out var width, out var height);
            // The size has to match the virtual screen set up in RunGameIn, because the pixel
            // positions below count on it.
            Assert.Equal((1280, 720), (width, height));
            Assert.True(colours.Count > 500, $"only {colours.Count} distinct colours: the frame looks blank");

            // The demo panel sits at the top left (24, 24, 380 × 250 on the canvas); the floor fills the bottom.
            var panel = Homeday.Demo.DemoPanel.PanelColor;
            // At one pixel per canvas unit the panel spans x 24 to 404 and y 24 to 274, which
            // holds all three points.
            foreach (var (x, y) in new[] { (350, 110), (60, 265), (390, 180) })
            {
                var pixel = pixelAt(x, y);
                Assert.True(Close(pixel, panel), $"pixel ({x}, {y}) is {pixel}, not the panel colour");
            }

            Assert.False(Close(pixelAt(640, 650), panel), "the floor is missing below the panel");
        });
    }

    [Fact]
    public void TheGameStartsThroughTheStartupSceneAndAsksForConsentOnTheFirstRun()
    {
        if (!HasDisplay())
        {
            return;
        }

        InScratch(directory =>
        {
            var screenshot = Path.Combine(directory.FullName, "shot.png");
            var (exitCode, log) = RunGame(
                "--data-dir", Path.Combine(directory.FullName, "data"), "--screenshot", screenshot, "--after", "4", "--exit-after", "5");
            output.WriteLine(log);
            Assert.Equal(0, exitCode);
            Assert.Contains("Scene loaded: menu (1)", log);
            var (_, pixelAt) = ReadScreenshot(screenshot, out _, out _);

            // The consent dialog's panel in the middle, its Agree button at the lower right.
            Assert.True(Close(pixelAt(640, 400), Homeday.Content.Building.Palette.PanelBack), $"pixel (640, 400) is {pixelAt(640, 400)}: no consent dialog");
            Assert.True(Close(pixelAt(795, 470), Homeday.Content.Building.Palette.ButtonGreen), $"pixel (795, 470) is {pixelAt(795, 470)}: no Agree button");
        });
    }

    /// <summary>
    /// The loading picture is up before any scene is built, and the window follows the quality the
    /// start-up settles on, not the engine's default before it: the start-up's level has no
    /// multisampling (and the command line's quality leaves it for the next start), so the window
    /// is opened once, without it, and never says that it was withheld.
    /// </summary>
    [Theory]
    [InlineData("5")]
    [InlineData("3")]
    [InlineData("0")]
    public void TheFirstFrameComesBeforeAnySceneAndTheWindowSamplesAsTheSettledQualitySays(string quality)
    {
        if (!HasDisplay())
        {
            return;
        }

        InScratch(directory =>
        {
            var (exitCode, log) = RunGame("--data-dir", Path.Combine(directory.FullName, "data"), "--quality", quality, "--verbose", "--exit-after", "2");
            output.WriteLine(log);

            Assert.Equal(0, exitCode);
            var lines = log.Split('\n').ToList();
            var firstFrame = lines.FindIndex(l => l.Contains(StartupTimes.FirstFramePrefix, StringComparison.Ordinal));
            var firstScene = lines.FindIndex(l => l.Contains("Scene loaded: startup (0)", StringComparison.Ordinal));
            // FindIndex gives -1 for a line that is not there. With the frame at 4 and the scene
            // at 9 the range is 0 to 8; a missing frame line falls below 0, and a missing scene
            // line makes the upper end -2, so both fail.
            Assert.InRange(firstFrame, 0, firstScene - 1);
            Assert.Contains("Scene loaded: menu (1)", log);
            Assert.DoesNotContain("Multisampling is off", log, StringComparison.Ordinal);
        });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADataDirectoryThatCannotBeMadeStartsTheGameOnMemoryWithOneErrorLine(bool theDefaultOne)
    {
        if (!HasDisplay())
        {
            return;
        }

        InScratch(directory =>
        {
            // A regular file where the directory (or the default's parent) should be.
            var file = Path.Combine(directory.FullName, "a-file");
            File.WriteAllText(file, "x");
            // In the default case no directory is passed. XDG_DATA_HOME points at the file, so the
            // game has to try a homeday directory below it, which is the path the error must name.
            var (exitCode, log) = theDefaultOne
                ? RunGame(new Dictionary<string, string> { ["XDG_DATA_HOME"] = file }, "--exit-after", "3")
                : RunGame("--data-dir", file, "--exit-after", "3");
            output.WriteLine(log);

            Assert.Equal(0, exitCode);
            Assert.Contains("Scene loaded: menu (1)", log);
            var errors = log.Split('\n').Where(l => l.StartsWith("[error]", StringComparison.Ordinal)).ToList();
            // Single also fails on a second error line, so the failure has to be reported once and
            // not again by later saves.
            var error = Assert.Single(errors);
            Assert.Contains($"'{(theDefaultOne ? Path.Combine(file, "homeday") : file)}'", error);
        });
    }

    [Fact]
    public void AScreenshotThatCannotBeWrittenIsAnErrorLineAndTheGameGoesOn()
    {
        if (!HasDisplay())
        {
            return;
        }

        InScratch(directory =>
        {
            var file = Path.Combine(directory.FullName, "a-file");
            File.WriteAllText(file, "x");
            // The parent of this path is a regular file, so the write fails whatever rights the
            // test runs with, which a read-only directory would not ensure for root.
            var shot = Path.Combine(file, "shot.png");
            var (exitCode, log) = RunGame("--data-dir", Path.Combine(directory.FullName, "data"), "--screenshot", shot, "--after", "1", "--exit-after", "2");
            output.WriteLine(log);

            Assert.Equal(0, exitCode);
            Assert.Single(log.Split('\n'), l => l.StartsWith($"[error] Could not write the screenshot {shot}", StringComparison.Ordinal));
        });
    }

    [Fact]
    public void ASecondCopyOnTheSameDataDirectorySaysSoAndExitsLeavingTheSaveAlone()
    {
        if (!HasDisplay())
        {
            return;
        }

        InScratch(directory =>
        {
            var save = Path.Combine(directory.FullName, "save.json");
            File.WriteAllText(save, """{"ints":{"coins":941600}}""");
            string log;
            int exitCode;
            // The test holds the lock itself, in place of a first running copy, and keeps it until
            // the game has exited.
            using (Homeday.Engine.Storage.DataDirectoryLock.TryTake(directory.FullName, out _, out _))
            {
                (exitCode, log) = RunGame("--data-dir", directory.FullName, "--exit-after", "3");
            }

            output.WriteLine(log);
            Assert.Equal(Program.AlreadyRunning, exitCode);
            Assert.Contains($"already running on the data directory '{directory.FullName}'", log);
            // Comparing the whole text catches a rewrite of the save as well, even one that keeps
            // the coins but changes the spacing.
            Assert.Equal("""{"ints":{"coins":941600}}""", File.ReadAllText(save));
        });
    }

    [Theory]
    [InlineData("")]
    [InlineData(":93")] // a display number no server answers on
    public void WithoutADisplayTheGameSaysSoInOneLineAndExitsWithItsOwnCode(string display)
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        InScratch(directory =>
        {
            var data = Path.Combine(directory.FullName, "data");
            var (exitCode, log) = RunWithoutXvfb(display, "--data-dir", data, "--exit-after", "3");
            output.WriteLine(log);

            Assert.Equal(Program.NoWindow, exitCode);
            var line = Assert.Single(log.Split('\n'), l => l.StartsWith("[error] ", StringComparison.Ordinal));
            Assert.StartsWith("[error] No window could be opened: ", line, StringComparison.Ordinal);
            Assert.Contains(display.Length == 0 ? "no display is set" : $"'{display}' could not be reached", line, StringComparison.Ordinal);
            // The log file must carry the same message. The prefix is cut off first, so the check
            // does not depend on how the file marks its errors.
            Assert.Contains(line["[error] ".Length..], File.ReadAllText(Path.Combine(data, "game.log")), StringComparison.Ordinal);
        });
    }

    [Theory]
    [InlineData("relative-home", "relative-data")]
    [InlineData("relative-home", "")]
    public void WithoutAHomeOrAnAbsoluteDataHomeProgressStaysInMemoryAndNothingLandsWhereTheGameStarted(string home, string dataHome)
    {
        if (!HasDisplay())
        {
            return;
        }

        InScratch(directory =>
        {
            // The game is started inside the scratch directory, so a relative path taken at its
            // word would create something there, and the check for an empty directory below would
            // find it.
            var (exitCode, log) = RunGameIn(new Dictionary<string, string> { ["HOME"] = home, ["XDG_DATA_HOME"] = dataHome }, directory.FullName, "--exit-after", "3");
            output.WriteLine(log);

            Assert.Equal(0, exitCode);
            Assert.Contains("Scene loaded: menu (1)", log);
            Assert.Single(log.Split('\n'), l => l.Contains(Program.NoDataDirectory, StringComparison.Ordinal));
            Assert.Empty(directory.GetFileSystemInfos());
        });
    }

    /// <summary>Runs the body with a fresh directory, removed afterwards.</summary>
    private static void InScratch(Action<DirectoryInfo> body)
    {
        var directory = Directory.CreateTempSubdirectory("homeday-smoke-");
        try
        {
            body(directory);
        }
        finally
        {
            // Runs after a failed assertion too. The game has ended by then, because Run returns
            // only after the process has exited.
            directory.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Callers return early on false, which xunit counts as a pass; the line written here is what
    /// tells such a run from a real one.
    /// </summary>
    private bool HasDisplay()
    {
        if (File.Exists(XvfbRun))
        {
            return true;
        }

        output.WriteLine($"Skipped: {XvfbRun} is not installed, so there is no display to open a window on.");
        return false;
    }

    /// <summary>
    /// The empty brackets can only stand for the dictionary, so this reaches the overload below
    /// with no extra variables.
    /// </summary>
    private static (int ExitCode, string Log) RunGame(params string[] args) => RunGame([], args);

    private static (int ExitCode, string Log) RunGame(Dictionary<string, string> environment, params string[] args) => RunGameIn(environment, null, args);

    private static (int ExitCode, string Log) RunGameIn(Dictionary<string, string> environment, string? workingDirectory, params string[] args)
    {
        var start = new ProcessStartInfo(XvfbRun) { WorkingDirectory = workingDirectory ?? Environment.CurrentDirectory };
        // The values go on top of the environment inherited from the test process and replace
        // variables of the same name.
        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        // With -a, xvfb-run looks for a free display number, so runs side by side do not collide.
        // The text after -s goes to the X server as its screen size and depth, and the game's own
        // arguments come last.
        foreach (var arg in (string[])["-a", "-s", "-screen 0 1280x720x24", "dotnet", GameAssembly(), .. args])
        {
            start.ArgumentList.Add(arg);
        }

        return Run(start);
    }

    /// <summary>Runs the game straight, on the given display (none when empty) rather than a virtual one.</summary>
    private static (int ExitCode, string Log) RunWithoutXvfb(string display, params string[] args)
    {
        var start = new ProcessStartInfo("dotnet");
        // On a Wayland desktop a window could otherwise open there, and the missing X display
        // would go unnoticed.
        start.Environment.Remove("WAYLAND_DISPLAY");
        if (display.Length == 0)
        {
            start.Environment.Remove("DISPLAY");
        }
        else
        {
            start.Environment["DISPLAY"] = display;
        }

        foreach (var arg in (string[])[GameAssembly(), .. args])
        {
            start.ArgumentList.Add(arg);
        }

        return Run(start);
    }

    private static (int ExitCode, string Log) Run(ProcessStartInfo start)
    {
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        // Redirecting the streams and changing the environment both need the process to be started
        // without the shell.
        start.UseShellExecute = false;

        using var process = Process.Start(start)!;
        // Both streams are read while the game runs. If nobody emptied them, a full pipe would
        // block the game and the wait below would run into its limit.
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromSeconds(60)))
        {
            // The process started may be xvfb-run, with the X server and the game as its children,
            // so the whole tree has to go.
            process.Kill(entireProcessTree: true);
            throw new TimeoutException("The game did not exit within a minute.");
        }

        // The error stream is appended after all of standard output, so the order of lines tells
        // about time only within one stream.
        return (process.ExitCode, stdout.Result + stderr.Result);
    }

    /// <summary>The desktop build next to this test build: src/Desktop/bin/&lt;configuration&gt;/&lt;framework&gt;/Homeday.dll.</summary>
    private static string GameAssembly()
    {
        // The last two folder names are the configuration and the framework, so tests built as
        // Release look for the Release build of the game.
        var here = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        var framework = here.Name;
        var configuration = here.Parent!.Name;
        var root = here;
        // Climbs until a folder holds the solution file. Above the top of the file system Parent
        // is null, which ends the loop and fails the assertion below.
        while (root is not null && !File.Exists(Path.Combine(root.FullName, "Homeday.slnx")))
        {
            root = root.Parent;
        }

        Assert.NotNull(root);
        var path = Path.Combine(root.FullName, "src", "Desktop", "bin", configuration, framework, "Homeday.dll");
        Assert.True(File.Exists(path), $"the game is not built at {path}");
        return path;
    }

    /// <summary>
    /// Engine channels run from 0 to 1 and are scaled to 0 to 255 first. An expected 0.5 becomes
    /// 127.5 and accepts 120 to 135; alpha is not compared.
    /// </summary>
    private static bool Close(Raylib_cs.Color pixel, Homeday.Engine.Rendering.Color expected) =>
        Math.Abs(pixel.R - (expected.R * 255)) < 8 && Math.Abs(pixel.G - (expected.G * 255)) < 8 && Math.Abs(pixel.B - (expected.B * 255)) < 8;

    private static unsafe (HashSet<int> Colours, Func<int, int, Raylib_cs.Color> PixelAt) ReadScreenshot(string path, out int width, out int height)
    {
        var image = Raylib.LoadImage(path);
        try
        {
            // A lambda cannot capture an out parameter, so the width is also kept in a local for
            // the pixel function returned below.
            var w = width = image.Width;
            height = image.Height;
            var pixels = Raylib.LoadImageColors(image);
            // The returned function is called after the native pixels are freed, so it has to read
            // from a managed copy.
            var copy = new Raylib_cs.Color[width * height];
            var colours = new HashSet<int>();
            for (var i = 0; i < copy.Length; i++)
            {
                var c = copy[i] = pixels[i];
                // Packs red, green and blue into one number, so the set counts distinct colours
                // regardless of alpha.
                colours.Add((c.R << 16) | (c.G << 8) | c.B);
            }

            Raylib.UnloadImageColors(pixels);
            // Pixels lie row by row from the top: at a width of 1280, pixel (350, 110) is entry
            // 110 * 1280 + 350 = 141150.
            return (colours, (x, y) => copy[(y * w) + x]);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
