/*
 * Checks that the desktop's preferences survive bad files, are written when changed and come back
 * at the next launch. The first tests feed text to PreferencesFile or use a PreferenceStore
 * directly. Two others start the whole game twice through DesktopLaunch on one directory, click
 * through its settings and compare the launches. Those launches reset the game's statics, which is
 * why the class belongs to the game world collection. The tests pass state between launches only
 * through the files in the temporary directory.
 */
using System.Numerics;
using System.Text.Json;
using Homeday.Desktop.Input;
using Homeday.Desktop.Preferences;
using Homeday.Engine.Platform;
using Homeday.Engine.Storage;
using Homeday.Engine.Ui;
using Homeday.Game.state;

namespace Homeday.Desktop.Tests;

[Collection(GameWorldCollection.Name)]
public sealed class PreferencesTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance for each test and each row, so each starts with an
    /// empty directory of its own.
    /// </summary>
    private readonly string directory = Directory.CreateTempSubdirectory("homeday-preferences-").FullName;

    /// <summary>
    /// Recursive, because the directory holds the files written by the test.
    /// </summary>
    public void Dispose() => Directory.Delete(directory, recursive: true);

    /// <summary>A preferences file, the entries it has dropped (empty: none), and what it reads as.</summary>
    public static TheoryData<string, string, string> Files => new()
    {
        { """{"windowMode":"exclusive","vsync":false,"menuFrameCap":120,"colourBlindSafe":false}""", "", "Exclusive False 120 False" },
        { """{"windowMode":"sideways","vsync":false}""", "windowMode", "Windowed False 60 True" },
        { """{"windowMode":2}""", "windowMode", "Windowed True 60 True" },
        { """{"vsync":"yes","menuFrameCap":77}""", "vsync, menuFrameCap", "Windowed True 60 True" },
        { """{"menuFrameCap":1e99,"colourBlindSafe":null}""", "menuFrameCap, colourBlindSafe", "Windowed True 60 True" },
        { """{"menuFrameCap":-30}""", "menuFrameCap", "Windowed True 60 True" },
        { """{"menuFrameCap":"120"}""", "menuFrameCap", "Windowed True 60 True" }, // a number in a string, which reading as a number would throw on
        { """{"qualityLevel":5,"borderless":true}""", "qualityLevel, borderless", "Windowed True 60 True" },
        { """{"vsync":false,"vsync":true}""", "", "Windowed True 60 True" },
        { """[1,2,3]""", "file", "Windowed True 60 True" },
        { """{"vsync":fal""", "file", "Windowed True 60 True" },
        { "\0\u00ff garbage", "file", "Windowed True 60 True" },
        { "", "file", "Windowed True 60 True" },
        { Bindings(("WalkForward", "S")), "bindings", "Windowed True 60 True" }, // two actions on one key
        { Bindings(("Sprint", "Enter")), "bindings", "Windowed True 60 True" }, // a key of fixed meaning
        { Bindings(("Action", "87")), "bindings", "Windowed True 60 True" }, // a number, not a name
        { Bindings(("Pause", "NoSuchKey")), "bindings", "Windowed True 60 True" },
        { """{"bindings":{"WalkForward":{"key":"W","pad":"LeftFaceUp"}}}""", "bindings", "Windowed True 60 True" }, // only part of the table
    };

    /// <summary>A preferences file whose bindings are the defaults but for the given keys.</summary>
    private static string Bindings(params (string Action, string Key)[] changes)
    {
        // An action that is not among the changes finds the default tuple, whose Key is null, and
        // so keeps its default key. Pads stay as they are: ("Sprint", "Enter") gives a full table
        // with one wrong key, which leaves that key as the only reason to drop it.
        var entries = KeyBindings.Actions.Select(a =>
        {
            var key = changes.FirstOrDefault(c => c.Action == a.ToString()).Key ?? KeyBindings.Defaults[a].Key.ToString();
            return $"\"{a}\":{{\"key\":\"{key}\",\"pad\":\"{KeyBindings.Defaults[a].Pad}\"}}";
        });
        return "{\"bindings\":{" + string.Join(",", entries) + "}}";
    }

    [Theory]
    [MemberData(nameof(Files))]
    public void BadValuesFallBackToTheirDefaultsWithOneLogLine(string text, string dropped, string expected)
    {
        File.WriteAllText(Path.Combine(directory, PreferencesFile.FileName), text);
        var log = new GameLog(null, false, true);

        var preferences = PreferencesFile.Load(directory, log);

        // One bad entry must not cost the good ones: "sideways" with vsync false reads as
        // "Windowed False 60 True", where only the mode fell back.
        Assert.Equal(expected, $"{preferences.WindowMode} {preferences.VSync} {preferences.MenuFrameCap} {preferences.ColourBlindSafe}");
        // The bindings are taken whole or not at all, so a single bad key, or a table with actions
        // left out, brings back all the defaults.
        Assert.Equal(KeyBindings.Defaults, preferences.Bindings);
        // An entry given twice is not an error: the last value counts and nothing is logged.
        if (dropped.Length == 0)
        {
            Assert.Empty(log.Captured);
        }
        else
        {
            // However many entries are dropped, there is one warning, with their names in
            // brackets, such as "(vsync, menuFrameCap)".
            var line = Assert.Single(log.Captured);
            Assert.Equal(LogLevel.Warning, line.Level);
            Assert.Contains($"({dropped})", line.Text);
        }
    }

    /// <summary>A file with the UI scale and the camera's settings, the entries it has dropped, and what it reads as (scale, speed, invert).</summary>
    [Theory]
    [InlineData("""{"uiScale":125,"lookSensitivity":2.5,"lookInverted":true}""", "", "125 2.5 True")]
    [InlineData("""{"uiScale":150,"lookSensitivity":0.25}""", "", "150 0.25 False")]
    [InlineData("""{"uiScale":110,"lookInverted":true}""", "uiScale", "100 1 True")]
    [InlineData("""{"uiScale":"125","lookSensitivity":"fast"}""", "uiScale, lookSensitivity", "100 1 False")]
    [InlineData("""{"uiScale":1.25,"lookSensitivity":9}""", "uiScale, lookSensitivity", "100 1 False")]
    [InlineData("""{"lookSensitivity":-1,"lookInverted":"yes"}""", "lookSensitivity, lookInverted", "100 1 False")]
    [InlineData("""{"lookSensitivity":1e99,"uiScale":-150}""", "lookSensitivity, uiScale", "100 1 False")]
    public void TheUiScaleAndTheCameraFallBackToTheirDefaultsWhenBad(string text, string dropped, string expected)
    {
        // Parse works on the text alone and returns the dropped names in the order of the file, so
        // neither a directory nor a log is needed.
        var preferences = PreferencesFile.Parse(text, out var droppedNames);

        // Formatted with the invariant culture, or 2.5 would read "2,5" on a machine with another
        // decimal sign.
        Assert.Equal(expected, FormattableString.Invariant($"{preferences.UiScale} {preferences.LookSensitivity} {preferences.LookInverted}"));
        Assert.Equal(dropped, string.Join(", ", droppedNames));
    }

    [Fact]
    public void TheUiScaleAndTheCameraSetInTheWindowAreKeptForTheNextLaunch()
    {
        var first = new DesktopLaunch(directory);
        // The directory is still empty here, so these are the defaults the clicks below have to
        // move away from.
        Assert.Equal((1f, false), (first.Host.World.Input.LookSensitivity, first.Host.World.Input.LookInverted));
        first.Click("Settings");
        first.Host.RunFor(1);
        // The place is read from the slider as laid out, and the drag ends one unit inside its
        // right edge, so it stays on the slider and gives a speed near the top.
        var slider = first.Host.World.Scenes.Find("CameraSlider")!.GetComponent<UiRect>()!.CanvasRect;
        // A drag is kept once, when it is let go.
        UiPointerDriver.Drag(first.Host, slider.Center, new Vector2(slider.Right - 1, slider.Center.Y));
        first.Click("CameraInvert");
        first.Click("TabReadability");
        first.Click("UiScale");
        var input = first.Host.World.Input;
        Assert.True(input.LookSensitivity > 2.5f, $"the speed is {input.LookSensitivity}");
        // The exact speed depends on the layout, so the kept one is compared with the one in
        // force. One click takes the UI scale from 100 to 125.
        Assert.Equal((input.LookSensitivity, true, 125), (first.Preferences.Current.LookSensitivity, first.Preferences.Current.LookInverted, first.Preferences.Current.UiScale));

        // A second launch on the same directory builds a new host and store, so whatever it knows
        // of the changes was read from the file. The input of the first launch stays at hand to
        // compare with.
        var second = new DesktopLaunch(directory);

        Assert.Equal((input.LookSensitivity, true), (second.Host.World.Input.LookSensitivity, second.Host.World.Input.LookInverted));
        Assert.Equal(125, second.Preferences.Current.UiScale);
        // The rows must also show the loaded values, not just hold them.
        second.Click("Settings");
        Assert.Equal("Invert: on", second.TextOf("CameraInvert"));
        second.Click("TabReadability");
        Assert.Equal("125 %", second.TextOf("UiScale"));
    }

    [Fact]
    public void AChangeIsWrittenAtOnceAtomicallyAndReadBackAtTheNextLaunch()
    {
        var log = new GameLog(null, false, true);
        var store = PreferenceStore.Load(directory, log);
        var changes = 0;
        store.Changed += () => changes++;

        store.Change(p => p with { WindowMode = WindowMode.Borderless, MenuFrameCap = 0 });
        // Sets the mode it already has, so the preferences stay equal and Changed must not be
        // raised again. The call before it changed two fields and counts once.
        store.Change(p => p with { WindowMode = WindowMode.Borderless });

        Assert.Equal(1, changes);
        // The preferences file is alone in the directory, so the write has left no temporary file
        // behind.
        Assert.Equal(["preferences.json"], Directory.GetFiles(directory).Select(Path.GetFileName));
        Assert.Equal(store.Current, PreferenceStore.Load(directory, log).Current);
        Assert.Empty(log.Captured);
        // The mode is written by its name in lower case. A number would be dropped on loading, as
        // the row with "windowMode":2 shows.
        using var written = JsonDocument.Parse(File.ReadAllText(Path.Combine(directory, PreferencesFile.FileName)));
        Assert.Equal("borderless", written.RootElement.GetProperty("windowMode").GetString());
    }

    [Fact]
    public void WithoutADataDirectoryThePreferencesLastTheRunAndNothingIsWritten()
    {
        // With null for the directory, the store starts from the defaults and keeps a change in
        // memory alone.
        var store = PreferenceStore.Load(null, new GameLog(null, false, true));
        store.Change(p => p with { VSync = false });
        Assert.False(store.Current.VSync);
        Assert.Empty(Directory.GetFileSystemEntries(directory));
    }

    [Fact]
    public void TheQualityIsPickedAfreshAtEachLaunchWhileThePreferencesAndOnlyTheGamesKeysAreKept()
    {
        // Both launches get the same memory size, so that the quality picked for the device can be
        // expected to be the same.
        const int memoryMb = 2048;
        var first = new DesktopLaunch(directory, memoryMb);
        var picked = first.Host.World.Quality.Level;
        // Has to differ from the level picked at launch, or the second launch could not tell a
        // fresh pick from a kept choice: 0 becomes 5, and any other level becomes 0.
        var chosen = picked == 0 ? 5 : 0;
        first.Click("Settings");
        first.Click("Quality" + chosen);
        Assert.Equal(chosen, first.Host.World.Quality.Level);
        first.Click("TabDisplay");
        first.Click("MenuFrameCap");
        first.Click("WindowMode");
        first.Click("TabReadability");
        first.Click("ColourBlindSafe");
        // Each row was clicked once from its default: the cap goes from 60 to 120, the mode from
        // windowed to borderless, and the colour-blind setting from on to off, which turns the
        // app's shape cues off with it.
        Assert.Equal((120, WindowMode.Borderless, false), (first.Preferences.Current.MenuFrameCap, first.Preferences.Current.WindowMode, first.Preferences.Current.ColourBlindSafe));
        Assert.False(first.Host.World.App.ShapeCues);
        // Writes the game's own save, which is read back at the end of the test and must exist by
        // then.
        first.Host.World.Store.Save();

        var second = new DesktopLaunch(directory, memoryMb);

        // The level clicked in the first launch is gone and the device's own pick is back, while
        // the preferences on the next line are equal in full.
        Assert.Equal(picked, second.Host.World.Quality.Level);
        Assert.Equal(first.Preferences.Current, second.Preferences.Current);
        Assert.False(second.Host.World.App.ShapeCues);
        using var save = JsonDocument.Parse(File.ReadAllText(Path.Combine(directory, SaveStore.FileName)));
        // The save is an object of sections, each an object of keys, so the names are gathered
        // from the second level.
        var keys = save.RootElement.EnumerateObject().SelectMany(section => section.Value.EnumerateObject().Select(k => k.Name)).ToList();
        string[] listed = [SaveKeys.ModeNum, SaveKeys.SelectedLevel, SaveKeys.SelectedLevel1, SaveKeys.FromGame, SaveKeys.TotalCoins, SaveKeys.SavedVolume,
            SaveKeys.SavedMusicVolume, SaveKeys.UserHasReviewed, SaveKeys.FirstLaunchDate, SaveKeys.IsPressing];
        // A key must be in the list or start with "Car". A preference that found its way into the
        // game's save would fail here with its name in the message.
        Assert.All(keys, key => Assert.True(listed.Contains(key) || key.StartsWith("Car", StringComparison.Ordinal), $"'{key}' is not a key of the game's"));
    }
}
