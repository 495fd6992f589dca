using System.Numerics;
using Homeday.Content.Environments;
using Homeday.Content.Gameplay;
using Homeday.Content.Levels.Shared;
using Homeday.Engine.Scenes;

namespace Homeday.Content.Levels.Mode2;

/// <summary>Home and play, level 2: play the piano. Its task driver, parent, camera, controls and finish trigger; the spots that play its tasks come with its scenario.</summary>
public static class L02MusicLesson
{
    public static LevelInfo Info { get; } = new(
        "Music lesson",
        "Walk to the piano and play a little tune for the kids.",
        House.LivingRoom + new Vector3(1f, 0, 0),
        0f);

    public static SceneObject Build(LevelKit kit, SceneObject levelsParent) => LevelShellBuilder.Build(kit, levelsParent, Info, mode: 2);
}
