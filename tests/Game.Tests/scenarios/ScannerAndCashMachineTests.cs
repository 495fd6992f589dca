/*
 * Runs eye scanners and a cash machine trigger on a scenario rig and checks what is shown at each
 * stage. A scanner is started by a direct call, shows its eye for six seconds, then draws a number
 * that decides between the granted and the denied sign, and two seconds later either disappears or
 * offers its button again. The cash machine instead reacts to a tagged walker entering its volume,
 * and works once.
 */
using Homeday.Engine.Physics;
using Homeday.Engine.Ui;
using Homeday.Game.scenarios;

namespace Homeday.Game.Tests.scenarios;

[Collection(GameWorldCollection.Name)]
public sealed class ScannerAndCashMachineTests : IDisposable
{
    /// <summary>
    /// Shared instances, so a sign is recognised by identity rather than by its look.
    /// </summary>
    private static readonly UiSprite Granted = UiSprite.Circle("granted", "\u2713");
    private static readonly UiSprite Denied = UiSprite.Circle("denied", "\u2715");

    private readonly ScenarioRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The first bound can be drawn and the second cannot, in either direction, and a draw below 2
    /// grants. So (0, 2) gives 0 or 1 and only grants, while (4, 1) gives 4, 3 or 2 and only
    /// denies.
    /// </summary>
    [Theory]
    [InlineData(0, 4, true, true)]
    [InlineData(4, 0, true, true)]
    [InlineData(0, 2, true, false)]
    [InlineData(2, 5, false, true)]
    [InlineData(4, 1, false, true)]
    [InlineData(1, 0, true, false)]
    public void TheDrawBetweenTheTwoBoundsGrantsBelowTwo(int first, int second, bool grants, bool denies)
    {
        // Sixty scanners make a possible outcome all but certain to appear: for (4, 0) only 1 of 4
        // draws grants, and if draws are even the chance of no grant at all is 0.75 to the 60th.
        var scanners = Enumerable.Range(0, 60).Select(_ => Scanner(first, second)).ToList();
        scanners.ForEach(s => s.startScanner());
        rig.Seconds(6.05);

        var signs = scanners.Select(s => s.accessType!.GetComponent<UiImage>()!.Sprite).ToList();
        Assert.Equal(grants, signs.Contains(Granted));
        Assert.Equal(denies, signs.Contains(Denied));
        Assert.All(signs, sign => Assert.NotNull(sign));
    }

    [Fact]
    public void AScanShowsTheEyeForSixSecondsAndAGrantTakesTheScannerAwayTwoSecondsLater()
    {
        // The only number between these bounds is 0, which makes the grant certain.
        var scanner = Scanner(0, 1);
        scanner.startScanner();

        Assert.False(ScenarioRig.Shown(scanner.scannerButton));
        Assert.True(ScenarioRig.Shown(scanner.scanBlinker) && ScenarioRig.Shown(scanner.scannerBar) && ScenarioRig.Shown(scanner.scannerLookAt));
        Assert.True(ScenarioRig.Shown(scanner.scanningEye));
        rig.Seconds(5.9);
        Assert.True(ScenarioRig.Shown(scanner.scanningEye));
        rig.Seconds(0.2);

        Assert.False(ScenarioRig.Shown(scanner.scanningEye));
        Assert.Same(Granted, scanner.accessType!.GetComponent<UiImage>()!.Sprite);
        // The look-at object has no parent in this setup, so hiding the scanner would not hide it;
        // the scan has to do so itself.
        Assert.False(ScenarioRig.Shown(scanner.scanBlinker) || ScenarioRig.Shown(scanner.scannerLookAt));
        rig.Seconds(2);
        Assert.False(ScenarioRig.Shown(scanner.SceneObject));
    }

    [Fact]
    public void ADeniedScanGivesTheButtonBackForAnotherTryAndLeavesTheBar()
    {
        // Only 3 can be drawn here, so this scan is denied each time.
        var scanner = Scanner(3, 4);
        scanner.startScanner();
        rig.Seconds(6.1);
        Assert.Same(Denied, scanner.accessType!.GetComponent<UiImage>()!.Sprite);
        Assert.True(ScenarioRig.Shown(scanner.accessType));

        rig.Seconds(2);

        Assert.False(ScenarioRig.Shown(scanner.accessType));
        Assert.True(ScenarioRig.Shown(scanner.scannerButton));
        Assert.True(ScenarioRig.Shown(scanner.scannerBar));
        Assert.True(ScenarioRig.Shown(scanner.SceneObject));
    }

    [Fact]
    public void TheCashMachineOpensItsPanelOnceThenItsMarkerAndSparkleGo()
    {
        var machine = rig.Volume<Atmtrigger>(a =>
        {
            a.atmpanel = rig.Object("panel", active: false);
            a.arrow = rig.Object("arrow");
            a.stars = rig.Object("stars");
        });
        var player = rig.Walker();
        rig.Enter(rig.Walker("Untagged"));
        Assert.False(ScenarioRig.Shown(machine.atmpanel));

        rig.Enter(player);
        Assert.True(ScenarioRig.Shown(machine.atmpanel));
        // Half a second in, the volume is off and the arrow gone, but the stars stay longer.
        rig.Seconds(0.5);
        Assert.False(machine.GetComponent<BoxCollider>()!.Enabled);
        Assert.False(ScenarioRig.Shown(machine.arrow));
        Assert.True(ScenarioRig.Shown(machine.stars));
        // Closed by hand, so that a second opening on the next entry would be seen.
        machine.atmpanel!.SetActive(false);
        rig.Leave(player);
        rig.Enter(player);
        Assert.False(ScenarioRig.Shown(machine.atmpanel));
        rig.Seconds(6);

        Assert.False(ScenarioRig.Shown(machine.stars));
    }

    private EyeScanner_Handler Scanner(int first, int second)
    {
        var scanner = rig.Object("scanner").AddComponent<EyeScanner_Handler>(e =>
        {
            e.scannerButton = rig.Object("button", e.SceneObject);
            e.scannerBar = rig.Object("bar", e.SceneObject, active: false);
            e.scanBlinker = rig.Object("blinker", e.SceneObject, active: false);
            e.scannerLookAt = rig.Object("look", active: false);
            e.scanningEye = rig.Object("eye", e.SceneObject, active: false);
            e.accessType = rig.Object("sign", e.SceneObject, active: false);
            // The image starts without a sprite, so a sprite found after the scan was put there by
            // the scan.
            e.accessType.AddComponent<UiImage>();
            // The field names do not give the order: the first bound is the one that can be drawn,
            // whether it is the larger or the smaller.
            e.randomAccessUpperLimit = first;
            e.randmoAccessLowerLimit = second;
            e.accessGranted = Granted;
            e.accessDenied = Denied;
        });
        return scanner;
    }
}
