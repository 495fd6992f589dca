using System.Numerics;
using Homeday.Content.Building;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Game.poses;

namespace Homeday.Content.Characters;

/// <summary>
/// Puts a character together from shapes: root → Hips → Body (torso shape, head, arms with hand
/// points) and Hips → legs. Every joint is an empty pivot at its shoulder, hip or waist with the
/// shape hanging from it, so turning the pivot swings the limb.
/// </summary>
internal sealed class CharacterAssembler(SceneKit kit, Material skin, Material eyes, Material cheeks)
{
    public SceneObject Assemble(string name, SceneObject? parent, Vector3 at, CharacterProportions size, CharacterLook look)
    {
        var root = kit.Node(name, parent, at);
        var hips = kit.Node(CharacterParts.Hips, root, new Vector3(0, size.HipHeight, 0));
        var body = kit.Node(CharacterParts.Body, hips);

        // The torso dips a little below the waist so no gap opens when the body leans.
        kit.Shape(CharacterParts.Torso, body, size.TorsoShape, new Vector3(size.TorsoWidth, size.TorsoHeight * 1.05f, size.TorsoDepth), new Vector3(0, size.TorsoHeight * 0.45f, 0), look.Top);
        var skinOf = look.Skin ?? skin;
        AddHead(body, size, look, skinOf);
        var shoulder = (size.TorsoWidth / 2f) + (size.LimbThickness * 0.2f);
        AddArm(CharacterParts.ArmL, body, new Vector3(-shoulder, size.TorsoHeight * 0.85f, 0), size, look, skinOf);
        AddArm(CharacterParts.ArmR, body, new Vector3(shoulder, size.TorsoHeight * 0.85f, 0), size, look, skinOf);
        AddLeg(CharacterParts.LegL, hips, -size.TorsoWidth * 0.22f, size, look);
        AddLeg(CharacterParts.LegR, hips, size.TorsoWidth * 0.22f, size, look);
        foreach (var part in root.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
        {
            part.Figure = true;
        }

        return root;
    }

    private void AddHead(SceneObject body, CharacterProportions size, CharacterLook look, Material skinOf)
    {
        var s = size.HeadSize;
        var eyesOf = look.Eyes ?? eyes;
        var head = kit.Shape(CharacterParts.Head, body, MeshShape.Sphere, new Vector3(s), new Vector3(0, size.TorsoHeight + (s * CharacterProportions.HeadRise), 0), skinOf);
        kit.Shape(CharacterParts.EyeL, head, MeshShape.Sphere, new Vector3(s * 0.12f), new Vector3(-s * 0.17f, s * 0.02f, s * 0.46f), eyesOf);
        kit.Shape(CharacterParts.EyeR, head, MeshShape.Sphere, new Vector3(s * 0.12f), new Vector3(s * 0.17f, s * 0.02f, s * 0.46f), eyesOf);
        // Mouth and brows: the face animator opens, closes and tilts them for each mood. They keep
        // the common dark paint whatever eye colour a look gives.
        kit.Shape(CharacterParts.Mouth, head, MeshShape.Sphere, new Vector3(s * 0.2f, s * 0.08f, s * 0.06f), new Vector3(0, -s * 0.19f, s * 0.445f), eyes);
        kit.Shape(CharacterParts.BrowL, head, MeshShape.RoundedBox, new Vector3(s * 0.15f, s * 0.035f, s * 0.035f), new Vector3(-s * 0.17f, s * 0.16f, s * 0.47f), eyes);
        kit.Shape(CharacterParts.BrowR, head, MeshShape.RoundedBox, new Vector3(s * 0.15f, s * 0.035f, s * 0.035f), new Vector3(s * 0.17f, s * 0.16f, s * 0.47f), eyes);
        kit.Shape("CheekL", head, MeshShape.Sphere, new Vector3(s * 0.1f), new Vector3(-s * 0.27f, -s * 0.1f, s * 0.4f), cheeks);
        kit.Shape("CheekR", head, MeshShape.Sphere, new Vector3(s * 0.1f), new Vector3(s * 0.27f, -s * 0.1f, s * 0.4f), cheeks);
        AddHair(head, s, look.HairStyle, look.Hair);
    }

    private void AddHair(SceneObject head, float s, CharacterHair style, Material hair)
    {
        if (style == CharacterHair.Curl)
        {
            kit.Shape("Hair", head, MeshShape.Sphere, new Vector3(s * 0.16f), new Vector3(0, s * 0.5f, s * 0.06f), hair);
            return;
        }

        // A cap a little larger than the head, set back so the face shows and the fringe covers the forehead.
        var cap = kit.Shape("Hair", head, MeshShape.Sphere, new Vector3(s * 1.06f, s * 0.62f, s * 1.06f), new Vector3(0, s * 0.2f, -s * 0.04f), hair);
        // The back of the head is hair down to the nape, so from behind (the usual view) a head never reads as a face.
        kit.Shape("HairNape", head, MeshShape.Sphere, new Vector3(s * 1.05f), new Vector3(0, -s * 0.02f, -s * 0.1f), hair);
        switch (style)
        {
            case CharacterHair.Long:
                // Falling down the back, and a lock on each side framing the face, so she reads as
                // long-haired from the front (the menu) as from behind (the levels).
                kit.Shape("HairBack", cap, MeshShape.Capsule, new Vector3(s * 0.8f, s * 0.9f, s * 0.35f), new Vector3(0, -s * 0.35f, -s * 0.28f), hair);
                kit.Shape("LockL", cap, MeshShape.Capsule, new Vector3(s * 0.2f, s * 0.72f, s * 0.3f), new Vector3(-s * 0.45f, -s * 0.42f, s * 0.14f), hair);
                kit.Shape("LockR", cap, MeshShape.Capsule, new Vector3(s * 0.2f, s * 0.72f, s * 0.3f), new Vector3(s * 0.45f, -s * 0.42f, s * 0.14f), hair);
                break;
            case CharacterHair.Pigtails:
                kit.Shape("PigtailL", cap, MeshShape.Sphere, new Vector3(s * 0.3f), new Vector3(-s * 0.52f, -s * 0.15f, -s * 0.08f), hair);
                kit.Shape("PigtailR", cap, MeshShape.Sphere, new Vector3(s * 0.3f), new Vector3(s * 0.52f, -s * 0.15f, -s * 0.08f), hair);
                break;
            case CharacterHair.Tuft:
                kit.Shape("Tuft", cap, MeshShape.Cone, new Vector3(s * 0.22f, s * 0.25f, s * 0.22f), new Vector3(0, s * 0.33f, s * 0.1f), hair);
                break;
        }
    }

    private void AddArm(string name, SceneObject body, Vector3 shoulder, CharacterProportions size, CharacterLook look, Material skinOf)
    {
        var arm = kit.Node(name, body, shoulder);
        kit.Shape("Sleeve", arm, MeshShape.Capsule, new Vector3(size.LimbThickness, size.ArmLength, size.LimbThickness), new Vector3(0, -size.ArmLength / 2f, 0), look.Top);
        var hand = kit.Node(CharacterParts.Hand, arm, new Vector3(0, -size.ArmLength, 0));
        var t = size.LimbThickness;
        kit.Shape(CharacterParts.Palm, hand, MeshShape.Sphere, new Vector3(t * 1.2f, t * 1.1f, t * 0.95f), Vector3.Zero, skinOf);

        // A mitten of fingers hanging from the palm's front edge; the hand's hold curls it round what it carries.
        var fingers = kit.Node(CharacterParts.Fingers, hand, new Vector3(0, -t * 0.3f, t * 0.3f));
        kit.Shape("FingerPad", fingers, MeshShape.Capsule, new Vector3(t * 1.05f, t * 0.9f, t * 0.55f), new Vector3(0, -t * 0.35f, 0), skinOf);
        hand.AddComponent<HandHold>();
    }

    private void AddLeg(string name, SceneObject hips, float x, CharacterProportions size, CharacterLook look)
    {
        var leg = kit.Node(name, hips, new Vector3(x, 0, 0));
        var thickness = size.LimbThickness * 1.15f;
        var shoeHeight = size.LimbThickness * 0.7f;
        var length = size.HipHeight - (shoeHeight / 2f);
        kit.Shape("Trouser", leg, MeshShape.Capsule, new Vector3(thickness, length, thickness), new Vector3(0, -length / 2f, 0), look.Bottom);

        // The sole lies at the hip's height below the hip: on the character's origin.
        kit.Shape("Shoe", leg, MeshShape.RoundedBox, new Vector3(thickness * 1.1f, shoeHeight, thickness * 1.6f), new Vector3(0, (shoeHeight / 2f) - size.HipHeight, thickness * 0.25f), look.Shoes);
    }
}
