using Homeday.Engine.Scenes;

namespace Homeday.Game.scenarios;

/// <summary>Puts the seedlings in the parent's hands when the planting starts.</summary>
public sealed class PlantsinHand : SceneComponent
{
    public SceneObject? Plants;

    protected override void Start() => Plants?.SetActive(true);
}
