/*
 * Tests the command line at two levels. Parse is called directly to check the values it returns,
 * or its null result and exact error message. Program.Main is run through RunMain to check exit
 * codes and which stream the text goes to: errors with code 2, help and version with code 0. The
 * help test also walks CommandLine.Options, so an option added there is checked against both the
 * help text and the parser.
 */
namespace Homeday.Desktop.Tests;

public class CommandLineTests
{
    [Fact]
    public void NoArgumentsGiveTheDefaultWindow()
    {
        var line = CommandLine.Parse([], out var error);
        Assert.Null(error);
        Assert.Equal(new CommandLine(), line);
        // The comparison above holds whatever the defaults are, so the size is pinned to numbers
        // here.
        Assert.Equal((1280, 720), (line!.Width, line.Height));
    }

    [Fact]
    public void EveryOptionIsRead()
    {
        // The value -7 starts with a dash yet must be taken as the seed, not as an unknown option.
        // --after comes with --screenshot because it is refused alone.
        var line = CommandLine.Parse(
            ["--data-dir", "/tmp/d", "--size", "800x600", "--fullscreen", "--seed", "-7", "--screenshot", "s.png", "--after", "1.5", "--exit-after", "3", "--level", "2:4", "--quality", "5", "--demo", "--verbose"],
            out var error);
        Assert.Null(error);
        Assert.Equal(
            new CommandLine
            {
                DataDirectory = "/tmp/d",
                Width = 800,
                Height = 600,
                FullScreen = true,
                Seed = -7,
                ScreenshotPath = "s.png",
                ScreenshotAfter = 1.5,
                ExitAfter = 3,
                Level = (2, 4),
                Quality = 5,
                Demo = true,
                Verbose = true,
            },
            line);
    }

    /// <summary>
    /// Each row starts with the expected message; the remaining strings are the arguments. Several
    /// sit just past a limit: height 0, mode 3, quality 6. NaN has its own row because it compares
    /// false with every number and slips through a plain "less than zero" check. The --after -1 row
    /// includes --screenshot so that the bad value is reported, not the missing option.
    /// </summary>
    [Theory]
    [InlineData("Unknown argument '--bogus'.", "--bogus")]
    [InlineData("Unknown argument 'file.txt'.", "file.txt")]
    [InlineData("--size needs a value.", "--size")]
    [InlineData("Bad value '800' for --size.", "--size", "800")]
    [InlineData("Bad value '800x0' for --size.", "--size", "800x0")]
    [InlineData("Bad value '-800x600' for --size.", "--size", "-800x600")]
    [InlineData("Bad value 'axb' for --size.", "--size", "axb")]
    [InlineData("Bad value 'seven' for --seed.", "--seed", "seven")]
    [InlineData("Bad value '-1' for --after.", "--screenshot", "a.png", "--after", "-1")]
    [InlineData("Bad value 'NaN' for --exit-after.", "--exit-after", "NaN")]
    [InlineData("--after needs --screenshot.", "--after", "2")]
    [InlineData("Bad value '' for --data-dir.", "--data-dir", "")]
    [InlineData("Bad value '' for --screenshot.", "--screenshot", "")]
    [InlineData("Bad value '3:1' for --level.", "--level", "3:1")]
    [InlineData("Bad value '1' for --level.", "--level", "1")]
    [InlineData("Bad value '1:-2' for --level.", "--level", "1:-2")]
    [InlineData("Bad value '6' for --quality.", "--quality", "6")]
    public void BadInputIsRefusedWithAMessage(string expected, params string[] args)
    {
        Assert.Null(CommandLine.Parse(args, out var error));
        Assert.Equal(expected, error);
    }

    [Theory]
    [InlineData("Bad value 'huge' for --size.", "--size", "huge")]
    [InlineData("Unknown argument '--bogus'.", "--bogus")]
    [InlineData("Unknown argument '-v'.", "-v")]
    public void BadInputPrintsTheUsageAndExitsWithCodeTwoBeforeOpeningAWindow(string message, params string[] args)
    {
        var (code, output, errors) = RunMain(args);

        Assert.Equal(2, code);
        // Usage after an error belongs on the error stream, so standard output must stay empty.
        Assert.Empty(output);
        Assert.Contains(message, errors);
        Assert.Contains(CommandLine.Usage, errors);
    }

    [Fact]
    public void HelpPrintsEveryOptionOnALineOfItsOwnAndExitsWithZero()
    {
        var (code, output, errors) = RunMain(["--help"]);

        Assert.Equal(0, code);
        Assert.Empty(errors);
        var lines = output.Split(Environment.NewLine);
        Assert.StartsWith("Usage: Homeday ", lines[0]);
        foreach (var (name, _, help) in CommandLine.Options)
        {
            // The space after the name keeps an option from matching a longer one that begins the
            // same way. Single fails both when the option has no line and when it has two.
            var line = Assert.Single(lines, l => l.TrimStart().StartsWith(name + " ", StringComparison.Ordinal));
            Assert.EndsWith(help, line);
            Assert.Contains(name, lines[0]);
        }

        // Every option the parser takes is listed: each one parses when given its value's shape.
        var samples = new Dictionary<string, string> { ["DIR"] = "/tmp/d", ["WxH"] = "800x600", ["0-5"] = "2", ["MODE:LEVEL"] = "1:0", ["N"] = "4", ["FILE"] = "a.png", ["SECONDS"] = "1" };
        foreach (var (name, value, _) in CommandLine.Options)
        {
            // Three shapes of arguments: a flag stands alone, --after needs its --screenshot, and
            // the rest take the sample for their placeholder, so --size becomes "--size 800x600".
            // An option with a new placeholder needs an entry in samples, or the lookup throws.
            string[] args = value.Length == 0 ? [name] : name == "--after" ? ["--screenshot", "a.png", name, "1"] : [name, samples[value]];
            Assert.True(CommandLine.Parse(args, out var error) is not null, $"{name}: {error}");
        }
    }

    [Fact]
    public void VersionPrintsTheOneVersionAndExitsWithZero()
    {
        var (code, output, _) = RunMain(["--version"]);

        Assert.Equal(0, code);
        Assert.Equal("Homeday 0.3.0", output.Trim());
        // Ties the printed version to the assembly's first three version parts, so a version
        // change must update both literals.
        Assert.Equal("0.3.0", typeof(CommandLine).Assembly.GetName().Version?.ToString(3));
    }

    private static (int Code, string Output, string Errors) RunMain(string[] args)
    {
        var output = new StringWriter();
        var errors = new StringWriter();
        // Console's writers are shared by the whole process, so they are remembered here and put
        // back in the finally block even when Main throws; otherwise later output would go to
        // these buffers.
        var (previousOut, previousError) = (Console.Out, Console.Error);
        Console.SetOut(output);
        Console.SetError(errors);
        try
        {
            var code = Program.Main(args);
            return (code, output.ToString(), errors.ToString());
        }
        finally
        {
            Console.SetOut(previousOut);
            Console.SetError(previousError);
        }
    }
}
