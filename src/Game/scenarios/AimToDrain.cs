using System.Collections;
using Homeday.Engine.Scenes;
using Homeday.Engine.Timing;
using Homeday.Engine.Ui;
using Homeday.Game.level;

namespace Homeday.Game.scenarios;

/// <summary>
/// The hose chores: every frame, after the others, a ray from the nozzle along its facing; while
/// it hits a collider with the target tag one of the driver's sliders drains a step, and at
/// exactly 0 the slider is hidden and the chore ends its way. The ray has no length limit
/// (<see cref="rayDistance"/> only scales the direction) and skips the ignore-raycast layer.
/// </summary>
public abstract class AimToDrain : SceneComponent
{
    private const double CompleteWait = 1;
    private const float CompleteDelay = 1;

    /// <summary>The factor by which the forward direction is scaled.</summary>
    public float rayDistance = 1;

    /// <summary>Tag of the collider the hose must point at.</summary>
    protected abstract string TargetTag { get; }

    /// <summary>Slider drained per on-target frame.</summary>
    protected abstract float Step { get; }

    protected static Gameplay_Script_Handler? Driver => Gameplay_Script_Handler.gsh;

    /// <summary>The driver's slider this chore drains.</summary>
    protected abstract UiSlider? Drained(Gameplay_Script_Handler driver);

    /// <summary>What the chore does once its slider has been hidden at 0.</summary>
    protected abstract void Emptied(Gameplay_Script_Handler driver);

    /// <summary>A hook before the ray is cast; false skips the frame.</summary>
    protected virtual bool RunsThisFrame(Gameplay_Script_Handler driver) => true;

    /// <summary>A hook after the hit's name is logged, whatever was hit.</summary>
    protected virtual void OnHit()
    {
    }

    /// <summary>A hook when the hit is on target, before the step is taken.</summary>
    protected virtual void OnHitTarget()
    {
    }

    /// <summary>A hook with the slider's value after the step.</summary>
    protected virtual void OnDrained(float value)
    {
    }

    protected override void LateUpdate()
    {
        if (Driver is not { } driver || !RunsThisFrame(driver))
        {
            return;
        }

        if (!World.Physics.Raycast(Transform.Position, Transform.Forward * rayDistance, out var hit))
        {
            return;
        }

        var target = hit.Collider.SceneObject;
        World.Log.Info(target.Name);
        OnHit();
        if (!target.CompareTag(TargetTag) || Drained(driver) is not { } slider)
        {
            return;
        }

        OnHitTarget();
        slider.Value -= Step;
        OnDrained(slider.Value);
        if (slider.Value == 0)
        {
            slider.SceneObject.SetActive(false);
            Emptied(driver);
        }
    }

    /// <summary>The shut-down shared by all three: the controls, the gameplay buttons and the jet go.</summary>
    protected static void ShutDown(Gameplay_Script_Handler driver)
    {
        driver.hideAllControls();
        driver.hide_all_game_play_buttons();
        driver.sprayWater?.SetActive(false);
    }

    /// <summary>Watering and planting: the shut-down, then a second later the level completes.</summary>
    protected IEnumerator delayedLevelComplete()
    {
        var driver = Driver;
        if (driver is null)
        {
            yield break;
        }

        ShutDown(driver);
        yield return new WaitForSeconds(CompleteWait);
        driver.level_complete_dailoug(CompleteDelay);
    }
}
