using Homeday.Engine.Kits;
using Homeday.Engine.Scenes;

namespace Homeday.Game.level;

/// <summary>
/// The family car counts as the player (tag "Player") only while it may be driven: traffic waits
/// for it and its checkpoints and exits know it, but the van parked on the drive sets off no
/// player trigger in a level that never drives.
/// </summary>
public sealed class PlayerCarTag : SceneComponent
{
    protected override void Update()
    {
        var tag = GetComponent<CarController>() is { CanDrive: true } ? Tags.Player : Tags.Untagged;
        if (SceneObject.Tag != tag)
        {
            SceneObject.Tag = tag;
        }
    }
}
