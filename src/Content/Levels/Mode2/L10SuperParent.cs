using System.Numerics;
using Homeday.Content.Building;
using Homeday.Content.Environments;
using Homeday.Content.Levels.Shared;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Game.behaviours;

namespace Homeday.Content.Levels.Mode2;

/// <summary>Home and play, level 10: transform and knock down the toy robots. Its scenery; the spots that play its tasks come with its scenario.</summary>
public static class L10SuperParent
{
    public static readonly Vector3 RobotStart = Garden.Lawn + new Vector3(-5f, 0, -2f);
    public static readonly Vector3 RobotPost = Garden.Lawn + new Vector3(-3f, 0, 1f);

    public static LevelDefinition Definition { get; } = new()
    {
        Title = "Super parent",
        Objective = "Transform into Super Parent and knock down the three toy robots!",
        Spawn = Garden.Lawn + new Vector3(0, 0, 2f),
        Hints =
        [
            "Turn into a super parent!",
            "Knock down the three toy robots.",
            "Hero! Walk to the glowing ring.",
        ],
        Build = level => LevelShell.Build(level, Scenery),
    };

    /// <summary>The toy robot glides to its post when the level starts, its rotor spinning all the while.</summary>
    private static void Scenery(TaskLevel level, SceneObject scenery)
    {
        var kit = level.Kit;
        var post = kit.Scene.Node("RobotPost", scenery, RobotPost);
        post.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        var robot = kit.Scene.Node("ToyRobot", scenery, RobotStart);
        var metal = SceneKit.Paint(Palette.ButtonGray);
        kit.Scene.Shape("Body", robot, MeshShape.RoundedBox, new Vector3(0.7f, 0.8f, 0.5f), new Vector3(0, 0.7f, 0), metal);
        kit.Scene.Shape("Head", robot, MeshShape.RoundedBox, new Vector3(0.5f, 0.4f, 0.4f), new Vector3(0, 1.35f, 0), metal);
        kit.Scene.Shape("Eyes", robot, MeshShape.Box, new Vector3(0.3f, 0.08f, 0.05f), new Vector3(0, 1.4f, 0.2f), new Material(Palette.Mint) { EmissionColor = Color.FromHex("#40C080") });
        var rotor = kit.Scene.Node("Rotor", robot, new Vector3(0, 1.6f, 0));
        kit.Scene.Shape("Blade", rotor, MeshShape.Box, new Vector3(0.9f, 0.04f, 0.1f), new Vector3(0, 0.05f, 0), SceneKit.Paint(Palette.ButtonRed));
        rotor.AddComponent<continous_rotation>();
        var jets = kit.Scene.Node("Jets", robot, active: false);
        kit.Scene.Shape("Flame", jets, MeshShape.Cone, new Vector3(0.3f, 0.3f, 0.3f), new Vector3(0, 0.15f, 0), new Material(Palette.Butter) { EmissionColor = Color.FromHex("#F08020") });
        var glide = robot.AddComponent<LerpThisTransform>(l =>
        {
            l.speed = 0.5f;
            l.OnLerpEvent.AddListener(() => jets.SetActive(true));
        });
        robot.AddComponent<TriggerOnStart>(t =>
        {
            t.delay = 1f;
            t.eventOnStart.AddListener(() => glide.LerpToTransform(post));
        });
    }
}
