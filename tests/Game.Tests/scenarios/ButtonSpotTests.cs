/*
 * Covers the spot that offers a task button on entry and, once pressed, plays a staged action and
 * reports its sub-task. The rig supplies a driver with two tasks of two sub-tasks, and the spot
 * compares its own number with the driver's progress. Tests enter and leave with the shared
 * walker, press by calling the handler directly, then step time across the stage boundaries. Order
 * matters: the driver moves on only when the action ends, and that decides which spot is due next.
 */
using System.Numerics;
using Homeday.Engine.Audio;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Game.level;
using Homeday.Game.scenarios;

namespace Homeday.Game.Tests.scenarios;

[Collection(GameWorldCollection.Name)]
public sealed class ButtonSpotTests : IDisposable
{
    private readonly ScenarioRig rig = new(subTasks: 2, tasks: 2);
    private readonly SceneObject walker;

    public ButtonSpotTests() => walker = rig.Walker();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The refusal sound is given to the spot in both cases but plays only when there is a baby;
    /// the row turns red either way.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASpotEnteredOutOfTurnReddensTheRowAndTheBabySaysNo(bool withBaby)
    {
        var baby = withBaby ? rig.Animator("baby") : null;
        var refusal = rig.Object("refusal").AddComponent<SoundSource>(s => s.Clip = new SoundClip("no", new float[4800], 48000));
        var spot = Spot(s =>
        {
            // The driver starts at sub-task 0, so a spot numbered 1 is out of turn.
            s.task_num = 1;
            s.baby = baby;
            s.audio_source = refusal;
        });
        // The row that turns red belongs to the due sub-task, 0, and not to the spot that was
        // entered.
        var row = rig.CurrentTask.objective[0];

        rig.Enter(walker);

        Assert.Equal(Task_Model.WrongSpotColor, row.Background!.Color);
        Assert.False(ScenarioRig.Shown(spot.task_button));
        Assert.Equal(withBaby, baby?.IsTriggerSet("no") ?? false);
        Assert.Equal(withBaby, refusal.IsPlaying);

        rig.Leave(walker);

        Assert.Equal(Color.White, row.Background.Color);
    }

    [Fact]
    public void TheDueSpotOffersItsButtonWhileThePlayerStandsInIt()
    {
        var spot = Spot(s => s.task_num = 0);
        var row = rig.CurrentTask.objective[0];

        rig.Enter(walker);
        Assert.True(ScenarioRig.Shown(spot.task_button));
        Assert.Equal(Color.White, row.Background!.Color);

        rig.Leave(walker);
        Assert.False(ScenarioRig.Shown(spot.task_button));
    }

    /// <summary>
    /// The spot is out of turn on purpose: the player would turn the row red here, so a white row
    /// shows that the tag is checked first.
    /// </summary>
    [Fact]
    public void SomeoneElseWalkingInIsNeitherOfferedNorRefused()
    {
        var spot = Spot(s => s.task_num = 1);

        rig.Enter(rig.Walker("Untagged"));

        Assert.Equal(Color.White, rig.CurrentTask.objective[0].Background!.Color);
        Assert.False(ScenarioRig.Shown(spot.task_button));
    }

    /// <summary>
    /// With waits of 1, 2 and 3 the cut scene shows at 1 second, the objects swap at 3, the cut
    /// scene hides at 6 and the sub-task is reported at 7. The runs stop at 0.9, 1.1, 2.9, 3.1,
    /// 5.9, 6.1, 6.9 and 7.1 to pin each boundary.
    /// </summary>
    [Fact]
    public void ThePressPlaysThreeStagesAndOneSecondThenReportsTheSubTask()
    {
        var player = rig.Animator("player");
        var baby = rig.Animator("baby");
        var place = rig.Object("place").Transform;
        place.Position = new Vector3(3, 0, 4);
        place.Rotation = Quaternion.CreateFromYawPitchRoll(1, 0, 0);
        var events = 0;
        var spot = Spot(s =>
        {
            s.wait1 = 1;
            s.wait2 = 2;
            s.wait3 = 3;
            s.player = player;
            s.baby = baby;
            s.animation_name = "MilkMaking";
            s.isTriggerAnim = true;
            s.baby_anim = "happy";
            // Makes the baby's flag, raised when the objects swap, drop again at the end.
            s.must_false = true;
            s.pos_rot = place;
            s.cut_scene = rig.Object("cut", active: false);
            s.object_on = rig.Object("placed", active: false);
            s.object_off = rig.Object("carried");
            s.footprints_on = rig.Object("to next", active: false);
            s.footprints_off = rig.Object("to here");
            s.audiosource = rig.Object("sound", active: false);
            s.next_trigger = rig.Object("next spot", active: false);
            s.trigerEvent.AddListener(() => events++);
        });
        var row = rig.CurrentTask.objective[0];
        rig.Enter(walker);

        spot.task_perform_onButton();

        // No time has run since the press, so the event, the move to the place, the trigger and
        // the tick on the row all happen within the call. The driver's count follows much later.
        Assert.Equal(1, events);
        Assert.Equal(place.Position, player.Transform.Position);
        Assert.Equal(place.Rotation, player.Transform.Rotation);
        Assert.True(player.IsTriggerSet("MilkMaking"));
        Assert.True(ScenarioRig.Ticked(row));

        rig.Seconds(0.9);
        Assert.False(ScenarioRig.Shown(spot.cut_scene));
        rig.Seconds(0.2);
        Assert.True(ScenarioRig.Shown(spot.cut_scene));

        rig.Seconds(1.8);
        Assert.False(ScenarioRig.Shown(spot.object_on));
        rig.Seconds(0.2);
        Assert.True(ScenarioRig.Shown(spot.object_on));
        Assert.False(ScenarioRig.Shown(spot.object_off));
        Assert.True(ScenarioRig.Shown(spot.footprints_on));
        Assert.False(ScenarioRig.Shown(spot.footprints_off));
        Assert.True(baby.GetBool("happy"));

        rig.Seconds(2.8);
        Assert.True(ScenarioRig.Shown(spot.cut_scene));
        rig.Seconds(0.2);
        Assert.False(ScenarioRig.Shown(spot.cut_scene));
        Assert.True(ScenarioRig.Shown(spot.audiosource));

        rig.Seconds(0.8);
        // The row is ticked already, but the driver still counts the sub-task as open until the
        // last second has passed.
        Assert.Equal(0, rig.TaskDriver.present_task);
        Assert.True(ScenarioRig.Shown(spot.SceneObject));
        rig.Seconds(0.2);
        Assert.Equal(1, rig.TaskDriver.present_task);
        Assert.False(baby.GetBool("happy"));
        Assert.True(ScenarioRig.Shown(spot.next_trigger));
        Assert.False(ScenarioRig.Shown(spot.SceneObject));
        Assert.True(rig.World.Log.Contains("heeeee"));
    }

    /// <summary>
    /// An action starts as a trigger or as a flag according to isTriggerAnim. Serve started as a
    /// flag is the special case: it fires the TablePickUp trigger as well.
    /// </summary>
    [Theory]
    [InlineData("MilkMaking", true, "MilkMaking", null)]
    [InlineData("cook", false, null, "cook")]
    [InlineData("Serve", false, "TablePickUp", "Serve")]
    [InlineData("Serve", true, "Serve", null)]
    public void TheActionStartsAsATriggerOrAFlag(string action, bool isTrigger, string? trigger, string? flag)
    {
        var player = rig.Animator("player");
        // Raised beforehand so that its clearing can be seen; left up, it would also count as a
        // second flag below.
        player.SetBool("holdingbaby", true);
        var spot = Spot(s =>
        {
            s.player = player;
            s.animation_name = action;
            s.isTriggerAnim = isTrigger;
            s.animation_name_to_false = "holdingbaby";
        });

        spot.task_perform_onButton();

        Assert.False(player.GetBool("holdingbaby"));
        // SingleOrDefault gives null for none and throws for more than one, so an extra trigger
        // fails the test too.
        Assert.Equal(trigger, player.PendingTriggers.SingleOrDefault());
        Assert.Equal(flag, player.Flags.Where(f => f.Value).Select(f => f.Key).SingleOrDefault());
    }

    [Fact]
    public void ServingSetsItsFlagAgainWhenTheCutSceneShows()
    {
        var player = rig.Animator("player");
        var spot = Spot(s =>
        {
            s.player = player;
            s.animation_name = "Serve";
            s.wait1 = 1;
            // Long enough to keep the later stages out of the run, so the flag can only have come
            // back with the cut scene.
            s.wait2 = 5;
        });

        spot.task_perform_onButton();
        // Cleared by hand so that a second setting at 1 second is visible.
        player.SetBool("Serve", false);
        rig.Seconds(1.1);

        Assert.True(player.GetBool("Serve"));
    }

    [Fact]
    public void TheButtonHidesOnPressAndTheActionReportsOnce()
    {
        var spot = Spot(s => s.wait1 = 1);
        rig.Enter(walker);

        spot.task_perform_onButton();
        Assert.False(ScenarioRig.Shown(spot.task_button));
        rig.Seconds(0.5);
        // A second press halfway through the first wait. The action takes 2 seconds, so the 3
        // seconds run below would also catch a second report.
        spot.task_perform_onButton();
        rig.Leave(walker);
        rig.Enter(walker);
        Assert.False(ScenarioRig.Shown(spot.task_button));
        rig.Seconds(3);

        Assert.Equal(1, rig.TaskDriver.present_task);
    }

    [Fact]
    public void TheLastSpotOfATaskMovesTheDriverToTheNextTask()
    {
        var first = Spot(s => s.task_num = 0);
        var second = Spot(s => s.task_num = 1);
        first.next_trigger = second.SceneObject;
        // Hidden until the first spot finishes and shows it as its next trigger.
        second.SceneObject.SetActive(false);

        rig.Enter(walker);
        first.task_perform_onButton();
        rig.Seconds(1.1);
        // The walker has to leave and come in again for the second spot, which was hidden at the
        // first entry, to notice it.
        rig.Leave(walker);
        rig.Enter(walker);
        second.task_perform_onButton();
        rig.Seconds(1.1);

        // The second report completes the task of two, so the driver moves to task 1 and its
        // sub-task count returns to 0.
        Assert.Equal(1, rig.TaskDriver.objective_count);
        Assert.Equal(0, rig.TaskDriver.present_task);
    }

    /// <summary>
    /// The hidden button is set before the test's own settings run, so a test may replace it.
    /// </summary>
    private object_handler_kids_mode Spot(Action<object_handler_kids_mode> init)
    {
        var button = rig.Object("task button", active: false);
        return rig.Volume<object_handler_kids_mode>(s =>
        {
            s.task_button = button;
            init(s);
        });
    }
}
