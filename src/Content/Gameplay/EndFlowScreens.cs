using Homeday.Engine.Ui;

namespace Homeday.Content.Gameplay;

/// <summary>
/// The end-of-level dialogs with their buttons, as the end-flow builder hands them on, and the
/// level-complete dialog's title, which a mode's last level changes to say the mode is done.
/// </summary>
public sealed record EndFlowScreens(DialogButtons Pause, DialogButtons Failed, DialogButtons Complete, DialogButtons RateUs, UiText CompleteTitle);
