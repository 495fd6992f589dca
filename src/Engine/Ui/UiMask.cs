using Homeday.Engine.Scenes;

namespace Homeday.Engine.Ui;

/// <summary>Clips the drawing and hit testing of its object's descendants to its rectangle's canvas bounds.</summary>
public sealed class UiMask : SceneComponent
{
}
