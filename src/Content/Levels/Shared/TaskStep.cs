namespace Homeday.Content.Levels.Shared;

/// <summary>
/// One sub-task of a level task: the line the task panel shows, the name of the spot that plays it
/// and the hint that slides in when the step becomes due. A level file declares each step once and
/// hands the same object to the spot's builder, which takes the step's number and its task's
/// trigger from the level's definition.
/// </summary>
public sealed class TaskStep(string spot, string line, string? hint = null)
{
    /// <summary>The name of the spot object that plays the step.</summary>
    public string Spot { get; } = spot;

    /// <summary>The task panel's line for the step.</summary>
    public string Line { get; } = line;

    /// <summary>The hint dialog's text for the step, shown once when the step is due; none for a step the one before explains.</summary>
    public string? Hint { get; } = hint;
}
