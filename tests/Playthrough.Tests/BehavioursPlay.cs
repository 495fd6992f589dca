using System.Numerics;
using Homeday.Content.Levels;
using Homeday.Content.Levels.Shared;
using Homeday.Engine.Physics;
using Homeday.Engine.Scenes;
using Homeday.Game.level;
using Homeday.Game.state;

namespace Homeday.Playthrough.Tests;

/// <summary>Starts a level and walks its parent in straight lines by the movement axes, for the scenery behaviour tests.</summary>
internal static class BehavioursPlay
{
    /// <summary>Opens the level, confirms its objective and waits for the on-screen controls.</summary>
    public static Gameplay_Script_Handler Start(GameRun run, int? mode, int level = 0)
    {
        run.Open(SceneBuildIndex.Gameplay, mode, level);
        return Play(run);
    }

    /// <summary>In an opened level: confirms its objective and waits for the on-screen controls.</summary>
    public static Gameplay_Script_Handler Play(GameRun run)
    {
        var d = GameRun.Driver;
        run.RunUntil(() => GameRun.Shown(d.objective_dailoug), 20, "the objective dialog opens");
        run.Click(d.objective_dailoug!.GetChild(2));
        run.RunUntil(() => GameRun.Shown(d.gp_2) && GameRun.Shown(d.gp_3), 3, "the controls come back");
        return d;
    }

    public static SceneObject Player => GameRun.Driver.thirdPersonPlayer_Mother!;

    /// <summary>Walks towards a floor point until there, blocked for the time given, or the condition holds; then stops.</summary>
    public static void WalkTo(GameRun run, Vector3 goal, double maxSeconds = 8, float within = 0.15f, Func<bool>? until = null)
    {
        var deadline = run.World.Clock.Time + maxSeconds;
        while (run.World.Clock.Time < deadline && until?.Invoke() != true)
        {
            var d = goal - Player.Transform.Position;
            var flat = new Vector2(d.X, d.Z);
            if (flat.Length() <= within)
            {
                break;
            }

            run.World.Input.SetMove(CameraRelative(Vector2.Normalize(flat)) * (flat.Length() < 0.3f ? 0.5f : 1f));
            run.Host.Step();
        }

        run.World.Input.SetMove(Vector2.Zero);
        run.Host.Step();
    }

    /// <summary>The stick that walks a world direction (x east, y north) while walking follows the camera's yaw.</summary>
    private static Vector2 CameraRelative(Vector2 world)
    {
        if (Player.GetComponent<CharacterMotor>()?.Reference is not { } reference)
        {
            return world;
        }

        var forward = reference.Forward;
        var yaw = MathF.Atan2(forward.X, forward.Z);
        var turned = Vector3.Transform(new Vector3(world.X, 0, world.Y), Quaternion.CreateFromAxisAngle(Vector3.UnitY, -yaw));
        return new Vector2(turned.X, turned.Z);
    }

    public static SceneObject Scenery(SceneObject level) => level.Transform.Find(TaskLevel.SceneryName)!.SceneObject;

    /// <summary>The level's index in its mode's list.</summary>
    public static int Index(LevelDefinition level) =>
        LevelCatalog.Game.Mode1.Contains(level) ? LevelCatalog.Game.Mode1.ToList().IndexOf(level) : LevelCatalog.Game.Mode2.ToList().IndexOf(level);

    public static SceneObject Child(SceneObject parent, string name) =>
        parent.Transform.Find(name)?.SceneObject ?? throw new InvalidOperationException($"'{parent.Name}' has no child '{name}'.");
}
