using System.Collections;
using Homeday.Engine.Animation;
using Homeday.Engine.Scenes;
using Homeday.Engine.Timing;
using Homeday.Engine.Ui;

namespace Homeday.Game.scenarios;

/// <summary>
/// A close-up choice among three items: bath (soap, shampoo, towel), massage (oil, lotion, towel)
/// or toys for a crying baby. An item button picks the item and hands the view to the close-up
/// character; OK plays its animation. Bath and massage items each finish one sub-task; of the
/// toys only the second ends the scene.
/// </summary>
public sealed class object_selection : SceneComponent
{
    private const int ItemCount = 3;
    private const int RightToy = 2;
    private const double FlagDelay = 0.4;
    private const double FlagHold = 7;
    private const double ShampooLength = 5;
    private const double ToyGiving = 2;
    private const double ClapLength = 4;
    private const double WrongToyPause = 2.5;

    /// <summary>The item buttons; their presses call <see cref="object_clicked"/> with 1, 2, 3.</summary>
    public List<UiButton?> objects_imgs = [];

    public AnimationController? player2_anim;

    /// <summary>The baby's controller (crying-baby scene).</summary>
    public AnimationController? anim2;

    /// <summary>The items in the close-up character's hand, one per button.</summary>
    public List<SceneObject?> objects_to_on_player_hand = [];

    /// <summary>The toys shown with the baby, one per button.</summary>
    public List<SceneObject?> object_to_show = [];

    public SceneObject? dilog;

    /// <summary>Shown after a wrong toy; hidden when the bath's towel is chosen.</summary>
    public SceneObject? dilog_else;

    public SceneObject? ok_btn;

    public SceneObject? player2;

    public SceneObject? cam2;

    public SceneObject? main_player;

    public SceneObject? main_cam;

    public SceneObject? mom_towel;

    /// <summary>Shown when the right toy is given; it ends the level.</summary>
    public SceneObject? level_complete_trigger;

    /// <summary>The third item has a hand object only in the massage.</summary>
    public bool ismassage;

    private int sel;
    private int count;
    private string anim_name = string.Empty;

    public void object_clicked(int item)
    {
        if (item is < 1 or > ItemCount)
        {
            return;
        }

        sel = item;
        HideHandItems();
        if (item < ItemCount || ismassage)
        {
            Entry(objects_to_on_player_hand, item - 1)?.SetActive(true);
        }

        ok_btn?.SetActive(true);
        player2?.SetActive(true);
        cam2?.SetActive(true);
        main_cam?.SetActive(false);
        main_player?.SetActive(false);
    }

    public void ok_button_bath()
    {
        count++;
        switch (sel)
        {
            case 1:
                StartFlag("soap_anim");
                break;
            case 2:
                anim_name = "shampoo_anim";
                StartRoutine(wait_for_trigger_anim());
                break;
            case 3:
                dilog_else?.SetActive(false);
                mom_towel?.SetActive(true);
                StartFlag("towel_anim");
                break;
        }
    }

    public void ok_button_massage()
    {
        count++;
        switch (sel)
        {
            case 1:
                StartFlag("oil_anim");
                break;
            case 2:
                StartFlag("lotion_anim");
                break;
            case 3:
                // The towel wipes off what was put on last, so its pose is the previous one's.
                StartFlag(anim_name);
                mom_towel?.SetActive(true);
                player2?.SetActive(false);
                break;
        }
    }

    public void ok_button_weeping_toy()
    {
        count++;
        if (sel == 0)
        {
            return;
        }

        anim_name = "giving";
        StartRoutine(wait_for_trigger_anim_weep(anim_name));
    }

    /// <summary>Closes the OK button and leaves only the next bath or massage item choosable.</summary>
    public void dialog_set() => OfferNext(afterFirst: 0, afterSecond: 2);

    /// <summary>Closes the OK button and leaves only the next toy choosable.</summary>
    public void dialog_set_weep() => OfferNext(afterFirst: 2, afterSecond: 1);

    private void StartFlag(string name)
    {
        anim_name = name;
        StartRoutine(wait_for_anim(name));
    }

    private IEnumerator wait_for_anim(string name)
    {
        yield return new WaitForSeconds(FlagDelay);
        SetFlag(name, true);
        TaskProgress.Tick();
        yield return new WaitForSeconds(FlagHold);
        SetFlag(name, false);
        TaskProgress.Advance();
        if (count < ItemCount)
        {
            ReopenDialog(dialog_set);
        }
    }

    private IEnumerator wait_for_trigger_anim()
    {
        TaskProgress.Tick();
        player2_anim?.SetTrigger("shampoo_anim");
        yield return new WaitForSeconds(ShampooLength);
        TaskProgress.Advance();
        if (count <= 2)
        {
            ReopenDialog(dialog_set);
        }
    }

    private IEnumerator wait_for_trigger_anim_weep(string name)
    {
        player2_anim?.SetTrigger(name);
        yield return new WaitForSeconds(ToyGiving);
        HideHandItems();
        Entry(object_to_show, sel - 1)?.SetActive(true);
        if (sel == RightToy)
        {
            anim2?.SetBool("clap", true);
            yield return new WaitForSeconds(ClapLength);
            level_complete_trigger?.SetActive(true);
            yield break;
        }

        yield return new WaitForSeconds(WrongToyPause);
        dilog_else?.SetActive(true);
        ReopenDialog(dialog_set_weep);
    }

    /// <summary>
    /// Sets or clears a close-up flag. The massage towel chosen before any other item has no
    /// earlier pose to repeat, so it sets none.
    /// </summary>
    private void SetFlag(string name, bool value)
    {
        if (name.Length > 0)
        {
            player2_anim?.SetBool(name, value);
        }
    }

    private void ReopenDialog(Action setDialog)
    {
        setDialog();
        dilog?.SetActive(true);
    }

    private void OfferNext(int afterFirst, int afterSecond)
    {
        ok_btn?.SetActive(false);
        if (count is not (1 or 2))
        {
            return;
        }

        foreach (var button in objects_imgs)
        {
            button?.Interactable = false;
        }

        Entry(objects_imgs, count == 1 ? afterFirst : afterSecond)?.Interactable = true;
    }

    private void HideHandItems()
    {
        foreach (var item in objects_to_on_player_hand)
        {
            item?.SetActive(false);
        }
    }

    /// <summary>The list entry at the index, or null where the scene left it out.</summary>
    private static T? Entry<T>(List<T?> list, int index)
        where T : class => index >= 0 && index < list.Count ? list[index] : null;
}
