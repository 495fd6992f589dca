/*
 * Drives a finish volume through a scenario rig: the player's arrival freezes the body, a particle
 * show follows after a wait, and the level driver then brings up the completion screen. Each test
 * builds its volume with Finish, moves a walker in through the rig and advances game time in small
 * waits. The waits add up, so changing one shifts every later check in the same test.
 */
using Homeday.Engine.Physics;
using Homeday.Engine.Rendering;
using Homeday.Game.level;
using Homeday.Game.Tests.scenarios;

namespace Homeday.Game.Tests.level;

[Collection(GameWorldCollection.Name)]
public sealed class TaskTriggerFinishTests : IDisposable
{
    private readonly ScenarioRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void TheArrivalStopsThePlayerThenAParticleShowLeadsToLevelComplete()
    {
        var finish = Finish();
        var player = rig.Walker();
        var body = player.GetComponent<Body>()!;
        // Starts out dynamic, so the kinematic check below can pass only if the arrival itself
        // changed the body.
        body.IsKinematic = false;
        var particles = finish.SceneObject.GetChild(0);

        rig.Enter(player);
        Assert.True(body.IsKinematic);
        Assert.False(ScenarioRig.Shown(finish.Arrow));
        Assert.False(finish.GetComponent<MeshRenderer>()!.Enabled);
        // Pairs of waits bracket each change: the particles come on between 2.4 and 2.6 s after
        // entry and go off between 3.9 and 4.1 s.
        rig.Seconds(2.4);
        Assert.False(ScenarioRig.Shown(particles));
        rig.Seconds(0.2);
        Assert.True(ScenarioRig.Shown(particles));
        Assert.False(ScenarioRig.Shown(rig.Driver.gp_2));
        Assert.True(ScenarioRig.Shown(rig.Driver.gp_1));
        Assert.True(ScenarioRig.Shown(player));
        rig.Seconds(1.3);
        Assert.True(ScenarioRig.Shown(particles));
        rig.Seconds(0.2);
        Assert.False(ScenarioRig.Shown(particles));

        // The show over, the level driver completes the level after its 1 s delay.
        rig.Seconds(0.7);
        Assert.False(ScenarioRig.Shown(rig.Driver.complete_screen));
        // 4.1 + 0.7 = 4.8 s was still too early for the screen; this wait reaches 5.2 s.
        rig.Seconds(0.4);
        Assert.True(ScenarioRig.Shown(rig.Driver.complete_screen));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WithCheckTheArrivingPlayerIsHiddenWhenTheShowStarts(bool check)
    {
        var finish = Finish();
        finish.check = check;
        var player = rig.Walker();

        rig.Enter(player);
        // At 2.4 s the show has not begun, so the player is visible for either value of check.
        rig.Seconds(2.4);
        Assert.True(ScenarioRig.Shown(player));
        rig.Seconds(0.2);

        Assert.Equal(!check, ScenarioRig.Shown(player));
    }

    [Fact]
    public void EveryArrivalRunsTheShowAgain()
    {
        var finish = Finish();
        var player = rig.Walker();
        var particles = finish.SceneObject.GetChild(0);

        rig.Enter(player);
        rig.Seconds(5);
        // Shows again what the first arrival hid, so the checks below prove that the second
        // arrival hides it anew.
        finish.Arrow!.SetActive(true);
        rig.Driver.gp_2!.SetActive(true);
        rig.Leave(player);
        rig.Enter(player);

        Assert.False(ScenarioRig.Shown(finish.Arrow));
        rig.Seconds(2.6);
        Assert.True(ScenarioRig.Shown(particles));
        Assert.False(ScenarioRig.Shown(rig.Driver.gp_2));
        rig.Seconds(1.5);

        // The first completion screen has gone; the second show asks for the completion again.
        Assert.False(ScenarioRig.Shown(rig.Driver.complete_screen));
        rig.Seconds(1.1);
        Assert.True(ScenarioRig.Shown(rig.Driver.complete_screen));
    }

    [Fact]
    public void OthersArrivingChangeNothing()
    {
        var finish = Finish();

        rig.Enter(rig.Walker("Untagged"));
        // Outlasts the 5.2 s by which a player's arrival has led to the completion screen, so a
        // late reaction would be caught too.
        rig.Seconds(6);

        Assert.True(ScenarioRig.Shown(finish.Arrow));
        Assert.True(finish.GetComponent<MeshRenderer>()!.Enabled);
        Assert.False(rig.CompletionRequested);
    }

    /// <summary>
    /// The particles must be the volume's first child, since the tests fetch them with GetChild(0),
    /// and start hidden so that their appearance can be seen.
    /// </summary>
    private LevelCompletehandler Finish()
    {
        var finish = rig.Volume<LevelCompletehandler>(f => f.Arrow = rig.Object("arrow"));
        finish.SceneObject.AddComponent<MeshRenderer>();
        rig.Object("particles", finish.SceneObject, active: false);
        return finish;
    }
}
