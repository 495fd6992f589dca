using Homeday.Engine.Platform;

namespace Homeday.Engine.Storage;

/// <summary>
/// The failures of one file's writes: one error line per run of failures, not one per write, and
/// one line when writing works again.
/// </summary>
public sealed class WriteFailures(GameLog log, string what)
{
    public bool Failing { get; private set; }

    /// <summary>The player has dismissed the notice of this run of failures; the next run is shown again.</summary>
    public bool Acknowledged { get; private set; }

    /// <summary>Marks the file as failing without a line of its own: its directory's line has said so already.</summary>
    public void AlreadyReported() => Failing = true;

    public void Acknowledge() => Acknowledged = Failing;

    public void Failed(Exception e, string consequence)
    {
        if (Failing)
        {
            return;
        }

        Failing = true;
        Acknowledged = false;
        log.Error($"{what} cannot be written ({e.Message}); {consequence}.");
    }

    public void Succeeded()
    {
        if (!Failing)
        {
            return;
        }

        Failing = false;
        Acknowledged = false;
        log.Info($"{what} is written again.");
    }
}
