using System.Globalization;
using Homeday.Engine.Platform;
using Homeday.Game.state;
using Homeday.LocalServices.Ads;

namespace Homeday.Game.services;

/// <summary>
/// The hub's start-up: screen kept awake, the first-day check and the consent flow, whose every
/// ending asks for analytics to start on the next frame; and the per-frame step that hands the
/// outside answers over on the main loop.
/// </summary>
public sealed partial class CSUtility
{
    private const string DateFormat = "yyyy-MM-dd";

    protected override void Start()
    {
        log("Start Method Called.");
        World.Quality.SleepTimeout = QualitySettings.NeverSleep;
        if (Services is null)
        {
            // A second hub met later keeps out of the run's services.
            return;
        }

        checkfortheDay();
        startConsenting();
    }

    protected override void Update()
    {
        if (Services is null)
        {
            return;
        }

        // The flags first: a request raised by an answer handled in this frame is taken up in the next one.
        if (StartFirebaseInitialization)
        {
            StartFirebaseInitialization = false;
            CSFirebase.Instance.InitializeFirebase();
        }

        if (flg_openGoogleReviewDialog)
        {
            flg_openGoogleReviewDialog = false;
            CSGooglePlayReviewManager.Instance?.ShowRateUsDialog();
        }

        Services.Update();
    }

    protected override void OnApplicationFocus(bool hasFocus) =>
        log(hasFocus ? "The App is No Longer in Bckground" : "The App is in Bckground");

    /// <summary>Whether today is the day of the first launch; the first run writes its date.</summary>
    public void checkfortheDay()
    {
        var stored = World.Store.GetString(SaveKeys.FirstLaunchDate, string.Empty);
        var today = Services!.Time.GetLocalNow().ToString(DateFormat, CultureInfo.InvariantCulture);
        if (stored.Length == 0)
        {
            World.Store.SetString(SaveKeys.FirstLaunchDate, today);
            World.Store.Save();
            isDay0 = true;
            log("Today is D0");
        }
        else if (stored != today)
        {
            isDay0 = false;
            log("Today is Not D0");
        }
        else
        {
            isDay0 = true;
            log("Today is D0");
        }
    }

    public void startConsenting() =>
        Services!.AdNetwork.RequestConsentInfoUpdate(
            new ConsentRequestParameters(TagForUnderAgeOfConsent: false),
            error => OnMainLoop(() => OnConsentInfoUpdated(error)));

    public void OnConsentInfoUpdated(FormError? error)
    {
        if (error is not null)
        {
            log("Error in OnConsentInfoUpdated " + error.Message);
            RequestFirebaseStart();
        }
        else if (Services!.AdNetwork.IsConsentFormAvailable())
        {
            Services.AdNetwork.LoadConsentForm((form, loadError) => OnMainLoop(() => OnLoadConsentForm(form, loadError)));
        }
        else
        {
            RequestFirebaseStart();
        }
    }

    public void OnLoadConsentForm(ConsentForm? consentForm, FormError? error)
    {
        if (error is not null || consentForm is null)
        {
            log("Error in OnLoadConsentForm " + error?.Message);
            RequestFirebaseStart();
            return;
        }

        _consentForm = consentForm;
        if (Services!.AdNetwork.ConsentStatus == ConsentStatus.Required)
        {
            consentForm.Show(showError => OnMainLoop(() => OnShowForm(showError)));
        }
        else
        {
            RequestFirebaseStart();
        }
    }

    public void OnShowForm(FormError? error)
    {
        if (error is null)
        {
            RequestFirebaseStart();
            log("No Error in OnShowForm ");
        }
        else
        {
            log("Error in OnShowForm " + error.Message);
            RequestFirebaseStart();
        }
    }

    /// <summary>Consent answers never start analytics themselves; the per-frame step does.</summary>
    private void RequestFirebaseStart() => StartFirebaseInitialization = true;
}
