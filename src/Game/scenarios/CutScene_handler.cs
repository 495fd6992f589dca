using System.Collections;
using Homeday.Engine.Scenes;
using Homeday.Engine.Timing;

namespace Homeday.Game.scenarios;

/// <summary>
/// Four shots in turn, each for its time, then what comes next. A shot the scene leaves out
/// still takes its time, so the scene keeps its length.
/// </summary>
public sealed class CutScene_handler : SceneComponent
{
    public SceneObject? obj1;

    public SceneObject? obj2;

    public SceneObject? obj3;

    public SceneObject? obj4;

    /// <summary>Shown at the end.</summary>
    public SceneObject? scene2;

    public float time1;

    public float time2;

    public float time3;

    public float time4;

    protected override void OnEnable() => StartRoutine(wait_for_cutScene());

    private IEnumerator wait_for_cutScene()
    {
        obj1?.SetActive(true);
        yield return new WaitForSeconds(time1);
        obj1?.SetActive(false);
        obj2?.SetActive(true);
        yield return new WaitForSeconds(time2);
        obj2?.SetActive(false);
        obj3?.SetActive(true);
        yield return new WaitForSeconds(time3);
        obj3?.SetActive(false);
        obj4?.SetActive(true);
        yield return new WaitForSeconds(time4);
        obj4?.SetActive(false);
        scene2?.SetActive(true);
    }
}
