using Homeday.Content.Levels.Shared;

namespace Homeday.Content.Levels.Mode2;

/// <summary>The levels of "Home and play" in level-index order: child n of the mode's level parent is level n.</summary>
public static class Mode2Levels
{
    public const string Title = "Home and play";

    public static IReadOnlyList<LevelDefinition> All { get; } =
    [
        L00CleanTheHouse.Definition,
        L01BreakfastAndDishes.Definition,
        L02MusicLesson.Definition,
        L03GuitarTime.Definition,
        L04CryingBaby.Definition,
        L05GentleTouch.Definition,
        L06ShoppingOnline.Definition,
        L07ParkDay.Definition,
        L08SchoolDay.Definition,
        L09PloughingDay.Definition,
        L10SuperParent.Definition,
    ];
}
