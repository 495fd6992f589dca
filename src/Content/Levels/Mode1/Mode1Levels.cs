using Homeday.Content.Levels.Shared;

namespace Homeday.Content.Levels.Mode1;

/// <summary>The levels of "Family day" in level-index order: child n of the mode's level parent is level n.</summary>
public static class Mode1Levels
{
    public const string Title = "Family day";

    public static IReadOnlyList<LevelDefinition> All { get; } =
    [
        L00GoodMorning.Definition,
        L01NapTime.Definition,
        L02FireInTheGarden.Definition,
        L03ToTheHospital.Definition,
        L04CookingForKids.Definition,
        L05BirthdayParty.Definition,
        L06MarketDay.Definition,
        L07GardenCare.Definition,
        L08BathTime.Definition,
        L09Homework.Definition,
        L10NightDrive.Definition,
        L11BedtimeStory.Definition,
    ];
}
