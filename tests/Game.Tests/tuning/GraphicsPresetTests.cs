/*
 * Checks the table of graphics presets and how a quality level puts its preset into the world.
 * Some tests only compare rows of the table; the others change the level through World.Quality and
 * read the result back from Quality and Rendering. That works because the constructor installs the
 * applier on the world before any level is changed. The render resolution is kept apart from the
 * presets, and two tests guard that separation.
 */
using Homeday.Engine.Hosting;
using Homeday.Engine.Rendering;
using Homeday.Game.Tests.state;
using Homeday.Game.tuning;

namespace Homeday.Game.Tests.tuning;

[Collection(GameWorldCollection.Name)]
public sealed class GraphicsPresetTests : IDisposable
{
    private readonly TestRun run = new();
    private readonly HeadlessHost host;

    public GraphicsPresetTests()
    {
        host = run.Start();
        QualityPresetApplier.Install(host.World);
        host.World.Quality.SetScreenSize(1280, 720);
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void EveryLevelAsksMoreThanTheOneBelowIt()
    {
        var presets = GraphicsPresets.All;
        Assert.Equal(6, presets.Count);
        // Starts at 1 so that each level has one below it to compare with.
        for (var level = 1; level < presets.Count; level++)
        {
            var (lower, higher) = (presets[level - 1], presets[level]);
            Assert.True(higher.FogEnd > lower.FogEnd && higher.FogStart > lower.FogStart);
            // Draw distance must also lie beyond the end of the fog, so scenery is cut off only
            // where fog already covers it.
            Assert.True(higher.DrawDistance > lower.DrawDistance && higher.DrawDistance > higher.FogEnd);
            Assert.True(higher.DetailLevel > lower.DetailLevel);
            // Equality is allowed from here on because neighbouring levels share values.
            // Anti-aliasing, for instance, is 0 on the four lowest levels.
            Assert.True(higher.Filtering >= lower.Filtering && higher.AntiAliasing >= lower.AntiAliasing);
            Assert.True(higher.ShadowMapSize >= lower.ShadowMapSize);
        }
    }

    [Fact]
    public void MultisamplingBelongsToTheTwoTopLevelsOnly()
    {
        Assert.Equal([0, 0, 0, 0, 4, 8], GraphicsPresets.All.Select(p => p.AntiAliasing));
    }

    [Fact]
    public void ShadowsGoFromNoneToContactShadowsToEverLargerMaps()
    {
        // Each pair is contact shadows and map size. Only level 1 uses contact shadows, and it has
        // no map; from level 2 the map doubles from 512 up to 4096.
        Assert.Equal([(false, 0), (true, 0), (false, 512), (false, 1024), (false, 2048), (false, 4096)], GraphicsPresets.All.Select(p => (p.ContactShadows, p.ShadowMapSize)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(5)]
    public void ChangingTheLevelAppliesItsPreset(int level)
    {
        // Moves to the far end first, so the call under test is a real change: level 5 is reached
        // from 0, the others from 5.
        host.World.Quality.SetQualityLevel(level == 5 ? 0 : 5);
        var preset = GraphicsPresets.All[level];

        host.World.Quality.SetQualityLevel(level);

        Assert.Equal(preset.Name, host.World.Quality.Names[level]);
        Assert.Equal(preset.AntiAliasing, host.World.Quality.AntiAliasing);
        Assert.Equal(preset.VSyncCount, host.World.Quality.VSyncCount);
        Assert.Equal((preset.FogStart, preset.FogEnd), (host.World.Rendering.FogStart, host.World.Rendering.FogEnd));
        Assert.Equal((preset.DrawDistance, preset.Filtering), (host.World.Rendering.DrawDistance, host.World.Rendering.TextureFiltering));
        Assert.Equal((preset.ContactShadows, preset.ShadowMapSize), (host.World.Rendering.ContactShadows, host.World.Rendering.ShadowMapSize));
    }

    [Fact]
    public void ALevelChangeKeepsTheResolutionTheFrameRateStepsChose()
    {
        // This is 95 percent of 1280x720, the size a first frame rate step gives. Going down to 0
        // and up to 5 must leave it alone.
        host.World.Quality.SetRenderResolution(1216, 684);

        host.World.Quality.SetQualityLevel(0);
        host.World.Quality.SetQualityLevel(5);

        Assert.Equal((1216, 684), (host.World.Quality.RenderWidth, host.World.Quality.RenderHeight));
    }

    [Fact]
    public void WithoutTheExpensiveChangesTheAntiAliasingWaitsButTheRestApplies()
    {
        host.World.Quality.SetQualityLevel(5);

        host.World.Quality.SetQualityLevel(0, applyExpensiveChanges: false);

        // Anti-aliasing still has level 5's value of 8, while the fog already comes from level 0.
        Assert.Equal(GraphicsPresets.All[5].AntiAliasing, host.World.Quality.AntiAliasing);
        Assert.Equal(GraphicsPresets.All[0].FogEnd, host.World.Rendering.FogEnd);
    }

    [Fact]
    public void OtherSettingChangesKeepAReducedResolutionAndASceneLoadPutsThePresetsFogBack()
    {
        host.World.Quality.SetQualityLevel(4);
        host.World.Quality.SetRenderResolution(1000, 500);
        // Changes a setting that is not the level, to show that such a change does not bring back
        // the full 1280 width.
        host.World.Quality.TargetFrameRate = 60;
        Assert.Equal(1000, host.World.Quality.RenderWidth);

        // The scene overwrites the fog while it is being built, so the preset has to be applied
        // again after that for level 4's value to return.
        host.World.Scenes.Register(7, "foggy", scene => scene.World.Rendering.FogEnd = 10);
        host.LoadScene(7);

        Assert.Equal(GraphicsPresets.All[4].FogEnd, host.World.Rendering.FogEnd);
        Assert.Equal(1000, host.World.Quality.RenderWidth);
    }

    [Fact]
    public void DetailGatesDrawTheirSceneryOnlyFromTheirDetailLevelUp()
    {
        var bush = host.World.CreateObject("bush");
        // The renderer sits on a child of the gated object, so the gate has to reach renderers
        // below it and not just its own.
        var leaves = host.World.CreateObject("leaves", bush).AddComponent<MeshRenderer>();
        bush.AddComponent<DetailLevelGate>(g => g.MinimumDetail = 3);
        Assert.True(leaves.Enabled);

        // Level 2 has a detail level under the gate's minimum of 3, and level 3 meets it. The gate
        // must follow each change without being created again.
        host.World.Quality.SetQualityLevel(2);
        Assert.False(leaves.Enabled);
        host.World.Quality.SetQualityLevel(3);
        Assert.True(leaves.Enabled);
    }
}
