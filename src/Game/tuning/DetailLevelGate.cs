using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;

namespace Homeday.Game.tuning;

/// <summary>
/// Optional scenery (plants, clutter, backdrops): its renderers, and those below it, are drawn only
/// when the quality level's detail reaches <see cref="MinimumDetail"/>.
/// </summary>
public sealed class DetailLevelGate : SceneComponent
{
    public int MinimumDetail { get; set; }

    public bool IsShown => GraphicsPresets.For(World.Quality.Level).DetailLevel >= MinimumDetail;

    protected override void Awake() => World.Quality.Changed += Apply;

    protected override void OnEnable() => Apply();

    protected override void OnDestroy() => World.Quality.Changed -= Apply;

    private void Apply()
    {
        var shown = IsShown;
        foreach (var renderer in SceneObject.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
        {
            renderer.Enabled = shown;
        }
    }
}
