namespace Homeday.Game.poses;

/// <summary>How a character's controller enters a pose, which also says whether it loops.</summary>
public enum PoseCue
{
    /// <summary>The resting pose every other pose returns to; entered without a parameter.</summary>
    Rest,

    /// <summary>A trigger of the same name plays it once, then the character returns to rest.</summary>
    Trigger,

    /// <summary>A trigger of the same name enters it; it loops until another pose takes over.</summary>
    HeldTrigger,

    /// <summary>Loops while the flag of the same name is on.</summary>
    Flag,
}
