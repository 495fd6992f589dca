namespace Homeday.Desktop.Ui;

/// <summary>What the player did to the service screen on top.</summary>
public enum ServiceOverlayAction
{
    None,
    Agree,
    Decline,
    ClickVideo,
    CloseVideo,
    Dismiss,
}
