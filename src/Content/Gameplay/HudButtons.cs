using Homeday.Engine.Scenes;

namespace Homeday.Content.Gameplay;

/// <summary>The HUD's tool and clothes buttons that levels show when they offer them (all start hidden).</summary>
public sealed record HudButtons(SceneObject Hose, SceneObject CivilClothes, SceneObject FireSuit);
