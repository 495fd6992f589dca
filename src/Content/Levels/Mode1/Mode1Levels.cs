using Homeday.Content.Levels.Shared;
using Homeday.Engine.Scenes;

namespace Homeday.Content.Levels.Mode1;

/// <summary>The levels of "Family day" in level-index order: child n of the mode's level parent is level n.</summary>
public static class Mode1Levels
{
    public static IReadOnlyList<Func<LevelKit, SceneObject, SceneObject>> All { get; } =
    [
        L00GoodMorning.Build,
        L01NapTime.Build,
        L02FireInTheGarden.Build,
        L03ToTheHospital.Build,
        L04CookingForKids.Build,
        L05BirthdayParty.Build,
        L06MarketDay.Build,
        L07GardenCare.Build,
        L08BathTime.Build,
        L09Homework.Build,
        L10NightDrive.Build,
        L11BedtimeStory.Build,
    ];
}
