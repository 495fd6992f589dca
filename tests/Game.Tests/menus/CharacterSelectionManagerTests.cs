/*
 * Checks a carousel in which a press of Next_button sends each model to the following position and
 * brings up the following screen. Carousel builds the stage, with model k starting on position k,
 * at X = 10k and turned by 1.2k radians. A test presses, runs the host through the tween and has
 * PositionOf turn each model's X back into a position number. The balance text is tested by
 * closing and reopening the carousel's object.
 */
using System.Numerics;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Game.menus;
using Homeday.Game.state;
using Homeday.Game.Tests.behaviours;

namespace Homeday.Game.Tests.menus;

/// <summary>The family carousel on a small stage: N models, N positions ten units apart, N screens.</summary>
[Collection(GameWorldCollection.Name)]
public sealed class CharacterSelectionManagerTests : IDisposable
{
    /// <summary>
    /// Tween length given to each position. Tests that need a finished move wait 0.1 s longer.
    /// </summary>
    private const float Seconds = 1f;
    private readonly BehaviourRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>Where every model stands after the presses (position numbers, model 0 first) and which screen shows.</summary>
    [Theory]
    [InlineData(3, 1, 1, new[] { 1, 2, 0 })]
    [InlineData(3, 2, 2, new[] { 2, 0, 1 })]
    [InlineData(3, 3, 0, new[] { 0, 1, 2 })]
    [InlineData(5, 1, 1, new[] { 1, 2, 3, 4, 0 })]
    [InlineData(5, 4, 4, new[] { 4, 0, 1, 2, 3 })]
    [InlineData(5, 5, 0, new[] { 0, 1, 2, 3, 4 })]
    [InlineData(5, 6, 1, new[] { 1, 2, 3, 4, 0 })]
    [InlineData(1, 2, 0, new[] { 0 })]
    public void EachPressMovesEveryModelOnePlaceAndShowsTheNextScreen(int models, int presses, int screen, int[] stands)
    {
        var carousel = Carousel(models);
        for (var p = 0; p < presses; p++)
        {
            carousel.Next_button();
            rig.Host.RunFor(Seconds + 0.1);
        }

        // Model i ends on position (i + presses) % models: with three models and two presses, 0
        // goes to 2, 1 to 0 and 2 to 1. The screen is presses % models, so six presses among five
        // models show screen 1.
        Assert.Equal(stands, carousel.characters.Select(PositionOf));
        // Collects the numbers of all active screens, so a second screen left on fails just as a
        // wrong one does.
        Assert.Equal([screen], Enumerable.Range(0, models).Where(s => carousel.screens[s].ActiveSelf));
        for (var i = 0; i < models; i++)
        {
            var rotation = carousel.positions[stands[i]].endingTransform.Rotation;
            // A quaternion and its negative describe the same rotation, hence the absolute value.
            // A dot product above 0.9999 allows about 1.6 degrees of difference.
            Assert.True(MathF.Abs(Quaternion.Dot(rotation, carousel.characters[i].Transform.Rotation)) > 0.9999f, $"model {i} does not face its position's way");
        }
    }

    [Fact]
    public void APressDuringAMoveStartsTheNewMoveFromWhereTheModelsStand()
    {
        var carousel = Carousel(3);
        carousel.Next_button();
        rig.Host.RunFor(Seconds / 2);
        var halfway = carousel.characters[0].Transform.Position;
        // Model 0 travels from X = 0 to X = 10; the range only asks that it is clearly between
        // both ends, whatever the easing.
        Assert.InRange(halfway.X, 1, 9);

        carousel.Next_button();
        rig.Host.Step();
        // The halfway point lies at least 1 from both X = 0 and X = 10, so a jump to either
        // position breaks this limit.
        Assert.True(Vector3.Distance(halfway, carousel.characters[0].Transform.Position) < 1, "model 0 jumped instead of going on from where it stood");

        rig.Host.RunFor(Seconds + 0.1);
        // The interrupted press still counts: the models end where two completed presses would
        // have put them.
        Assert.Equal([2, 0, 1], carousel.characters.Select(PositionOf));
        Assert.Equal([false, false, true], carousel.screens.Select(s => s.ActiveSelf));
    }

    [Fact]
    public void TooFewPositionsMoveNothingAndSaySo()
    {
        var carousel = Carousel(3);
        // Leaves two positions for three models. The press must then move none of them, not just
        // the one without a place.
        carousel.positions = carousel.positions[..2];

        carousel.Next_button();
        rig.Host.RunFor(Seconds);

        Assert.Equal([0, 1, 2], carousel.characters.Select(PositionOf));
        Assert.Contains(rig.World.Log.Captured, l => l.Text.StartsWith("Family carousel:", StringComparison.Ordinal));
    }

    [Fact]
    public void EachOpeningShowsTheSavedBalance()
    {
        var carousel = Carousel(2);
        Assert.Equal("0", carousel.coins.Text);

        // The balance is saved while the carousel is off, so the new text can only come from
        // switching it on again.
        carousel.SceneObject.SetActive(false);
        rig.World.Store.SetInt(SaveKeys.TotalCoins, 350);
        carousel.SceneObject.SetActive(true);

        Assert.Equal("350", carousel.coins.Text);
    }

    private CharacterSelectionManager Carousel(int models)
    {
        var stage = rig.Object("Stage");
        var positions = new TransitionTween[models];
        var characters = new SceneObject[models];
        var screens = new SceneObject[models];
        for (var k = 0; k < models; k++)
        {
            var spot = rig.Object("Position" + k, stage);
            spot.Transform.Position = new Vector3(k * 10, 0, 0);
            spot.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, k * 1.2f);
            positions[k] = new TransitionTween { endingTransform = spot.Transform, tweenDuration = Seconds };
            characters[k] = rig.Object("Model" + k, stage);
            // Models start exactly on their positions, so an untouched stage reads 0, 1, 2 and so
            // on.
            characters[k].Transform.Position = spot.Transform.Position;
            characters[k].Transform.Rotation = spot.Transform.Rotation;
            screens[k] = rig.Object("Screen" + k, stage, active: k == 0);
        }

        var coins = rig.Object("Coins").AddComponent<UiText>();
        return rig.Object("Carousel").AddComponent<CharacterSelectionManager>(c =>
        {
            c.characters = characters;
            c.positions = positions;
            c.screens = screens;
            c.coins = coins;
        });
    }

    /// <summary>
    /// Rounds to the nearest position, so small tween remainders do not matter: X = 19.98 gives 2.
    /// </summary>
    private static int PositionOf(SceneObject model) => (int)MathF.Round(model.Transform.Position.X / 10);
}
