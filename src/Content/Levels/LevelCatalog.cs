using Homeday.Content.Levels.Mode1;
using Homeday.Content.Levels.Mode2;
using Homeday.Content.Levels.Shared;

namespace Homeday.Content.Levels;

/// <summary>
/// The two modes' level lists as one run of the game plays them: the menus' level cards and mode
/// cards, the gameplay scene's level objects and its timer table all read from here.
/// </summary>
public sealed record LevelCatalog(IReadOnlyList<LevelDefinition> Mode1, IReadOnlyList<LevelDefinition> Mode2)
{
    /// <summary>The game's own lists.</summary>
    public static LevelCatalog Game { get; } = new(Mode1Levels.All, Mode2Levels.All);

    public static string ModeTitle(int mode) => mode switch
    {
        1 => Mode1Levels.Title,
        2 => Mode2Levels.Title,
        _ => throw new ArgumentOutOfRangeException(nameof(mode), mode, "The game has modes 1 and 2."),
    };

    public IReadOnlyList<LevelDefinition> Levels(int mode) => mode switch
    {
        1 => Mode1,
        2 => Mode2,
        _ => throw new ArgumentOutOfRangeException(nameof(mode), mode, "The game has modes 1 and 2."),
    };
}
