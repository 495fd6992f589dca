using System.Numerics;
using Homeday.Content.Building;
using Homeday.Engine.Effects;
using Homeday.Engine.Scenes;

namespace Homeday.Content.Effects;

/// <summary>Places an effect from <see cref="EffectPresets"/> in a scene, on its own child object so it can be aimed and shown on its own.</summary>
public static class EffectBuilder
{
    /// <param name="emitting">Whether it gives off particles from the start; a burst effect (sparkles, confetti) waits for its burst either way.</param>
    public static ParticleEmitter Place(SceneKit kit, string name, SceneObject parent, ParticleSettings settings, Vector3 at, bool emitting = true)
    {
        var node = kit.Node(name, parent, at);
        // Each emitter draws its own particles: a seed from its name keeps runs alike without making effects alike.
        return node.AddComponent<ParticleEmitter>(e =>
        {
            e.Settings = settings;
            e.Emitting = emitting;
            e.Seed = (uint)StableHash(name);
        });
    }

    private static int StableHash(string text)
    {
        var hash = 17;
        foreach (var c in text)
        {
            hash = (hash * 31) + c;
        }

        return hash;
    }
}
