using Homeday.Engine.Platform;

namespace Homeday.LocalServices;

/// <summary>The device-side quality-control hook; on the desktop it only reports that it ran.</summary>
public sealed class QualityControl(GameLog log)
{
    public void Create() => log.Info("QualityControl: create.");

    public void Start() => log.Info("QualityControl: start.");
}
