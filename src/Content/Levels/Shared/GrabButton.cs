using System.Numerics;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Game.scenarios;

namespace Homeday.Content.Levels.Shared;

/// <summary>
/// The grab button of a level where the parent picks things up from the floor: the walking parent
/// offers it (through <see cref="ActivatePickUpButton"/>) while a thing made grabbable here is in
/// reach, and hides it again when she steps away. The action key presses it as any action button.
/// </summary>
public static class GrabButton
{
    public const string Name = "GrabButton";

    /// <summary>The button, hidden; a press runs <paramref name="onGrab"/>.</summary>
    public static UiButton Build(TaskLevel level, Action onGrab)
    {
        var grab = level.Kit.Buttons.Build(level.Buttons, Name, "Pick up", onGrab);
        level.Player.Character.AddComponent<ActivatePickUpButton>(a => a.grab = grab);
        return grab;
    }

    /// <summary>The reach round a thing on the floor: a trigger volume tagged "PickUp" standing at the floor point.</summary>
    public static SceneObject Reach(TaskLevel level, string name, SceneObject parent, Vector3 at, Vector3 size)
    {
        var reach = LevelProps.Volume(level.Kit, name, parent, at, size);
        reach.Tag = SceneTags.PickUp;
        return reach;
    }
}
