using System.Numerics;
using Homeday.Desktop.Input;
using Homeday.Game.level;
using Homeday.Game.state;
using Raylib_cs;

namespace Homeday.Desktop.Tests;

/// <summary>Rebinding in the settings, then walking in a level, through the keys as the desktop reads them.</summary>
[Collection(GameWorldCollection.Name)]
public sealed class RebindingTests : IDisposable
{
    private readonly string directory = Directory.CreateTempSubdirectory("homeday-rebinding-").FullName;

    public void Dispose() => Directory.Delete(directory, recursive: true);

    [Fact]
    public void AReboundKeyWalksTheOldOneNoLongerDoesAClashIsRefusedAndResetRestores()
    {
        var game = new DesktopLaunch(directory);
        game.Click("Settings");
        game.Click("TabControls");
        Assert.Equal("W / Pad \u2191", game.TextOf("BindWalkForward"));

        game.Click("BindWalkForward");
        game.Frame(Keys());
        Assert.Equal(BindingCapture.Prompt, game.TextOf("BindWalkForward"));
        game.Frame(Keys(), pressed: KeyboardKey.I);
        Assert.Equal("I / Pad \u2191", game.TextOf("BindWalkForward"));

        // S walks back: refused, said why, and forward keeps I.
        game.Click("BindWalkForward");
        game.Frame(Keys(), pressed: KeyboardKey.S);
        Assert.Equal("S is already walk back.", game.TextOf("HostStatus"));
        Assert.Equal(KeyboardKey.I, game.Preferences.Current.Bindings[GameAction.WalkForward].Key);
        // So is a key of fixed meaning.
        game.Click("BindSprint");
        game.Frame(Keys(), pressed: KeyboardKey.Enter);
        Assert.Equal("Enter is kept for confirming.", game.TextOf("HostStatus"));
        Assert.Equal(KeyboardKey.LeftShift, game.Preferences.Current.Bindings[GameAction.Sprint].Key);

        // The tutorial names the keys as bound.
        game.Host.LoadScene(SceneBuildIndex.TutorialGameplay);
        Assert.StartsWith("Hello! Walk around the house with I A S D or the arrow keys.", Gameplay_Script_Handler.gsh!.TutorialText[0]);
        PlayLevel(game);
        Assert.True(Walked(game, KeyboardKey.I) > 0.5f, "the rebound key does not walk");
        Assert.True(Walked(game, KeyboardKey.W) < 0.01f, "the old key still walks");

        // Kept for the next launch, and reset to the defaults from there.
        var next = new DesktopLaunch(directory);
        Assert.Equal(KeyboardKey.I, next.Preferences.Current.Bindings[GameAction.WalkForward].Key);
        next.Click("Settings");
        next.Click("TabControls");
        next.Click("ResetControls");
        Assert.Equal("W / Pad \u2191", next.TextOf("BindWalkForward"));
        Assert.Equal(KeyBindings.Defaults, next.Preferences.Current.Bindings);
        next.Host.LoadScene(SceneBuildIndex.TutorialGameplay);
        Assert.Equal(Content.Gameplay.TutorialIntro.Messages, Gameplay_Script_Handler.gsh!.TutorialText);
        PlayLevel(next);
        Assert.True(Walked(next, KeyboardKey.W) > 0.5f, "the default key does not walk after the reset");
        Assert.True(Walked(next, KeyboardKey.I) < 0.01f, "the rebound key still walks after the reset");
    }

    /// <summary>Opens the first level and confirms its objective with Enter, as a player would.</summary>
    private static void PlayLevel(DesktopLaunch game)
    {
        game.Host.World.Store.SetInt(SaveKeys.ModeNum, 1);
        game.Host.World.Store.SetInt(SaveKeys.SelectedLevel, 0);
        game.Host.LoadScene(SceneBuildIndex.Gameplay);
        Assert.True(game.Host.RunUntil(() => Gameplay_Script_Handler.gsh?.objective_dailoug is { ActiveInHierarchy: true }, 15));
        game.Click(Gameplay_Script_Handler.gsh!.objective_dailoug!.GetChild(2).Name);
        game.Host.RunFor(1);
    }

    /// <summary>How far the parent goes with the key held for a second.</summary>
    private static float Walked(DesktopLaunch game, KeyboardKey key)
    {
        var parent = Gameplay_Script_Handler.gsh!.thirdPersonPlayer_Mother!.Transform;
        var from = parent.Position;
        for (var frame = 0; frame < 60; frame++)
        {
            game.Frame(Keys(key));
        }

        game.Frame(Keys());
        game.Host.RunFor(0.5);
        var moved = parent.Position - from;
        return new Vector2(moved.X, moved.Z).Length();
    }

    private static HashSet<KeyboardKey> Keys(params KeyboardKey[] held) => [.. held];
}
