using System.Numerics;
using Homeday.Content.Assets;
using Homeday.Content.Building;
using Homeday.Content.Characters;
using Homeday.Engine.Animation;
using Homeday.Engine.Audio;
using Homeday.Engine.Physics;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Game.behaviours;
using Homeday.Game.level;
using Homeday.Game.scenarios;

namespace Homeday.Content.Gameplay;

/// <summary>
/// Builds a walking parent wearing the gameplay outfit (Top_GP / Bottom_GP), a camera behind and
/// above it, and walking controls for it. All three start hidden: the level driver shows the
/// character and camera when the player spawns, the level shows the controls.
/// </summary>
public sealed class PlayerRig(SceneKit kit, GameAssets assets)
{
    private const float CapsuleHeight = 1.8f;
    private readonly CharacterFactory characters = new(kit, assets);

    /// <summary><paramref name="top"/> replaces the gameplay top where a level dresses its parent in another shared material.</summary>
    public PlayerRigParts Build(SceneObject parent, string name, Vector3 at, float facingDegrees, bool controlsShown, Material? top = null)
    {
        var character = characters.Parent(name, parent, at, top ?? assets.Top_GP, assets.Bottom_GP);
        character.Tag = Tags.Player;
        character.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, facingDegrees * MathF.PI / 180f);
        character.AddComponent<SoundSource>();
        character.AddComponent<Footsteps>(f => f.step = assets.Clips.Footstep());
        var motor = character.AddComponent<CharacterMotor>(m =>
        {
            // Wide enough for her arms, so walls and furniture she slides along never cut through them.
            m.Radius = 0.4f;
            m.Height = CapsuleHeight;
            m.Center = new Vector3(0, CapsuleHeight / 2, 0);
            m.UseInput = false;
        });

        // Tagged zones of a level cue the parent's moves as she walks through them.
        character.AddComponent<PickUpObject>(p => p.pickUpPoint = CharacterFactory.Hand(character));
        character.SetActive(false);

        // The follow camera puts itself behind the character each time it is shown.
        var camera = kit.Node(name + "Cam", parent, at);
        camera.Tag = Tags.MainCamera;
        camera.AddComponent<Camera>(c => c.FieldOfView = 55);
        camera.AddComponent<PlayerFollowCamera>(f => f.target = character.Transform);
        camera.SetActive(false);

        // Walking follows the camera, whichever way the player has turned it: forward walks away from it.
        motor.Reference = camera.Transform;

        var controls = kit.Node(name + "Controls", parent, active: controlsShown);
        controls.AddComponent<WalkControls>(w =>
        {
            w.motor = motor;
            w.anim = character.GetComponent<AnimationController>();
        });
        return new PlayerRigParts(character, camera, controls);
    }
}
