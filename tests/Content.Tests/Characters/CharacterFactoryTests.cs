/*
 * Builds family members on a CharacterStage and checks their part hierarchy, proportions, shared
 * materials and animation states. Build maps a kind to the matching factory call, Part walks down
 * the hierarchy by name, and Renderers picks meshes by object name for the material checks. The
 * animation tests set flags or triggers on a character's controller and then step the stage's
 * host, because the state is read only after frames have run. Each test that needs a character
 * makes its own stage.
 */
using System.Numerics;
using Homeday.Content.Assets;
using Homeday.Content.Building;
using Homeday.Content.Characters;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Game.poses;
using static Homeday.Content.Tests.Characters.CharacterStage;

namespace Homeday.Content.Tests.Characters;

/// <summary>
/// xUnit runs the tests of one collection one after another, so these do not overlap with other
/// classes that join the same collection.
/// </summary>
[Collection(GameWorldCollection.Name)]
public class CharacterFactoryTests
{
    public static TheoryData<string> Kinds => ["parent", "partner", "baby", "girl", "boy"];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EveryCharacterIsBuiltFromNamedPartsStandingOnItsOriginFacingForward(string kind)
    {
        var stage = new CharacterStage();
        // X and Z are away from zero so that a factory ignoring the position would fail; Y stays 0
        // because the feet are later compared with height 0.
        var at = new Vector3(3, 0, -2);
        var character = Build(stage, kind, at);

        Assert.Equal(kind, character.Name);
        Assert.Equal(at, character.Transform.Position);
        var head = Part(character, CharacterParts.Hips, CharacterParts.Body, CharacterParts.Head);
        foreach (var limb in new[] { CharacterParts.ArmL, CharacterParts.ArmR })
        {
            var hand = Part(character, CharacterParts.Hips, CharacterParts.Body, limb, CharacterParts.Hand);
            Assert.True(hand.Position.Y < Part(character, CharacterParts.Hips, CharacterParts.Body, limb).Position.Y, "the hand hangs below the shoulder");
        }

        // Hand without a side must give the right arm's hand, and right: false the left one.
        Assert.Same(CharacterFactory.Hand(character).Transform, Part(character, CharacterParts.Hips, CharacterParts.Body, CharacterParts.ArmR, CharacterParts.Hand));
        Assert.Same(CharacterFactory.Hand(character, right: false).Transform, Part(character, CharacterParts.Hips, CharacterParts.Body, CharacterParts.ArmL, CharacterParts.Hand));
        // The character faces +Z with its left limbs towards -X and its right limbs towards +X,
        // measured from its own origin at X = 3.
        Assert.True(Part(character, CharacterParts.Hips, CharacterParts.LegL).Position.X < at.X);
        Assert.True(Part(character, CharacterParts.Hips, CharacterParts.Body, CharacterParts.ArmR).Position.X > at.X);

        var (low, high) = VerticalExtent(character);
        Assert.Equal(0f, low, 0.005f);
        // The top of the whole character must be the top of the head and what hangs under it, so
        // no other part rises higher.
        Assert.Equal(high, VerticalExtent(head.SceneObject).High, 0.005f);
        // This relies on child order: the head's first child has to be a part that lies on the
        // front of the face.
        Assert.True(head.GetChild(0).Position.Z > head.Position.Z, "the eyes look along +Z");
        // With the feet at 0, high is the full height, so a character 1.6 tall needs a head mesh
        // more than 0.4 high.
        Assert.True(head.SceneObject.GetComponent<MeshRenderer>()!.Size.Y > high * 0.25f, "a large head");

        Assert.Same(stage.Factory.Animations, Controller(character).Asset);
        Assert.NotNull(character.GetComponent<PoseAnimator>());
        Assert.NotNull(character.GetComponent<FaceAnimator>());
        foreach (var part in new[] { CharacterParts.EyeL, CharacterParts.EyeR, CharacterParts.Mouth, CharacterParts.BrowL, CharacterParts.BrowR })
        {
            Assert.True(head.Find(part)!.Position.Z > head.Position.Z, $"the {part} is on the face");
        }

        // The shadow under the feet is as wide as the body, so a baby's is smaller than a parent's.
        Assert.InRange(character.GetComponent<ContactShadow>()!.Radius, 0.2f, 0.5f);
    }

    [Theory]
    [InlineData("parent")]
    [InlineData("partner")]
    [InlineData("girl")]
    [InlineData("boy")]
    public void FromBehindTheHeadIsHairNotAFace(string kind)
    {
        var stage = new CharacterStage();
        var head = Part(Build(stage, kind, default), CharacterParts.Hips, CharacterParts.Body, CharacterParts.Head);
        var size = head.SceneObject.GetComponent<MeshRenderer>()!.Size.X;
        // The prefix also takes in parts such as HairBack, so any piece of hair may cover a point.
        var hair = head.SceneObject.GetComponentsInChildren<MeshRenderer>().Where(r => r.SceneObject.Name.StartsWith("Hair", StringComparison.Ordinal)).ToList();

        // Points just behind the back of the head, from the crown down to the nape, as the follow camera sees them.
        foreach (var (up, back) in new[] { (0.3f, 0.45f), (0f, 0.52f), (-0.2f, 0.47f) })
        {
            // Offsets are in head widths, and minus Z is behind. Each point is a little over half
            // a width from the centre: 0.3 up and 0.45 back is about 0.54 away.
            var point = head.Position + new Vector3(0, up * size, -back * size);
            Assert.True(hair.Any(r => Inside(r, point)), $"hair covers the back of the head {up} head sizes up");
        }
    }

    private static bool Inside(MeshRenderer sphere, Vector3 point)
    {
        // Dividing by half the size turns the ellipsoid into a unit sphere, treated as aligned
        // with the axes. With a size of 4 along Y, a point 1.5 above the centre becomes 0.75, and
        // 0.75 squared is below 1, so it is inside.
        var local = (point - sphere.Transform.Position) / (sphere.Size / 2);
        return local.LengthSquared() <= 1;
    }

    [Fact]
    public void ClothesAreTheGivenMaterialsByReference()
    {
        var stage = new CharacterStage();
        var parent = stage.Parent();
        var partner = stage.Factory.Partner("Legacy_dad", null, Vector3.Zero);

        // Same compares references: an equal copy of the material would fail, because a later
        // change to the shared one would not reach it.
        Assert.All(Renderers(parent, "Torso", "Sleeve"), r => Assert.Same(stage.Assets.Top_GP, r.Material));
        Assert.All(Renderers(parent, "Trouser"), r => Assert.Same(stage.Assets.Bottom_GP, r.Material));
        Assert.All(Renderers(partner, "Torso", "Sleeve"), r => Assert.Same(stage.Assets.boy_mat, r.Material));

        // The outfit screen swaps the shared material's texture; the parent shows it at once.
        stage.Assets.Top_GP.SetTexture(Material.MainTextureProperty, stage.Assets.Tops[2]);
        // The texture is read through the parent's own renderer, which proves that the change
        // arrived without rebuilding the character.
        Assert.Same(stage.Assets.Tops[2], Renderers(parent, "Torso").Single().Material!.MainTexture);
    }

    /// <summary>Every copy of a member, in any scene of the run, wears that member's own skin, eyes and hair, so a look chosen once shows on all of them.</summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void EachFamilyMemberWearsItsOwnSharedSkinEyesAndHair(string kind)
    {
        var stage = new CharacterStage();
        var family = stage.Assets.Family;
        var looks = kind switch
        {
            "parent" => family.Parent,
            "partner" => family.Partner,
            "baby" => family.Baby,
            "girl" => family.Girl,
            _ => family.Boy,
        };

        // Two separate builds at different places must both point at the same material objects.
        foreach (var copy in new[] { Build(stage, kind, Vector3.Zero), Build(stage, kind, Vector3.One) })
        {
            Assert.All(Renderers(copy, CharacterParts.Head, CharacterParts.Palm, "FingerPad"), r => Assert.Same(looks.Skin, r.Material));
            Assert.All(Renderers(copy, "EyeL", "EyeR"), r => Assert.Same(looks.Eyes, r.Material));
            Assert.All(Renderers(copy, "Hair"), r => Assert.Same(looks.Hair, r.Material));
        }

        AppearanceMaterials[] everyone = [family.Parent, family.Partner, family.Baby, family.Girl, family.Boy];
        // Exactly one member may match, and that is the member under test. The conditions are
        // joined with "or", so sharing even one of the three materials with a relative gives a
        // second match and fails.
        Assert.Single(everyone, m => m.Skin == looks.Skin || m.Eyes == looks.Eyes || m.Hair == looks.Hair);
    }

    [Fact]
    public void SomeoneOutsideTheFamilyKeepsTheCommonSkin()
    {
        var stage = new CharacterStage();
        var look = new CharacterLook(SceneKit.Paint(Color.White), SceneKit.Paint(Color.White), SceneKit.Paint(Color.Black), CharacterHair.Short, SceneKit.Paint(Color.Black));

        // The look is put together here and not taken from the family, so the skin must be the
        // common one from the assets.
        var doctor = stage.Factory.Build("Doctor", null, Vector3.Zero, CharacterProportions.Parent, look);

        Assert.All(Renderers(doctor, CharacterParts.Head, CharacterParts.Palm, "FingerPad"), r => Assert.Same(stage.Assets.Skin, r.Material));
    }

    [Fact]
    public void TheFamilyGrowsFromBabyToChildrenToParents()
    {
        var stage = new CharacterStage();
        // The top alone serves as the height because everyone is built at the origin with the feet
        // at 0.
        float Height(SceneObject c) => VerticalExtent(c).High;

        var baby = Height(stage.Factory.Baby("Baby", null, Vector3.Zero));
        var girl = Height(stage.Factory.Child("Girl", null, Vector3.Zero, 0));
        var boy = Height(stage.Factory.Child("Boy", null, Vector3.Zero, 1));
        var parent = Height(stage.Parent());
        var partner = Height(stage.Factory.Partner("Dad", null, Vector3.Zero));

        // Parent and partner may be equally tall, while the other steps are strict. The girl and
        // the boy are each placed between baby and parent but not compared with each other.
        Assert.True(baby < girl && girl < parent && parent <= partner, $"{baby} {girl} {parent} {partner}");
        Assert.True(baby < boy && boy < parent, $"{baby} {boy} {parent}");
    }

    [Fact]
    public void TheParentsLongHairFramesHerFaceSoTheMenuShowsTheLookTheLevelsDo()
    {
        var stage = new CharacterStage();
        var head = Part(stage.Parent(), CharacterParts.Hips, CharacterParts.Body, CharacterParts.Head);
        var eye = head.Find(CharacterParts.EyeL)!;
        var hair = head.Find("Hair")!;
        // The underscore is there because lock is a C# keyword. Both strands must be direct finds
        // under the Hair object.
        foreach (var lock_ in new[] { hair.Find("LockL")!, hair.Find("LockR")! })
        {
            Assert.True(lock_.Position.Z > head.Position.Z, "in front of the ears, seen from the front");
            Assert.True(lock_.Position.Y < eye.Position.Y, "falling past the eyes");
            // Distances are taken sideways from the head's centre: with an eye 0.1 out, a strand
            // must be more than 0.2 out.
            Assert.True(MathF.Abs(lock_.Position.X - head.Position.X) > MathF.Abs(eye.Position.X - head.Position.X) * 2, "beside the face, not over it");
        }

        Assert.NotNull(hair.Find("HairBack"));
    }

    [Fact]
    public void TheTwoChildrenLookDifferentAndThereAreNoOthers()
    {
        var stage = new CharacterStage();
        var girl = stage.Factory.Child("Girl", null, Vector3.Zero, 0);
        var boy = stage.Factory.Child("Boy", null, Vector3.Zero, 1);

        Assert.NotEqual(Renderers(girl, "Torso").Single().Material!.Color, Renderers(boy, "Torso").Single().Material!.Color);
        // Only indexes 0 and 1 name a child. Assert.Throws wants this exact exception type, so a
        // more general one would fail.
        Assert.Throws<ArgumentOutOfRangeException>(() => stage.Factory.Child("Third", null, Vector3.Zero, 2));
        // A plain object without the arm and hand parts must be refused with an ArgumentException
        // instead of yielding null.
        Assert.Throws<ArgumentException>(() => CharacterFactory.Hand(stage.Host.World.CreateObject("Box")));
    }

    [Fact]
    public void TheControllerAssetHasAStateForEveryMoveStartingAtIdle()
    {
        var asset = CharacterAnimations.Create();

        Assert.Equal(PoseCatalog.Idle, asset.EntryState?.Name);
        // The sequences are compared in order, so a new pose clip needs a state at the same
        // position, not just somewhere in the asset.
        Assert.Equal(PoseCatalog.Clips.Select(c => c.Name), asset.States.Select(s => s.Name));
        // Each state must copy its clip's looping setting, so a one-shot move does not repeat and
        // a looping one does not stop.
        Assert.All(PoseCatalog.Clips, clip => Assert.Equal(clip.Loops, asset.FindState(clip.Name)!.Loop));
    }

    [Fact]
    public void TwoFlagsHoldingTogetherDoNotTakeTurns()
    {
        var stage = new CharacterStage();
        var controller = Controller(stage.Parent());
        controller.SetBool("Serve", true);
        controller.SetBool("basket", true);
        controller.SetBool("happy", true);
        // A few frames let the controller leave Idle and choose among the three raised flags; the
        // test does not fix which one wins.
        stage.Host.Step(5);
        var settled = controller.CurrentState;

        var seen = new HashSet<string?>();
        for (var i = 0; i < 30; i++)
        {
            stage.Host.Step();
            seen.Add(controller.CurrentState);
        }

        // The set gathers every state seen over 30 further frames, so a single switch to another
        // flag's state would add a second entry and fail.
        Assert.Equal([settled], seen);
    }

    [Fact]
    public void TablePickUpThenServeHoldsTheServingPoseAfterThePickUp()
    {
        var stage = new CharacterStage();
        var controller = Controller(stage.Parent());

        // What a serving spot does: the pick-up trigger and the serving flag together.
        controller.SetTrigger("TablePickUp");
        controller.SetBool("Serve", true);
        // The list starts with the state before any frame has run, which is why the expected order
        // begins with Idle.
        var order = new List<string?> { controller.CurrentState };
        stage.Host.RunUntil(() =>
        {
            // A state is added only when it differs from the last one recorded, so staying in it
            // for many frames gives one entry, yet a return to Idle is listed again.
            if (order.LastOrDefault() != controller.CurrentState)
            {
                order.Add(controller.CurrentState);
            }

            // Both conditions are needed: the run goes on until Serve is the state and the blend
            // into it has finished.
            return controller.IsInState("Serve") && !controller.IsInTransition;
        }, 3);

        // The pick-up plays first although the serving flag is already up, then passes through
        // Idle, from where the held flag leads to Serve.
        Assert.Equal([PoseCatalog.Idle, "TablePickUp", PoseCatalog.Idle, "Serve"], order);
    }

    [Fact]
    public void TheIdleFlagEndsWalkingAndAWalkingFlagWithIdleHeldStaysIdle()
    {
        var stage = new CharacterStage();
        var controller = Controller(stage.Parent());
        controller.SetBool(PoseCatalog.Walking, true);
        stage.Host.Step(3);
        Assert.Equal(PoseCatalog.Walking, controller.CurrentState);

        // The walk switch writes both flags every frame.
        controller.SetBool(PoseCatalog.Idle, true);
        // No frame runs between the two writes, so the next step finds Idle raised and Walking
        // lowered together.
        controller.SetBool(PoseCatalog.Walking, false);
        stage.Host.Step(3);
        Assert.Equal(PoseCatalog.Idle, controller.CurrentState);
    }

    /// <summary>
    /// The kind also becomes the object's name, which the first test compares. Girl and boy come
    /// from the same Child call and differ only in the index, 0 or 1.
    /// </summary>
    private static SceneObject Build(CharacterStage stage, string kind, Vector3 at) => kind switch
    {
        "parent" => stage.Factory.Parent(kind, null, at, stage.Assets.Top_GP, stage.Assets.Bottom_GP),
        "partner" => stage.Factory.Partner(kind, null, at),
        "baby" => stage.Factory.Baby(kind, null, at),
        "girl" => stage.Factory.Child(kind, null, at, 0),
        "boy" => stage.Factory.Child(kind, null, at, 1),
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    /// <summary>
    /// Names must match exactly, so "Hair" does not bring in HairBack, unlike the prefix search in
    /// the test from behind.
    /// </summary>
    private static List<MeshRenderer> Renderers(SceneObject character, params string[] names) =>
        [.. character.GetComponentsInChildren<MeshRenderer>().Where(r => names.Contains(r.SceneObject.Name))];
}
