/*
 * Checks what a character does on reaching tagged trigger zones, and how the pick-up components
 * move and swap objects. The constructor gives the character a pick-up component next to its
 * animation controller; a test then lays zones, moves the character onto them and reads triggers,
 * flags and the log from that controller and the rig's world. Effects that come later are
 * bracketed by running the rig to just before and just after their moment. The grab button and the
 * close-up button are tested without zones, through walkers or a direct call.
 */
using System.Numerics;
using Homeday.Engine.Animation;
using Homeday.Engine.Physics;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Game.scenarios;

namespace Homeday.Game.Tests.scenarios;

[Collection(GameWorldCollection.Name)]
public sealed class PickUpZoneTests : IDisposable
{
    private readonly ScenarioRig rig = new();
    private readonly SceneObject character;
    private readonly AnimationController anim;
    private readonly PickUpObject pickUp;

    public PickUpZoneTests()
    {
        character = rig.Character();
        anim = character.GetComponent<AnimationController>()!;
        pickUp = character.AddComponent<PickUpObject>();
        // Runs one frame with the new component in place before a test lays its zones or sets
        // flags.
        rig.Host.Step(1);
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Tags are matched by case and do not always equal the cue: PickUpBaby fires its trigger while
    /// pickUpBaby does nothing, Serve fires TablePickUp, and floorPickup fires floorPick. The
    /// stopanim row is empty because that zone acts only about two seconds later, which the carry
    /// test covers.
    /// </summary>
    public static TheoryData<string, string?, string?, bool> Zones => new()
    {
        // zone tag → trigger fired, flag set, "I am running" logged
        { "PickUpBaby", "PickUpBaby", null, true },
        { "TablePickUp", "TablePickUp", null, true },
        { "WakeUp", "WakeUp", null, true },
        { "Talking", "Talking", null, true },
        { "MilkMaking", "MilkMaking", null, true },
        { "Cooking", "Cooking", null, true },
        { "HandOver", "HandOver", null, true },
        { "StepUp", "StepUp", null, true },
        { "TrayIdle", "TrayIdle", null, true },
        { "Slide", null, "slide", true },
        { "Serve", "TablePickUp", null, true },
        { "holdingbaby", null, "holdingbaby", false },
        { "floorPickup", "floorPick", null, false },
        { "babySitting", null, "babysitting", false },
        { "pickup", "PickUp", null, false },
        { "ChangingDiaper", "ChangingDiaper", null, false },
        { "pram", null, "pram", false },
        { "pick_shelf", "pick_shelf", null, false },
        { "basket", null, "basket", false },
        { "stopanim", null, null, false },
        { "Bathroom", null, null, false },
        { "pickUpBaby", null, null, false },
        { "Untagged", null, null, false },
    };

    [Theory]
    [MemberData(nameof(Zones))]
    public void EachZoneCuesItsAnimation(string tag, string? trigger, string? flag, bool logged)
    {
        Zone(tag);

        Walk(Vector3.Zero);

        // SingleOrDefault throws on two or more entries, so a named cue must be the only one and
        // null means that none was given.
        Assert.Equal(trigger, anim.PendingTriggers.SingleOrDefault());
        // Flags that were set to false stay out of the comparison, so a zone may clear other flags
        // without failing its row.
        Assert.Equal(flag, anim.Flags.Where(f => f.Value).Select(f => f.Key).SingleOrDefault());
        Assert.Equal(logged, rig.World.Log.Contains("I am running"));
    }

    /// <summary>
    /// Each time is the moment when the flags drop, checked a tenth of a second either side: for
    /// 1.42, Serve still holds after 1.32 seconds and both flags are gone after 1.52, counted from
    /// the end of the walk.
    /// </summary>
    [Theory]
    [InlineData("TablePickUp", 1.42)]
    [InlineData("floorPickup", 1.4)]
    [InlineData("stopanim", 2.0)]
    public void CarryZonesEndTheServeAndBabyFlagsAfterTheirMoves(string tag, double seconds)
    {
        // Both flags are raised by hand first, since a flag that was never set could not show that
        // the zone clears it.
        anim.SetBool("Serve", true);
        anim.SetBool("holdingbaby", true);
        Zone(tag);

        Walk(Vector3.Zero);
        rig.Seconds(seconds - 0.1);
        Assert.True(anim.GetBool("Serve"));
        rig.Seconds(0.2);

        Assert.False(anim.GetBool("Serve"));
        Assert.False(anim.GetBool("holdingbaby"));
    }

    [Fact]
    public void TheServeZoneHoldsTheTrayAfterThePickUp()
    {
        Zone("Serve");

        Walk(Vector3.Zero);
        // The tray flag rises between 0.5 and 0.7 seconds after the walk, so the pick-up trigger
        // comes first and the holding pose follows.
        rig.Seconds(0.5);
        Assert.False(anim.GetBool("Serve"));
        rig.Seconds(0.2);

        Assert.True(anim.GetBool("Serve"));
    }

    /// <summary>
    /// The zone named holdingbaby raises the flag of that spelling and ends the slide; the drop
    /// zone clears only holdingBaby, with a capital B. Merging the two names would change which
    /// zone ends which pose.
    /// </summary>
    [Fact]
    public void TheTwoSpellingsOfHoldingTheBabyAreTwoFlags()
    {
        anim.SetBool("slide", true);
        anim.SetBool("holdingBaby", true);
        // Zones two units wide and five apart leave a gap of three between their boxes, so the
        // character leaves one before it enters the next.
        Zone("holdingbaby", new Vector3(5, 0, 0));
        Zone("drop", new Vector3(10, 0, 0));

        Walk(new Vector3(5, 0, 0));
        Assert.True(anim.GetBool("holdingbaby"));
        Assert.False(anim.GetBool("slide"));

        Walk(new Vector3(10, 0, 0));
        Assert.True(rig.World.Log.Contains("in drop"));
        Assert.False(anim.GetBool("holdingBaby"));
        Assert.True(anim.GetBool("holdingbaby"));
    }

    [Fact]
    public void ThePramZonesPutThePramOnAndOff()
    {
        Zone("pram", new Vector3(5, 0, 0));
        Zone("pramfalse", new Vector3(10, 0, 0));

        Walk(new Vector3(5, 0, 0));
        Assert.True(anim.GetBool("pram"));
        Walk(new Vector3(10, 0, 0));

        Assert.False(anim.GetBool("pram"));
    }

    [Fact]
    public void APickedObjectFollowsTheHandHalfASecondAfterTheReach()
    {
        // The hand is a child of the character, so it moves when the character walks and the
        // bottle has to follow it.
        var hand = rig.Object("hand", character);
        hand.Transform.LocalPosition = new Vector3(0.3f, 1, 0.2f);
        pickUp.pickUpPoint = hand;
        pickUp.pickUpObject = rig.Object("bottle");

        pickUp.PickUpObjects();
        Assert.True(anim.IsTriggerSet("PickUp"));
        // The bottle is still at its starting point after 0.4 seconds and in the hand by 0.6,
        // which leaves the reach time to play.
        rig.Seconds(0.4);
        Assert.Equal(Vector3.Zero, pickUp.pickUpObject.Transform.Position);
        rig.Seconds(0.2);
        // With no turn or scale on the character, the hand's offset (0.3, 1, 0.2) puts hand and
        // bottle at (20.3, 1, 3.2).
        Walk(new Vector3(20, 0, 3));

        Assert.Equal(hand.Transform.Position, pickUp.pickUpObject.Transform.Position);
    }

    [Fact]
    public void TheGrabButtonShowsWhileAPickableObjectIsNear()
    {
        var reach = rig.Volume<ActivatePickUpButton>(a => a.grab = rig.Object("grab", active: false).AddComponent<UiButton>());
        var toy = rig.Walker(SceneTags.PickUp);
        var other = rig.Walker("Untagged");

        rig.Enter(other);
        Assert.False(ScenarioRig.Shown(reach.grab!.SceneObject));
        rig.Enter(toy);
        Assert.True(ScenarioRig.Shown(reach.grab.SceneObject));
        // The untagged object leaves while the toy is still in reach; the button must stay, so the
        // exit has to check the tag just as the entry does.
        rig.Leave(other);
        Assert.True(ScenarioRig.Shown(reach.grab.SceneObject));
        rig.Leave(toy);

        Assert.False(ScenarioRig.Shown(reach.grab.SceneObject));
    }

    [Fact]
    public void WalkingIntoAPickUpSpotSwapsTheObjectIntoTheHandsOnEveryEntry()
    {
        var spot = rig.Volume<Objects_Pickup_in_hands>(s =>
        {
            s.pickupObects = rig.Object("cake on the table");
            s.pickupObectinhand = rig.Object("cake in hands", active: false);
            s.footprinton = rig.Object("to the table", active: false);
            s.footprintoff = rig.Object("to the cake");
            s.object_to_on = rig.Object("on", active: false);
            s.object_to_on1 = rig.Object("on1", active: false);
            s.object_to_off = rig.Object("off");
            s.object_to_off1 = rig.Object("off1");
        });
        // Gathered after the volume is configured, because the arrays copy the references that the
        // fields hold at this point.
        SceneObject?[] shown = [spot.pickupObectinhand, spot.footprinton, spot.object_to_on, spot.object_to_on1];
        SceneObject?[] hidden = [spot.pickupObects, spot.footprintoff, spot.object_to_off, spot.object_to_off1];

        Walk(Vector3.Zero);
        // The swap falls between 0.55 and 0.65 seconds after the walk.
        rig.Seconds(0.55);
        Assert.All(shown, o => Assert.False(ScenarioRig.Shown(o)));
        rig.Seconds(0.1);
        Assert.All(shown, o => Assert.True(ScenarioRig.Shown(o)));
        Assert.All(hidden, o => Assert.False(ScenarioRig.Shown(o)));

        // Hiding the cake and stepping out to a far point sets up a real second entry; without
        // leaving first there would be no new overlap to react to.
        spot.pickupObectinhand!.SetActive(false);
        Walk(ScenarioRig.Away);
        Walk(Vector3.Zero);
        rig.Seconds(0.7);

        Assert.True(ScenarioRig.Shown(spot.pickupObectinhand));
    }

    [Fact]
    public void TheCloseUpButtonSwitchesCameras()
    {
        var spot = rig.Object("spot").AddComponent<Objects_Pickup_in_hands>(s =>
        {
            s.cam = rig.Object("cam", active: false);
            s.sur = rig.Object("sur", active: false);
            s.can_vas = rig.Object("canvas", active: false);
            s.cam1 = rig.Object("cam1");
            s.can_vas1 = rig.Object("canvas1");
        });

        // Called directly, as no volume is involved, and checked with no time in between: the
        // switch has to be immediate.
        spot.object_handler();

        Assert.All([spot.cam, spot.sur, spot.can_vas], o => Assert.True(ScenarioRig.Shown(o)));
        Assert.All([spot.cam1, spot.can_vas1], o => Assert.False(ScenarioRig.Shown(o)));
    }

    /// <summary>A tagged trigger zone for the character to walk through.</summary>
    private void Zone(string tag, Vector3 at = default)
    {
        var zone = rig.Object("zone " + tag);
        zone.Tag = tag;
        zone.Transform.Position = at;
        zone.AddComponent<BoxCollider>(b =>
        {
            b.IsTrigger = true;
            b.Size = new Vector3(2, 2, 2);
        });
    }

    /// <summary>
    /// Sets the position in one jump, then steps three frames so that the overlap is found and the
    /// components have reacted before the caller asserts.
    /// </summary>
    private void Walk(Vector3 to)
    {
        character.Transform.Position = to;
        rig.Host.Step(3);
    }
}
