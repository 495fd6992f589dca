/*
 * Follows one choice dialog through its three uses: bath, massage and toy. A test picks an item
 * and presses the OK of that use through Confirm, then moves the clock to either side of each
 * expected change. Bath and massage advance the task driver after a timed pose, whereas the toy
 * leaves it alone and either reopens the dialog or shows the finish. The number of OK presses
 * decides which button is offered next, so the order of confirmations matters.
 */
using Homeday.Engine.Animation;
using Homeday.Engine.Ui;
using Homeday.Game.scenarios;

namespace Homeday.Game.Tests.scenarios;

[Collection(GameWorldCollection.Name)]
public sealed class ItemChoiceTests : IDisposable
{
    /// <summary>
    /// With three subtasks in a task, the third advance ends the first task and takes
    /// objective_count to 1; the second task keeps that from being the last.
    /// </summary>
    private readonly ScenarioRig rig = new(subTasks: 3, tasks: 2);
    private readonly object_selection choice;
    private readonly AnimationController closeUp;

    public ItemChoiceTests()
    {
        closeUp = rig.Animator("close-up mom");
        choice = rig.Object("choice").AddComponent<object_selection>(c =>
        {
            c.player2_anim = closeUp;
            c.anim2 = rig.Animator("baby");
            // Items are numbered from 1 but the lists from 0, so item n uses entry n - 1 here and
            // in the two lists below.
            c.objects_imgs = [.. Enumerable.Range(1, 3).Select(i => rig.Object("item " + i).AddComponent<UiButton>())];
            c.objects_to_on_player_hand = [.. Enumerable.Range(1, 3).Select(i => rig.Object("in hand " + i, active: false))];
            c.object_to_show = [.. Enumerable.Range(1, 3).Select(i => rig.Object("toy " + i, active: false))];
            c.dilog = rig.Object("dialog", active: false);
            c.dilog_else = rig.Object("try again", active: false);
            c.ok_btn = rig.Object("ok", active: false);
            c.player2 = rig.Object("close-up", active: false);
            c.cam2 = rig.Object("close-up cam", active: false);
            c.main_player = rig.Object("mom");
            c.main_cam = rig.Object("follow cam");
            c.mom_towel = rig.Object("mom with towel", active: false);
            c.level_complete_trigger = rig.Object("finish", active: false);
        });
    }

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    [InlineData(-1)]
    public void OnlyItemsOneToThreeCanBePicked(int item)
    {
        choice.object_clicked(item);
        choice.ok_button_bath();
        // Eight seconds outlast the bath's longest sequence, 0.4 s plus 7 s, so a late effect
        // would show.
        rig.Seconds(8);

        Assert.False(ScenarioRig.Shown(choice.ok_btn));
        Assert.True(ScenarioRig.Shown(choice.main_player));
        Assert.Equal(0, rig.TaskDriver.present_task);
        Assert.DoesNotContain(closeUp.Flags, f => f.Value);
    }

    /// <summary>
    /// Item 3 stays out of the hand unless the massage is on; the other items go in hand with it
    /// off.
    /// </summary>
    [Theory]
    [InlineData(1, false, true)]
    [InlineData(2, false, true)]
    [InlineData(3, false, false)]
    [InlineData(3, true, true)]
    public void PickingAnItemPutsItInHandAndHandsOverToTheCloseUp(int item, bool massage, bool inHand)
    {
        choice.ismassage = massage;
        // Another item is already in hand, so the count below also proves that a pick clears the
        // earlier one, even when item 3 puts nothing in its place.
        choice.objects_to_on_player_hand[0]!.SetActive(true);

        choice.object_clicked(item);

        Assert.Equal(inHand, ScenarioRig.Shown(choice.objects_to_on_player_hand[item - 1]));
        Assert.Equal(inHand ? 1 : 0, choice.objects_to_on_player_hand.Count(ScenarioRig.Shown));
        Assert.All([choice.ok_btn, choice.player2, choice.cam2], o => Assert.True(ScenarioRig.Shown(o)));
        Assert.All([choice.main_cam, choice.main_player], o => Assert.False(ScenarioRig.Shown(o)));
    }

    [Fact]
    public void TheBathGivesThreeTicksAndThreeAdvancesInTheOrderTheDialogAllows()
    {
        // The rows are fetched once at the start, so both ticks are read from the same task while
        // the driver advances.
        var rows = rig.CurrentTask.objective;

        // Shampoo first: the tick at once, the advance 5 s after the trigger.
        Confirm(2, choice.ok_button_bath);
        Assert.True(closeUp.IsTriggerSet("shampoo_anim"));
        Assert.True(ScenarioRig.Ticked(rows[0]));
        // The checks at 4.9 s and 5.1 s enclose the 5 s advance.
        rig.Seconds(4.9);
        Assert.Equal(0, rig.TaskDriver.present_task);
        rig.Seconds(0.2);
        Assert.Equal(1, rig.TaskDriver.present_task);
        Assert.True(ScenarioRig.Shown(choice.dilog));
        Assert.False(ScenarioRig.Shown(choice.ok_btn));
        AssertOnlyInteractable(0);

        // Soap: its flag after 0.4 s, held 7 s.
        Confirm(1, choice.ok_button_bath);
        rig.Seconds(0.3);
        Assert.False(closeUp.GetBool("soap_anim"));
        rig.Seconds(0.2);
        Assert.True(closeUp.GetBool("soap_anim"));
        Assert.True(ScenarioRig.Ticked(rows[1]));
        // This makes 7.3 s since the OK. The flag rose at 0.4 s and is held for 7 s, so it falls
        // at 7.4 s, between this check and the one at 7.5 s.
        rig.Seconds(6.8);
        Assert.True(closeUp.GetBool("soap_anim"));
        rig.Seconds(0.2);
        Assert.False(closeUp.GetBool("soap_anim"));
        Assert.Equal(2, rig.TaskDriver.present_task);
        AssertOnlyInteractable(2);

        // Towel: the parent takes the towel; the third advance ends the task and the dialog stays shut.
        choice.dilog!.SetActive(false);
        // The try-again note is switched on by hand so that its disappearance can be put down to
        // this confirmation.
        choice.dilog_else!.SetActive(true);
        Confirm(3, choice.ok_button_bath);
        Assert.False(ScenarioRig.Shown(choice.dilog_else));
        Assert.True(ScenarioRig.Shown(choice.mom_towel));
        rig.Seconds(0.5);
        Assert.True(closeUp.GetBool("towel_anim"));
        rig.Seconds(7);

        Assert.Equal(1, rig.TaskDriver.objective_count);
        Assert.False(ScenarioRig.Shown(choice.dilog));
    }

    [Fact]
    public void TheMassageTowelRepeatsThePreviousPoseWithTheCloseUpHidden()
    {
        Confirm(1, choice.ok_button_massage);
        rig.Seconds(7.5);
        Assert.Equal(1, rig.TaskDriver.present_task);
        Confirm(2, choice.ok_button_massage);
        rig.Seconds(7.5);
        // The lotion pose must be over before the towel is confirmed; otherwise the flag found
        // later could be left from item 2 and not a repeat.
        Assert.False(closeUp.GetBool("lotion_anim"));

        Confirm(3, choice.ok_button_massage);
        Assert.True(ScenarioRig.Shown(choice.mom_towel));
        Assert.False(ScenarioRig.Shown(choice.player2));
        rig.Seconds(0.5);
        Assert.True(closeUp.GetBool("lotion_anim"));
        rig.Seconds(6.8);
        // At 7.3 s the third advance is still to come; 0.2 s later it ends the task.
        Assert.Equal(2, rig.TaskDriver.present_task);
        rig.Seconds(0.2);

        Assert.Equal(1, rig.TaskDriver.objective_count);
    }

    [Fact]
    public void AMassageTowelChosenFirstHasNoPoseToRepeatButStillCounts()
    {
        Confirm(3, choice.ok_button_massage);
        // No earlier item means no flag to raise, yet the sequence still runs its time and
        // advances the task once.
        rig.Seconds(7.5);

        Assert.DoesNotContain(closeUp.Flags, f => f.Value);
        Assert.Equal(1, rig.TaskDriver.present_task);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void AWrongToyBringsTheChoiceBackFourAndAHalfSecondsLater(int toy)
    {
        Confirm(toy, choice.ok_button_weeping_toy);
        Assert.True(closeUp.IsTriggerSet("giving"));
        // At 2.1 s the toy has moved from the hand to its shown place. The next checks, at 4.4 s
        // and 4.6 s, enclose the return of the dialog at 4.5 s.
        rig.Seconds(2.1);
        Assert.True(ScenarioRig.Shown(choice.object_to_show[toy - 1]));
        Assert.DoesNotContain(choice.objects_to_on_player_hand, ScenarioRig.Shown);
        rig.Seconds(2.3);
        Assert.False(ScenarioRig.Shown(choice.dilog));
        rig.Seconds(0.2);

        Assert.True(ScenarioRig.Shown(choice.dilog));
        Assert.True(ScenarioRig.Shown(choice.dilog_else));
        Assert.False(ScenarioRig.Shown(choice.ok_btn));
        AssertOnlyInteractable(2);
        Assert.False(ScenarioRig.Shown(choice.level_complete_trigger));
        // A wrong toy makes no progress in the task.
        Assert.Equal(0, rig.TaskDriver.present_task);
    }

    [Fact]
    public void TheRightToyMakesTheBabyClapAndShowsTheFinishSixSecondsLater()
    {
        Confirm(2, choice.ok_button_weeping_toy);
        rig.Seconds(2.1);
        Assert.True(choice.anim2!.GetBool("clap"));
        // 2.1 + 3.8 = 5.9 s is still too early for the finish; 6.1 s is past it.
        rig.Seconds(3.8);
        Assert.False(ScenarioRig.Shown(choice.level_complete_trigger));
        rig.Seconds(0.2);

        Assert.True(ScenarioRig.Shown(choice.level_complete_trigger));
        Assert.False(ScenarioRig.Shown(choice.dilog));
        Assert.Equal(0, rig.TaskDriver.present_task);
    }

    [Fact]
    public void ToysAreOfferedEntryTwoAfterTheFirstAndEntryOneAfterTheSecond()
    {
        // Both toys are wrong ones, so the dialog comes back by itself. The first press offers
        // entry 2 and the second entry 1, unlike the bath, which offers 0 and then 2.
        Confirm(1, choice.ok_button_weeping_toy);
        rig.Seconds(5);
        AssertOnlyInteractable(2);

        Confirm(3, choice.ok_button_weeping_toy);
        rig.Seconds(5);

        AssertOnlyInteractable(1);
    }

    [Fact]
    public void AnOkBeforeAnyChoiceOnlyCounts()
    {
        // Without a chosen item no pose or advance follows, but the press is counted.
        choice.ok_button_bath();
        rig.Seconds(8);
        Assert.Equal(0, rig.TaskDriver.present_task);

        Confirm(1, choice.ok_button_bath);
        rig.Seconds(7.5);

        // The earlier press counted: this is the second, so entry 2 is offered next.
        AssertOnlyInteractable(2);
    }

    [Fact]
    public void AfterTheThirdPressTheDialogLeavesTheButtonsAsTheyAre()
    {
        // The three presses come with no time between them; only their number matters for what the
        // dialog offers.
        foreach (var item in new[] { 1, 2, 3 })
        {
            choice.object_clicked(item);
            choice.ok_button_weeping_toy();
        }

        // All three buttons are on before the call, so a dialog that still singled out one entry
        // would turn the others off and fail.
        choice.objects_imgs[0]!.Interactable = true;
        choice.dialog_set_weep();

        Assert.All(choice.objects_imgs, b => Assert.True(b!.Interactable));
        Assert.False(ScenarioRig.Shown(choice.ok_btn));
    }

    /// <summary>
    /// The pick must come first, because the OK acts on the item chosen last. No time passes
    /// between the two.
    /// </summary>
    private void Confirm(int item, Action ok)
    {
        choice.object_clicked(item);
        ok();
    }

    private void AssertOnlyInteractable(int entry)
    {
        for (var i = 0; i < choice.objects_imgs.Count; i++)
        {
            Assert.Equal(i == entry, choice.objects_imgs[i]!.Interactable);
        }
    }
}
