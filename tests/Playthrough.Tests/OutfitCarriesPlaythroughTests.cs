/*
 * Picks a top and a bottom once, then plays on through several levels and checks that the same two
 * are still worn. The run starts at the fire level, goes on through the Next button, returns to
 * the menu and enters another level from its card. Play leaves the level-complete dialog open, and
 * the following step presses a button on it, so the calls must keep this order. The bot carries
 * the game's state from one step to the next.
 */
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Game.level;
using Homeday.Game.state;
using Homeday.Playthrough.Tests.Bot;
using Homeday.Playthrough.Tests.Levels;
using Homeday.Playthrough.Tests.Levels.Scripts;

namespace Homeday.Playthrough.Tests;

/// <summary>
/// The outfit picked on the outfit screen is what the parent wears in every later level of the
/// run: after the fire suit, through Next, and after a return to the menu.
/// </summary>
[Collection(GameWorldCollection.Name)]
public sealed class OutfitCarriesPlaythroughTests : IDisposable
{
    /// <summary>
    /// Counted from 1 as in the swatch names; the asset arrays need one less, so Top2 is Tops[1]
    /// and Bottom3 is Bottoms[2].
    /// </summary>
    private const int Top = 2;
    private const int Bottom = 3;
    private readonly PlaythroughBot bot = new();

    public void Dispose() => bot.Dispose();

    [Fact]
    public void TheChosenOutfitIsWornInEveryLevelAfterTheFireSuit()
    {
        bot.StartGame();
        bot.Click("Play");
        bot.Click("Top" + Top);
        bot.Click("Bottom" + Bottom);
        AssertTicked("Top" + Top, "Bottom" + Bottom);
        bot.Click("Select");
        bot.Click("Mode1");
        bot.Click("Level3");
        Play(new M1L02FireInTheGarden());

        foreach (var script in new ILevelScript[] { new M1L03ToTheHospital(), new M1L04CookingForKids() })
        {
            bot.Click(DialogButton("NextButton"));
            // A driver whose level has already ended does not satisfy the wait, so the finished
            // level cannot be taken for the next one.
            bot.RunUntil(() => Gameplay_Script_Handler.gsh is { } d && !d.level_complete_or_fail_event && PlaythroughBot.Shown(d.objective_dailoug), 20, "the next level's objective");
            AssertWearsTheChosenOutfit();
            Play(script);
        }

        bot.Click(DialogButton("MenuButton"));
        // Finding the Play button is not enough, since something may lie over it. The hit test at
        // its centre must land on the button or on something inside it.
        bot.RunUntil(() => bot.World.Scenes.ActiveScene.BuildIndex == SceneBuildIndex.Menu && bot.World.Scenes.Find("Play") is { } play && bot.World.Ui.HitTest(play.GetComponent<Engine.Ui.UiRect>()!.CanvasRect.Center) is { } hit && hit.Transform.IsChildOf(play.Transform), 10, "the menu takes clicks");
        bot.Click("Play");
        AssertTicked("Top" + Top, "Bottom" + Bottom);
        // No swatch is clicked on this second visit, so what is worn in Level6 must come from the
        // first choice.
        bot.Click("Select_default");
        bot.Click("Mode1");
        bot.Click("Level6");
        bot.RunUntil(() => Gameplay_Script_Handler.gsh is { } d && PlaythroughBot.Shown(d.objective_dailoug), 20, "the level's objective");
        AssertWearsTheChosenOutfit();
    }

    private void Play(ILevelScript script)
    {
        bot.ConfirmObjective();
        script.Play(bot);
        bot.RunUntil(() => PlaythroughBot.Shown(PlaythroughBot.Driver.level_complete), 10, "the level-complete dialog");
        // The button is not required to exist; where it is found, it is pressed before the caller
        // uses the dialog's own buttons.
        if (bot.World.Scenes.Find("NotNowButton") is { } notNow)
        {
            bot.Click(notNow);
        }
    }

    private SceneObject DialogButton(string name) =>
        PlaythroughBot.Driver.level_complete!.GetComponentsInChildren<Engine.Ui.UiButton>().Single(b => b.SceneObject.Name == name).SceneObject;

    private void AssertWearsTheChosenOutfit()
    {
        var assets = bot.Assets;
        Assert.Same(assets.Tops[Top - 1], assets.Top_GP.MainTexture);
        Assert.Same(assets.Bottoms[Bottom - 1], assets.Bottom_GP.MainTexture);
        // The right textures on the two materials prove nothing if the parent is dressed in other
        // materials, so her renderers must use these two as well.
        var worn = bot.Parent.GetComponentsInChildren<MeshRenderer>().SelectMany(r => r.Materials).ToHashSet();
        Assert.Contains(assets.Top_GP, worn);
        Assert.Contains(assets.Bottom_GP, worn);
    }

    /// <summary>The outfit screen ticks exactly the swatches being worn.</summary>
    private void AssertTicked(params string[] swatches)
    {
        // A mark is a child of its swatch, so the parent's name tells which swatch is ticked. Both
        // lists are sorted, so only the set matters, and an extra tick fails.
        var ticked = bot.World.Scenes.FindObjectsOfType<Game.menus.WornSwatchMarks>()
            .SelectMany(m => m.marks)
            .Where(PlaythroughBot.Shown)
            .Select(mark => mark.Parent!.Name);
        Assert.Equal(swatches.Order(), ticked.Order());
    }
}
