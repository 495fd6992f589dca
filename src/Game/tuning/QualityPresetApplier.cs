using Homeday.Engine;

namespace Homeday.Game.tuning;

/// <summary>
/// Makes the world's quality level mean the game's presets: the engine takes their multisampling
/// and vertical sync, and each change of level sets the fog, the draw distance, the texture
/// filtering and the shadows. Scenes set up their own fog while they are built, so the preset's is laid over it
/// after every load. The rendering resolution is left to the frame-rate steps and the low-memory handling.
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
        world.Scenes.Loaded += _ => applier.ApplyLook();
        applier.OnQualityChanged();
        return applier;
    }

    private GraphicsPreset Current => GraphicsPresets.For(world.Quality.Level);

    private void OnQualityChanged()
    {
        // Other settings raise the same event; only a new level applies the preset again.
        if (world.Quality.Level == appliedLevel)
        {
            return;
        }

        appliedLevel = world.Quality.Level;
        ApplyLook();
    }

    private void ApplyLook()
    {
        var rendering = world.Rendering;
        rendering.FogStart = Current.FogStart;
        rendering.FogEnd = Current.FogEnd;
        rendering.DrawDistance = Current.DrawDistance;
        rendering.TextureFiltering = Current.Filtering;
        rendering.ContactShadows = Current.ContactShadows;
        rendering.ShadowMapSize = Current.ShadowMapSize;
    }
}
