/*
 * Walks a character into solid colliders that carry CollisoinDetect and checks what the contact
 * changes: a door writes its house's index to GameConstants.HouseNo, and a ladder shows the action
 * button. Each test builds its scene in its own headless world, then WalkInto pushes the character
 * for a fixed number of frames. The results travel through static fields, so the class shares a
 * collection with other world tests and does not run in parallel with them.
 */
using System.Numerics;
using Homeday.Engine.Hosting;
using Homeday.Engine.Physics;
using Homeday.Engine.Scenes;
using Homeday.Game.behaviours;
using Homeday.Game.level;
using Homeday.Game.state;

namespace Homeday.Game.Tests.behaviours;

[Collection(GameWorldCollection.Name)]
public sealed class CollisoinDetectTests
{
    private readonly HeadlessHost host = new();

    /// <summary>
    /// The statics must point at this world, and lose what an earlier test left in them, before any
    /// scene is built.
    /// </summary>
    public CollisoinDetectTests() => GameStatics.Reset(host.World);

    /// <summary>Three houses side by side, each with a frame holding a solid door; the player walks into one.</summary>
    private SceneObject[] Houses(out SceneObject[] doors)
    {
        var street = host.World.CreateObject("Street");
        var houses = new SceneObject[3];
        doors = new SceneObject[3];
        for (var i = 0; i < 3; i++)
        {
            // The expected index follows from creation order under Street: House2 is made third
            // and has place 2. Its door sits two levels further down, beneath a frame.
            houses[i] = host.World.CreateObject($"House{i}", street);
            houses[i].Transform.LocalPosition = new Vector3(i * 10, 0, 0);
            var frame = host.World.CreateObject("Frame", houses[i]);
            doors[i] = host.World.CreateObject("Door", frame);
            doors[i].AddComponent<BoxCollider>(b => b.Size = new Vector3(1, 2, 0.2f));
            doors[i].AddComponent<CollisoinDetect>();
        }

        return houses;
    }

    private SceneObject Player(Vector3 at, string tag = Tags.Player)
    {
        var player = host.World.CreateObject("Player");
        player.Tag = tag;
        player.Transform.Position = at;
        player.AddComponent<CharacterMotor>(m =>
        {
            // With input off, the character moves only through the Move calls in WalkInto.
            m.UseInput = false;
            m.Radius = 0.3f;
            m.Height = 1.6f;
        });
        return player;
    }

    private void WalkInto(SceneObject player, Vector3 target)
    {
        var motor = player.GetComponent<CharacterMotor>()!;
        for (var i = 0; i < 90; i++)
        {
            // 90 steps of 0.05 allow 4.5 units for a start only 2 away, so the character arrives
            // early and keeps pressing. The solid collider holds it short of the target, which
            // keeps the vector being normalised from becoming zero.
            motor.Move(Vector3.Normalize(target - player.Transform.Position) * 0.05f);
            host.Step();
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void TouchingADoorRemembersItsHousesPlaceAmongTheHouses(int house)
    {
        Houses(out var doors);
        var door = doors[house].Transform.Position;
        var player = Player(door + new Vector3(0, 0, -2));

        WalkInto(player, door);

        Assert.Equal(house, GameConstants.HouseNo);
    }

    [Fact]
    public void OnlyThePlayerCounts()
    {
        Houses(out var doors);
        // Starts from 1 because the cart touches house 2: a write by that door would show.
        GameConstants.HouseNo = 1;
        var cart = Player(doors[2].Transform.Position + new Vector3(0, 0, -2), tag: "Untagged");

        WalkInto(cart, doors[2].Transform.Position);

        Assert.Equal(1, GameConstants.HouseNo);
    }

    [Fact]
    public void TheLaddersFootOffersTheActionButton()
    {
        var driver = host.World.CreateObject("Driver").AddComponent<Gameplay_Script_Handler>();
        var button = host.World.CreateObject("ActionButton");
        button.SetActive(false);
        driver.ActionButton = button;
        // The ladder is given no reference to the button; the handler is made reachable through
        // this static field.
        Gameplay_Script_Handler.gsh = driver;
        var ladder = host.World.CreateObject("Ladder");
        ladder.AddComponent<BoxCollider>(b => b.Size = new Vector3(1, 3, 0.3f));
        ladder.AddComponent<CollisoinDetect>(c => c.Ladder = true);
        var player = Player(new Vector3(0, 0, -2));

        WalkInto(player, Vector3.Zero);

        Assert.True(button.ActiveSelf);
    }
}
