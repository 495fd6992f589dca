namespace Homeday.LocalServices.Ads;

public enum ConsentStatus
{
    /// <summary>No consent information yet: the update has not answered.</summary>
    Unknown,

    /// <summary>The player has to be asked before personalised ads.</summary>
    Required,

    NotRequired,

    /// <summary>The player has answered the form (agreed or declined).</summary>
    Obtained,
}
