namespace Homeday.Content.Menus;

/// <summary>The names of the two modes and their levels, in the order of the gameplay scene's level lists.</summary>
public static class LevelTitles
{
    public const string Mode1 = "Family day";
    public const string Mode2 = "Home and play";

    public static IReadOnlyList<string> Mode1Levels { get; } =
    [
        "Good morning",
        "Nap time",
        "Fire in the garden",
        "To the hospital",
        "Cooking for kids",
        "Birthday party",
        "Market day",
        "Garden care",
        "Bath time",
        "Homework",
        "Night drive",
        "Bedtime story",
    ];

    public static IReadOnlyList<string> Mode2Levels { get; } =
    [
        "Clean the house",
        "Breakfast and dishes",
        "Music lesson",
        "Guitar time",
        "Crying baby",
        "Gentle touch",
        "Shopping online",
        "Park day",
        "School day",
        "Ploughing day",
        "Super parent",
    ];
}
