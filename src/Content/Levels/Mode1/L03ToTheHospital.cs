using System.Numerics;
using Homeday.Content.Building;
using Homeday.Content.Environments;
using Homeday.Content.Levels.Shared;
using Homeday.Engine.Animation;
using Homeday.Engine.Physics;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Game.behaviours;
using Homeday.Game.level;

namespace Homeday.Content.Levels.Mode1;

/// <summary>Family day, level 3: drive to the hospital, park and see the doctor. Its scenery; the spots that play its tasks come with its scenario.</summary>
public static class L03ToTheHospital
{
    public static readonly Vector3 HospitalDoorHinge = Garden.Lawn + new Vector3(6.5f, 0, 3.4f);

    public static LevelDefinition Definition { get; } = new()
    {
        Title = "To the hospital",
        Objective = "The baby has a fever. Drive to the hospital, park at the entrance and see the doctor.",
        Spawn = Garden.Lawn + new Vector3(2f, 0, 4f),
        Hints =
        [
            "Get in the car: your partner is coming too.",
            "Drive to the hospital and park in the marked spot.",
            "Go inside and see the doctor.",
            "All checked! Walk to the glowing ring.",
        ],
        TimeLimit = LevelDefinition.RelaxedTimeLimit,
        Build = level => LevelShell.Build(level, Scenery),
    };

    /// <summary>The hospital entrance: its door swings open as the player walks up and shuts 4 s later.</summary>
    private static void Scenery(TaskLevel level, SceneObject scenery)
    {
        var kit = level.Kit;
        var white = SceneKit.Paint(Palette.White);
        var entrance = kit.Scene.Node("HospitalEntrance", scenery);
        kit.Scene.Shape("PostSouth", entrance, MeshShape.Box, new Vector3(0.3f, 2.6f, 0.3f), HospitalDoorHinge + new Vector3(0, 1.3f, -0.2f), white);
        kit.Scene.Shape("PostNorth", entrance, MeshShape.Box, new Vector3(0.3f, 2.6f, 0.3f), HospitalDoorHinge + new Vector3(0, 1.3f, 1.4f), white);
        kit.Scene.Shape("Sign", entrance, MeshShape.Box, new Vector3(0.2f, 0.5f, 1.9f), HospitalDoorHinge + new Vector3(0, 2.85f, 0.6f), SceneKit.Paint(Palette.ButtonRed));

        // Turned like the house door: the leaf runs north from the hinge, the walk-up volume lies west.
        var door = kit.Scene.Node("HospitalDoor", entrance, HospitalDoorHinge);
        door.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -MathF.PI / 2);
        var hinge = kit.Scene.Node("Hinge", door);
        kit.Scene.Shape("Leaf", hinge, MeshShape.Box, new Vector3(1.2f, 2.1f, 0.08f), new Vector3(0.6f, 1.05f, 0), SceneKit.Paint(Palette.SoftBlue));
        door.AddComponent<BoxCollider>(c =>
        {
            c.IsTrigger = true;
            c.Size = new Vector3(2.4f, 2f, 2.4f);
            c.Center = new Vector3(0.6f, 1f, 1.2f);
        });
        var controller = door.AddComponent<AnimationController>(a =>
        {
            a.Asset = House.DoorAnimation();
            a.Enabled = false;
        });
        door.AddComponent<DoorSwing>(s =>
        {
            s.controller = controller;
            s.hinge = hinge.Transform;
        });
        door.AddComponent<AutomaticDoorOpen>();
    }
}
