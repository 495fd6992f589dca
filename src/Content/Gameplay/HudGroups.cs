using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;

namespace Homeday.Content.Gameplay;

/// <summary>
/// What the HUD builder hands on: the three button groups (pause; joystick and sprint; action,
/// hose, clothes and door) and the controls levels and the dialog keys work with, among them the
/// hose and clothes buttons (hidden until a level offers them), and the tags of the two bars,
/// which a level names after what its bar measures.
/// </summary>
public sealed record HudGroups(SceneObject Pause, UiButton PauseButton, SceneObject Movement, SceneObject Joystick, UiButton SprintButton, SceneObject Actions, UiButton DoorOpenButton, SceneObject HoseButton, SceneObject CivilClothesButton, SceneObject FireSuitButton, BarTag FireBarLabel, BarTag TaskBarLabel);
