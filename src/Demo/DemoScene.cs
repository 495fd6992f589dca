using System.Numerics;
using Homeday.Engine;
using Homeday.Engine.Rendering;
using Homeday.Game.level;
using Homeday.Game.tuning;

namespace Homeday.Demo;

/// <summary>A lit room with a walking character, a follow camera and a small UI panel: the host's showcase until the menus exist.</summary>
public static class DemoScene
{
    public const string Name = "Demo";

    public static void Register(GameWorld world, int buildIndex) => world.Scenes.Register(buildIndex, Name, _ => Build(world));

    public static void Build(GameWorld world)
    {
        var palette = new DemoPalette();
        var rendering = world.Rendering;
        rendering.Sky.Top = Color.FromHex("#9CCBEF");
        rendering.Sky.Horizon = Color.FromHex("#FBEBD6");
        rendering.AmbientColor = Color.FromHex("#8C8078");
        rendering.FogColor = Color.FromHex("#FBEBD6");
        rendering.FogStart = 14;
        rendering.FogEnd = 40;

        // Nothing else picks a quality level before the demo room, so it takes the machine's memory.
        world.CreateObject("Tuning").AddComponent<QualityHandler>();

        var sun = world.CreateObject("Sun");
        sun.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(0.3f, 0.95f, 0);
        sun.AddComponent<Light>(l =>
        {
            l.Color = Color.FromHex("#FFF1DC");
            l.Intensity = 0.85f;
        });

        DemoRoom.Build(world, palette);
        var character = DemoCharacter.Build(world, palette, new Vector3(0, 0, -0.5f));

        var camera = world.CreateObject("MainCamera");
        camera.AddComponent<Camera>(c => c.FieldOfView = 55);
        camera.AddComponent<PlayerFollowCamera>(f =>
        {
            f.target = character.Transform;
            f.offset = new Vector3(0, 4.2f, -6.2f);
        });
        DemoPanel.Build(world, character.GetComponent<DemoWalker>()!);
    }
}
