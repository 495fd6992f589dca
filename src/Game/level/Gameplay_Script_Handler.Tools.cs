using System.Collections;
using Homeday.Engine.Animation;
using Homeday.Engine.Audio;
using Homeday.Engine.Physics;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Engine.Timing;
using Homeday.Engine.Ui;
using Homeday.Game.state;

namespace Homeday.Game.level;

/// <summary>The tool modes (hose, vacuum, guitar), doors, clothes, the touch area and the fade to black.</summary>
public sealed partial class Gameplay_Script_Handler
{
    private const string FadeFlag = "fadeToBlack";
    private const double FadeStageSeconds = 2;
    private const double TouchpadPauseSeconds = 4;
    private const float GuitarSliderRest = 0.1f;
    private const int HoseTargetLevel = 7;

    /// <summary>The character whose position and facing the hose tool copies.</summary>
    public SceneObject? thirdPersonPlayer_father;

    /// <summary>The character holding the water hose.</summary>
    public SceneObject? hoseInHand_Person;

    /// <summary>The water jet; its sound source plays while spraying.</summary>
    public SceneObject? sprayWater;

    /// <summary>What the hose turns to: entry 0 in every level, entry 1 in level 7.</summary>
    public List<SceneObject> Water = [];

    public bool sprayingWater;

    /// <summary>The vacuum button; its sound source holds the vacuum noise.</summary>
    public SceneObject? vaccumbutton;

    /// <summary>The character pushing the vacuum cleaner.</summary>
    public SceneObject? VaccumMan;

    /// <summary>The character playing the guitar.</summary>
    public SceneObject? Guitar_Mom;

    /// <summary>The guitar button; its sound source holds the guitar music.</summary>
    public SceneObject? Guitar_button;

    public UiSlider? taskslider;

    public UiSlider? fireSlider;

    /// <summary>One door per house, in house order; each has an animation controller and a box volume.</summary>
    public List<SceneObject> Door = [];

    public SceneObject? DoorOpenBtn;

    public SceneObject? civilClothes;

    public SceneObject? fireFighterClothes;

    public ProceduralTexture? civilClothes_tex;

    public ProceduralTexture? firefighterClothes_tex;

    /// <summary>The trouser material whose main texture the clothes buttons change.</summary>
    public Material? pantsMaterial;

    /// <summary>Full-screen fade with an animation controller (flag "fadeToBlack").</summary>
    public SceneObject? fadeToBlack;

    /// <summary>Progress frame handed to the parking tasks.</summary>
    public UiImage? imageParent;

    /// <summary>Fill of the progress frame, 0 to 1.</summary>
    public UiImage? imageFiller;

    public void DoorOpenBtnPressed()
    {
        SoundManager_Script.ClickIfPresent();
        var door = Door[GameConstants.HouseNo];
        door.GetComponent<AnimationController>()!.Enabled = true;
        // A trigger lets the player walk through the open doorway.
        door.GetComponent<BoxCollider>()!.IsTrigger = true;
        DoorOpenBtn?.SetActive(false);
    }

    public void civilClothesHandler() => WearClothes(civilClothes, fireFighterClothes, civilClothes_tex);

    public void fireFighterClothesHandler() => WearClothes(fireFighterClothes, civilClothes, firefighterClothes_tex);

    public void sprayWater_ON()
    {
        sprayingWater = true;
        PlaceLike(hoseInHand_Person, thirdPersonPlayer_father);
        SoundOf(sprayWater)?.Play();
        hoseInHand_Person?.SetActive(true);
        task_slider();
        hideAllControls();
    }

    public void sprayWater_OFF()
    {
        sprayingWater = false;
        StopIfPlaying(SoundOf(sprayWater));
        PutAway(hoseInHand_Person, fireSlider);
    }

    public void Vaccuum_On()
    {
        SoundOf(vaccumbutton)?.Play();
        task_slider();
        VaccumMan?.SetActive(true);
        hideAllControls();
    }

    public void Vaccum_Off()
    {
        StopIfPlaying(SoundOf(vaccumbutton));
        PutAway(VaccumMan, fireSlider);
    }

    public void Guitar_On()
    {
        PlaceLike(Guitar_Mom, thirdPersonPlayer_Mother);
        SoundOf(Guitar_button)?.Play();
        task_slider();
        Guitar_Mom?.SetActive(true);
        hideAllControls();
    }

    public void Guitar_Off()
    {
        StopIfPlaying(SoundOf(Guitar_button));
        if (PutAway(Guitar_Mom, taskslider))
        {
            taskslider?.Value = GuitarSliderRest;
        }
    }

    public void task_slider() => taskslider?.SceneObject.SetActive(true);

    public void take_touch()
    {
        Touchpad?.SetActive(false);
        StartRoutine(delayedtouch());
    }

    /// <summary>The fade: 1 shows the black cover for 2 s and then fades it out; −1 fades it out over 2 s and hides it.</summary>
    public IEnumerator initFadeToBlack(float animSpeed)
    {
        if (animSpeed == 1)
        {
            fadeToBlack?.SetActive(true);
            yield return new WaitForSeconds(FadeStageSeconds);
            StartRoutine(initFadeToBlack(-1));
        }
        else if (animSpeed == -1)
        {
            fadeToBlack?.GetComponent<AnimationController>()?.SetBool(FadeFlag, true);
            yield return new WaitForSeconds(FadeStageSeconds);
            fadeToBlack?.SetActive(false);
        }
    }

    private IEnumerator delayedtouch()
    {
        yield return new WaitForSeconds(TouchpadPauseSeconds);
        Touchpad?.SetActive(true);
    }

    /// <summary>While the hose is on it points at entry 0 of Water, or at entry 1 in level 7.</summary>
    private void AimHose()
    {
        if (!sprayingWater || hoseInHand_Person is null)
        {
            return;
        }

        hoseInHand_Person.Transform.LookAt(Water[0].Transform);
        if (selectedLevel_Prefs == HoseTargetLevel)
        {
            hoseInHand_Person.Transform.LookAt(Water[1].Transform);
        }
    }

    /// <summary>Hides a shown tool character and goes back to walking; false if it was not shown.</summary>
    private bool PutAway(SceneObject? toolCharacter, UiSlider? slider)
    {
        if (toolCharacter is not { ActiveSelf: true })
        {
            return false;
        }

        toolCharacter.SetActive(false);
        loadThirdPersonControls();
        slider?.SceneObject.SetActive(false);
        return true;
    }

    private void WearClothes(SceneObject? wear, SceneObject? takeOff, ProceduralTexture? trousers)
    {
        wear?.SetActive(true);
        takeOff?.SetActive(false);
        pantsMaterial?.SetTexture(Material.MainTextureProperty, trousers);
    }

    private static void PlaceLike(SceneObject? tool, SceneObject? model)
    {
        if (tool is null || model is null)
        {
            return;
        }

        tool.Transform.Position = model.Transform.Position;
        tool.Transform.Rotation = model.Transform.Rotation;
    }

    private static SoundSource? SoundOf(SceneObject? obj) => obj?.GetComponent<SoundSource>();

    private static void StopIfPlaying(SoundSource? source)
    {
        if (source is { IsPlaying: true })
        {
            source.Stop();
        }
    }
}
