/*
 * Builds the 3D set behind the family screen and returns it as a FamilyStage. Build makes a hidden
 * root with the room's shapes, creates the five members, then lays out one marker per member on a
 * ring and stands each member on its marker. The markers also become the end points of the
 * carousel's tweens, so members and positions must keep the same order and length. A camera under
 * the same root comes and goes with the stage.
 */
using System.Numerics;
using Homeday.Content.Assets;
using Homeday.Content.Building;
using Homeday.Content.Characters;
using Homeday.Engine.Rendering;
using Homeday.Game.menus;

namespace Homeday.Content.Menus;

/// <summary>
/// The family stage, away from the menu's room: a round rug with the five members on a ring, each
/// facing outwards, position 0 nearest the camera. The camera looks past the ring's right side so the
/// ring stands on the left of the screen, beside the information panel. The members wear the shared
/// materials the levels' models wear, so a look chosen here shows there.
/// </summary>
public sealed class FamilyStageBuilder(SceneKit kit, GameAssets assets)
{
    public const float Radius = 1.4f;

    /// <summary>Seconds a member takes to walk round to the next position.</summary>
    public const float StepSeconds = 0.9f;

    public static readonly Vector3 Origin = new(-80, 0, 0);

    public FamilyStage Build()
    {
        var root = kit.Node("FamilyStage", at: Origin, active: false);
        // The box is 0.2 thick and centred at −0.1, so its top lies at height 0, where the members
        // stand.
        kit.Shape("StageFloor", root, MeshShape.Box, new Vector3(30, 0.2f, 30), new Vector3(0, -0.1f, 6), SceneKit.Paint(Palette.Wood));
        kit.Shape("StageWall", root, MeshShape.Box, new Vector3(30, 8, 0.2f), new Vector3(0, 4, 5), SceneKit.Paint(Palette.Cream));
        kit.Shape("StageRug", root, MeshShape.Cylinder, new Vector3(5.4f, 0.03f, 5.4f), new Vector3(0, 0.015f, 0), SceneKit.Paint(Palette.Mint));
        var frame = SceneKit.Paint(Palette.White);
        kit.Shape("WindowFrame", root, MeshShape.RoundedBox, new Vector3(2.4f, 1.8f, 0.06f), new Vector3(-1.2f, 2.6f, 4.9f), frame);
        // Pane and bars each sit 0.04 nearer the camera than the layer behind (4.9, 4.86, 4.82),
        // so their front faces do not coincide.
        kit.Shape("StageWindow", root, MeshShape.Box, new Vector3(2.1f, 1.5f, 0.06f), new Vector3(-1.2f, 2.6f, 4.86f), SceneKit.Paint(Palette.SoftBlue));
        kit.Shape("WindowBarV", root, MeshShape.Box, new Vector3(0.08f, 1.5f, 0.06f), new Vector3(-1.2f, 2.6f, 4.82f), frame);
        kit.Shape("WindowBarH", root, MeshShape.Box, new Vector3(2.1f, 0.08f, 0.06f), new Vector3(-1.2f, 2.6f, 4.82f), frame);
        kit.Shape("Plant", root, MeshShape.Sphere, new Vector3(0.9f, 1f, 0.9f), new Vector3(-3.4f, 0.95f, 3.6f), SceneKit.Paint(Palette.Grass));
        kit.Shape("PlantPot", root, MeshShape.Cylinder, new Vector3(0.5f, 0.5f, 0.5f), new Vector3(-3.4f, 0.25f, 3.6f), SceneKit.Paint(Palette.DarkWood));

        var family = assets.Family;
        var characters = new CharacterFactory(kit, assets);
        // Array order is ring order, and the first entry starts in front. A null clothes material
        // means the member gets no Clothes tab.
        FamilyMember[] members =
        [
            new("Mom", "That's you!", "Keeps the whole day running, with a smile.", characters.Parent("FamilyMom", root, Vector3.Zero, assets.Top_GP, assets.Bottom_GP), family.Parent, assets.Top_GP, assets.Tops),
            new("Dad", "Your partner", "Drives, cooks on Sundays and reads the best stories.", characters.Partner("FamilyDad", root, Vector3.Zero), family.Partner, assets.boy_mat, FamilyLookOptions.Shirts),
            new("Baby", "The littlest one", "Loves milk, naps and the toy box.", characters.Baby("FamilyBaby", root, Vector3.Zero), family.Baby, null, []),
            new("Mia", "Big sister", "Paints, sings and never loses at hide and seek.", characters.Child("FamilyMia", root, Vector3.Zero, 0), family.Girl, null, []),
            new("Leo", "Little brother", "Football, dinosaurs, and homework (sometimes).", characters.Child("FamilyLeo", root, Vector3.Zero, 1), family.Boy, null, []),
        ];

        var positions = new TransitionTween[members.Length];
        for (var k = 0; k < members.Length; k++)
        {
            // Five members stand 72 degrees apart. Position 0 is at (0, 0, −1.4), on the camera's
            // side; position 1 is at about (1.33, 0, −0.43).
            var angle = k * MathF.Tau / members.Length;
            var spot = kit.Node("Position" + k, root, new Vector3(MathF.Sin(angle) * Radius, 0, -MathF.Cos(angle) * Radius));
            // Turns the marker's forward axis away from the ring's centre: at angle 0 the yaw is
            // half a turn, which faces −Z, towards the camera.
            spot.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(MathF.PI - angle, 0, 0);
            positions[k] = new TransitionTween { endingTransform = spot.Transform, tweenDuration = StepSeconds };
            // World pose is copied from the marker, so the member starts exactly where a tween to
            // this position would end.
            members[k].Model.Transform.Position = spot.Transform.Position;
            members[k].Model.Transform.Rotation = spot.Transform.Rotation;
        }

        var camera = kit.Node("FamilyCamera", root, new Vector3(2.6f, 1.9f, -8.4f));
        // LookAt takes a world point, hence the added Origin, while the camera's own position is
        // local to the root. Both have x 2.6, so the view runs straight along the stage and the
        // ring's centre falls 2.6 to the left.
        camera.Transform.LookAt(Origin + new Vector3(2.6f, 0.75f, 0));
        camera.AddComponent<Camera>(c => c.FieldOfView = 40);
        return new FamilyStage(root, members, positions);
    }
}
