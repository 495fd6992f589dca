namespace Homeday.Content.Gameplay;

/// <summary>The level's objective dialog and the secondary objective dialog, with their OK buttons.</summary>
public sealed record ObjectiveDialogs(DialogButtons Objective, DialogButtons Secondary);
