using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;

namespace Homeday.Content.Building;

/// <summary>A loading cover and its hidden "mode complete" banner: the banner's text and what shows with it.</summary>
public sealed record LoadingCoverParts(SceneObject Cover, UiText ModeDoneText, SceneObject[] ModeDoneShown);
