/*
 * Builds the demo's static set from simple shapes under one Room object, which Build returns.
 * Build places the shell, the rug and the loose toys directly in the room's space. Each Add method
 * instead makes a parent object at the given floor point and positions its parts relative to it,
 * so a piece of furniture moves as a whole when its one vector changes. Positions are the shapes'
 * centres, with y = 0 as the top of the floor.
 */
using System.Numerics;
using Homeday.Engine;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;

namespace Homeday.Demo;

/// <summary>A living room of 10 × 10 m, open towards the camera: walls, floor, rug, sofa, table, shelf, lamp, plant, toys.</summary>
public static class DemoRoom
{
    /// <summary>
    /// The walls are centred on this distance and 0.2 thick, so their inner faces lie at 4.9.
    /// DemoWalker has its own Bounds of 4.4, which does not follow this constant; resizing the room
    /// means changing both.
    /// </summary>
    public const float HalfSize = 5f;
    private const float WallHeight = 3f;

    public static SceneObject Build(GameWorld world, DemoPalette palette)
    {
        var room = world.CreateObject("Room");
        // With a thickness of 0.2 and its centre at -0.1, the upper face lies exactly at y = 0,
        // the height DemoWalker clamps the character to.
        Shapes.Add(world, room, "Floor", MeshShape.Box, new Vector3(HalfSize * 2, 0.2f, HalfSize * 2), new Vector3(0, -0.1f, 0), palette.Floor);
        Shapes.Add(world, room, "BackWall", MeshShape.Box, new Vector3(HalfSize * 2, WallHeight, 0.2f), new Vector3(0, WallHeight / 2, HalfSize), palette.AccentWall);
        Shapes.Add(world, room, "LeftWall", MeshShape.Box, new Vector3(0.2f, WallHeight, HalfSize * 2), new Vector3(-HalfSize, WallHeight / 2, 0), palette.Wall);
        Shapes.Add(world, room, "RightWall", MeshShape.Box, new Vector3(0.2f, WallHeight, HalfSize * 2), new Vector3(HalfSize, WallHeight / 2, 0), palette.Wall);
        // Raised by 0.01 because a plane at the same height as the floor's upper face would
        // flicker against it.
        Shapes.Add(world, room, "Rug", MeshShape.Plane, new Vector3(4, 1, 3), new Vector3(0, 0.01f, 1.2f), palette.Rug);

        AddSofa(world, room, palette, new Vector3(-2.2f, 0, 3.8f));
        AddTable(world, room, palette, new Vector3(0.3f, 0, 1.5f));
        AddShelf(world, room, palette, new Vector3(4.4f, 0, 2.5f));
        AddLamp(world, room, palette, new Vector3(-4.2f, 0, 4.2f));
        AddPlant(world, room, palette, new Vector3(3.9f, 0, 4.3f));
        Shapes.Add(world, room, "Ball", MeshShape.Sphere, new Vector3(0.45f), new Vector3(2.2f, 0.225f, -0.5f), palette.Coral);
        Shapes.Add(world, room, "Blocks", MeshShape.RoundedBox, new Vector3(0.4f), new Vector3(-1.8f, 0.2f, -0.8f), palette.SoftBlue);
        // Higher than the rug as well as the floor, because it overlaps both: the ring starts at x
        // = 2.6 - 0.7 = 1.9 and the rug ends at x = 2.
        Shapes.Add(world, room, "Spot", MeshShape.Ring, new Vector3(1.4f, 1, 1.4f), new Vector3(2.6f, 0.02f, 0.8f), palette.Ring);
        return room;
    }

    private static void AddSofa(GameWorld world, SceneObject room, DemoPalette palette, Vector3 at)
    {
        var sofa = world.CreateObject("Sofa", room);
        sofa.Transform.LocalPosition = at;
        Shapes.Add(world, sofa, "Seat", MeshShape.RoundedBox, new Vector3(2.6f, 0.5f, 1f), new Vector3(0, 0.35f, 0), palette.Coral);
        // The back is on the positive z side, so the sofa faces the room's open side, where the
        // follow camera is.
        Shapes.Add(world, sofa, "Back", MeshShape.RoundedBox, new Vector3(2.6f, 0.8f, 0.3f), new Vector3(0, 0.8f, 0.4f), palette.Coral);
        Shapes.Add(world, sofa, "ArmLeft", MeshShape.RoundedBox, new Vector3(0.3f, 0.7f, 1f), new Vector3(-1.3f, 0.5f, 0), palette.Coral);
        Shapes.Add(world, sofa, "ArmRight", MeshShape.RoundedBox, new Vector3(0.3f, 0.7f, 1f), new Vector3(1.3f, 0.5f, 0), palette.Coral);
        Shapes.Add(world, sofa, "Cushion", MeshShape.RoundedBox, new Vector3(0.6f, 0.5f, 0.2f), new Vector3(-0.7f, 0.8f, 0.2f), palette.Cream);
    }

    private static void AddTable(GameWorld world, SceneObject room, DemoPalette palette, Vector3 at)
    {
        var table = world.CreateObject("Table", room);
        table.Transform.LocalPosition = at;
        Shapes.Add(world, table, "Top", MeshShape.Cylinder, new Vector3(1.4f, 0.08f, 1.4f), new Vector3(0, 0.55f, 0), palette.Wood);
        Shapes.Add(world, table, "Leg", MeshShape.Cylinder, new Vector3(0.15f, 0.55f, 0.15f), new Vector3(0, 0.275f, 0), palette.Wood);
        // The top is 0.08 thick around 0.55, so its surface is at 0.59; half the cup's height of
        // 0.16 added to that gives the centre at 0.67.
        Shapes.Add(world, table, "Cup", MeshShape.Cylinder, new Vector3(0.14f, 0.16f, 0.14f), new Vector3(0.3f, 0.67f, 0.1f), palette.Cream);
    }

    private static void AddShelf(GameWorld world, SceneObject room, DemoPalette palette, Vector3 at)
    {
        var shelf = world.CreateObject("Shelf", room);
        shelf.Transform.LocalPosition = at;
        Shapes.Add(world, shelf, "Frame", MeshShape.RoundedBox, new Vector3(0.5f, 1.8f, 1.4f), new Vector3(0, 0.9f, 0), palette.Wood);
        for (var i = 0; i < 3; i++)
        {
            // The rows are centred at 0.35, 0.9 and 1.45, coloured blue, coral, blue; a fourth at
            // 2.0 would be above the 1.8 high frame. The books reach x = -0.35 while the frame
            // ends at -0.25, so they stick out 0.1 into the room.
            Shapes.Add(world, shelf, "Books", MeshShape.Box, new Vector3(0.3f, 0.35f, 1f), new Vector3(-0.2f, 0.35f + (i * 0.55f), 0), i % 2 == 0 ? palette.SoftBlue : palette.Coral);
        }
    }

    private static void AddLamp(GameWorld world, SceneObject room, DemoPalette palette, Vector3 at)
    {
        var lamp = world.CreateObject("Lamp", room);
        lamp.Transform.LocalPosition = at;
        Shapes.Add(world, lamp, "Stand", MeshShape.Cylinder, new Vector3(0.08f, 1.5f, 0.08f), new Vector3(0, 0.75f, 0), palette.Wood);
        // Spans 1.35 to 1.85, so it covers the top 0.15 of the stand and no gap shows between
        // them.
        Shapes.Add(world, lamp, "Shade", MeshShape.Cone, new Vector3(0.6f, 0.5f, 0.6f), new Vector3(0, 1.6f, 0), palette.Lamp);
    }

    private static void AddPlant(GameWorld world, SceneObject room, DemoPalette palette, Vector3 at)
    {
        var plant = world.CreateObject("Plant", room);
        plant.Transform.LocalPosition = at;
        Shapes.Add(world, plant, "Pot", MeshShape.Cylinder, new Vector3(0.5f, 0.5f, 0.5f), new Vector3(0, 0.25f, 0), palette.Coral);
        // The radius of 0.45 puts the lowest point at 0.45, just inside the pot, which ends at
        // 0.5.
        Shapes.Add(world, plant, "Leaves", MeshShape.Sphere, new Vector3(0.9f), new Vector3(0, 0.9f, 0), palette.Leaf);
    }
}
