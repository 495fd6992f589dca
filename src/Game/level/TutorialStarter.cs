using Homeday.Engine.Scenes;

namespace Homeday.Game.level;

/// <summary>Opens the tutorial introduction when the tutorial scene starts; each message's OK asks for the next.</summary>
public sealed class TutorialStarter : SceneComponent
{
    protected override void Start() => Gameplay_Script_Handler.gsh?.TutorialStory();
}
