using System.Diagnostics;
using Raylib_cs;
using Xunit.Abstractions;

namespace Homeday.Desktop.Tests;

/// <summary>Runs the real game in a virtual X display and checks what it drew.</summary>
public class SmokeTests(ITestOutputHelper output)
{
    private const string XvfbRun = "/usr/bin/xvfb-run";

    [Fact]
    public void TheGameDrawsTheDemoRoomAndExitsCleanly()
    {
        if (!File.Exists(XvfbRun))
        {
            output.WriteLine($"Skipped: {XvfbRun} is not installed, so there is no display to open a window on.");
            return;
        }

        var directory = Directory.CreateTempSubdirectory("homeday-smoke-");
        try
        {
            var screenshot = Path.Combine(directory.FullName, "shot.png");
            var (exitCode, log) = RunGame(
                "--data-dir", Path.Combine(directory.FullName, "data"), "--screenshot", screenshot, "--after", "1.5", "--exit-after", "3");
            output.WriteLine(log);
            Assert.Equal(0, exitCode);
            Assert.True(File.Exists(screenshot), "no screenshot was written");
            var colours = ScreenshotColours(screenshot, out var width, out var height);
            Assert.Equal((1280, 720), (width, height));
            Assert.True(colours.Count > 500, $"only {colours.Count} distinct colours: the frame looks blank");
        }
        finally
        {
            directory.Delete(recursive: true);
        }
    }

    private static (int ExitCode, string Log) RunGame(params string[] args)
    {
        var start = new ProcessStartInfo(XvfbRun)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var arg in (string[])["-a", "-s", "-screen 0 1280x720x24", "dotnet", GameAssembly()])
        {
            start.ArgumentList.Add(arg);
        }

        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        using var process = Process.Start(start)!;
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromSeconds(60)))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException("The game did not exit within a minute.");
        }

        return (process.ExitCode, stdout.Result + stderr.Result);
    }

    /// <summary>The desktop build next to this test build: src/Desktop/bin/&lt;configuration&gt;/&lt;framework&gt;/Homeday.dll.</summary>
    private static string GameAssembly()
    {
        var here = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        var framework = here.Name;
        var configuration = here.Parent!.Name;
        var root = here;
        while (root is not null && !File.Exists(Path.Combine(root.FullName, "Homeday.slnx")))
        {
            root = root.Parent;
        }

        Assert.NotNull(root);
        var path = Path.Combine(root.FullName, "src", "Desktop", "bin", configuration, framework, "Homeday.dll");
        Assert.True(File.Exists(path), $"the game is not built at {path}");
        return path;
    }

    private static unsafe HashSet<int> ScreenshotColours(string path, out int width, out int height)
    {
        var image = Raylib.LoadImage(path);
        try
        {
            width = image.Width;
            height = image.Height;
            var pixels = Raylib.LoadImageColors(image);
            var colours = new HashSet<int>();
            for (var i = 0; i < width * height; i++)
            {
                var c = pixels[i];
                colours.Add((c.R << 16) | (c.G << 8) | c.B);
            }

            Raylib.UnloadImageColors(pixels);
            return colours;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
