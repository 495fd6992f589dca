/*
 * Checks ToolStandIn, which hides the parent while a tool character is out, and ToolSoundsQuiet,
 * which silences tool sounds while a dialog is shown. The tests add these components to the
 * driver's own tool objects, then work the driver's on and off methods and look at the parent and
 * the sounds.
 */
using System.Numerics;
using Homeday.Engine.Animation;
using Homeday.Game.level;

namespace Homeday.Game.Tests.level;

[Collection(GameWorldCollection.Name)]
public sealed class ToolStandInTests : IDisposable
{
    private readonly DriverScene scene = new();

    public ToolStandInTests()
    {
        scene.Load(1, 0);
        scene.Host.RunFor(2.1);
    }

    private Gameplay_Script_Handler D => scene.Driver;

    public void Dispose() => scene.Dispose();

    [Fact]
    public void TheVacuumTakesTheParentsPlaceAndPoseWhileOutAndTheParentComesBackWhenItIsPutAway()
    {
        // A position away from the origin, so that the vacuum character can match it only by
        // taking the parent's place.
        scene.Player.Transform.Position = new Vector3(2, 0, 7);
        D.VaccumMan!.AddComponent<AnimationController>();
        D.VaccumMan.AddComponent<ToolStandIn>(s =>
        {
            s.pose = "vacuuming";
            s.takePlace = true;
        });

        D.Vaccuum_On();
        Assert.False(DriverScene.Shown(scene.Player));
        Assert.Equal(new Vector3(2, 0, 7), D.VaccumMan.Transform.Position);
        Assert.True(D.VaccumMan.GetComponent<AnimationController>()!.GetBool("vacuuming"));

        D.Vaccum_Off();
        Assert.True(DriverScene.Shown(scene.Player));
        Assert.Equal(new Vector3(2, 0, 7), scene.Player.Transform.Position);
    }

    [Fact]
    public void AHiddenParentIsLeftHiddenWhenTheToolIsPutAway()
    {
        D.hoseInHand_Person!.AddComponent<ToolStandIn>();
        scene.Player.SetActive(false);

        D.sprayWater_ON();
        D.sprayWater_OFF();

        Assert.False(DriverScene.Shown(scene.Player));
    }

    [Fact]
    public void WithTwoToolsOutTheParentComesBackOnlyWhenTheLastIsPutAwayAndNothingIsLeftSounding()
    {
        D.VaccumMan!.AddComponent<ToolStandIn>(s => s.takePlace = true);
        D.hoseInHand_Person!.AddComponent<ToolStandIn>();

        D.Vaccuum_On();
        D.sprayWater_ON();
        // Putting away the first tool must not bring the parent back, because the hose character
        // is still out.
        D.Vaccum_Off();
        Assert.False(DriverScene.Shown(scene.Player));
        Assert.True(DriverScene.Shown(D.hoseInHand_Person));

        D.sprayWater_OFF();
        Assert.True(DriverScene.Shown(scene.Player));
        Assert.False(DriverScene.Shown(D.hoseInHand_Person) || DriverScene.Shown(D.VaccumMan));
        Assert.False(DriverScene.Sound(D.vaccumbutton).IsPlaying || DriverScene.Sound(D.sprayWater).IsPlaying);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ToolSoundsAreMutedUnderAPauseAndStoppedAtTheEnd(bool end)
    {
        var dialog = scene.World.CreateObject("dialog");
        dialog.SetActive(false);
        // Added while the dialog is hidden, so its effect on the sounds begins when the dialog is
        // shown below.
        dialog.AddComponent<ToolSoundsQuiet>(q => q.stopForGood = end);
        D.Vaccuum_On();
        var noise = DriverScene.Sound(D.vaccumbutton);

        dialog.SetActive(true);
        // A pause keeps the sound playing but muted, and hiding the dialog unmutes it. With
        // stopForGood the sound is stopped rather than muted, and it stays stopped after the
        // dialog closes.
        Assert.Equal(!end, noise.IsPlaying);
        Assert.Equal(!end, noise.Mute);
        dialog.SetActive(false);

        Assert.False(noise.Mute);
        Assert.Equal(!end, noise.IsPlaying);
    }
}
