using Homeday.Engine.Scenes;

namespace Homeday.Game.behaviours;

/// <summary>Runs a scene-wired event list at each moment of its object's life.</summary>
public sealed class CustomEventTriggers : SceneComponent
{
    public SceneEvent OnAwakeEvent = new();

    public SceneEvent OnStartEvent = new();

    public SceneEvent OnEnableEvent = new();

    public SceneEvent OnDisableEvent = new();

    protected override void Awake() => OnAwakeEvent.Invoke();

    protected override void OnEnable() => OnEnableEvent.Invoke();

    protected override void Start() => OnStartEvent.Invoke();

    protected override void OnDisable() => OnDisableEvent.Invoke();
}
