using System.Collections;
using Homeday.Engine.Scenes;
using Homeday.Engine.Timing;

namespace Homeday.Game.scenarios;

/// <summary>The birthday moment: after its wait the first shot gives way to the second.</summary>
public sealed class cutscene_birthday : SceneComponent
{
    public SceneObject? scene1;

    public SceneObject? scene2;

    public float wait;

    protected override void OnEnable() => StartRoutine(wait_for_sec());

    private IEnumerator wait_for_sec()
    {
        yield return new WaitForSeconds(wait);
        scene1?.SetActive(false);
        scene2?.SetActive(true);
    }
}
