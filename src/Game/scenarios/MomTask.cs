using System.Collections;
using Homeday.Engine.Physics;
using Homeday.Engine.Scenes;
using Homeday.Engine.Timing;
using Homeday.Game.level;

namespace Homeday.Game.scenarios;

/// <summary>
/// A parent's spot: walking in opens a short talk, takes the item, fades, shows it handed over and,
/// in the levels that go on from here, the next footprints. Runs once: the volume switches off.
/// </summary>
public sealed class MomTask : SceneComponent
{
    private const int CookingLevel = 4;

    /// <summary>Footprints leading to this spot.</summary>
    public SceneObject? Footpair;

    /// <summary>Footprints leading on from this spot (levels 5, 6, 8 and 10).</summary>
    public SceneObject? Footpair1;

    public SceneObject? Dialoguebox;

    public SceneObject? Dialoguebox1;

    public SceneObject? fadein;

    /// <summary>The cooking item of the cooking level.</summary>
    public SceneObject? cookingItem1;

    /// <summary>Footprints to the cooking place of the cooking level.</summary>
    public SceneObject? footPrintCook;

    /// <summary>The item taken at this spot.</summary>
    public SceneObject? ItemTopick;

    /// <summary>The item shown as handed over.</summary>
    public SceneObject? Handover_item;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.SceneObject.CompareTag(Tags.Player))
        {
            return;
        }

        Dialoguebox?.SetActive(true);
        Footpair?.SetActive(false);
        StartRoutine(wait_for_task());
    }

    /// <summary>The level number alone decides, whatever the mode.</summary>
    private static int SelectedLevel => Gameplay_Script_Handler.gsh?.selectedLevel_Prefs ?? -1;

    private static bool LeadsOn(int level) => level is 5 or 6 or 8 or 10;

    private IEnumerator wait_for_task()
    {
        yield return new WaitForSeconds(0.7);
        GetComponent<BoxCollider>()?.Enabled = false;
        yield return new WaitForSeconds(1.5);
        ItemTopick?.SetActive(false);
        Dialoguebox?.SetActive(true);
        fadein?.SetActive(true);
        yield return new WaitForSeconds(1);
        fadein?.SetActive(false);
        if (LeadsOn(SelectedLevel))
        {
            Footpair1?.SetActive(true);
        }

        Dialoguebox?.SetActive(false);
        Handover_item?.SetActive(true);
        Dialoguebox1?.SetActive(true);
        yield return new WaitForSeconds(2);
        Dialoguebox1?.SetActive(false);
        if (SelectedLevel == CookingLevel)
        {
            footPrintCook?.SetActive(true);
            cookingItem1?.SetActive(true);
        }
    }
}
