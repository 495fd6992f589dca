/*
 * Walks the ad network's consent flow: request an update, load the form, show it and answer the
 * dialog. The order matters, as the status is Unknown until the update and a form is loaded only
 * afterwards. The two helpers at the end turn the callback methods into awaitable calls, and the
 * tests then read the status from the network. A later run uses the same stored data, so an answer
 * given once must still be there.
 */
using Homeday.LocalServices.Ads;
using Homeday.LocalServices.Tests.Support;

namespace Homeday.LocalServices.Tests.Ads;

public sealed class ConsentTests : IDisposable
{
    private readonly ServiceFixture services = new();

    public void Dispose() => services.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task FirstRunAsksThenTheAnswerIsKeptForTheNextRun(bool agree)
    {
        var network = services.Hub.AdNetwork;
        Assert.Equal(ConsentStatus.Unknown, network.ConsentStatus);

        // A null error means the update succeeded. With no stored answer the status then moves
        // from Unknown to Required.
        Assert.Null(await UpdateAsync(network));
        Assert.Equal(ConsentStatus.Required, network.ConsentStatus);
        Assert.True(network.IsConsentFormAvailable());
        var form = await LoadFormAsync(network);
        var dismissed = new Answer<FormError?>();
        form.Show(dismissed.Set);

        // Showing the form does not complete it. The dialog waits in PendingConsentForm until
        // somebody answers, and the dismissed callback stays silent until then.
        var dialog = Assert.IsType<ConsentDialog>(network.PendingConsentForm);
        Assert.False(string.IsNullOrWhiteSpace(dialog.Title));
        Assert.False(string.IsNullOrWhiteSpace(dialog.Text));
        Assert.False(dismissed.HasArrived);
        CallerScope.Run(() => dialog.Answer(agree));
        // A second, opposite answer must have no effect. ConsentAgreed is compared with the first
        // one below.
        dialog.Answer(!agree);

        Assert.Null(await dismissed.Task);
        Assert.True(dismissed.CameFromWorker);
        Assert.Null(network.PendingConsentForm);
        Assert.Equal(ConsentStatus.Obtained, network.ConsentStatus);
        Assert.Equal(agree, network.ConsentAgreed);

        var nextRun = services.NextRun().AdNetwork;
        // The new run still has to request an update, but it comes out as Obtained without a form
        // being shown.
        Assert.Null(await UpdateAsync(nextRun));
        Assert.Equal(ConsentStatus.Obtained, nextRun.ConsentStatus);
        Assert.Equal(agree, nextRun.ConsentAgreed);
    }

    [Fact]
    public async Task UpdateErrorIsReportedAndLeavesTheStatusUnknown()
    {
        var network = services.Hub.AdNetwork;
        // Makes the next update fail with this text, so the error path can be tested without a
        // real failure.
        network.ConsentUpdateError = "Network unreachable.";

        var error = await UpdateAsync(network);

        Assert.Equal("Network unreachable.", error?.Message);
        Assert.Equal(ConsentStatus.Unknown, network.ConsentStatus);
    }

    [Fact]
    public async Task NoFormAvailableFailsTheLoad()
    {
        // Written before the update, which takes both the status and the missing form from it.
        services.WriteFile("consent.json", """{"status":"notRequired","formAvailable":false}""");
        var network = services.Hub.AdNetwork;
        await UpdateAsync(network);

        var loaded = new Answer<(ConsentForm?, FormError?)>();
        network.LoadConsentForm((form, error) => loaded.Set((form, error)));
        var (form, error) = await loaded.Task;

        Assert.Equal(ConsentStatus.NotRequired, network.ConsentStatus);
        Assert.False(network.IsConsentFormAvailable());
        Assert.Null(form);
        // The load still calls back, with a null form and an error, so a caller waiting for it is
        // not left hanging.
        Assert.NotNull(error);
    }

    [Fact]
    public async Task ASecondShowWhileTheFormIsUpFails()
    {
        var network = services.Hub.AdNetwork;
        await UpdateAsync(network);
        var form = await LoadFormAsync(network);
        form.Show(_ => { });
        // Kept so the end of the test can show that the failed second call did not replace the
        // open dialog.
        var dialog = network.PendingConsentForm;

        var second = new Answer<FormError?>();
        form.Show(second.Set);

        Assert.NotNull(await second.Task);
        Assert.Same(dialog, network.PendingConsentForm);
    }

    /// <summary>
    /// The first content is not valid JSON; the second is valid but has a number as its status.
    /// Both must lead to asking again, which is the same result as having no stored answer.
    /// </summary>
    [Theory]
    [InlineData("{broken")]
    [InlineData("""{"status":7}""")]
    public async Task MalformedConsentFileAsksAgain(string content)
    {
        services.WriteFile("consent.json", content);
        var network = services.Hub.AdNetwork;

        await UpdateAsync(network);

        Assert.Equal(ConsentStatus.Required, network.ConsentStatus);
        Assert.True(network.IsConsentFormAvailable());
        // The problem must not pass silently: the log has to name the file.
        Assert.True(services.Host.World.Log.Contains("consent.json"));
    }

    /// <summary>
    /// Returns the error the update reported, or null on success. Callers check it only where it
    /// matters to them.
    /// </summary>
    private static async Task<FormError?> UpdateAsync(LocalAdNetwork network)
    {
        var updated = new Answer<FormError?>();
        network.RequestConsentInfoUpdate(new ConsentRequestParameters(false), updated.Set);
        return await updated.Task;
    }

    private static async Task<ConsentForm> LoadFormAsync(LocalAdNetwork network)
    {
        var loaded = new Answer<(ConsentForm?, FormError?)>();
        // The callback has two arguments but Answer holds one value, so they are packed into a
        // tuple and taken apart after the await.
        network.LoadConsentForm((form, error) => loaded.Set((form, error)));
        var (form, error) = await loaded.Task;
        // Stops the test here if loading failed, so callers get a form that is never null.
        Assert.Null(error);
        return Assert.IsType<ConsentForm>(form);
    }
}
