/*
 * Checks the driver's tool buttons (hose, vacuum and guitar) along with its door, clothes, touch
 * area and fade handlers. Each test starts from a loaded level with all play buttons shown, so a
 * hidden button group is the work of the call under test. Parts() names the objects that belong to
 * a tool, while On() and Off() pick the matching driver methods, which lets one theory cover all
 * three tools. Timed effects are followed by running the scene's host a little short of a limit
 * and then just past it.
 */
using System.Numerics;
using Homeday.Engine.Animation;
using Homeday.Engine.Physics;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Game.level;
using Homeday.Game.state;

namespace Homeday.Game.Tests.level;

[Collection(GameWorldCollection.Name)]
public sealed class ToolModeTests : IDisposable
{
    private readonly DriverScene scene = new();

    public ToolModeTests()
    {
        scene.Load(1, 0);
        scene.Host.RunFor(2.1);
        scene.Driver.show_all_game_play_buttons();
    }

    public enum Tool
    {
        Hose,
        Vacuum,
        Guitar,
    }

    private Gameplay_Script_Handler D => scene.Driver;

    public void Dispose() => scene.Dispose();

    [Theory]
    [InlineData(Tool.Hose)]
    [InlineData(Tool.Vacuum)]
    [InlineData(Tool.Guitar)]
    public void SwitchingOnShowsTheToolCharacterPlaysItsSoundGivesTheTaskSliderAndHidesTheActionGroup(Tool tool)
    {
        var (character, sound, model) = Parts(tool);

        On(tool);

        Assert.True(DriverScene.Shown(character));
        Assert.True(DriverScene.Sound(sound).IsPlaying);
        Assert.True(DriverScene.Shown(D.taskslider!.SceneObject));
        Assert.False(DriverScene.Shown(D.gp_3));
        Assert.True(DriverScene.Shown(D.gp_1) && DriverScene.Shown(D.gp_2));
        // Only the hose sets the spraying flag. The vacuum and the guitar must leave it false.
        Assert.Equal(tool == Tool.Hose, D.sprayingWater);
        // The hose and guitar characters appear where their model stands. The vacuum has no model
        // in Parts(), so its place is not compared.
        if (model is not null)
        {
            Assert.Equal(model.Transform.Position, character!.Transform.Position);
            Assert.Equal(model.Transform.Rotation, character.Transform.Rotation);
        }
    }

    [Theory]
    [InlineData(Tool.Hose, false)]
    [InlineData(Tool.Vacuum, false)]
    [InlineData(Tool.Guitar, true)]
    public void SwitchingOffPutsTheToolAwayAndGoesBackToWalking(Tool tool, bool hidesTaskSlider)
    {
        var (character, sound, _) = Parts(tool);
        On(tool);
        // Switches to the car first, so that the return to walking shows as a change. The fire
        // slider is shown by hand for the same reason.
        D.loadCarControls();
        D.fireSlider!.SceneObject.SetActive(true);

        Off(tool);

        Assert.False(DriverScene.Shown(character));
        Assert.False(DriverScene.Sound(sound).IsPlaying);
        Assert.False(D.sprayingWater);
        Assert.True(DriverScene.Shown(scene.Controls));
        Assert.False(DriverScene.Shown(scene.Vehicle));
        // The tools differ here: the hose and vacuum hide the fire slider and keep the task slider
        // at 0.5, while the guitar hides the task slider, sets it to 0.1 and leaves the fire
        // slider alone.
        Assert.Equal(!hidesTaskSlider, DriverScene.Shown(D.taskslider!.SceneObject));
        Assert.Equal(hidesTaskSlider, DriverScene.Shown(D.fireSlider.SceneObject));
        Assert.Equal(hidesTaskSlider ? 0.1f : 0.5f, D.taskslider.Value);
    }

    [Theory]
    [InlineData(Tool.Hose)]
    [InlineData(Tool.Vacuum)]
    [InlineData(Tool.Guitar)]
    public void SwitchingOffWhileTheToolIsHiddenOnlyStopsTheSound(Tool tool)
    {
        var (_, sound, _) = Parts(tool);
        // Builds the running state by hand without calling On(), so the sound plays while the tool
        // character stays hidden. Off() must then leave the car controls and both sliders as they
        // are.
        DriverScene.Sound(sound).Play();
        D.sprayingWater = true;
        D.loadCarControls();
        D.fireSlider!.SceneObject.SetActive(true);
        D.task_slider();

        Off(tool);

        Assert.False(DriverScene.Sound(sound).IsPlaying);
        // The flag is compared only for the hose, whose off button clears it even when the hose is
        // hidden.
        Assert.False(D.sprayingWater && tool == Tool.Hose);
        Assert.True(DriverScene.Shown(scene.Vehicle));
        Assert.False(DriverScene.Shown(scene.Controls));
        Assert.True(DriverScene.Shown(D.fireSlider.SceneObject));
        Assert.True(DriverScene.Shown(D.taskslider!.SceneObject));
        Assert.Equal(0.5f, D.taskslider.Value);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(7, 1)]
    public void TheHosePointsAtTheFireOrInLevelSevenAtThePlants(int level, int target)
    {
        // Set before the hose is switched on, because the level decides the target: Water[1] in
        // level 7, Water[0] for level 0.
        D.selectedLevel_Prefs = level;
        D.sprayWater_ON();
        scene.Host.Step();

        var hose = D.hoseInHand_Person!.Transform;
        var towards = Vector3.Normalize(D.Water[target].Transform.Position - hose.Position);
        // For unit vectors the dot product is the cosine of the angle between them, so 0.999
        // allows an error of about 2.6 degrees.
        Assert.True(Vector3.Dot(hose.Forward, towards) > 0.999f);

        D.sprayWater_OFF();
        // With the hose off, one more frame must leave this rotation alone. If aiming went on, the
        // hose would turn back to its target.
        D.hoseInHand_Person.Transform.Rotation = Quaternion.Identity;
        scene.Host.Step();
        Assert.Equal(Quaternion.Identity, hose.Rotation);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheDoorButtonOpensTheDoorOfTheHouseTouchedLast(int house)
    {
        GameConstants.HouseNo = house;

        D.DoorOpenBtnPressed();

        for (var i = 0; i < D.Door.Count; i++)
        {
            // HouseNo is the index into Door. Opening switches on that door's animation and turns
            // its collider into a trigger, so it no longer blocks the way, and the other doors
            // must stay as they were.
            Assert.Equal(i == house, D.Door[i].GetComponent<AnimationController>()!.Enabled);
            Assert.Equal(i == house, D.Door[i].GetComponent<BoxCollider>()!.IsTrigger);
        }

        Assert.False(DriverScene.Shown(D.DoorOpenBtn));
    }

    [Fact]
    public void TheClothesButtonsSwapTheSetsAndTheTrouserTexture()
    {
        D.fireFighterClothesHandler();
        Assert.Equal((true, false), (D.fireFighterClothes!.ActiveSelf, D.civilClothes!.ActiveSelf));
        Assert.Same(scene.SuitTexture, scene.Pants.MainTexture);

        D.civilClothesHandler();
        Assert.Equal((false, true), (D.fireFighterClothes.ActiveSelf, D.civilClothes.ActiveSelf));
        Assert.Same(scene.CivilTexture, scene.Pants.MainTexture);
    }

    [Fact]
    public void TakingTheTouchAreaHidesItForFourSeconds()
    {
        D.take_touch();

        Assert.False(DriverScene.Shown(D.Touchpad));
        scene.Host.RunFor(3.9);
        Assert.False(DriverScene.Shown(D.Touchpad));
        // 3.9 s and 0.15 s add up to 4.05 s, just past the four-second limit.
        scene.Host.RunFor(0.15);
        Assert.True(DriverScene.Shown(D.Touchpad));
    }

    [Fact]
    public void TheFadeShowsTwoSecondsThenFadesOutForTwoAndHides()
    {
        var fade = D.fadeToBlack!;
        var controller = fade.GetComponent<AnimationController>()!;
        var image = fade.GetComponent<UiImage>()!;

        D.StartRoutine(D.initFadeToBlack(1));
        Assert.True(fade.ActiveInHierarchy);
        // The checks fall at 1.9, 2.05, 3.8 and 4.05 s. The animation flag turns on between the
        // first two, the image is fully clear by the third, and the object is hidden by the
        // fourth.
        scene.Host.RunFor(1.9);
        Assert.False(controller.GetBool("fadeToBlack"));
        Assert.Equal(1f, image.Color.A);
        scene.Host.RunFor(0.15);
        Assert.True(controller.GetBool("fadeToBlack"));
        scene.Host.RunFor(1.75);
        Assert.True(fade.ActiveInHierarchy);
        Assert.Equal(0f, image.Color.A);
        scene.Host.RunFor(0.25);
        Assert.False(fade.ActiveInHierarchy);

        // A second fade starts from black again.
        D.StartRoutine(D.initFadeToBlack(1));
        scene.Host.RunFor(1);
        Assert.Equal(1f, image.Color.A);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    [InlineData(2f)]
    public void AFadeWithAnyOtherSpeedDoesNothing(float speed)
    {
        D.StartRoutine(D.initFadeToBlack(speed));
        scene.Host.RunFor(0.5);

        Assert.False(D.fadeToBlack!.ActiveSelf);
        Assert.False(D.fadeToBlack.GetComponent<AnimationController>()!.GetBool("fadeToBlack"));
    }

    /// <summary>
    /// Gives the tool's character, the object that carries its sound, and the model whose place the
    /// character takes, which is null when there is none to compare.
    /// </summary>
    private (SceneObject? Character, SceneObject? Sound, SceneObject? Model) Parts(Tool tool) => tool switch
    {
        Tool.Hose => (D.hoseInHand_Person, D.sprayWater, scene.Father),
        Tool.Vacuum => (D.VaccumMan, D.vaccumbutton, null),
        _ => (D.Guitar_Mom, D.Guitar_button, D.thirdPersonPlayer_Mother),
    };

    private void On(Tool tool)
    {
        // Moves the mother to a spot of her own, so that the guitar character matching her
        // position shows it was really placed there.
        D.thirdPersonPlayer_Mother!.Transform.Position = new Vector3(-2, 0, 1);
        Action on = tool switch
        {
            Tool.Hose => D.sprayWater_ON,
            Tool.Vacuum => D.Vaccuum_On,
            _ => D.Guitar_On,
        };
        on();
    }

    private void Off(Tool tool)
    {
        Action off = tool switch
        {
            Tool.Hose => D.sprayWater_OFF,
            Tool.Vacuum => D.Vaccum_Off,
            _ => D.Guitar_Off,
        };
        off();
    }
}
