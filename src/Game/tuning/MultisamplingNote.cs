using Homeday.Engine.Scenes;

namespace Homeday.Game.tuning;

/// <summary>
/// The settings' line that says multisampling is off on this computer: shown each time the
/// settings open while the host draws without it, since its GPU draws in software.
/// </summary>
public sealed class MultisamplingNote : SceneComponent
{
    public const string Text = "Multisampling is off: this computer's GPU draws in software";

    public SceneObject? shown;

    protected override void OnEnable() => shown?.SetActive(World.Quality.MultisamplingWithheld);
}
