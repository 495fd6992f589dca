using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Game.level;

namespace Homeday.Game.scenarios;

/// <summary>
/// A hold button for the hold-to-fill chores: pressing it (pointer, or its key through the key binding) reports 1,
/// letting go reports 0. It also lets go by itself when it is hidden, when the game pauses and
/// once the level has ended, so no chore goes on filling with nobody holding it.
/// </summary>
public sealed class HoldButton : SceneComponent
{
    private bool held;

    /// <summary>1 on press, 0 on release; the chore's <c>Set_val</c> is bound here by the scene.</summary>
    public SceneEvent<int> Held { get; } = new();

    protected override void Awake()
    {
        if (GetComponent<UiPointerEvents>() is { } pointer)
        {
            pointer.OnPointerDown.AddListener(Press);
            pointer.OnPointerUp.AddListener(Release);
        }
    }

    protected override void Update()
    {
        if (PlayStopped())
        {
            Release();
        }
    }

    protected override void OnDisable() => Release();

    private static bool PlayStopped() => Gameplay_Script_Handler.gsh is { } driver
        && (driver.level_complete_or_fail_event
            || driver.complete_screen is { ActiveInHierarchy: true }
            || driver.pause_dailoug is { ActiveInHierarchy: true });

    private void Press()
    {
        if (held || PlayStopped())
        {
            return;
        }

        held = true;
        Held.Invoke(1);
    }

    private void Release()
    {
        if (!held)
        {
            return;
        }

        held = false;
        Held.Invoke(0);
    }
}
