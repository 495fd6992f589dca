using System.Numerics;
using Homeday.Content.Building;
using Homeday.Content.Environments;
using Homeday.Content.Levels.Shared;
using Homeday.Engine.Physics;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Game.behaviours;

namespace Homeday.Content.Levels.Mode2;

/// <summary>Home and play, level 9: three-stage ploughing. Its scenery; the spots that play its tasks come with its scenario.</summary>
public static class L09PloughingDay
{
    /// <summary>Seconds the level keeps the joystick hidden while the tractor warms up.</summary>
    public const float TractorWarmUp = 3f;
    public static readonly Vector3 Barn = Garden.Lawn + new Vector3(-4f, 0, -4f);
    public static readonly Vector3 LadderFoot = Barn + new Vector3(2.35f, 0, 0.8f);

    public static LevelDefinition Definition { get; } = new()
    {
        Title = "Ploughing day",
        Objective = "Plough the field in three stages, then walk to the finish.",
        Spawn = Garden.Lawn + new Vector3(3f, 0, -2f),
        Hints =
        [
            "Plough the field, one stage at a time.",
            "Keep going: the field is nearly done.",
            "Last stage! Finish the ploughing.",
            "Walk to the finish spot.",
        ],
        Build = level => LevelShell.Build(level, Scenery),
    };

    /// <summary>The farm: a barn built of bare shapes that gets its colliders at run time, a ladder whose foot offers the action button, and a tractor that holds the joystick while it warms up.</summary>
    private static void Scenery(TaskLevel level, SceneObject scenery)
    {
        var kit = level.Kit;
        var red = SceneKit.Paint(Palette.ButtonRed);
        var barn = kit.Scene.Node("Barn", scenery, Barn);
        kit.Scene.Shape("WallWest", barn, MeshShape.Box, new Vector3(0.2f, 2.6f, 4f), new Vector3(-2f, 1.3f, 0), red);
        kit.Scene.Shape("WallEast", barn, MeshShape.Box, new Vector3(0.2f, 2.6f, 4f), new Vector3(2f, 1.3f, 0), red);
        kit.Scene.Shape("WallNorth", barn, MeshShape.Box, new Vector3(4.2f, 2.6f, 0.2f), new Vector3(0, 1.3f, 2f), red);
        kit.Scene.Shape("WallSouth", barn, MeshShape.Box, new Vector3(4.2f, 2.6f, 0.2f), new Vector3(0, 1.3f, -2f), red);
        var roof = kit.Scene.Node("Roof", barn);
        kit.Scene.Shape("RoofWest", roof, MeshShape.Box, new Vector3(2.4f, 0.15f, 4.4f), new Vector3(-1f, 3.1f, 0), SceneKit.Paint(Palette.DarkWood))
            .Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.45f);
        kit.Scene.Shape("RoofEast", roof, MeshShape.Box, new Vector3(2.4f, 0.15f, 4.4f), new Vector3(1f, 3.1f, 0), SceneKit.Paint(Palette.DarkWood))
            .Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -0.45f);
        barn.AddComponent<AddCollider>(a => a.ModelRoot = barn);

        var ladder = kit.Scene.Node("Ladder", scenery, LadderFoot);
        var wood = SceneKit.Paint(Palette.Wood);
        for (var side = -1; side <= 1; side += 2)
        {
            kit.Scene.Shape(side < 0 ? "RailSouth" : "RailNorth", ladder, MeshShape.Box, new Vector3(0.08f, 2.8f, 0.08f), new Vector3(-0.1f, 1.4f, 0.25f * side), wood);
        }

        for (var i = 0; i < 6; i++)
        {
            kit.Scene.Shape("Rung" + i, ladder, MeshShape.Box, new Vector3(0.06f, 0.06f, 0.5f), new Vector3(-0.1f, 0.3f + (0.45f * i), 0), wood);
        }

        var ladderFoot = kit.Scene.Node("LadderFoot", ladder);
        ladderFoot.AddComponent<BoxCollider>(c =>
        {
            c.Size = new Vector3(0.5f, 0.4f, 0.7f);
            c.Center = new Vector3(0, 0.2f, 0);
        });
        ladderFoot.AddComponent<CollisoinDetect>(c => c.Ladder = true);

        var tractor = kit.Scene.Node("Tractor", scenery, Barn + new Vector3(0, 0, 3.6f));
        kit.Scene.Shape("Body", tractor, MeshShape.RoundedBox, new Vector3(1.2f, 0.9f, 1.8f), new Vector3(0, 0.8f, 0), SceneKit.Paint(Palette.ButtonGreen));
        kit.Scene.Shape("WheelWest", tractor, MeshShape.Cylinder, new Vector3(1f, 0.3f, 1f), new Vector3(-0.7f, 0.5f, -0.4f), SceneKit.Paint(Palette.Ink))
            .Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2);
        kit.Scene.Shape("WheelEast", tractor, MeshShape.Cylinder, new Vector3(1f, 0.3f, 1f), new Vector3(0.7f, 0.5f, -0.4f), SceneKit.Paint(Palette.Ink))
            .Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2);
        var joystick = kit.Hud.Joystick;
        var lockJoystick = tractor.AddComponent<LockJoystick>(l => l.joystick = joystick);
        tractor.AddComponent<TriggerOnStart>(t => t.eventOnStart.AddListener(() => lockJoystick.LockPositionForTime(TractorWarmUp)));
    }
}
