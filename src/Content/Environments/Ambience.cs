using Homeday.Content.Building;
using Homeday.Engine.Audio;
using Homeday.Engine.Scenes;

namespace Homeday.Content.Environments;

/// <summary>The scene's background sound: one quiet looping source that starts with the scene.</summary>
public static class Ambience
{
    public const string ObjectName = "Ambience";

    public static SceneObject Build(SceneKit kit, SceneObject parent, SoundClip loop)
    {
        var ambience = kit.Node(ObjectName, parent);
        ambience.AddComponent<SoundSource>(s =>
        {
            s.Clip = loop;
            s.Loop = true;
            s.Volume = 0.35f;
            s.PlayOnAwake = true;
        });
        return ambience;
    }
}
