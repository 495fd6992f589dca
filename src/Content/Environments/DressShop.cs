using System.Numerics;
using Homeday.Content.Building;
using Homeday.Engine.Animation;
using Homeday.Engine.Physics;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Game.behaviours;

namespace Homeday.Content.Environments;

/// <summary>
/// A small dress shop: a booth open to local −Z behind a counter, a striped awning, clothes on a
/// rail inside, and a roller shutter over the front. The shutter's controller rolls it up once it
/// is switched on (the shop opens) and it stays up in its box. The booth's walls and counter are solid.
/// </summary>
public static class DressShop
{
    public const float Width = 3f;
    private const float Depth = 2f;
    private const float Height = 2.6f;
    private const float CounterHeight = 1.0f;

    /// <summary>Where a customer stands at the counter, from the shop's origin (local).</summary>
    public static Vector3 CounterFront => new(0, 0, -(Depth / 2) - 0.9f);

    /// <summary>Where the counter top is, for things laid on it (local).</summary>
    public static Vector3 CounterTop => new(0, CounterHeight + 0.03f, -(Depth / 2) + 0.25f);

    /// <summary>Builds the shop and returns its shutter, whose animation controller opens it.</summary>
    public static SceneObject Build(SceneKit kit, SceneObject parent, Vector3 at)
    {
        var shop = kit.Node("DressShop", parent, at);
        var walls = SceneKit.Paint(Palette.Lilac);
        Solid(kit, "Back", shop, new Vector3(Width, Height, 0.15f), new Vector3(0, Height / 2, Depth / 2), walls);
        Solid(kit, "SideWest", shop, new Vector3(0.15f, Height, Depth), new Vector3(-Width / 2, Height / 2, 0), walls);
        Solid(kit, "SideEast", shop, new Vector3(0.15f, Height, Depth), new Vector3(Width / 2, Height / 2, 0), walls);
        kit.Shape("Roof", shop, MeshShape.Box, new Vector3(Width + 0.3f, 0.12f, Depth + 0.3f), new Vector3(0, Height + 0.06f, 0), SceneKit.Paint(Palette.White));
        var awning = new Material(Color.White, new ProceduralTexture(TexturePattern.Stripes, Palette.Coral, Palette.White, 8)) { TextureScale = new(4, 1) };
        kit.Shape("Awning", shop, MeshShape.Box, new Vector3(Width + 0.4f, 0.06f, 0.9f), new Vector3(0, Height - 0.1f, -(Depth / 2) - 0.35f), awning)
            .Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.3f);
        kit.Shape("Sign", shop, MeshShape.Box, new Vector3(1.6f, 0.35f, 0.06f), new Vector3(0, Height + 0.35f, -(Depth / 2)), SceneKit.Paint(Palette.ButtonBlue));
        Solid(kit, "Counter", shop, new Vector3(Width - 0.3f, CounterHeight, 0.5f), new Vector3(0, CounterHeight / 2, -(Depth / 2) + 0.25f), SceneKit.Paint(Palette.Wood));
        ClothesRail(kit, shop);

        var shutter = kit.Node("Shutter", shop, new Vector3(0, 0, -(Depth / 2) - 0.05f));
        var blind = kit.Node("Blind", shutter, new Vector3(0, Height - 0.45f, 0));
        var slats = new Material(Color.White, new ProceduralTexture(TexturePattern.Stripes, Palette.ButtonGray, Color.FromHex("#B8B4BE"), 12)) { TextureScale = new(1, 6) };
        kit.Shape("Slats", blind, MeshShape.Box, new Vector3(Width - 0.1f, Height - 0.45f, 0.05f), new Vector3(0, -(Height - 0.45f) / 2, 0), slats);
        kit.Shape("Box", shutter, MeshShape.RoundedBox, new Vector3(Width, 0.25f, 0.2f), new Vector3(0, Height - 0.35f, 0), SceneKit.Paint(Palette.ButtonGray));
        var controller = shutter.AddComponent<AnimationController>(a =>
        {
            a.Asset = House.DoorAnimation();
            a.Enabled = false;
        });
        shutter.AddComponent<ShutterRoll>(s =>
        {
            s.controller = controller;
            s.blind = blind.Transform;
        });
        return shutter;
    }

    private static void ClothesRail(SceneKit kit, SceneObject shop)
    {
        kit.Shape("Rail", shop, MeshShape.Cylinder, new Vector3(0.04f, Width - 0.5f, 0.04f), new Vector3(0, 1.9f, (Depth / 2) - 0.35f), SceneKit.Paint(Palette.ButtonGray))
            .Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2);
        Color[] colours = [Palette.ButtonBlue, Palette.Coral, Palette.Mint, Palette.Butter, Color.FromHex("#2E3A66")];
        for (var i = 0; i < colours.Length; i++)
        {
            kit.Shape("Dress" + i, shop, MeshShape.Cone, new Vector3(0.42f, 0.8f, 0.22f), new Vector3(-1f + (i * 0.5f), 1.45f, (Depth / 2) - 0.35f), SceneKit.Paint(colours[i]));
        }
    }

    private static void Solid(SceneKit kit, string name, SceneObject parent, Vector3 size, Vector3 at, Material material)
    {
        kit.Shape(name, parent, MeshShape.Box, size, at, material).AddComponent<BoxCollider>(c => c.Size = size);
    }
}
