using Homeday.Game.level;

namespace Homeday.Content.Levels.Shared;

/// <summary>A level's first hint, shown when play starts; later hints follow the level's own events.</summary>
public static class FirstHint
{
    public static void Build(TaskLevel level) => level.Kit.Scene.Node("FirstHint", level.Level).AddComponent<HintWhenDue>();
}
