/*
 * Builds the sound manager that the sound tests share, with silent clips and child sources in a
 * fixed order. Build creates the object tree, and Source later finds a source by its child
 * position, so the two must agree on that order.
 */
using Homeday.Engine;
using Homeday.Engine.Audio;
using Homeday.Game.state;

namespace Homeday.Game.Tests.state;

/// <summary>A sound manager laid out as the scenes hold it: four child sources, clips of a few seconds.</summary>
internal static class SoundRig
{
    public static SoundManager_Script Build(GameWorld world, string name = "SoundManager")
    {
        var root = world.CreateObject(name);
        var manager = root.AddComponent<SoundManager_Script>(m =>
        {
            m.mmSound = Clip("menu music", 10);
            m.gpSound = Clip("gameplay music", 10);
            m.buttonClick = Clip("click", 0.1);
            m.levelFail = Clip("fail", 2);
            m.levelComplete = Clip("complete", 2);
        });
        // The order is the contract: 0 is music, 2 is click and 3 is result. Child 1 only holds
        // its place, and removing it would shift the ones after it.
        string[] children = ["music", "unused", "click", "result"];
        foreach (var child in children)
        {
            world.CreateObject(child, root).AddComponent<SoundSource>();
        }

        return manager;
    }

    public static SoundSource Source(SoundManager_Script manager, int child) =>
        manager.SceneObject.GetChild(child).GetComponent<SoundSource>()!;

    /// <summary>
    /// At 1000 samples a second the array length sets the duration: 0.1 seconds gives 100 samples
    /// and 10 seconds gives 10000.
    /// </summary>
    private static SoundClip Clip(string name, double seconds) => new(name, new float[(int)(seconds * 1000)], 1000);
}
