using System.Numerics;
using Homeday.Content.Building;
using Homeday.Engine.Physics;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;

namespace Homeday.Content.Props;

/// <summary>
/// A child's desk facing local −Z with an open exercise book, a pencil, a desk lamp and a small
/// stool in front: the place where homework is done. The desk top is solid.
/// </summary>
public static class StudyDesk
{
    /// <summary>Height of the desk's top, where things are put down on it.</summary>
    public const float TopHeight = 0.62f;

    /// <summary>Where the child sits, from the desk's origin (local).</summary>
    public static Vector3 StoolOffset => new(0, 0, -0.65f);

    public static SceneObject Build(SceneKit kit, string name, SceneObject parent, Vector3 at, float yawDegrees)
    {
        var desk = kit.Node(name, parent, at);
        // The angle arrives in degrees and the quaternion needs radians. A yaw of 90 turns the
        // front from −Z to −X.
        desk.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yawDegrees * MathF.PI / 180f);
        var wood = SceneKit.Paint(Palette.Wood);
        kit.Shape("Top", desk, MeshShape.RoundedBox, new Vector3(1.2f, 0.06f, 0.65f), new Vector3(0, TopHeight, 0), wood);
        for (var i = 0; i < 4; i++)
        {
            // The parity of i picks the side and its half picks front or back, which gives the
            // four corners: i = 2 stands at x −0.53, z 0.26. The legs end at 0.62, hidden inside
            // the slab.
            var x = i % 2 == 0 ? -0.53f : 0.53f;
            var z = i < 2 ? -0.26f : 0.26f;
            kit.Shape("Leg" + i, desk, MeshShape.Cylinder, new Vector3(0.06f, TopHeight, 0.06f), new Vector3(x, TopHeight / 2, z), SceneKit.Paint(Palette.DarkWood));
        }

        kit.Shape("Drawer", desk, MeshShape.RoundedBox, new Vector3(0.4f, 0.16f, 0.55f), new Vector3(0.35f, TopHeight - 0.12f, 0), SceneKit.Paint(Palette.Mint));
        Book(kit, desk);
        // The roll of a quarter turn is applied first and lays the upright cylinder on its side;
        // the yaw of 0.4 then turns it askew on the desk.
        kit.Shape("Pencil", desk, MeshShape.Cylinder, new Vector3(0.015f, 0.18f, 0.015f), new Vector3(0.22f, TopHeight + 0.04f, -0.1f), SceneKit.Paint(Palette.Butter))
            .Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(0.4f, 0, MathF.PI / 2);
        var lamp = kit.Node("Lamp", desk, new Vector3(-0.45f, TopHeight, 0.18f));
        kit.Shape("Foot", lamp, MeshShape.Cylinder, new Vector3(0.14f, 0.03f, 0.14f), new Vector3(0, 0.015f, 0), SceneKit.Paint(Palette.Coral));
        kit.Shape("Arm", lamp, MeshShape.Cylinder, new Vector3(0.025f, 0.32f, 0.025f), new Vector3(0, 0.17f, 0), SceneKit.Paint(Palette.Coral));
        // The glow comes from the material's emission; no light source is added here.
        kit.Shape("Shade", lamp, MeshShape.Cone, new Vector3(0.18f, 0.14f, 0.18f), new Vector3(0, 0.36f, -0.04f), new Material(Palette.Butter) { EmissionColor = Color.FromHex("#6A5A30") });
        // Raised by half its height so that it stands on the floor, with the seat at 0.36. It lies
        // in front of the desk's collider, which ends at z −0.325.
        kit.Shape("Stool", desk, MeshShape.Cylinder, new Vector3(0.36f, 0.36f, 0.36f), StoolOffset + new Vector3(0, 0.18f, 0), SceneKit.Paint(Palette.Lilac));
        desk.AddComponent<BoxCollider>(c =>
        {
            // One box from the floor to 0.67, so the space between the legs is solid too. The
            // centre must stay at half the height, or the box leaves the floor.
            c.Size = new Vector3(1.2f, TopHeight + 0.05f, 0.65f);
            c.Center = new Vector3(0, (TopHeight + 0.05f) / 2, 0);
        });
        return desk;
    }

    /// <summary>An open book: two pages in a slight V on a coloured cover, with lines of writing.</summary>
    private static void Book(SceneKit kit, SceneObject desk)
    {
        var book = kit.Node("Book", desk, new Vector3(-0.05f, TopHeight + 0.035f, -0.08f));
        kit.Shape("Cover", book, MeshShape.Box, new Vector3(0.5f, 0.012f, 0.34f), Vector3.Zero, SceneKit.Paint(Palette.ButtonBlue));
        var paper = SceneKit.Paint(Palette.White);
        var ink = SceneKit.Paint(Palette.SoftBlue);
        for (var side = -1; side <= 1; side += 2)
        {
            var page = kit.Shape(side < 0 ? "PageLeft" : "PageRight", book, MeshShape.Box, new Vector3(0.23f, 0.012f, 0.31f), new Vector3(0.118f * side, 0.014f, 0), paper);
            // The sign follows the side, so the pages mirror each other and both are highest
            // towards the middle of the book.
            page.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -0.06f * side);
            for (var line = 0; line < 5; line++)
            {
                // Parented to the page so that the writing tilts with it. At 0.007 the strip's
                // underside meets the paper's top face at 0.006; the rows run from z −0.1 to 0.1.
                kit.Shape("Line" + line, page, MeshShape.Box, new Vector3(0.17f, 0.002f, 0.008f), new Vector3(0, 0.007f, -0.1f + (line * 0.05f)), ink);
            }
        }
    }
}
