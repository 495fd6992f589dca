using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;

namespace Homeday.Game.level;

/// <summary>Turns the day into evening while its level is shown: a dark sky, dim sun and ambient light, and fog the colour of the night; the day comes back when it is hidden.</summary>
public sealed class NightSky : SceneComponent
{
    public Color skyTop = Color.FromHex("#0E1430");

    public Color skyHorizon = Color.FromHex("#2C2850");

    public Color ambient = Color.FromHex("#3A3C58");

    public Color fog = Color.FromHex("#1C1C34");

    /// <summary>Share of the sun's day intensity left at night (moonlight).</summary>
    public float sunShare = 0.35f;

    private Color dayTop;
    private Color dayHorizon;
    private Color dayAmbient;
    private Color dayFog;
    private float dayIntensity;

    protected override void OnEnable()
    {
        var rendering = World.Rendering;
        dayTop = rendering.Sky.Top;
        dayHorizon = rendering.Sky.Horizon;
        dayAmbient = rendering.AmbientColor;
        dayFog = rendering.FogColor;
        rendering.Sky.Top = skyTop;
        rendering.Sky.Horizon = skyHorizon;
        rendering.AmbientColor = ambient;
        rendering.FogColor = fog;
        if (rendering.MainLight() is { } sun)
        {
            dayIntensity = sun.Intensity;
            sun.Intensity = dayIntensity * sunShare;
        }
    }

    protected override void OnDisable()
    {
        var rendering = World.Rendering;
        rendering.Sky.Top = dayTop;
        rendering.Sky.Horizon = dayHorizon;
        rendering.AmbientColor = dayAmbient;
        rendering.FogColor = dayFog;
        rendering.MainLight()?.Intensity = dayIntensity;
    }
}
