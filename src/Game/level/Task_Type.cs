namespace Homeday.Game.level;

/// <summary>The kinds of level task; the value chooses the task panel's heading.</summary>
public enum Task_Type
{
    milk_making = 0,
    pacifier = 1,
    pick_and_drop_kids_on_cot = 2,
    pick_and_drop_cake = 3,
    pick_and_drop_gifts = 4,
    cooking_for_kids = 5,
    change_clothes = 6,
    swimming = 7,
    kids_bath = 8,
    sleeping_dress = 9,
    story = 10,
    find_toys = 11,
}
