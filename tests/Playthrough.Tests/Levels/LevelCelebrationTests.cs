using System.Numerics;
using Homeday.Playthrough.Tests.Bot;
using Homeday.Playthrough.Tests.Levels.Scripts;

namespace Homeday.Playthrough.Tests.Levels;

/// <summary>The bursts of a won level, seen where the player looks.</summary>
[Collection(GameWorldCollection.Name)]
public sealed class LevelCelebrationTests : IDisposable
{
    private readonly PlaythroughBot bot = new();

    public void Dispose() => bot.Dispose();

    [Fact]
    public void WinningALevelThrowsConfettiAndSparklesInFrontOfTheCamera()
    {
        bot.StartGame();
        bot.ChooseLevel(1, 0);
        bot.ConfirmObjective();
        Assert.DoesNotContain(bot.World.Rendering.ParticleEmitters, e => e.SceneObject.Name is "Confetti" or "Sparkles");

        // The last step asks the level to complete; the bursts go off at once, while the level is still in view.
        new M1L00GoodMorning().Play(bot);
        bot.Host.Step();
        var camera = bot.World.Rendering.ActiveCamera()!.Transform;
        foreach (var name in new[] { "Confetti", "Sparkles" })
        {
            var burst = bot.World.Rendering.ParticleEmitters.Single(e => e.SceneObject.Name == name);
            Assert.True(burst.LiveCount > 10, $"{name}: {burst.LiveCount} particles");
            var ahead = Vector3.Dot(burst.Transform.Position - camera.Position, Vector3.Transform(Vector3.UnitZ, camera.Rotation));
            Assert.InRange(ahead, 2f, 6f);
        }
    }
}
