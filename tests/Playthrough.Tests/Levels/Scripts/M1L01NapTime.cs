namespace Homeday.Playthrough.Tests.Levels.Scripts;

/// <summary>"Nap time" is played through its task list.</summary>
[LevelScript(1, 1)]
internal sealed class M1L01NapTime : TaskListScript;
