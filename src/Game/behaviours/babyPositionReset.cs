using Homeday.Engine.Physics;
using Homeday.Engine.Scenes;

namespace Homeday.Game.behaviours;

/// <summary>Puts anything that falls into its volume back at a marker, keeping its turn.</summary>
public sealed class babyPositionReset : SceneComponent
{
    public SceneObject? startingPosition;

    protected override void OnTriggerEnter(Collider other)
    {
        World.Log.Info("trigger");
        if (startingPosition is not null)
        {
            other.SceneObject.Transform.Position = startingPosition.Transform.Position;
        }
    }
}
