/*
 * Stacks the robot from the floor up under one node, in grey metal with the caller's trim colour
 * on chest and arms. The rotor gets a child node of its own, so it follows the robot yet can turn
 * by itself; nothing here turns it.
 */
using System.Numerics;
using Homeday.Content.Building;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;

namespace Homeday.Content.Props;

/// <summary>
/// A toy robot facing local +Z: boxy body and head, glowing eyes, arms, legs and a rotor on top.
/// The rotor is returned apart so a level can set it spinning.
/// </summary>
public static class ToyRobot
{
    public static (SceneObject Robot, SceneObject Rotor) Build(SceneKit kit, string name, SceneObject parent, Vector3 at, Color trim)
    {
        var robot = kit.Node(name, parent, at);
        var metal = SceneKit.Paint(Palette.ButtonGray);
        var paint = SceneKit.Paint(trim);
        kit.Shape("Body", robot, MeshShape.RoundedBox, new Vector3(0.7f, 0.8f, 0.5f), new Vector3(0, 0.8f, 0), metal);
        kit.Shape("Chest", robot, MeshShape.RoundedBox, new Vector3(0.4f, 0.3f, 0.05f), new Vector3(0, 0.88f, 0.25f), paint);
        kit.Shape("Head", robot, MeshShape.RoundedBox, new Vector3(0.5f, 0.4f, 0.4f), new Vector3(0, 1.42f, 0), metal);
        // One wide bar serves as both eyes. It is centred on the head's front face at z 0.2, so
        // half its depth stands out, and emission makes it glow.
        kit.Shape("Eyes", robot, MeshShape.Box, new Vector3(0.3f, 0.08f, 0.05f), new Vector3(0, 1.46f, 0.2f), new Material(Palette.Mint) { EmissionColor = Color.FromHex("#40C080") });
        for (var side = -1; side <= 1; side += 2)
        {
            kit.Shape(side < 0 ? "ArmWest" : "ArmEast", robot, MeshShape.Capsule, new Vector3(0.14f, 0.55f, 0.14f), new Vector3(0.45f * side, 0.8f, 0), paint);
            kit.Shape(side < 0 ? "LegWest" : "LegEast", robot, MeshShape.Box, new Vector3(0.18f, 0.4f, 0.22f), new Vector3(0.18f * side, 0.2f, 0), metal);
        }

        // The pivot lies on the robot's middle axis, so a turn about y spins the blade in place.
        // At 1.67 the 0.1 high mast starts exactly on the head's top, at 1.62.
        var rotor = kit.Node("Rotor", robot, new Vector3(0, 1.67f, 0));
        kit.Shape("Mast", rotor, MeshShape.Cylinder, new Vector3(0.05f, 0.1f, 0.05f), Vector3.Zero, metal);
        kit.Shape("Blade", rotor, MeshShape.Box, new Vector3(0.9f, 0.04f, 0.1f), new Vector3(0, 0.06f, 0), SceneKit.Paint(Palette.ButtonRed));
        return (robot, rotor);
    }
}
