using System.Numerics;
using Homeday.Content.Assets;
using Homeday.Content.Building;
using Homeday.Content.Characters;
using Homeday.Engine;
using Homeday.Engine.Animation;
using Homeday.Engine.Hosting;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Game;

namespace Homeday.Content.Tests.Characters;

/// <summary>A headless world with the run's assets and a character factory, and ways to read a character's parts.</summary>
internal sealed class CharacterStage
{
    public CharacterStage()
    {
        Host = new HeadlessHost(new WorldOptions { CaptureLog = true, LogToConsole = false, Seed = 1 });
        GameStatics.Reset(Host.World);
        Assets = new GameAssets();
        Factory = new CharacterFactory(new SceneKit(Host.World), Assets);
    }

    public HeadlessHost Host { get; }

    public GameAssets Assets { get; }

    public CharacterFactory Factory { get; }

    public SceneObject Parent(string name = "Parent", float x = 0f) =>
        Factory.Parent(name, null, new Vector3(x, 0, 0), Assets.Top_GP, Assets.Bottom_GP);

    public static AnimationController Controller(SceneObject character) =>
        character.GetComponent<AnimationController>() ?? throw new InvalidOperationException("no controller");

    /// <summary>A part by its path under the character's root, e.g. "Hips", "Body", "ArmR".</summary>
    public static Transform Part(SceneObject character, params string[] path)
    {
        var t = character.Transform;
        foreach (var name in path)
        {
            t = t.Find(name) ?? throw new InvalidOperationException($"'{character.Name}' has no '{name}' under '{t.SceneObject.Name}'.");
        }

        return t;
    }

    /// <summary>Where a limb hanging from this joint points, in its parent's space (+Z is forward).</summary>
    public static Vector3 Hanging(Transform joint) => Vector3.Transform(-Vector3.UnitY, joint.LocalRotation);

    /// <summary>Lowest and highest points of every shape under the object, in world space, at rest.</summary>
    public static (float Low, float High) VerticalExtent(SceneObject obj)
    {
        var low = float.MaxValue;
        var high = float.MinValue;
        foreach (var renderer in obj.GetComponentsInChildren<MeshRenderer>())
        {
            var y = renderer.Transform.Position.Y;
            low = MathF.Min(low, y - (renderer.Size.Y / 2f));
            high = MathF.Max(high, y + (renderer.Size.Y / 2f));
        }

        return (low, high);
    }
}
