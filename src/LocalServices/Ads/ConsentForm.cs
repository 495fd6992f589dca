namespace Homeday.LocalServices.Ads;

/// <summary>A loaded consent form; showing it puts a <see cref="ConsentDialog"/> in the window.</summary>
public sealed class ConsentForm
{
    private readonly LocalAdNetwork network;

    internal ConsentForm(LocalAdNetwork network) => this.network = network;

    /// <summary>Shows the form; the callback gets null once the player has answered, or the error.</summary>
    public void Show(Action<FormError?> onDismissed) => network.ShowConsentForm(onDismissed);
}
