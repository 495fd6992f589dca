namespace Homeday.Game.poses;

/// <summary>
/// One named move of the characters: how it is cued, how long one pass takes, and the function that
/// shapes it. Upper-body moves (carrying, pushing) keep the legs walking while the "walking" flag is on.
/// </summary>
public sealed record PoseClip(string Name, PoseCue Cue, double Length, PoseFunction Apply, bool UpperBody = false)
{
    public bool Loops => Cue != PoseCue.Trigger;
}
