/*
 * Builds the piano under one node turned by the given yaw, then hands that node to two helpers,
 * one for the keyboard and one for the bench. Because both hang their parts below it, keys and
 * bench move and turn with the piano. The width, key height and key pitch are shared constants
 * that tie case, cheeks, key bed and keys together. Piano and bench carry separate box colliders.
 */
using System.Numerics;
using Homeday.Content.Building;
using Homeday.Engine.Physics;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;

namespace Homeday.Content.Props;

/// <summary>
/// An upright piano with its bench, its keyboard facing local −Z: a dark case with a lid and a
/// music stand, fifteen white keys with the black keys in their twos and threes, two pedals.
/// The case and the bench are solid; the bench is where the player sits down to play.
/// </summary>
public static class UprightPiano
{
    /// <summary>
    /// Two octaves of seven plus the closing C. The keyboard keeps its total width of 1.3, so a
    /// higher count makes narrower keys.
    /// </summary>
    public const int WhiteKeys = 15;
    private const float Width = 1.5f;
    /// <summary>
    /// The middle height of the white keys: they are 0.04 thick and so span 0.74 to 0.78.
    /// </summary>
    private const float KeyBedHeight = 0.76f;
    /// <summary>
    /// About 0.087 from one white key's middle to the next.
    /// </summary>
    private const float KeyPitch = 1.3f / WhiteKeys;

    /// <summary>Where the bench stands, from the piano's origin (local, keyboard side).</summary>
    public static Vector3 BenchOffset => new(0, 0, -0.85f);

    public static SceneObject Build(SceneKit kit, string name, SceneObject parent, Vector3 at, float yawDegrees)
    {
        var piano = kit.Node(name, parent, at);
        piano.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yawDegrees * MathF.PI / 180f);
        var lacquer = new Material(Palette.Ink) { EmissionColor = Color.FromHex("#141018") };
        var white = SceneKit.Paint(Palette.White);
        var black = SceneKit.Paint(Color.FromHex("#1C1820"));
        var brass = new Material(Palette.Butter) { EmissionColor = Color.FromHex("#5A4410") };

        kit.Shape("Case", piano, MeshShape.RoundedBox, new Vector3(Width, 1.3f, 0.5f), new Vector3(0, 0.65f, 0.1f), lacquer);
        kit.Shape("Lid", piano, MeshShape.Box, new Vector3(Width + 0.06f, 0.05f, 0.56f), new Vector3(0, 1.32f, 0.1f), lacquer);
        kit.Shape("CheekWest", piano, MeshShape.Box, new Vector3(0.08f, 0.2f, 0.36f), new Vector3(-(Width / 2) + 0.04f, KeyBedHeight + 0.02f, -0.3f), lacquer);
        kit.Shape("CheekEast", piano, MeshShape.Box, new Vector3(0.08f, 0.2f, 0.36f), new Vector3((Width / 2) - 0.04f, KeyBedHeight + 0.02f, -0.3f), lacquer);
        // Fills the width between the two 0.08 wide cheeks. Its top lies at 0.74, right under the
        // white keys, and its underside at 0.66, which is also the length of the legs.
        kit.Shape("KeyBed", piano, MeshShape.Box, new Vector3(Width - 0.16f, 0.08f, 0.34f), new Vector3(0, KeyBedHeight - 0.06f, -0.3f), lacquer);
        kit.Shape("MusicStand", piano, MeshShape.Box, new Vector3(0.8f, 0.34f, 0.03f), new Vector3(0, 1.02f, -0.2f), SceneKit.Paint(Palette.DarkWood))
            .Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.25f);
        kit.Shape("LegWest", piano, MeshShape.Cylinder, new Vector3(0.07f, KeyBedHeight - 0.1f, 0.07f), new Vector3(-(Width / 2) + 0.12f, (KeyBedHeight - 0.1f) / 2, -0.38f), lacquer);
        kit.Shape("LegEast", piano, MeshShape.Cylinder, new Vector3(0.07f, KeyBedHeight - 0.1f, 0.07f), new Vector3((Width / 2) - 0.12f, (KeyBedHeight - 0.1f) / 2, -0.38f), lacquer);
        kit.Shape("PedalLeft", piano, MeshShape.Sphere, new Vector3(0.07f, 0.03f, 0.12f), new Vector3(-0.07f, 0.06f, -0.2f), brass);
        kit.Shape("PedalRight", piano, MeshShape.Sphere, new Vector3(0.07f, 0.03f, 0.12f), new Vector3(0.07f, 0.06f, -0.2f), brass);
        Keys(kit, piano, white, black);
        Bench(kit, piano);
        piano.AddComponent<BoxCollider>(c =>
        {
            // Covers z −0.45 to 0.35, the case and nearly all of the keyboard in front of it. The
            // bench begins at −0.68, which leaves a gap between the two colliders.
            c.Size = new Vector3(Width, 1.3f, 0.8f);
            c.Center = new Vector3(0, 0.65f, -0.05f);
        });
        return piano;
    }

    /// <summary>
    /// Lays the white keys from −X to +X, adding the black key that follows a white one in the same
    /// pass.
    /// </summary>
    private static void Keys(SceneKit kit, SceneObject piano, Material white, Material black)
    {
        var keys = kit.Node("Keys", piano, new Vector3(0, KeyBedHeight, -0.32f));
        // The middle of the first key, not its edge: 14 steps of 0.0867 halved give −0.607, and
        // the last key lands at +0.607, so the row is centred.
        var left = -(KeyPitch * (WhiteKeys - 1)) / 2;
        for (var i = 0; i < WhiteKeys; i++)
        {
            // The 8 mm taken off the pitch shows as a gap between neighbours.
            kit.Shape("White" + i, keys, MeshShape.Box, new Vector3(KeyPitch - 0.008f, 0.04f, 0.26f), new Vector3(left + (i * KeyPitch), 0, 0), white);

            // A black key sits after C, D, F, G and A: not after E and B.
            if (i % 7 is not (2 or 6) && i < WhiteKeys - 1)
            {
                // Sits half a pitch further, over the gap to the next white key, and is numbered
                // after the white key before it, so Black2 and Black6 don't exist. The last white
                // key is a C too, but has no neighbour to share a black key with, hence the bound.
                // The shift of 0.05 towards the case leaves the player's end of the white keys
                // free.
                kit.Shape("Black" + i, keys, MeshShape.Box, new Vector3(KeyPitch * 0.55f, 0.05f, 0.15f), new Vector3(left + ((i + 0.5f) * KeyPitch), 0.035f, 0.05f), black);
            }
        }
    }

    private static void Bench(SceneKit kit, SceneObject piano)
    {
        // The node stands on the floor at the public offset, so a caller that seats a player by
        // that offset matches the bench.
        var bench = kit.Node("Bench", piano, BenchOffset);
        var wood = SceneKit.Paint(Palette.DarkWood);
        kit.Shape("Seat", bench, MeshShape.RoundedBox, new Vector3(0.62f, 0.08f, 0.34f), new Vector3(0, 0.48f, 0), SceneKit.Paint(Palette.Coral));
        for (var i = 0; i < 4; i++)
        {
            var x = i % 2 == 0 ? -0.26f : 0.26f;
            var z = i < 2 ? -0.13f : 0.13f;
            // The legs end at 0.44, where the seat's underside begins.
            kit.Shape("Leg" + i, bench, MeshShape.Cylinder, new Vector3(0.05f, 0.44f, 0.05f), new Vector3(x, 0.22f, z), wood);
        }

        bench.AddComponent<BoxCollider>(c =>
        {
            // Reaches from the floor to 0.5, just below the seat's top at 0.52.
            c.Size = new Vector3(0.6f, 0.5f, 0.34f);
            c.Center = new Vector3(0, 0.25f, 0);
        });
    }
}
