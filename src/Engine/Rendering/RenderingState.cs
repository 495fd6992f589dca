namespace Homeday.Engine.Rendering;

/// <summary>
/// What the host needs to draw a world: the sky, ambient light and fog, and the shown renderers,
/// cameras and lights. Components join and leave these lists as they are enabled and disabled, so
/// the host walks them each frame without searching the scene graph.
/// </summary>
public sealed class RenderingState
{
    private long shownSequence;

    public SkyMaterial Sky { get; set; } = new();

    /// <summary>Light that reaches every surface regardless of direction.</summary>
    public Color AmbientColor { get; set; } = new(0.45f, 0.42f, 0.4f);

    public bool FogEnabled { get; set; } = true;

    public Color FogColor { get; set; } = Color.FromHex("#F6E7D3");

    /// <summary>Distance from the camera where fog begins, in metres.</summary>
    public float FogStart { get; set; } = 25f;

    /// <summary>Distance where fog hides everything.</summary>
    public float FogEnd { get; set; } = 80f;

    /// <summary>Renderers farther than this from the camera are not drawn; fog hides the edge.</summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    public TextureFiltering TextureFiltering { get; set; } = TextureFiltering.Trilinear;

    /// <summary>Side of the main light's shadow map in texels; 0 draws no cast shadows.</summary>
    public int ShadowMapSize { get; set; }

    /// <summary>Round shadows under the objects that carry a ContactShadow, for when there is no shadow map.</summary>
    public bool ContactShadows { get; set; }

    /// <summary>How far from the camera cast shadows reach, in metres.</summary>
    public float ShadowDistance { get; set; } = 30f;

    /// <summary>Metres of a faded wall's foot that stay solid, so a room keeps its outline.</summary>
    public float SkirtingHeight { get; set; } = 0.25f;

    public RenderRegistry<ContactShadow> ContactShadowCasters { get; } = new();

    public RenderRegistry<Effects.ParticleEmitter> ParticleEmitters { get; } = new();

    public RenderRegistry<MeshRenderer> Renderers { get; } = new();

    public RenderRegistry<Camera> Cameras { get; } = new();

    public RenderRegistry<Light> Lights { get; } = new();

    /// <summary>The shown camera with the highest depth (the most recently shown among equals), or null.</summary>
    public Camera? ActiveCamera()
    {
        Camera? best = null;
        for (var i = 0; i < Cameras.Count; i++)
        {
            var camera = Cameras[i];
            if (best is null || camera.Depth > best.Depth || (camera.Depth == best.Depth && camera.ShownSequence > best.ShownSequence))
            {
                best = camera;
            }
        }

        return best;
    }

    /// <summary>The first shown light, which lights the scene; null leaves only ambient light.</summary>
    public Light? MainLight() => Lights.Count > 0 ? Lights[0] : null;

    internal long NextShownSequence() => ++shownSequence;
}
