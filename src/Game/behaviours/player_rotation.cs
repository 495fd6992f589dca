using Homeday.Engine.Physics;
using Homeday.Engine.Scenes;

namespace Homeday.Game.behaviours;

/// <summary>Snaps the player to a marker's place and turn when the player walks in.</summary>
public sealed class player_rotation : SceneComponent
{
    public SceneObject? pos_rot;

    protected override void OnTriggerEnter(Collider other)
    {
        if (pos_rot is null || !other.SceneObject.CompareTag(Tags.Player))
        {
            return;
        }

        var player = other.SceneObject.Transform;
        player.Position = pos_rot.Transform.Position;
        player.Rotation = pos_rot.Transform.Rotation;
    }
}
