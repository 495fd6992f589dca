/*
 * Plays through the family screen in the real menu by clicking objects by name, and checks the
 * carousel, the materials and where each way out leads. The constructor saves a balance before the
 * menu opens, waits out the cover and clicks Family, so each test starts on Mom's screen.
 * ShownName reads the member's name from the one active screen. Chosen looks are compared by
 * reference with the option tables, as a choice puts the option's own texture on the material.
 */
using Homeday.Content.Menus;
using Homeday.Engine.Animation;
using Homeday.Engine.Rendering;
using Homeday.Engine.Ui;
using Homeday.Game.menus;
using Homeday.Game.state;

namespace Homeday.Game.Tests.menus;

/// <summary>The family screen in the real menu, opened with the main menu's Family button and worked by clicks.</summary>
[Collection(GameWorldCollection.Name)]
public sealed class FamilyScreenTests : IDisposable
{
    private readonly MenuRun run = new();

    public FamilyScreenTests()
    {
        run.World.Store.SetInt(SaveKeys.TotalCoins, 420);
        run.OpenPastCover();
        run.Click("Family");
    }

    public void Dispose() => run.Dispose();

    private CharacterSelectionManager Carousel => run.World.Scenes.FindObjectOfType<CharacterSelectionManager>()!;

    [Fact]
    public void NextWalksTheFamilyRoundAndTheScreensFollowTheMemberInFront()
    {
        Assert.Equal("420", Carousel.coins.Text);
        Assert.NotNull(run.World.Scenes.Find("FamilyStage"));
        // The name is read once before the first press, so five presses give six names and the
        // last must be the first again.
        var names = new List<string> { ShownName() };
        for (var press = 0; press < 5; press++)
        {
            run.Click("Next");
            // Waits a little longer than one carousel step, so the models have arrived before the
            // front one is looked for.
            run.Host.RunFor(FamilyStageBuilder.StepSeconds + 0.1);
            names.Add(ShownName());
            // The member in front has the smallest Z. Its object is called "Family" plus the name
            // on the screen, such as FamilyLeo, which ties the moving models to the switching
            // screens.
            var front = Carousel.characters.MinBy(c => c.Transform.Position.Z)!;
            Assert.Equal("Family" + ShownName(), front.Name);
            Assert.Equal(FamilyScreenBuilder.Greeting, front.GetComponent<AnimationController>()!.LastTrigger);
        }

        Assert.Equal(["Mom", "Leo", "Mia", "Baby", "Dad", "Mom"], names);
    }

    [Fact]
    public void ChooseLogsTheChoiceAndBackLeavesTheStage()
    {
        run.Click("Choose");
        Assert.Contains("Character_Selected", run.Analytics.Sent);
        Assert.True(MenuRun.Menu.main_menu_screen.ActiveSelf);
        Assert.Null(run.World.Scenes.Find("FamilyStage"));

        // Choose has already left the screen, so it is opened again to try the other way out,
        // Escape.
        run.Click("Family");
        run.Escape();
        Assert.True(MenuRun.Menu.main_menu_screen.ActiveSelf);
        Assert.Null(run.World.Scenes.Find("CharacterSelection"));
    }

    /// <summary>Tab and option clicked on Mom's screen; which of Mom's shared materials gets which option's texture.</summary>
    [Theory]
    [InlineData("SkinTab", "Skin4", "skin")]
    [InlineData("EyesTab", "Eyes3", "eyes")]
    [InlineData("HairTab", "Hair2", "hair")]
    [InlineData("ClothesTab", "Clothes3", "top")]
    public void ALookShowsAtOnceOnTheSharedMaterial(string tab, string option, string material)
    {
        run.Click(tab);
        run.Click(option);

        var mom = run.Assets.Family.Parent;
        // Option names count from 1 and the tables from 0, so Skin4 is Skins[3]. Clothes go to
        // Top_GP, the same material that the outfit screen dresses.
        var (changed, expected) = material switch
        {
            "skin" => (mom.Skin, FamilyLookOptions.Skins[3].Tone),
            "eyes" => (mom.Eyes, FamilyLookOptions.Eyes[2]),
            "hair" => (mom.Hair, FamilyLookOptions.Hair[1]),
            _ => (run.Assets.Top_GP, run.Assets.Tops[2]),
        };
        Assert.Same(expected, changed.MainTexture);
        Assert.Equal(material == "skin" ? FamilyLookOptions.Skins[3].Glow.ToColor() : Color.Black, changed.EmissionColor);
        // Mom's model must really wear the changed material; otherwise the choice would be stored
        // but not seen.
        Assert.Contains(Carousel.characters[0].GetComponentsInChildren<MeshRenderer>(), r => r.Materials[0] == changed);
        // The partner has a skin of his own, which a choice made for Mom must not reach.
        Assert.NotSame(expected, run.Assets.Family.Partner.Skin.MainTexture);
    }

    [Fact]
    public void VisitHomeLoadsTheTutorialSceneByNameBehindTheCover()
    {
        run.Click("VisitHome");
        // The click itself only brings up the cover; the scene changes during the next step, so
        // the cover has to be checked first.
        Assert.True(MenuRun.Menu.loadingScreenObject.ActiveSelf);
        run.Host.Step();
        Assert.Equal(SceneBuildIndex.TutorialGameplay, run.World.Scenes.ActiveScene.BuildIndex);
    }

    [Fact]
    public void EachMemberHasItsOwnLooksAndTheLittleOnesNoClothesTab()
    {
        // No wait follows: the screen changes with the click, before the models have finished
        // moving.
        run.Click("Next");
        Assert.Equal("Leo", ShownName());
        // Leo's screen has no such tab, and the one on Mom's screen is not found while another
        // screen shows.
        Assert.Null(run.World.Scenes.Find("ClothesTab"));
        run.Click("HairTab");
        run.Click("Hair4");

        // The boy's hair material takes the texture while the parent's keeps its own, so members
        // do not share looks.
        Assert.Same(FamilyLookOptions.Hair[3], run.Assets.Family.Boy.Hair.MainTexture);
        Assert.NotSame(FamilyLookOptions.Hair[3], run.Assets.Family.Parent.Hair.MainTexture);
    }

    [Fact]
    public void TheParentBrowserDressesMomInTheChosenParentsClothes()
    {
        run.Click("ParentsTab");
        Assert.NotNull(run.World.Scenes.Find("ParentSunny"));
        // Three steps forward and one back leave the browser two on from the first parent, at
        // index 2, whose clothes are expected below.
        run.Click("NextParent");
        run.Click("NextParent");
        run.Click("NextParent");
        run.Click("PreviousParent");
        Assert.NotNull(run.World.Scenes.Find("ParentSmart"));

        run.Click("WearParent");

        Assert.Same(FamilyLookOptions.Parents[2].Top, run.Assets.Top_GP.MainTexture);
        Assert.Same(FamilyLookOptions.Parents[2].Bottom, run.Assets.Bottom_GP.MainTexture);
    }

    /// <summary>
    /// Single throws unless exactly one screen is active, so each reading of the name checks that
    /// rule too.
    /// </summary>
    private string ShownName() =>
        Carousel.screens.Single(s => s.ActiveSelf).Transform.Find("InfoPanel")!.Find("Name")!.SceneObject.GetComponent<UiText>()!.Text;
}
