using System.Numerics;
using Homeday.Content.Assets;
using Homeday.Content.Building;
using Homeday.Content.Characters;
using Homeday.Content.Effects;
using Homeday.Content.Environments;
using Homeday.Engine.Audio;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Game.level;
using Homeday.Game.scenarios;

namespace Homeday.Content.Gameplay;

/// <summary>
/// The tool characters the driver swaps in: the parent with the hose (and its water jet and
/// sound), with the vacuum cleaner, and with the guitar. All start hidden. The hose and the
/// vacuum stand in for the walking parent while they are out; the hose's nozzle carries the
/// three aim chores (watering, fire fighting, planting), which tell by tag and level what it is
/// pointed at.
/// </summary>
public sealed class ToolCharacters(SceneKit kit, GameAssets assets)
{
    /// <summary>How far the water jet reaches from the nozzle, in metres.</summary>
    public const float JetLength = 3.9f;

    /// <summary>How far the jet arcs below the level aim, in radians.</summary>
    private const float JetDrop = 0.2f;

    private readonly CharacterFactory characters = new(kit, assets);

    public void Build(SceneObject parent, Gameplay_Script_Handler driver)
    {
        var tools = kit.Node("Tools", parent);
        driver.hoseInHand_Person = Hose(tools);
        driver.VaccumMan = Vacuum(tools);
        driver.Guitar_Mom = Guitar(tools);

        // The jet's sound lives on an object that stays shown: a hidden source cannot play.
        var jetSound = kit.Node("sprayWater", tools);
        jetSound.AddComponent<SoundSource>(s =>
        {
            s.Clip = assets.Clips.WaterNoise();
            s.Loop = true;
        });
        driver.sprayWater = jetSound;
    }

    private SceneObject Hose(SceneObject tools)
    {
        var person = characters.Parent("hoseInHand_Person", tools, Vector3.Zero, assets.Top_GP, assets.Bottom_GP);
        person.AddComponent<ToolStandIn>(s => s.pose = "spraying");
        var alongZ = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);
        kit.Shape("Nozzle", person, MeshShape.Cylinder, new Vector3(0.12f, 0.5f, 0.12f), new Vector3(0.25f, 1.05f, 0.35f), SceneKit.Paint(Palette.ButtonRed))
            .Transform.LocalRotation = alongZ;

        // The aim chores cast from the nozzle's tip along the holder's facing, which the driver turns to the target.
        var tip = kit.Node("NozzleTip", person, new Vector3(0.25f, 1.05f, 0.62f));
        tip.AddComponent<ValueOfSlider>();
        tip.AddComponent<FireHoseRaycast_Detector>();
        tip.AddComponent<PlantingScenario>();

        // The jet arcs down a little towards the ground in front, where it splashes; the aim itself stays level.
        var arc = kit.Node("JetArc", person, new Vector3(0.25f, 1.05f, 0.62f));
        arc.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, JetDrop);
        var water = new ProceduralTexture(TexturePattern.Stripes, Palette.SoftBlue, Palette.White, 8, 64);
        var jet = kit.Shape("Jet", arc, MeshShape.Cylinder, new Vector3(0.2f, JetLength, 0.2f), new Vector3(0, 0, JetLength / 2), new Material(Palette.SoftBlue with { A = 0.8f }, water) { Transparent = true, TextureScale = new Vector2(1, 4) });
        jet.Transform.LocalRotation = alongZ;
        jet.AddComponent<water_offset>(w => w.speed = 40);
        var spray = new Material(Palette.White with { A = 0.7f }) { Transparent = true };
        for (var i = 0; i < 5; i++)
        {
            var angle = i * MathF.Tau / 5;
            kit.Shape("Splash", arc, MeshShape.Sphere, new Vector3(0.16f), new Vector3(0.22f * MathF.Cos(angle), 0.22f * MathF.Sin(angle), JetLength), spray);
        }

        EffectBuilder.Place(kit, "Spray", arc, EffectPresets.WaterSpray, Vector3.Zero);
        person.SetActive(false);
        return person;
    }

    private SceneObject Vacuum(SceneObject tools)
    {
        var person = characters.Parent("VaccumMan", tools, House.LivingRoom, assets.Top_GP, assets.Bottom_GP);
        person.AddComponent<ToolStandIn>(s =>
        {
            s.pose = "vacuuming";
            s.takePlace = true;
        });
        kit.Shape("Handle", person, MeshShape.Cylinder, new Vector3(0.06f, 1.1f, 0.06f), new Vector3(0.3f, 0.6f, 0.45f), SceneKit.Paint(Palette.Ink))
            .Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.5f);
        kit.Shape("Cleaner", person, MeshShape.RoundedBox, new Vector3(0.45f, 0.25f, 0.35f), new Vector3(0.3f, 0.12f, 0.75f), SceneKit.Paint(Palette.Lilac));
        EffectBuilder.Place(kit, "Dust", person, EffectPresets.VacuumDust, new Vector3(0.3f, 0.05f, 0.95f));
        person.SetActive(false);
        return person;
    }

    private SceneObject Guitar(SceneObject tools)
    {
        var person = characters.Parent("Guitar_Mom", tools, Vector3.Zero, assets.Top_GP, assets.Bottom_GP);
        kit.Shape("GuitarBody", person, MeshShape.Sphere, new Vector3(0.45f, 0.5f, 0.15f), new Vector3(0, 0.95f, 0.28f), SceneKit.Paint(Palette.Wood));
        kit.Shape("GuitarNeck", person, MeshShape.Box, new Vector3(0.08f, 0.6f, 0.05f), new Vector3(0.3f, 1.25f, 0.3f), SceneKit.Paint(Palette.DarkWood))
            .Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -1f);
        person.SetActive(false);
        return person;
    }
}
