/*
 * Checks that showing a level with a NightSky changes the sky, ambient and fog colours and dims
 * the sun, and that hiding it restores the day. No frames run between the steps, so both changes
 * must happen within SetActive.
 */
using Homeday.Engine.Rendering;
using Homeday.Game.level;
using Homeday.Game.Tests.behaviours;

namespace Homeday.Game.Tests.level;

[Collection(GameWorldCollection.Name)]
public sealed class NightSkyTests : IDisposable
{
    private readonly BehaviourRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void TheEveningLastsWhileItsLevelIsShownAndTheDayComesBackAfter()
    {
        var rendering = rig.World.Rendering;
        var sun = rig.Object("Sun").AddComponent<Light>(l => l.Intensity = 0.9f);
        var dayTop = rendering.Sky.Top;
        var dayAmbient = rendering.AmbientColor;
        // The level starts hidden, so the day's values are read before the evening can begin.
        var level = rig.Object("Level", active: false);
        var night = level.AddComponent<NightSky>();

        level.SetActive(true);
        Assert.Equal((night.skyTop, night.skyHorizon, night.ambient, night.fog), (rendering.Sky.Top, rendering.Sky.Horizon, rendering.AmbientColor, rendering.FogColor));
        Assert.Equal(0.9f * night.sunShare, sun.Intensity, 4);

        level.SetActive(false);
        Assert.Equal((dayTop, dayAmbient), (rendering.Sky.Top, rendering.AmbientColor));
        // The sun must return to its own 0.9, not to some default brightness.
        Assert.Equal(0.9f, sun.Intensity, 4);
    }
}
