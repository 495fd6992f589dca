namespace Homeday.Content.Levels.Shared;

/// <summary>
/// What a level ends on: the object that shows what the player achieved and the characters seen
/// with it, all named as in the level's scene. The end shot frames them before the completion dialog.
/// </summary>
public sealed record LevelResult(string Object, params string[] Characters);
