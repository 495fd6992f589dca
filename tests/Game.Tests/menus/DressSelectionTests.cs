/*
 * Works the outfit screen through the real menu and checks the textures that land on the materials
 * and which continue button is shown. The constructor opens the menu past its cover and clicks
 * Play, so each test starts on the outfit screen. Clicks name their target; results are read from
 * Top_GP and Dummy_Top for the top and from Bottom_GP and Dummy_bottom for the bottom. Texture
 * turns the short codes of the test data into the expected assets.
 */
using Homeday.Engine.Rendering;
using Homeday.Game.menus;
using Homeday.Game.state;

namespace Homeday.Game.Tests.menus;

/// <summary>The outfit screen in the real menu: choices land on both material pairs and swap the continue buttons.</summary>
[Collection(GameWorldCollection.Name)]
public sealed class DressSelectionTests : IDisposable
{
    private readonly MenuRun run = new();

    public DressSelectionTests()
    {
        run.OpenPastCover();
        run.Click("Play");
    }

    private Dress_selection Dress => MenuRun.Menu.Dress_selection.GetComponent<Dress_selection>()!;

    public void Dispose() => run.Dispose();

    /// <summary>Clicks as "Top2 Bottom3 DefaultTop"; expected textures as "top:2", "bottom:3" or "default".</summary>
    [Theory]
    [InlineData("", "default", "default", false)]
    [InlineData("Top1", "top:1", "default", true)]
    [InlineData("Top4", "top:4", "default", true)]
    [InlineData("Bottom1", "default", "bottom:1", true)]
    [InlineData("Bottom4", "default", "bottom:4", true)]
    [InlineData("Top2 Bottom3 DefaultTop", "default", "bottom:3", false)]
    [InlineData("Top2 DefaultBottom", "top:2", "default", false)]
    [InlineData("DefaultTop Top3", "top:3", "default", true)]
    [InlineData("Top1 Top2", "top:2", "default", true)]
    public void ChoicesDressBothPairsAndTheLastActionPicksTheContinueButton(string clicks, string top, string bottom, bool selectShown)
    {
        // Dropping empty entries makes the empty string mean no clicks, so the first case checks
        // the untouched screen.
        foreach (var name in clicks.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            run.Click(name);
        }

        var assets = run.Assets;
        Assert.Equal(Texture(top), assets.Top_GP.MainTexture);
        Assert.Equal(Texture(top), assets.Dummy_Top.MainTexture);
        Assert.Equal(Texture(bottom), assets.Bottom_GP.MainTexture);
        Assert.Equal(Texture(bottom), assets.Dummy_bottom.MainTexture);
        // Exactly one of the two buttons shows, and the last click alone decides which: after
        // "Top2 Bottom3 DefaultTop" it is the default one, although bottom 3 is still worn.
        Assert.Equal((selectShown, !selectShown), (Dress.Select.ActiveSelf, Dress.Select_default.ActiveSelf));
    }

    [Fact]
    public void ContinueAfterAChoiceLeadsToTheModesWithoutPresettingAMode()
    {
        run.Click("Top1");
        run.Click("Select");

        Assert.False(MenuRun.Menu.Dress_selection.ActiveSelf);
        Assert.True(MenuRun.Menu.mode_selection.ActiveSelf);
        // The fallback of -1 tells a key that was not written from a stored mode 0.
        Assert.Equal(-1, run.World.Store.GetInt(SaveKeys.ModeNum, -1));
        Assert.DoesNotContain("Dress_button_clicked", run.Analytics.Sent);
    }

    [Fact]
    public void BackReturnsToTheMainMenu()
    {
        run.Click("Back");
        Assert.True(MenuRun.Menu.main_menu_screen.ActiveSelf);
        Assert.False(MenuRun.Menu.Dress_selection.ActiveSelf);
    }

    [Fact]
    public void TheOutfitOutlivesTheMenuForTheRun()
    {
        run.Click("Top2");
        run.Click("Bottom3");
        // Opens the menu again within the same run; the outfit stays because it is held by the
        // run's material assets. Click names count from 1 and the lists from 0, so Top2 is
        // Tops[1].
        run.Open();

        Assert.Equal(run.Assets.Tops[1], run.Assets.Top_GP.MainTexture);
        Assert.Equal(run.Assets.Bottoms[2], run.Assets.Bottom_GP.MainTexture);
    }

    /// <summary>
    /// The screen's items are numbered 1 to 4, so 0 and 5 are the nearest numbers outside on each
    /// side, and -1 covers negatives.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    [InlineData(-1)]
    public void ANumberWithoutAnItemChangesNothing(int number)
    {
        // A real choice first gives a state worth keeping: top 1 worn and Select shown, which the
        // refused numbers must not disturb.
        run.Click("Top1");

        Dress.setTopsGameplay(number);
        Dress.setBottomsGameplay(number);

        Assert.Equal(run.Assets.Tops[0], run.Assets.Top_GP.MainTexture);
        Assert.Equal(run.Assets.Default_text, run.Assets.Bottom_GP.MainTexture);
        Assert.True(Dress.Select.ActiveSelf);
        // One message for the refused top and one for the refused bottom.
        Assert.Equal(2, run.World.Log.Captured.Count(l => l.Text.StartsWith("Outfit screen: there is no", StringComparison.Ordinal)));
    }

    private ProceduralTexture Texture(string code)
    {
        // "top:2" splits into the list name and a number counted from 1, giving Tops[1]; "default"
        // has no colon and falls through to the last arm.
        var parts = code.Split(':');
        return parts[0] switch
        {
            "top" => run.Assets.Tops[int.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture) - 1],
            "bottom" => run.Assets.Bottoms[int.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture) - 1],
            _ => run.Assets.Default_text,
        };
    }
}
