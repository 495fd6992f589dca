using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;

namespace Homeday.Content.Gameplay;

/// <summary>A screen a dialog builder hands on, with the button that confirms it and the one that backs out of it.</summary>
public sealed record DialogButtons(SceneObject Screen, UiButton? Submit = null, UiButton? Cancel = null);
