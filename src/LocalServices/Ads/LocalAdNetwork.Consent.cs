namespace Homeday.LocalServices.Ads;

/// <summary>The player's consent: information update, the form and its answer, kept in consent.json.</summary>
public sealed partial class LocalAdNetwork
{
    private const string FormTitle = "Ads in Homeday";

    private const string FormText = "Homeday shows a short sponsored video only when you ask for a reward. " +
        "May the ad network use data about this device to choose ads for you? If you decline, the videos are not personalised.";

    private ConsentRecord consent = new(ConsentStatus.Unknown, false, null);
    private ConsentDialog? pendingConsentForm;

    /// <summary>Unknown until the first successful information update.</summary>
    public ConsentStatus ConsentStatus
    {
        get
        {
            lock (gate)
            {
                return consent.Status;
            }
        }
    }

    /// <summary>The player's answer to the form; null while not answered.</summary>
    public bool? ConsentAgreed
    {
        get
        {
            lock (gate)
            {
                return consent.Agreed;
            }
        }
    }

    /// <summary>The consent form on screen, or null.</summary>
    public ConsentDialog? PendingConsentForm
    {
        get
        {
            lock (gate)
            {
                return pendingConsentForm;
            }
        }
    }

    /// <summary>When set, every consent information update fails with this message.</summary>
    public string? ConsentUpdateError { get; set; }

    /// <summary>Reads the player's consent from consent.json; the answer (null or an error) arrives on a worker thread.</summary>
    public void RequestConsentInfoUpdate(ConsentRequestParameters parameters, Action<FormError?> onUpdated)
    {
        ArgumentNullException.ThrowIfNull(parameters);
        context.Callbacks.PostAfter(context.Options.ResponseDelay, () =>
        {
            var failure = ConsentUpdateError;
            if (failure is not null)
            {
                onUpdated(new FormError(1, failure));
                return;
            }

            var read = ConsentRecord.Read(consentFile, context.Log);
            lock (gate)
            {
                consent = read;
            }

            onUpdated(null);
        });
    }

    public bool IsConsentFormAvailable()
    {
        lock (gate)
        {
            return consent.FormAvailable;
        }
    }

    /// <summary>Loads the form; the answer (form or error) arrives on a worker thread.</summary>
    public void LoadConsentForm(Action<ConsentForm?, FormError?> onLoaded) =>
        context.Callbacks.PostAfter(context.Options.ResponseDelay, () =>
        {
            if (IsConsentFormAvailable())
            {
                onLoaded(new ConsentForm(this), null);
            }
            else
            {
                onLoaded(null, new FormError(2, "No consent form is available."));
            }
        });

    internal void ShowConsentForm(Action<FormError?> onDismissed)
    {
        lock (gate)
        {
            if (pendingConsentForm is null)
            {
                pendingConsentForm = new ConsentDialog(FormTitle, FormText, agree => AnswerConsent(agree, onDismissed));
                return;
            }
        }

        Answer(() => onDismissed(new FormError(3, "A consent form is already showing.")));
    }

    private void AnswerConsent(bool agree, Action<FormError?> onDismissed)
    {
        ConsentRecord answered;
        lock (gate)
        {
            answered = consent with { Status = ConsentStatus.Obtained, Agreed = agree };
            consent = answered;
            pendingConsentForm = null;
        }

        answered.Write(consentFile);
        context.Log.Info($"Ad network: consent {(agree ? "given" : "declined")}.");
        Answer(() => onDismissed(null));
    }
}
