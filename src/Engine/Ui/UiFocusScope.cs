using Homeday.Engine.Scenes;

namespace Homeday.Engine.Ui;

/// <summary>
/// Marks a screen or dialog the keys and the pad can work. While it is open and modal, the latest
/// opened modal scope holds the focus: the movement keys and named buttons stop reaching play, the
/// arrows, Tab and the d-pad move the focus among its interactable buttons, Enter, Space or A press
/// the focused one and Esc or B presses <see cref="Back"/>. A scope that is not modal (the play HUD)
/// only lends <see cref="Back"/> to Esc while no modal scope is open.
/// </summary>
public sealed class UiFocusScope : SceneComponent
{
    /// <summary>Candidates for the button focused on opening, in order; the first shown and interactable one wins.</summary>
    public List<UiButton> Defaults { get; } = [];

    /// <summary>What Esc or B presses, where the screen has a way back or a close.</summary>
    public UiButton? Back { get; set; }

    public bool Modal { get; set; } = true;

    /// <summary>Left and right belong to the screen itself (browsing a showroom, turning a model); the focus moves by up, down and Tab.</summary>
    public bool SidewaysToScreen { get; set; }

    protected internal override void OnEnable() => World.Ui.OpenScope(this);

    protected internal override void OnDisable() => World.Ui.CloseScope(this);
}
