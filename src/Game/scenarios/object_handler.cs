using System.Collections;
using Homeday.Engine.Physics;
using Homeday.Engine.Scenes;
using Homeday.Engine.Timing;
using Homeday.Game.level;

namespace Homeday.Game.scenarios;

/// <summary>
/// A task spot that acts as soon as the player or the bicycle rides in: it fires once, plays its
/// cut scene and swaps in timed stages, then either ends the level or slides in the next hint.
/// </summary>
public sealed class object_handler : SceneComponent
{
    /// <summary>Entering completes the level at once.</summary>
    public bool skipCutscene;

    public SceneObject? object_on;

    public SceneObject? object_off;

    public SceneObject? next_trigger;

    public SceneObject? cut_scene;

    public SceneObject? footprints_on;

    public SceneObject? footprints_off;

    /// <summary>Shown at the end so that its sound plays.</summary>
    public SceneObject? audiosource;

    public Gameplay_Script_Handler? GameScript;

    public float wait1;

    public float wait2;

    /// <summary>The first wait, before the cut scene.</summary>
    public float wait3;

    /// <summary>This spot ends the level.</summary>
    public bool isFinal;

    /// <summary>Freeze the physics body of <see cref="object_on"/> when the player enters.</summary>
    public bool isLevel1;

    /// <summary>Do not show the next hint at the end.</summary>
    public bool noObj;

    protected override void OnTriggerEnter(Collider other)
    {
        var entering = other.SceneObject;
        var isBike = entering.CompareTag(SceneTags.Bike);
        if (!isBike && !entering.CompareTag(Tags.Player))
        {
            return;
        }

        if (isBike)
        {
            other.AttachedBody?.IsKinematic = true;
        }

        if (isLevel1)
        {
            object_on?.GetComponent<Body>()?.IsKinematic = true;
        }

        SceneObject.GetChild(0).SetActive(false);
        GetComponent<BoxCollider>()?.Enabled = false;
        StartRoutine(wait_for_cut());
    }

    private IEnumerator wait_for_cut()
    {
        if (skipCutscene)
        {
            GameScript?.level_complete_test = true;
            yield break;
        }

        yield return new WaitForSeconds(wait3);

        cut_scene?.SetActive(true);
        object_off?.SetActive(false);
        yield return new WaitForSeconds(wait1);

        object_on?.SetActive(true);
        footprints_on?.SetActive(true);
        footprints_off?.SetActive(false);
        next_trigger?.SetActive(true);
        yield return new WaitForSeconds(wait2);

        cut_scene?.SetActive(false);
        audiosource?.SetActive(true);
        if (isFinal)
        {
            GameScript?.level_complete_test = true;
        }
        else if (!noObj)
        {
            level_model1.instance_level_model?.ShowTask();
        }
    }
}
