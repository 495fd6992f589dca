using Homeday.Desktop.Input;
using Homeday.Game.services;
using Homeday.LocalServices.Ads;
using Homeday.LocalServices.Review;

namespace Homeday.Desktop.Ui;

/// <summary>
/// The screens the local service stand-ins put up (consent form, sponsored video, review sheet),
/// found through the run's services hub. They take the player's input before the game does.
/// </summary>
public sealed class ServiceOverlays
{
    private readonly ServiceOverlayInput input = new();

    public ConsentDialog? ConsentForm { get; private set; }

    public AdOverlay? SponsoredVideo { get; private set; }

    public ReviewSheet? ReviewSheet { get; private set; }

    /// <summary>The screen drawn and answered; the others wait behind it.</summary>
    public ServiceOverlayKind Top { get; private set; }

    /// <summary>Looks up what is on screen now; no hub means nothing is.</summary>
    public void Refresh()
    {
        var services = CSUtility.Instance?.Services;
        ConsentForm = services?.AdNetwork.PendingConsentForm;
        SponsoredVideo = services?.AdNetwork.ActiveOverlay;
        ReviewSheet = services?.StoreReview.PendingReviewSheet;
        Top = ServiceOverlayLayout.Top(ConsentForm is not null, SponsoredVideo is not null, ReviewSheet is not null);
    }

    /// <summary>Lets the screen on top answer the frame's input; returns the input the game gets.</summary>
    public MappedInput Take(in MappedInput mapped)
    {
        Refresh();
        Answer(input.Read(Top, mapped));
        return input.Withholds ? ServiceOverlayInput.Withheld(mapped) : mapped;
    }

    /// <summary>The button of the screen on top the keys would press.</summary>
    public ServiceOverlayAction Focused => input.Focused;

    /// <summary>Whether the game's input (typed characters too) is held back this frame.</summary>
    public bool Withholds => input.Withholds;

    private void Answer(ServiceOverlayAction action)
    {
        switch (action)
        {
            case ServiceOverlayAction.Agree:
                ConsentForm?.Answer(true);
                break;
            case ServiceOverlayAction.Decline:
                ConsentForm?.Answer(false);
                break;
            case ServiceOverlayAction.ClickVideo:
                SponsoredVideo?.ClickVideo();
                break;
            case ServiceOverlayAction.CloseVideo:
                SponsoredVideo?.Close();
                break;
            case ServiceOverlayAction.Dismiss:
                ReviewSheet?.Dismiss();
                break;
        }
    }
}
