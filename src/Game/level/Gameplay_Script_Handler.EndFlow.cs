using Homeday.Engine.Scenes;

namespace Homeday.Game.level;

/// <summary>The end of a level: pause, failure, completion and its dialogs. The scene wires these now; their handling follows.</summary>
public sealed partial class Gameplay_Script_Handler
{
    public SceneObject? pause_dailoug;

    public SceneObject? level_fail;

    /// <summary>Short completion screen shown before the level-complete dialog.</summary>
    public SceneObject? complete_screen;

    /// <summary>Level-complete dialog with the next-level and doubling buttons.</summary>
    public SceneObject? level_complete;

    public SceneObject? rate_us_dialoug;

    /// <summary>Set by the first of completion or failure; blocks the other and any repeat.</summary>
    public bool level_complete_or_fail_event;

    /// <summary>Request to complete the level, read every frame; scenario scripts set it.</summary>
    public bool level_complete_test;

    /// <summary>Request to fail the level, read every frame.</summary>
    public bool level_fail_test;
}
