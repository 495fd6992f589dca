/*
 * Assembles the car wash under one node placed at its spot in the town layout, so the shapes are
 * positioned relative to that node. The forecourt's edges come from the street's measures and
 * follow the layout, while the arch, brushes and pay post use fixed offsets. The brushes turn by
 * themselves through a rotation component.
 */
using System.Numerics;
using Homeday.Content.Building;
using Homeday.Engine.Kits;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;

namespace Homeday.Content.Environments;

/// <summary>
/// The car wash on the north side of the street, east of the garden: a drive-through arch with
/// two spinning brushes, a pay post and a striped forecourt reached through a gap in the kerb.
/// </summary>
public sealed class CarWash(Props props)
{
    public SceneObject Build(SceneObject parent)
    {
        var wash = props.Scene.Node("wash", parent, TownLayout.CarWash);
        var (west, east) = TownLayout.CarWashEntrance;
        // Adds up to the outer edge of the north pavement, then subtracts the wash's own Z because
        // the floor is laid in local coordinates. The entrance's west and east edges are shifted
        // by X below for the same reason.
        var forecourtSouth = TownLayout.StreetZ + TownLayout.RoadHalfWidth + TownLayout.PavementWidth - TownLayout.CarWash.Z;
        var stripes = new Material(Color.White, new ProceduralTexture(TexturePattern.Stripes, Color.FromHex("#6A7C8E"), Color.FromHex("#5E6F80"), 6)) { TextureScale = new(4, 1) };
        props.Floor("Forecourt", wash, new Vector2(west - TownLayout.CarWash.X, forecourtSouth), new Vector2(east - TownLayout.CarWash.X, 6f), stripes, lift: 0.015f);
        var frame = SceneKit.Paint(Palette.ButtonBlue);
        props.Solid("PillarWest", wash, MeshShape.Box, new Vector3(0.5f, 4f, 5f), new Vector3(-2.6f, 2f, 1f), frame);
        props.Solid("PillarEast", wash, MeshShape.Box, new Vector3(0.5f, 4f, 5f), new Vector3(2.6f, 2f, 1f), frame);
        props.Scene.Shape("Roof", wash, MeshShape.RoundedBox, new Vector3(6f, 0.5f, 5.4f), new Vector3(0, 4.2f, 1f), frame);
        props.Scene.Shape("Sign", wash, MeshShape.RoundedBox, new Vector3(3f, 0.8f, 0.15f), new Vector3(0, 4.9f, -1.6f), new Material(Palette.Butter) { EmissionColor = Color.FromHex("#705010") });
        // With a radius of 0.45, brushes at 1.7 either side of the middle leave 2.5 m between them
        // for a car.
        foreach (var x in new[] { -1.7f, 1.7f })
        {
            var brush = props.Scene.Node("Brush", wash, new Vector3(x, 1.8f, 1f));
            brush.AddComponent<ConstantRotation>(r => r.DegreesPerSecond = 240f);
            props.Scene.Shape("Bristles", brush, MeshShape.Cylinder, new Vector3(0.9f, 3.2f, 0.9f), Vector3.Zero, SceneKit.Paint(Color.FromHex("#5FC0E8")));
            // Slightly wider than the 0.9 bristles, so it pokes out 0.025 on each side and makes
            // the spin of a plain round cylinder visible.
            props.Scene.Shape("Stripe", brush, MeshShape.Box, new Vector3(0.95f, 3.2f, 0.15f), Vector3.Zero, SceneKit.Paint(Palette.White));
        }

        props.Solid("PayPost", wash, MeshShape.RoundedBox, new Vector3(0.5f, 1.3f, 0.5f), new Vector3(-3.6f, 0.65f, -2.5f), SceneKit.Paint(Palette.Coral));
        return wash;
    }
}
