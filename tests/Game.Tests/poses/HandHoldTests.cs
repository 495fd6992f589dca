/*
 * Checks that a hand's fingers follow the number of active objects it holds. A bottle made as a
 * child of the hand is switched on and off, with half a second after each change for the fingers
 * to turn.
 */
using System.Numerics;
using Homeday.Content.Characters;
using Homeday.Content.Tests.Characters;
using Homeday.Game.poses;

namespace Homeday.Game.Tests.poses;

[Collection(GameWorldCollection.Name)]
public class HandHoldTests
{
    [Fact]
    public void TheFingersCurlRoundWhatTheHandHoldsAndOpenWhenItIsPutDown()
    {
        var stage = new CharacterStage();
        var parent = stage.Parent();
        var hand = CharacterFactory.Hand(parent);
        var hold = hand.GetComponent<HandHold>()!;
        var fingers = hand.Transform.Find(CharacterParts.Fingers)!;
        var bottle = stage.Host.World.CreateObject("Bottle", hand);
        bottle.SetActive(false);
        stage.Host.RunFor(0.5);
        Assert.Equal(0, hold.Held);
        Assert.True(Quaternion.Dot(fingers.LocalRotation, Quaternion.Identity) > 0.999f, "an empty hand hangs open");

        bottle.SetActive(true);
        stage.Host.RunFor(0.5);
        Assert.Equal(1, hold.Held);
        // Hanging fingers point along -Y, so an open hand gives (0, -1, 0) here. A positive Y
        // therefore means they have turned more than 90 degrees from hanging, and Z above 0.5 that
        // they did so towards the front.
        var forward = Vector3.Transform(-Vector3.UnitY, fingers.LocalRotation);
        Assert.True(forward.Z > 0.5f && forward.Y > 0f, $"the fingers wrap forward and up round it: {forward}");

        bottle.SetActive(false);
        stage.Host.RunFor(0.5);
        Assert.Equal(0, hold.Held);
        Assert.True(Quaternion.Dot(fingers.LocalRotation, Quaternion.Identity) > 0.99f, "open again");
    }
}
