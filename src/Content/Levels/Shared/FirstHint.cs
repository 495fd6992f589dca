namespace Homeday.Content.Levels.Shared;

/// <summary>A level's first hint, shown when play starts; later hints follow the level's own stages and events.</summary>
public static class FirstHint
{
    public static void Build(TaskLevel level, string hint) => level.HintWhenShown(level.Kit.Scene.Node("FirstHint", level.Level), hint);
}
