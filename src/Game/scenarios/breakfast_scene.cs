using System.Collections;
using Homeday.Engine.Animation;
using Homeday.Engine.Scenes;
using Homeday.Engine.Timing;
using Homeday.Game.level;

namespace Homeday.Game.scenarios;

/// <summary>
/// Breakfast in three button presses: each button plays its stage and offers the next; the last
/// completes the level. The buttons stay; pressing one again repeats its step.
/// </summary>
public sealed class breakfast_scene : SceneComponent
{
    public SceneObject? scene1;

    public SceneObject? scene2;

    public SceneObject? scene3;

    public SceneObject? button1;

    public SceneObject? button2;

    public SceneObject? button3;

    public float wait1;

    public float wait2;

    public float wait3;

    /// <summary>Enabled to start its animation at the second step.</summary>
    public AnimationController? toaster;

    /// <summary>Enabled to start its animation at the third step.</summary>
    public AnimationController? sandwich;

    public void task1() => StartRoutine(wait_for_breakfast());

    public void task2() => StartRoutine(wait_for_breakfast1());

    public void task3() => StartRoutine(wait_for_breakfast2());

    protected override void OnEnable() => button1?.SetActive(true);

    private IEnumerator wait_for_breakfast()
    {
        scene1?.SetActive(true);
        yield return new WaitForSeconds(wait1);
        scene1?.SetActive(false);
        button2?.SetActive(true);
        scene2?.SetActive(true);
    }

    private IEnumerator wait_for_breakfast1()
    {
        toaster?.Enabled = true;
        yield return new WaitForSeconds(wait2);
        scene2?.SetActive(false);
        button3?.SetActive(true);
        scene3?.SetActive(true);
    }

    private IEnumerator wait_for_breakfast2()
    {
        sandwich?.Enabled = true;
        yield return new WaitForSeconds(wait3);
        scene3?.SetActive(false);
        if (Gameplay_Script_Handler.gsh is { } driver)
        {
            driver.StartRoutine(driver.CompleteLevel(0));
        }
    }
}
