using Homeday.Engine.Physics;
using Homeday.Engine.Scenes;

namespace Homeday.Game.level;

/// <summary>Shows a set of checkpoints when anything passes it.</summary>
public sealed class OnCheckPoints : SceneComponent
{
    /// <summary>The checkpoint set to show.</summary>
    public SceneObject? checkPonts;

    protected override void OnTriggerEnter(Collider other) => checkPonts?.SetActive(true);
}
