using Homeday.Engine.Physics;
using Homeday.Engine.Scenes;

namespace Homeday.Game.level;

/// <summary>A checkpoint that switches itself off when the player passes it.</summary>
public sealed class checkPointIActive : SceneComponent
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.CompareTag(Tags.Player))
        {
            SceneObject.SetActive(false);
        }
    }
}
