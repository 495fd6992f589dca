namespace Homeday.Playthrough.Tests.Levels;

/// <summary>Marks the script that plays the level of that index (from 0) in that mode (1 or 2).</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = false)]
internal sealed class LevelScriptAttribute(int mode, int level) : Attribute
{
    public int Mode { get; } = mode;

    public int Level { get; } = level;
}
