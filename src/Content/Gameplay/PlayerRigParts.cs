using Homeday.Engine.Scenes;

namespace Homeday.Content.Gameplay;

/// <summary>A walking player as the level driver uses it: the character, its follow camera and its walking controls.</summary>
public sealed record PlayerRigParts(SceneObject Character, SceneObject Camera, SceneObject Controls);
