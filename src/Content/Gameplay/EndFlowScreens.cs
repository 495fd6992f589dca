namespace Homeday.Content.Gameplay;

/// <summary>The end-of-level dialogs with their buttons, as the end-flow builder hands them on.</summary>
public sealed record EndFlowScreens(DialogButtons Pause, DialogButtons Failed, DialogButtons Complete, DialogButtons RateUs);
