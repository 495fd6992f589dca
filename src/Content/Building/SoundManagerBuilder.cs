using Homeday.Content.Audio;
using Homeday.Engine;
using Homeday.Engine.Audio;
using Homeday.Engine.Scenes;
using Homeday.Game.state;

namespace Homeday.Content.Building;

/// <summary>
/// Makes the sound manager object: the manager with the run's clips and its four child sources in
/// the order it addresses them (music, unused, click, result). Every scene that may open first
/// places one; the first one made survives and later copies remove themselves.
/// </summary>
public sealed class SoundManagerBuilder(GameWorld world, ClipLibrary clips)
{
    public const string ObjectName = "SoundManager";

    public SoundManager_Script Build()
    {
        var root = world.CreateObject(ObjectName);
        var manager = root.AddComponent<SoundManager_Script>(m =>
        {
            m.mmSound = clips.MenuMusicLoop();
            m.gpSound = clips.GameplayMusicLoop();
            m.buttonClick = clips.Click();
            m.levelFail = clips.LevelFailedJingle();
            m.levelComplete = clips.LevelCompleteJingle();
        });
        Source(root, "Music", loop: true);
        Source(root, "Spare", loop: false);
        Source(root, "Click", loop: false);
        Source(root, "Result", loop: false);
        return manager;
    }

    private void Source(SceneObject root, string name, bool loop) =>
        world.CreateObject(name, root).AddComponent<SoundSource>(s => s.Loop = loop);
}
