using System.Numerics;
using Homeday.Content.Building;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;

namespace Homeday.Content.Environments;

/// <summary>
/// The dress shop on the north side of the street, west of the garden: a pink shopfront whose
/// rolling shutter goes up when its animator is switched on, a window with dresses on stands,
/// and inside racks of clothes, a mirror and a changing cubicle.
/// </summary>
public sealed class DressShop(Props props)
{
    public const float DoorWidth = 3f;
    private static readonly Vector2 Min = new(TownLayout.DressShopDoor.X - 8f, TownLayout.DressShopDoor.Z);
    private static readonly Vector2 Max = new(TownLayout.DressShopDoor.X + 8f, TownLayout.DressShopDoor.Z + 11f);

    /// <summary>The rolling shutter over the doorway; its animator is off until a level opens it.</summary>
    public SceneObject? Shutter { get; private set; }

    public SceneObject Build(SceneObject parent)
    {
        var shop = props.Scene.Node("dress_shop", parent);
        var shell = new BuildingShell(props);
        var pink = SceneKit.Paint(Color.FromHex("#F6D3DE"));
        var floor = new Material(Color.White, new ProceduralTexture(TexturePattern.Stripes, Palette.Wood, Color.FromHex("#BE8C56"), 8)) { TextureScale = new(6, 4) };
        shell.Build("DressShopBuilding", shop, Min, Max, 3.6f, pink, floor, SceneKit.Paint(Palette.Lilac), TownLayout.DressShopDoor.X, DoorWidth, frontSouth: true);
        shell.Sign("DressShopSign", shop, new Vector3(TownLayout.DressShopDoor.X, 4.6f, Min.Y - 0.3f), new Vector2(5f, 1.1f), Palette.Lilac, facesSouth: true);
        Shutter = BuildShutter(shop);
        for (var i = 0; i < 3; i++)
        {
            Dress(shop, new Vector3(TownLayout.DressShopDoor.X - 6f + (i * 1.3f), 0, Min.Y + 1f), new[] { Palette.Coral, Palette.SoftBlue, Palette.Butter }[i]);
        }

        for (var i = 0; i < 3; i++)
        {
            Rack(shop, new Vector3(TownLayout.DressShopDoor.X + 3f + (i * 2f), 0, Min.Y + 6f));
        }

        props.Scene.Shape("Mirror", shop, MeshShape.Box, new Vector3(1.2f, 2f, 0.08f), new Vector3(Min.X + 1f, 1.2f, Max.Y - 0.25f), new Material(Color.FromHex("#CFE6F2")) { EmissionColor = Color.FromHex("#304050") });
        props.Solid("Cubicle", shop, MeshShape.Box, new Vector3(2f, 2.4f, 0.1f), new Vector3(Max.X - 2f, 1.2f, Max.Y - 2.2f), SceneKit.Paint(Palette.Lilac));
        return shop;
    }

    private SceneObject BuildShutter(SceneObject shop)
    {
        var shutter = props.Scene.Node("Shutter", shop, new Vector3(TownLayout.DressShopDoor.X, 0, Min.Y - 0.2f));
        var slats = props.Scene.Node("Slats", shutter);
        var metal = new Material(Color.White, new ProceduralTexture(TexturePattern.Stripes, Color.FromHex("#B8BCC4"), Color.FromHex("#A0A4AC"), 10));
        props.Scene.Shape("Roll", slats, MeshShape.Box, new Vector3(DoorWidth, 2.8f, 0.08f), new Vector3(0, 1.4f, 0), metal);
        BuildingShell.SlidingLeaves(shutter, null, slats.Transform, Vector3.UnitY, 2.6f);
        return shutter;
    }

    private void Dress(SceneObject shop, Vector3 at, Color colour)
    {
        var stand = props.Scene.Node("DressStand", shop, at);
        props.Scene.Shape("Pole", stand, MeshShape.Cylinder, new Vector3(0.06f, 1.4f, 0.06f), new Vector3(0, 0.7f, 0), SceneKit.Paint(Palette.Ink));
        props.Scene.Shape("Dress", stand, MeshShape.Cone, new Vector3(0.7f, 1f, 0.5f), new Vector3(0, 1f, 0), SceneKit.Paint(colour));
        props.Scene.Shape("Bodice", stand, MeshShape.RoundedBox, new Vector3(0.4f, 0.4f, 0.25f), new Vector3(0, 1.6f, 0), SceneKit.Paint(colour));
    }

    private void Rack(SceneObject shop, Vector3 at)
    {
        var rack = props.Scene.Node("Rack", shop, at);
        props.Solid("Rail", rack, MeshShape.Box, new Vector3(1.6f, 1.6f, 0.1f), new Vector3(0, 0.8f, 0), SceneKit.Paint(Color.FromHex("#C8CCD2")));
        Color[] shirts = [Palette.Coral, Palette.Mint, Palette.SoftBlue, Palette.Butter, Palette.Lilac];
        for (var i = 0; i < shirts.Length; i++)
        {
            props.Scene.Shape("Garment", rack, MeshShape.RoundedBox, new Vector3(0.28f, 0.8f, 0.5f), new Vector3(-0.6f + (i * 0.3f), 1f, 0.2f), SceneKit.Paint(shirts[i]));
        }
    }
}
