using Homeday.Engine.Ui;

namespace Homeday.Desktop.Ui;

/// <summary>
/// Where the parts of the service screens sit on the 1280×720 canvas, and what a click there
/// means. Drawing and hit testing both read these rectangles, so they cannot drift apart.
/// </summary>
public static class ServiceOverlayLayout
{
    public const int StarCount = 5;

    public static readonly UiRectangle ConsentPanel = new(300, 170, 680, 380);
    public static readonly UiRectangle ConsentTitle = new(340, 195, 600, 56);
    public static readonly UiRectangle ConsentText = new(340, 262, 600, 150);
    public static readonly UiRectangle DeclineButton = new(350, 452, 270, 68);
    public static readonly UiRectangle AgreeButton = new(660, 452, 270, 68);

    public static readonly UiRectangle VideoCaption = new(40, 14, 600, 48);
    public static readonly UiRectangle VideoArea = new(140, 76, 1000, 562);
    public static readonly UiRectangle CountdownLabel = new(620, 14, 300, 48);
    public static readonly UiRectangle CloseButton = new(940, 12, 316, 56);
    public static readonly UiRectangle ProgressTrack = new(140, 656, 1000, 14);

    public static readonly UiRectangle ReviewPanel = new(360, 165, 560, 390);
    public static readonly UiRectangle ReviewTitle = new(390, 190, 500, 56);
    public static readonly UiRectangle ReviewText = new(390, 250, 500, 90);
    public static readonly UiRectangle StarRow = new(440, 350, 400, 80);
    public static readonly UiRectangle DismissButton = new(505, 460, 270, 68);

    /// <summary>
    /// The screen that is drawn and answered when several are up. The consent form comes first:
    /// the ad network asks it before any video, and the answer decides what the video may use.
    /// The video runs on real time and fills the screen, so it sits above the review sheet.
    /// </summary>
    public static ServiceOverlayKind Top(bool consentForm, bool sponsoredVideo, bool reviewSheet) =>
        consentForm ? ServiceOverlayKind.ConsentForm
        : sponsoredVideo ? ServiceOverlayKind.SponsoredVideo
        : reviewSheet ? ServiceOverlayKind.ReviewSheet
        : ServiceOverlayKind.None;

    /// <summary>
    /// How the screen is fitted into the window: at the player's UI scale as far as the screen's
    /// parts, laid out at fixed places, stay in the window (the video fills the reference area, so
    /// it keeps the plain fit and its close button in reach).
    /// </summary>
    public static UiLetterbox Letterbox(ServiceOverlayKind kind, float windowWidth, float windowHeight, float uiScale) =>
        UiLetterbox.Showing(windowWidth, windowHeight, uiScale, kind switch
        {
            ServiceOverlayKind.ConsentForm => ConsentPanel,
            ServiceOverlayKind.ReviewSheet => ReviewPanel,
            _ => new UiRectangle(0, 0, UiCanvas.ReferenceWidth, UiCanvas.ReferenceHeight),
        });

    /// <summary>The square of one star, from the left.</summary>
    public static UiRectangle Star(int index)
    {
        var size = StarRow.Height;
        var gap = (StarRow.Width - (StarCount * size)) / (StarCount - 1);
        return new UiRectangle(StarRow.X + (index * (size + gap)), StarRow.Y, size, size);
    }

    /// <summary>The star under a canvas point, or -1.</summary>
    public static int StarAt(System.Numerics.Vector2 point)
    {
        for (var i = 0; i < StarCount; i++)
        {
            if (Star(i).Contains(point))
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>What a click at a canvas point does on the given screen.</summary>
    public static ServiceOverlayAction ClickAt(ServiceOverlayKind kind, System.Numerics.Vector2 point) => kind switch
    {
        ServiceOverlayKind.ConsentForm when AgreeButton.Contains(point) => ServiceOverlayAction.Agree,
        ServiceOverlayKind.ConsentForm when DeclineButton.Contains(point) => ServiceOverlayAction.Decline,
        ServiceOverlayKind.SponsoredVideo when CloseButton.Contains(point) => ServiceOverlayAction.CloseVideo,
        ServiceOverlayKind.SponsoredVideo when VideoArea.Contains(point) => ServiceOverlayAction.ClickVideo,
        ServiceOverlayKind.ReviewSheet when DismissButton.Contains(point) || StarAt(point) >= 0 => ServiceOverlayAction.Dismiss,
        _ => ServiceOverlayAction.None,
    };

    /// <summary>The button the keys start on: agree on the consent form, not now on the review sheet; none on the video, which Enter leaves running.</summary>
    public static ServiceOverlayAction DefaultFocus(ServiceOverlayKind kind) => kind switch
    {
        ServiceOverlayKind.ConsentForm => ServiceOverlayAction.Agree,
        ServiceOverlayKind.ReviewSheet => ServiceOverlayAction.Dismiss,
        _ => ServiceOverlayAction.None,
    };

    /// <summary>Where the focused button sits, for the ring round it.</summary>
    public static UiRectangle? FocusedRect(ServiceOverlayAction focused) => focused switch
    {
        ServiceOverlayAction.Agree => AgreeButton,
        ServiceOverlayAction.Decline => DeclineButton,
        ServiceOverlayAction.Dismiss => DismissButton,
        _ => null,
    };

    /// <summary>Confirm (Enter) agrees or dismisses, cancel (Esc) declines or closes; confirm does nothing to the video.</summary>
    public static ServiceOverlayAction KeyAction(ServiceOverlayKind kind, bool confirm, bool cancel) => kind switch
    {
        ServiceOverlayKind.ConsentForm when cancel => ServiceOverlayAction.Decline,
        ServiceOverlayKind.ConsentForm when confirm => ServiceOverlayAction.Agree,
        ServiceOverlayKind.SponsoredVideo when cancel => ServiceOverlayAction.CloseVideo,
        ServiceOverlayKind.ReviewSheet when confirm || cancel => ServiceOverlayAction.Dismiss,
        _ => ServiceOverlayAction.None,
    };
}
