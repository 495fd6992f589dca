using Homeday.Engine.Animation;
using Homeday.Engine.Physics;
using Homeday.Engine.Scenes;

namespace Homeday.Game.level;

/// <summary>
/// Makes its character the player when it comes alive (a copy made in play, like the transformed
/// hero): the walking controls, the follow camera and the level driver turn to it.
/// </summary>
public sealed class PlayerTakeOver : SceneComponent
{
    public WalkControls? controls;

    public PlayerFollowCamera? followCamera;

    protected override void Awake()
    {
        controls?.motor = GetComponent<CharacterMotor>();
        controls?.anim = GetComponent<AnimationController>();
        followCamera?.target = Transform;
        Gameplay_Script_Handler.gsh?.thirdPersonPlayer_Mother = SceneObject;
        level_model1.instance_level_model?.character = SceneObject;
    }
}
