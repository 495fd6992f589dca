using System.Collections;
using Homeday.Engine.Animation;
using Homeday.Engine.Scenes;
using Homeday.Engine.Timing;
using Homeday.Game.level;

namespace Homeday.Game.scenarios;

/// <summary>
/// Cooking and serving a steak: the meat browns behind a fade, the cook button appears; pressed,
/// the steak goes from the pan to the spatula to the plate and the level completes.
/// </summary>
public sealed class steak_cutscene : SceneComponent
{
    private const string Cook = "cook";

    public SceneObject? scene1;

    public SceneObject? scene2;

    public SceneObject? scene3;

    /// <summary>The meat before cooking.</summary>
    public SceneObject? meat1;

    /// <summary>The meat after cooking.</summary>
    public SceneObject? meat2;

    /// <summary>A black fade.</summary>
    public SceneObject? fade_in_out;

    /// <summary>The steak in the pan.</summary>
    public SceneObject? steak;

    /// <summary>The steak on the spatula.</summary>
    public SceneObject? spatula_steak;

    /// <summary>The steak on the plate.</summary>
    public SceneObject? plate_steak;

    /// <summary>The cook button, bound to <see cref="cooking_button"/>.</summary>
    public SceneObject? button_cook;

    public AnimationController? anim;

    public AnimationController? anim2;

    public float wait1;

    public float wait2;

    protected override void OnEnable() => StartRoutine(wait_for_steak());

    public void cooking_button() => StartRoutine(wait_for_cooking());

    private IEnumerator wait_for_steak()
    {
        yield return new WaitForSeconds(wait1);
        fade_in_out?.SetActive(true);
        yield return new WaitForSeconds(0.7);
        // The meat changes behind the fade.
        meat1?.SetActive(false);
        meat2?.SetActive(true);
        yield return new WaitForSeconds(0.3);
        fade_in_out?.SetActive(false);
        yield return new WaitForSeconds(wait2);
        scene1?.SetActive(false);
        scene2?.SetActive(true);
        button_cook?.SetActive(true);
    }

    private IEnumerator wait_for_cooking()
    {
        SetCooking(true);
        yield return new WaitForSeconds(1);
        steak?.SetActive(false);
        spatula_steak?.SetActive(true);
        yield return new WaitForSeconds(2.2);
        spatula_steak?.SetActive(false);
        plate_steak?.SetActive(true);
        SetCooking(false);
        scene2?.SetActive(false);
        scene3?.SetActive(true);
        yield return new WaitForSeconds(3);
        Gameplay_Script_Handler.gsh?.level_complete_dailoug(0);
        SceneObject.SetActive(false);
    }

    private void SetCooking(bool on)
    {
        anim?.SetBool(Cook, on);
        anim2?.SetBool(Cook, on);
    }
}
