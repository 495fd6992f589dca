using Homeday.Engine.Scenes;

namespace Homeday.Game.behaviours;

/// <summary>Shows an environment that the scene keeps hidden until its first frame.</summary>
public sealed class EnvironmentWaker : SceneComponent
{
    public SceneObject? environment;

    protected override void Start() => environment?.SetActive(true);
}
