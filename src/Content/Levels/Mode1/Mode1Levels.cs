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
        (kit, parent) => L02FireInTheGarden.Build(kit.Shells, parent),
        (kit, parent) => L03ToTheHospital.Build(kit.Shells, parent),
        (kit, parent) => L04CookingForKids.Build(kit.Shells, parent),
        (kit, parent) => L05BirthdayParty.Build(kit.Shells, parent),
        (kit, parent) => L06MarketDay.Build(kit.Shells, parent),
        (kit, parent) => L07GardenCare.Build(kit.Shells, parent),
        L08BathTime.Build,
        (kit, parent) => L09Homework.Build(kit.Shells, parent),
        (kit, parent) => L10NightDrive.Build(kit.Shells, parent),
        (kit, parent) => L11BedtimeStory.Build(kit.Shells, parent),
    ];
}
