namespace Homeday.Game.level;

/// <summary>Tells the task panel's list view that the task driver has a task list to show.</summary>
public static class EventManager
{
    /// <summary>Listeners receive every task of the level, in order.</summary>
    public static event Action<List<Task_Model>>? onObjectiveInitialized;

    /// <summary>Calls every subscribed listener with the tasks; with none it does nothing.</summary>
    public static void DoFireObjectiveInitializedEvent(List<Task_Model> tasks) => onObjectiveInitialized?.Invoke(tasks);

    internal static void ResetStatics() => onObjectiveInitialized = null;
}
