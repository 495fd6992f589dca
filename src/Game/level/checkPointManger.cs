using Homeday.Engine.Scenes;

namespace Homeday.Game.level;

/// <summary>Counts the checkpoints passed along a road.</summary>
public sealed class checkPointManger : SceneComponent
{
    /// <summary>Checkpoints passed.</summary>
    public int currentCheckpoint;

    public List<SceneObject> checkpoints = [];

    public void NextCheckpoint()
    {
        currentCheckpoint++;
        World.Log.Info("Function called from the script Check Point Manager");
    }
}
