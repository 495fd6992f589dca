using Homeday.Content.Levels.Shared;
using Homeday.Engine.Scenes;

namespace Homeday.Content.Levels.Mode2;

/// <summary>The levels of "Home and play" in level-index order: child n of the mode's level parent is level n.</summary>
public static class Mode2Levels
{
    public static IReadOnlyList<Func<LevelKit, SceneObject, SceneObject>> All { get; } =
    [
        L00CleanTheHouse.Build,
        L01BreakfastAndDishes.Build,
        L02MusicLesson.Build,
        L03GuitarTime.Build,
        L04CryingBaby.Build,
        L05GentleTouch.Build,
        L06ShoppingOnline.Build,
        L07ParkDay.Build,
        L08SchoolDay.Build,
        L09PloughingDay.Build,
        L10SuperParent.Build,
    ];
}
