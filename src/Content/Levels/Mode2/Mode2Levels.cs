using Homeday.Content.Levels.Shared;
using Homeday.Engine.Scenes;

namespace Homeday.Content.Levels.Mode2;

/// <summary>The levels of "Home and play" in level-index order: child n of the mode's level parent is level n.</summary>
public static class Mode2Levels
{
    public static IReadOnlyList<Func<LevelKit, SceneObject, SceneObject>> All { get; } =
    [
        (kit, parent) => L00CleanTheHouse.Build(kit.Shells, parent),
        (kit, parent) => L01BreakfastAndDishes.Build(kit.Shells, parent),
        (kit, parent) => L02MusicLesson.Build(kit.Shells, parent),
        (kit, parent) => L03GuitarTime.Build(kit.Shells, parent),
        L04CryingBaby.Build,
        (kit, parent) => L05GentleTouch.Build(kit.Shells, parent),
        (kit, parent) => L06ShoppingOnline.Build(kit.Shells, parent),
        (kit, parent) => L07ParkDay.Build(kit.Shells, parent),
        (kit, parent) => L08SchoolDay.Build(kit.Shells, parent),
        (kit, parent) => L09PloughingDay.Build(kit.Shells, parent),
        (kit, parent) => L10SuperParent.Build(kit.Shells, parent),
    ];
}
