using System.Numerics;
using Homeday.Content.Building;
using Homeday.Content.Environments;
using Homeday.Content.Levels.Shared;
using Homeday.Engine.Kits;
using Homeday.Engine.Physics;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Game.behaviours;

namespace Homeday.Content.Levels.Mode1;

/// <summary>Family day, level 10: drive home through the traffic. Its scenery; the spots that play its tasks come with its scenario.</summary>
public static class L10NightDrive
{
    public static readonly Vector3 RoadStart = new(-7f, 0, -16.5f);
    public static readonly Vector3 RoadEnd = new(7f, 0, -16.5f);

    public static LevelDefinition Definition { get; } = new()
    {
        Title = "Night drive",
        Objective = "Drive the family home through the evening traffic and pass every checkpoint.",
        Spawn = Garden.Lawn + new Vector3(2f, 0, 4f),
        Hints =
        [
            "Drive home through the night traffic.",
            "Pass every checkpoint on the way.",
            "Stop at the red light and wait for green.",
            "Home at last! Walk to the glowing ring.",
        ],
        TimeLimit = LevelDefinition.RelaxedTimeLimit,
        Build = level => LevelShell.Build(level, Scenery),
    };

    /// <summary>The evening street wakes with the level; its car drives up and down and waits while the player stands in front of it.</summary>
    private static void Scenery(TaskLevel level, SceneObject scenery)
    {
        var kit = level.Kit;
        var street = kit.Scene.Node("Street", scenery, active: false);
        scenery.AddComponent<EnvironmentWaker>(w => w.environment = street);
        var middle = (RoadStart + RoadEnd) / 2;
        kit.Scene.Shape("Road", street, MeshShape.Plane, new Vector3(RoadEnd.X - RoadStart.X + 2f, 1, 3f), middle + new Vector3(0, 0.025f, 0), SceneKit.Paint(Palette.Ink));
        var start = kit.Scene.Node("WaypointWest", street, RoadStart);
        var end = kit.Scene.Node("WaypointEast", street, RoadEnd);

        var car = kit.Scene.Node("TrafficCar", street, RoadStart);
        kit.Scene.Shape("Body", car, MeshShape.RoundedBox, new Vector3(1.6f, 0.7f, 3.2f), new Vector3(0, 0.55f, 0), SceneKit.Paint(Palette.ButtonBlue));
        kit.Scene.Shape("Cabin", car, MeshShape.RoundedBox, new Vector3(1.4f, 0.6f, 1.7f), new Vector3(0, 1.15f, -0.2f), SceneKit.Paint(Palette.SoftBlue));
        car.AddComponent<Body>(b => b.IsKinematic = true);
        // The volume covers the car and the road just ahead of it.
        car.AddComponent<BoxCollider>(c =>
        {
            c.IsTrigger = true;
            c.Size = new Vector3(1.8f, 2f, 5f);
            c.Center = new Vector3(0, 1f, 1f);
        });
        car.AddComponent<PathMover>(m =>
        {
            m.Waypoints = [end.Transform, start.Transform];
            m.Speed = 3f;
            m.Loop = true;
        });
        car.AddComponent<stopTrigger>();
    }
}
