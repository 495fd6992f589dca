namespace Homeday.Desktop.Tests;

public class CommandLineTests
{
    [Fact]
    public void NoArgumentsGiveTheDefaultWindow()
    {
        var line = CommandLine.Parse([], out var error);
        Assert.Null(error);
        Assert.Equal(new CommandLine(), line);
        Assert.Equal((1280, 720), (line!.Width, line.Height));
    }

    [Fact]
    public void EveryOptionIsRead()
    {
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

    [Fact]
    public void BadInputExitsWithTheUsageCodeBeforeOpeningAWindow()
    {
        var errors = new StringWriter();
        var previous = Console.Error;
        Console.SetError(errors);
        try
        {
            Assert.Equal(2, Program.Main(["--size", "huge"]));
        }
        finally
        {
            Console.SetError(previous);
        }

        Assert.Contains("Bad value 'huge' for --size.", errors.ToString());
        Assert.Contains("Usage:", errors.ToString());
    }
}
