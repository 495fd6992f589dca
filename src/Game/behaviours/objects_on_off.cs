using Homeday.Engine.Animation;
using Homeday.Engine.Physics;
using Homeday.Engine.Scenes;
using Homeday.Game.state;

namespace Homeday.Game.behaviours;

/// <summary>
/// Switches object lists when the player walks in, then either puts the partner behind the pram
/// or stops the partner's walk (clearing the saved walk flag). Fires on every entry.
/// </summary>
public sealed class objects_on_off : SceneComponent
{
    public SceneObject?[] object_off = [];

    public SceneObject?[] object_on = [];

    public SceneObject? dad;

    public bool anim;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.SceneObject.CompareTag(Tags.Player))
        {
            return;
        }

        foreach (var obj in object_off)
        {
            obj?.SetActive(false);
        }

        foreach (var obj in object_on)
        {
            obj?.SetActive(true);
        }

        if (anim)
        {
            dad?.GetComponent<AnimationController>()?.SetBool("pram", true);
            return;
        }

        if (dad is not null)
        {
            World.Store.SetInt(SaveKeys.IsPressing, 0);
            dad.GetComponent<AnimationController>()?.SetBool("walking", false);
        }
    }
}
