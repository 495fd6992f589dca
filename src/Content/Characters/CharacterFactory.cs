using System.Numerics;
using Homeday.Content.Assets;
using Homeday.Content.Building;
using Homeday.Engine.Animation;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Game.poses;

namespace Homeday.Content.Characters;

/// <summary>
/// Builds the game's characters from parts (body, head, arms, legs as child objects) so a pose
/// animator can move the limbs. Every character stands with its feet at its origin, facing +Z, and
/// carries an animation controller with the shared character asset, a pose animator, a face animator and a contact shadow.
/// </summary>
public sealed class CharacterFactory
{
    private readonly SceneKit kit;
    private readonly GameAssets assets;
    private readonly CharacterAssembler assembler;
    private readonly AnimationControllerAsset animations = CharacterAnimations.Create();

    public CharacterFactory(SceneKit kit, GameAssets assets)
    {
        this.kit = kit;
        this.assets = assets;
        assembler = new CharacterAssembler(kit, assets.Skin, SceneKit.Paint(Palette.Ink), SceneKit.Paint(Palette.Coral));
    }

    /// <summary>The controller asset every character of this factory plays.</summary>
    public AnimationControllerAsset Animations => animations;

    /// <summary>The parent; top and bottom are the shared appearance materials the outfit screen changes.</summary>
    public SceneObject Parent(string name, SceneObject? parent, Vector3 at, Material top, Material bottom) =>
        Build(name, parent, at, CharacterProportions.Parent, Dressed(assets.Family.Parent, top, bottom, CharacterHair.Long, SceneKit.Paint(Palette.Ink)));

    /// <summary>The partner, in the run's shared shirt material <see cref="GameAssets.boy_mat"/>.</summary>
    public SceneObject Partner(string name, SceneObject? parent, Vector3 at) =>
        Build(name, parent, at, CharacterProportions.Partner, Dressed(assets.Family.Partner, assets.boy_mat, SceneKit.Paint(Palette.SoftBlue), CharacterHair.Short, SceneKit.Paint(Palette.DarkWood)));

    public SceneObject Baby(string name, SceneObject? parent, Vector3 at)
    {
        var onesie = SceneKit.Paint(Palette.Butter);
        return Build(name, parent, at, CharacterProportions.Baby, Dressed(assets.Family.Baby, onesie, onesie, CharacterHair.Curl, SceneKit.Paint(Palette.White)));
    }

    /// <summary>One of the two children: 0 the girl, 1 the boy. Each call paints its own clothes, so a scene can change one child's; skin, eyes and hair are the child's shared ones.</summary>
    public SceneObject Child(string name, SceneObject? parent, Vector3 at, int which)
    {
        var look = which switch
        {
            0 => Dressed(assets.Family.Girl, SceneKit.Paint(Palette.Coral), SceneKit.Paint(Palette.Lilac), CharacterHair.Pigtails, SceneKit.Paint(Palette.Ink)),
            1 => Dressed(assets.Family.Boy, SceneKit.Paint(Palette.Mint), SceneKit.Paint(Palette.SoftBlue), CharacterHair.Tuft, SceneKit.Paint(Palette.Ink)),
            _ => throw new ArgumentOutOfRangeException(nameof(which), which, "There are two children, 0 and 1."),
        };
        return Build(name, parent, at, CharacterProportions.Child, look);
    }

    /// <summary>Any other character (a doctor, a shopkeeper) from its sizes and clothes.</summary>
    public SceneObject Build(string name, SceneObject? parent, Vector3 at, CharacterProportions proportions, CharacterLook look)
    {
        var root = assembler.Assemble(name, parent, at, proportions, look);
        root.AddComponent<AnimationController>(c => c.Asset = animations);
        root.AddComponent<PoseAnimator>();
        root.AddComponent<FaceAnimator>();
        // On the levels without cast shadows, a round one keeps the figure standing on the floor.
        root.AddComponent<ContactShadow>(c => c.Radius = Math.Max(proportions.TorsoWidth * 0.8f, 0.2f));
        return root;
    }

    /// <summary>A family member's look: clothes as given, skin, eyes and hair from the member's shared materials.</summary>
    private static CharacterLook Dressed(AppearanceMaterials member, Material top, Material bottom, CharacterHair hair, Material shoes) =>
        new(top, bottom, member.Hair, hair, shoes, member.Skin, member.Eyes);

    /// <summary>The hand point of a character built here; objects carried in that hand are parented to it.</summary>
    public static SceneObject Hand(SceneObject character, bool right = true) =>
        Part(character, CharacterParts.Body, right ? CharacterParts.ArmR : CharacterParts.ArmL, CharacterParts.Hand);

    /// <summary>The head of a character built here: what a hat, a thought or a nod hangs from.</summary>
    public static SceneObject Head(SceneObject character) => Part(character, CharacterParts.Body, CharacterParts.Head);

    /// <summary>The body (the torso, arms and head above the hips) of a character built here.</summary>
    public static SceneObject Body(SceneObject character) => Part(character, CharacterParts.Body);

    /// <summary>The torso's shape, which wears the character's top.</summary>
    public static SceneObject Torso(SceneObject character) => Part(character, CharacterParts.Body, CharacterParts.Torso);

    /// <summary>A part by its path below the hips, as the assembler lays the parts out.</summary>
    private static SceneObject Part(SceneObject character, params string[] path)
    {
        var part = character.Transform.Find(CharacterParts.Hips);
        foreach (var name in path)
        {
            part = part?.Find(name);
        }

        return part?.SceneObject
            ?? throw new ArgumentException($"'{character.Name}' is not a character built from parts.", nameof(character));
    }
}
