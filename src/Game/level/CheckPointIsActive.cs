using Homeday.Engine.Physics;
using Homeday.Engine.Scenes;

namespace Homeday.Game.level;

/// <summary>A checkpoint that counts whatever passes it, traffic included, and then switches itself off.</summary>
public sealed class CheckPointIsActive : SceneComponent
{
    /// <summary>The manager among its parents, found when it is created.</summary>
    public checkPointManger? man;

    protected override void Awake() => man = GetComponentInParent<checkPointManger>();

    protected override void OnTriggerEnter(Collider other)
    {
        World.Log.Info("Trigger");
        man?.NextCheckpoint();
        SceneObject.SetActive(false);
    }
}
