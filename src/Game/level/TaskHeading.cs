namespace Homeday.Game.level;

/// <summary>The task panel's heading for each kind of task.</summary>
public static class TaskHeading
{
    /// <summary>The heading of the type; a value outside the known kinds has none.</summary>
    public static string Of(Task_Type type) => type switch
    {
        Task_Type.milk_making => "Give milk to baby",
        Task_Type.pacifier => "Give pacifier to baby",
        Task_Type.pick_and_drop_kids_on_cot => "Baby wants to sleep",
        Task_Type.pick_and_drop_cake => "Place cake on table",
        Task_Type.pick_and_drop_gifts => "Place gifts on table",
        Task_Type.cooking_for_kids => "Baby is hungry",
        Task_Type.change_clothes => "Change baby's clothes",
        Task_Type.swimming => "Baby swimming time",
        Task_Type.kids_bath => "Baby bath time",
        Task_Type.sleeping_dress => "Change to night dress",
        Task_Type.story => "Read them a story",
        Task_Type.find_toys => "Give baby a toy",
        _ => string.Empty,
    };
}
