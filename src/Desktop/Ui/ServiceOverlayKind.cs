namespace Homeday.Desktop.Ui;

/// <summary>Which screen of an outside service is on top of the game.</summary>
public enum ServiceOverlayKind
{
    None,
    ConsentForm,
    SponsoredVideo,
    ReviewSheet,
}
