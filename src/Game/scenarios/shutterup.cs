using Homeday.Engine.Animation;
using Homeday.Engine.Physics;
using Homeday.Engine.Scenes;

namespace Homeday.Game.scenarios;

/// <summary>Opens the shop's shutter when the parent arrives; it stays open.</summary>
public sealed class shutterup : SceneComponent
{
    /// <summary>The shutter; its opening animation runs while its animator is switched on.</summary>
    public SceneObject? shutter;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.CompareTag(Tags.Player))
        {
            shutter?.GetComponent<AnimationController>()?.Enabled = true;
        }
    }
}
