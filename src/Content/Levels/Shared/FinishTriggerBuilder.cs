using System.Numerics;
using Homeday.Engine.Physics;
using Homeday.Engine.Rendering;
using Homeday.Game.level;

namespace Homeday.Content.Levels.Shared;

/// <summary>
/// The level's finish: a hidden glowing ring with a trigger volume, a burst of sparkles as its
/// first child, and the finish handler that ends the level once the player has walked in.
/// </summary>
public static class FinishTriggerBuilder
{
    public const string Name = "FinishTrigger";
    private const float Lift = 0.03f;
    private static readonly Vector3 SpawnOffset = new(0, 0, 3f);
    private static readonly Vector3 RingSize = new(1.6f, 1, 1.6f);
    private static readonly Vector3 VolumeSize = new(1.6f, 2f, 1.6f);

    /// <summary>A few steps ahead of the level's spawn point.</summary>
    public static LevelCompletehandler Build(TaskLevel level) => Build(level, level.Definition.Spawn + SpawnOffset);

    public static LevelCompletehandler Build(TaskLevel level, Vector3 at)
    {
        var scene = level.Kit.Scene;
        var assets = level.Kit.Assets;
        var finish = scene.Shape(Name, level.Level, MeshShape.Ring, RingSize, at + new Vector3(0, Lift, 0), assets.FinishRing);
        finish.SetActive(false);

        // Child 0 is the particle show the handler plays on arrival.
        var sparkles = scene.Node("Sparkles", finish, active: false);
        for (var i = 0; i < 6; i++)
        {
            var angle = i * MathF.PI / 3;
            scene.Shape("Spark" + i, sparkles, MeshShape.Sphere, new Vector3(0.12f), new Vector3(0.6f * MathF.Cos(angle), 1.2f + (0.2f * (i % 2)), 0.6f * MathF.Sin(angle)), assets.FinishSparkle);
        }

        finish.AddComponent<BoxCollider>(c =>
        {
            c.IsTrigger = true;
            c.Size = VolumeSize;
            c.Center = new Vector3(0, (VolumeSize.Y / 2) - Lift, 0);
        });
        return finish.AddComponent<LevelCompletehandler>();
    }
}
