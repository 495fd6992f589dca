/*
 * Checks that an objects_on_off volume swaps one list of objects for another when the player walks
 * in, and what it does to the partner's animation flags and the saved IsPressing value. The
 * constructor prepares one shown object, one hidden object and the partner; each test then calls
 * Switch to build the volume and Enter to walk something into it. Switch has to come first,
 * because Enter's crossing is what fires the volume.
 */
using System.Numerics;
using Homeday.Engine.Animation;
using Homeday.Engine.Scenes;
using Homeday.Game.behaviours;
using Homeday.Game.state;

namespace Homeday.Game.Tests.behaviours;

[Collection(GameWorldCollection.Name)]
public sealed class ObjectsOnOffTests : IDisposable
{
    private readonly BehaviourRig rig = new();
    private readonly SceneObject off;
    private readonly SceneObject on;
    private readonly AnimationController dad;

    public ObjectsOnOffTests()
    {
        off = rig.Object("off");
        on = rig.Object("on", active: false);
        dad = rig.Object("dad").AddComponent<AnimationController>();
    }

    public void Dispose() => rig.Dispose();

    [Fact]
    public void ThePramSettingSwitchesTheListsAndPutsThePartnerBehindThePram()
    {
        rig.World.Store.SetInt(SaveKeys.IsPressing, 1);
        dad.SetBool("walking", true);
        Switch(anim: true);

        Enter(rig.Walker());

        Assert.False(off.ActiveSelf);
        Assert.True(on.ActiveSelf);
        Assert.True(dad.GetBool("pram"));
        Assert.True(dad.GetBool("walking"));
        // The fallback of 0 differs from the stored 1, so a deleted key would fail here just as a
        // cleared one would.
        Assert.Equal(1, rig.World.Store.GetInt(SaveKeys.IsPressing, 0));
    }

    [Fact]
    public void TheWalkingSettingStopsThePartnerAndClearsTheWalkFlagOnEveryEntry()
    {
        Switch(anim: false);
        var player = rig.Walker();

        // The second pass restores the starting state and sends the same player in again, so a
        // volume that worked just once would fail on it.
        for (var entry = 0; entry < 2; entry++)
        {
            rig.World.Store.SetInt(SaveKeys.IsPressing, 1);
            dad.SetBool("walking", true);
            off.SetActive(true);
            on.SetActive(false);

            Enter(player);

            Assert.False(off.ActiveSelf);
            Assert.True(on.ActiveSelf);
            Assert.False(dad.GetBool("walking"));
            Assert.False(dad.GetBool("pram"));
            // Reading with a fallback of 1 means a missing key fails too: the volume has to store
            // a real 0.
            Assert.Equal(0, rig.World.Store.GetInt(SaveKeys.IsPressing, 1));
        }
    }

    [Fact]
    public void OnlyThePlayerSetsItOff()
    {
        Switch(anim: false);

        Enter(rig.Walker(tag: "Baby"));

        Assert.True(off.ActiveSelf);
        Assert.False(on.ActiveSelf);
    }

    private void Switch(bool anim) => rig.Volume<objects_on_off>(s =>
    {
        s.object_off = [off];
        s.object_on = [on];
        s.dad = dad.SceneObject;
        s.anim = anim;
    });

    private void Enter(SceneObject walker)
    {
        // Moving away first puts the walker outside, so the move to the origin counts as a new
        // entry even when the last pass left it there.
        rig.Move(walker, BehaviourRig.Away);
        rig.Move(walker, Vector3.Zero);
    }
}
