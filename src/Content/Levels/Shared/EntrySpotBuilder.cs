using System.Numerics;
using Homeday.Engine.Scenes;
using Homeday.Game.scenarios;

namespace Homeday.Content.Levels.Shared;

/// <summary>
/// Builds a spot that acts as soon as the parent walks in: the glowing ring as its first child (it
/// goes when the spot fires), a trigger volume on the floor, and the spot's handler talking to the
/// level driver. No hint follows unless the configuration asks for one.
/// </summary>
public static class EntrySpotBuilder
{
    private static readonly Vector3 VolumeSize = new(1.3f, 2f, 1.3f);

    public static object_handler Build(TaskLevel level, SceneObject parent, string name, Vector3 at, Action<object_handler> configure)
    {
        var spot = LevelProps.Volume(level.Kit, name, parent, at, VolumeSize);
        level.Kit.Rings.Build(spot);
        return spot.AddComponent<object_handler>(h =>
        {
            h.GameScript = level.Kit.Driver;
            h.noObj = true;
            configure(h);
        });
    }
}
