namespace Homeday.Playthrough.Tests.Levels.Scripts;

/// <summary>"Crying baby" is played through its task list.</summary>
[LevelScript(2, 4)]
internal sealed class M2L04CryingBaby : TaskListScript;
