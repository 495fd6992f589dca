using Homeday.Engine.Animation;
using Homeday.Engine.Scenes;

namespace Homeday.Game.scenarios;

/// <summary>Makes a baby happy when its button or scene event fires.</summary>
public sealed class BabyAnimationTrigger : SceneComponent
{
    public AnimationController? anim;

    public void BabyHappyAnim() => anim?.SetBool("happy", true);
}
