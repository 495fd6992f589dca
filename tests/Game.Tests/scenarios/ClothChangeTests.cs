/*
 * Tests the changing spot through its volume and its press handler, with named scene objects for
 * the panel, the marker and the fade. Which of them are visible is compared as one line of text,
 * "-" meaning none, so an object left on by mistake also fails. The shirt is judged by the texture
 * on the boy's material, which starts as the worn one.
 */
using Homeday.Engine.Rendering;
using Homeday.Game.scenarios;

namespace Homeday.Game.Tests.scenarios;

/// <summary>The changing spot: the panel opens on entry, a shirt press fades for two seconds and puts on the last choice.</summary>
[Collection(GameWorldCollection.Name)]
public sealed class ClothChangeTests : IDisposable
{
    /// <summary>
    /// The textures are told apart by reference and not by colour, so the same instances must go to
    /// the spot and to the comparison in Wearing.
    /// </summary>
    private static readonly ProceduralTexture Blue = ProceduralTexture.Solid(Palette(0, 0, 1));
    private static readonly ProceduralTexture Brown = ProceduralTexture.Solid(Palette(0.5f, 0.3f, 0.1f));
    private static readonly ProceduralTexture Red = ProceduralTexture.Solid(Palette(1, 0, 0));
    private static readonly ProceduralTexture Worn = ProceduralTexture.Solid(Palette(1, 1, 1));

    private readonly ScenarioRig rig = new();
    private readonly SceneShots shots;
    private readonly changeclothes spot;

    public ClothChangeTests()
    {
        shots = new SceneShots(rig);
        spot = rig.Volume<changeclothes>(c =>
        {
            c.ClothChanging2d = shots.Add("panel");
            c.ClothChangingtrigger = shots.Add("marker");
            c.FadeToBlack = shots.Add("fade");
            c.boy_mat = new Material(Color.White, Worn);
            c.DadDressBlue = Blue;
            c.DadDress2Brown = Brown;
            c.DadDress3Red = Red;
        });
    }

    public void Dispose() => rig.Dispose();

    [Fact]
    public void WalkingInOpensThePanelAndWalkingOutShowsTheMarkerAgain()
    {
        var walker = rig.Walker();
        // Someone without the player's tag goes in first and must leave everything hidden.
        rig.Enter(rig.Walker("Untagged"));
        Assert.Equal("-", shots.Shown());

        rig.Enter(walker);
        Assert.Equal("panel", shots.Shown());
        rig.Leave(walker);
        // Leaving brings the marker back but does not close the panel.
        Assert.Equal("panel marker", shots.Shown());
    }

    /// <summary>
    /// The number 7 has no shirt of its own and ends up red, the same as 3.
    /// </summary>
    public static TheoryData<int, string> Shirts => new()
    {
        { 1, "blue" },
        { 2, "brown" },
        { 3, "red" },
        { 7, "red" },
    };

    [Theory]
    [MemberData(nameof(Shirts))]
    public void AShirtPressFadesForTwoSecondsThenPutsTheShirtOnAndClosesThePanel(int num, string shirt)
    {
        // Opened by hand, since no one walks in here, so that its closing can be seen.
        spot.ClothChanging2d!.SetActive(true);

        spot.ClothChangePressed(num);
        Assert.Equal(num, spot.choice);
        rig.Seconds(1.9);
        Assert.Equal("panel fade", shots.Shown());
        Assert.Equal("worn", Wearing());

        rig.Seconds(0.2);
        Assert.Equal("-", shots.Shown());
        Assert.Equal(shirt, Wearing());
    }

    /// <summary>
    /// The presses come at 0 and 1 second, so the fades end at 2 and 3. The first already puts on
    /// brown, because the choice is read when a fade ends and not when it starts.
    /// </summary>
    [Fact]
    public void TwoPressesASecondApartRunTwoFadesAndBothPutOnTheLastChoice()
    {
        spot.ClothChanging2d!.SetActive(true);
        spot.ClothChangePressed(1);
        rig.Seconds(1);
        spot.ClothChangePressed(2);

        rig.Seconds(1.1);
        Assert.Equal("-", shots.Shown());
        Assert.Equal("brown", Wearing());

        // Everything is put back to its earlier look, so that the second fade's ending at 3
        // seconds leaves a visible mark of its own.
        spot.boy_mat!.MainTexture = Worn;
        spot.ClothChanging2d.SetActive(true);
        spot.FadeToBlack!.SetActive(true);
        rig.Seconds(1);
        Assert.Equal("-", shots.Shown());
        Assert.Equal("brown", Wearing());
    }

    [Fact]
    public void APauseHoldsTheFade()
    {
        spot.ClothChangePressed(3);
        rig.Seconds(1);
        rig.World.Clock.TimeScale = 0;
        // Five seconds pass with game time stopped and the fade stays up. Afterwards 1 + 1.1
        // seconds of game time have run, just past the two it needs.
        rig.Seconds(5);
        Assert.Equal("fade", shots.Shown());

        rig.World.Clock.TimeScale = 1;
        rig.Seconds(1.1);
        Assert.Equal("red", Wearing());
    }

    private static Color Palette(float r, float g, float b) => new(r, g, b, 1);

    private string Wearing() => spot.boy_mat!.MainTexture switch
    {
        var t when ReferenceEquals(t, Blue) => "blue",
        var t when ReferenceEquals(t, Brown) => "brown",
        var t when ReferenceEquals(t, Red) => "red",
        var t when ReferenceEquals(t, Worn) => "worn",
        _ => "other",
    };
}
