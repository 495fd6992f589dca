using System.Numerics;
using Homeday.Content.Environments;
using Homeday.Content.Gameplay;
using Homeday.Content.Levels.Shared;
using Homeday.Engine.Scenes;

namespace Homeday.Content.Levels.Mode2;

/// <summary>Home and play, level 8: uniforms and picture homework. Its task driver, parent, camera, controls and finish trigger; the spots that play its tasks come with its scenario.</summary>
public static class L08SchoolDay
{
    public static LevelInfo Info { get; } = new(
        "School day",
        "Get the kids into their school uniforms and finish the picture homework.",
        House.KidsRoom + new Vector3(1f, 0, 0),
        0f);

    public static SceneObject Build(LevelKit kit, SceneObject levelsParent) => LevelShellBuilder.Build(kit, levelsParent, Info, mode: 2);
}
