using Homeday.Engine.Scenes;

namespace Homeday.Content.Menus;

/// <summary>The models the menu shows on its stage.</summary>
public sealed record MenuStage(SceneObject Character, SceneObject Baby);
