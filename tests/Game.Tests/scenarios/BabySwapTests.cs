/*
 * Checks the components that exchange a lying baby for a held one, and the one that makes a baby
 * happy. One swap is started by a direct call, the other by a walker entering its volume. The
 * tests then run the rig's clock to just before and just after each change, so a shifted delay or
 * a changed order fails. Both swaps end by destroying their own object.
 */
using Homeday.Game.scenarios;

namespace Homeday.Game.Tests.scenarios;

[Collection(GameWorldCollection.Name)]
public sealed class BabySwapTests : IDisposable
{
    private readonly ScenarioRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The lying baby goes between 0.6 and 0.8 seconds, the held one comes between 0.8 and 1.2, and
    /// the trigger is gone by 1.3. In between neither baby is visible.
    /// </summary>
    [Fact]
    public void SittingDownHidesTheLyingBabyThenShowsTheHeldOneAndRemovesTheTrigger()
    {
        var swap = rig.Object("swap").AddComponent<babypickuptrigger>(s =>
        {
            s.baby_pickup = rig.Object("lying baby");
            s.baby_drop = rig.Object("held baby", active: false);
        });

        swap.Pickupsit();
        rig.Seconds(0.6);
        Assert.True(ScenarioRig.Shown(swap.baby_pickup));
        rig.Seconds(0.2);
        Assert.False(ScenarioRig.Shown(swap.baby_pickup));
        Assert.False(ScenarioRig.Shown(swap.baby_drop));
        rig.Seconds(0.4);
        Assert.True(ScenarioRig.Shown(swap.baby_drop));
        rig.Seconds(0.1);

        Assert.True(swap.SceneObject.IsDestroyed);
    }

    [Fact]
    public void WalkingInPlaysThePickUpSceneSwapsHalfwayAndShowsTheNextSpot()
    {
        var swap = rig.Volume<babypickuptriggernew>(s =>
        {
            s.baby_pickup = rig.Object("lying baby");
            s.baby_drop = rig.Object("held baby", active: false);
            s.Cut_Scene = rig.Object("cut", active: false);
            s.next_trigger = rig.Object("cot spot", active: false);
        });

        rig.Enter(rig.Walker());
        Assert.True(ScenarioRig.Shown(swap.Cut_Scene));
        // The babies swap between 1.9 and 2.1 seconds; the scene ends and the next spot appears
        // between 5.9 and 6.1.
        rig.Seconds(1.9);
        Assert.True(ScenarioRig.Shown(swap.baby_pickup));
        rig.Seconds(0.2);
        Assert.True(ScenarioRig.Shown(swap.baby_drop));
        Assert.False(ScenarioRig.Shown(swap.baby_pickup));
        rig.Seconds(3.8);
        Assert.False(ScenarioRig.Shown(swap.next_trigger));
        rig.Seconds(0.2);

        Assert.False(ScenarioRig.Shown(swap.Cut_Scene));
        Assert.True(ScenarioRig.Shown(swap.next_trigger));
        Assert.True(swap.SceneObject.IsDestroyed);
    }

    [Fact]
    public void OthersWalkingInLeaveTheBabyLying()
    {
        var swap = rig.Volume<babypickuptriggernew>(s => s.Cut_Scene = rig.Object("cut", active: false));

        rig.Enter(rig.Walker("Untagged"));

        Assert.False(ScenarioRig.Shown(swap.Cut_Scene));
    }

    [Fact]
    public void AHappyBabySetsItsFlag()
    {
        var baby = rig.Object("baby").AddComponent<BabyAnimationTrigger>(b => b.anim = rig.Animator("baby controller"));

        baby.BabyHappyAnim();

        Assert.True(baby.anim!.GetBool("happy"));
    }
}
