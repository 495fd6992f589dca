using Homeday.Engine.Platform;

namespace Homeday.Engine.Storage;

/// <summary>
/// The failures of one file's writes: one error line per run of failures, not one per write, and
/// one line when writing works again.
/// </summary>
public sealed class WriteFailures(GameLog log, string what)
{
    public bool Failing { get; private set; }

    /// <summary>Marks the file as failing without a line of its own: its directory's line has said so already.</summary>
    public void AlreadyReported() => Failing = true;

    public void Failed(Exception e, string consequence)
    {
        if (Failing)
        {
            return;
        }

        Failing = true;
        log.Error($"{what} cannot be written ({e.Message}); {consequence}.");
    }

    public void Succeeded()
    {
        if (!Failing)
        {
            return;
        }

        Failing = false;
        log.Info($"{what} is written again.");
    }
}
