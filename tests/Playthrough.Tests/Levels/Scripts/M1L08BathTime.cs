namespace Homeday.Playthrough.Tests.Levels.Scripts;

/// <summary>"Bath time" is played through its task list.</summary>
[LevelScript(1, 8)]
internal sealed class M1L08BathTime : TaskListScript;
