namespace Homeday.Desktop.Tests;

/// <summary>Tests that start a game world share the game's statics, so they run one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class GameWorldCollection
{
    public const string Name = "Game world";
}
