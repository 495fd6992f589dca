using Homeday.Engine.Animation;
using Homeday.Engine.Scenes;
using Homeday.Game.state;

namespace Homeday.Game.behaviours;

/// <summary>Keeps a character's walk and idle flags in step with the saved walk flag, every frame.</summary>
public sealed class walk_control : SceneComponent
{
    public AnimationController? anim;

    protected override void Update()
    {
        if (anim is null)
        {
            return;
        }

        var walking = World.Store.GetInt(SaveKeys.IsPressing, 0) == 1;
        anim.SetBool("walking", walking);
        anim.SetBool("idle", !walking);
    }
}
