namespace Homeday.Playthrough.Tests.Levels.Scripts;

/// <summary>"Good morning" is played through its task list.</summary>
[LevelScript(1, 0)]
internal sealed class M1L00GoodMorning : TaskListScript;
