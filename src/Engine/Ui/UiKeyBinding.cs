using Homeday.Engine.Scenes;

namespace Homeday.Engine.Ui;

/// <summary>
/// Lets a named input work the on-screen control it sits on while no dialog holds the focus: the
/// input going down presses the control (a button clicks at once, a hold area starts holding), going
/// up lets it go. The host draws the bound key as a small cap on the control.
/// </summary>
public sealed class UiKeyBinding : SceneComponent
{
    /// <summary>The named input, one of <see cref="Input.InputButtons"/>.</summary>
    public string Input { get; set; } = string.Empty;

    protected internal override void OnEnable() => World.Ui.Bind(this);

    protected internal override void OnDisable() => World.Ui.Unbind(this);
}
