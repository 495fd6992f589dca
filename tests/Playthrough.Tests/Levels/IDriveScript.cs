using Homeday.Playthrough.Tests.Bot;

namespace Homeday.Playthrough.Tests.Levels;

/// <summary>
/// A driving level's script in three parts, so that another driver can take the middle one: on foot
/// to the car until it is handed over, the drive to the last bay, and from the van standing in
/// that bay to the level's end.
/// </summary>
internal interface IDriveScript : ILevelScript
{
    /// <summary>From the confirmed objective until the car may be driven.</summary>
    void GetIn(PlaythroughBot bot);

    /// <summary>From the van standing in the last bay until the level asks for its completion.</summary>
    void GetOutAndFinish(PlaythroughBot bot);
}
