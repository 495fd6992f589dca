using Homeday.Engine;

namespace Homeday.Game.tuning;

/// <summary>
/// Makes the world's quality level mean the game's presets: the engine takes their multisampling
/// and vertical sync, and each change of level sets the render scale and the fog. Scenes set up
/// their own fog while they are built, so the preset's fog is laid over it after every load.
/// </summary>
public sealed class QualityPresetApplier
{
    private readonly GameWorld world;
    private int appliedLevel = -1;

    private QualityPresetApplier(GameWorld world) => this.world = world;

    public static QualityPresetApplier Install(GameWorld world)
    {
        var applier = new QualityPresetApplier(world);
        world.Quality.UsePresets([.. GraphicsPresets.All.Select(p => p.ToEngine())]);
        world.Quality.Changed += applier.OnQualityChanged;
        world.Scenes.Loaded += _ => applier.ApplyFog();
        applier.OnQualityChanged();
        return applier;
    }

    private GraphicsPreset Current => GraphicsPresets.For(world.Quality.Level);

    private void OnQualityChanged()
    {
        // Other settings raise the same event; the resolution is only reset when the level moves.
        if (world.Quality.Level == appliedLevel)
        {
            return;
        }

        appliedLevel = world.Quality.Level;
        world.Quality.RenderScale = Current.RenderScale;
        ApplyFog();
    }

    private void ApplyFog()
    {
        world.Rendering.FogStart = Current.FogStart;
        world.Rendering.FogEnd = Current.FogEnd;
    }
}
