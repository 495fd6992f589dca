/*
 * Checks the choice dialog of two levels, first by its buttons' colours and then by the models of
 * its items. The first test plays on to the dialog twice per level, compares what can be pressed
 * with what is coloured, and presses the offered item to go on. The second only opens the level
 * and compares the mesh shapes of the items, so it needs no play.
 */
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Game.scenarios;
using Homeday.Playthrough.Tests.Bot;

namespace Homeday.Playthrough.Tests;

/// <summary>The close-up choice as the player sees it: the offered item stands out, the others are grey, and the items look like what they are.</summary>
[Collection(GameWorldCollection.Name)]
public sealed class ChoiceDialogLookTests : IDisposable
{
    private readonly PlaythroughBot bot = new();

    public void Dispose() => bot.Dispose();

    [Theory]
    [InlineData(1, 8)]
    [InlineData(2, 4)]
    public void TheOfferedItemIsDrawnAsTheOneToPressAndTheOthersPlainlyGrey(int mode, int level)
    {
        bot.StartGame();
        bot.ChooseLevel(mode, level);
        bot.ConfirmObjective();

        // The bath's choices come after the steps before it: the dialog may not be shown yet.
        var choice = PlaythroughBot.Driver.ChosenLevel!.GetComponentInChildren<object_selection>(includeInactive: true)!;

        for (var offer = 0; offer < 2; offer++)
        {
            bot.PlayUntil(() => PlaythroughBot.Shown(choice.dilog), "at the choice dialog");
            // Copied into a list before the press, so both checks judge the same moment.
            var looks = choice.objects_imgs.Select(b => (b!.Interactable, Color: b.GetComponent<UiImage>()!.DrawColor)).ToList();

            Assert.Single(looks, l => l.Interactable);
            // Works both ways: a grey button that can be pressed fails, and so does a coloured one
            // that cannot.
            Assert.All(looks, l => Assert.Equal(l.Interactable, !IsGrey(l.Color)));
            bot.ChooseOffered();
        }
    }

    [Theory]
    [InlineData(1, 8)]
    [InlineData(2, 4)]
    public void TheThreeItemsAreBuiltDifferently(int mode, int level)
    {
        bot.StartGame();
        bot.ChooseLevel(mode, level);
        // The level has not been played to the choice here, so inactive objects are searched too.
        var choice = bot.World.Scenes.FindObjectOfType<object_selection>(includeInactive: true)!;

        var shapes = choice.objects_to_on_player_hand.Select(item => Shapes(item!)).ToList();

        Assert.Equal(3, shapes.Distinct().Count());
        Assert.All(shapes, s => Assert.True(s.Split(' ').Length >= 3, $"an item of a few parts, not one blob: {s}"));
    }

    /// <summary>
    /// Grey means the strongest and weakest channels lie less than 0.08 apart: 0.50, 0.52, 0.55 is
    /// grey, 0.2, 0.6, 0.3 is not. Black and white count as grey, and alpha plays no part.
    /// </summary>
    private static bool IsGrey(Color c) => MathF.Max(c.R, MathF.Max(c.G, c.B)) - MathF.Min(c.R, MathF.Min(c.G, c.B)) < 0.08f;

    /// <summary>
    /// Joins the shapes in the order the renderers are found, so two items differ by their parts,
    /// their number or their order.
    /// </summary>
    private static string Shapes(SceneObject item) =>
        string.Join(' ', item.GetComponentsInChildren<MeshRenderer>(includeInactive: true).Select(r => r.Shape));
}
