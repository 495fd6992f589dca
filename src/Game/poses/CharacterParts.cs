namespace Homeday.Game.poses;

/// <summary>
/// The names of a character's parts, shared by the builders that make characters and the pose
/// animator that moves them: root → Hips → Body (→ Head, ArmL, ArmR, each arm → Hand) and Hips → LegL, LegR.
/// </summary>
public static class CharacterParts
{
    public const string Hips = "Hips";
    public const string Body = "Body";
    public const string Head = "Head";
    public const string Torso = "Torso";
    public const string ArmL = "ArmL";
    public const string ArmR = "ArmR";
    public const string LegL = "LegL";
    public const string LegR = "LegR";

    /// <summary>The face's moving parts, children of the head.</summary>
    public const string EyeL = "EyeL";
    public const string EyeR = "EyeR";
    public const string Mouth = "Mouth";
    public const string BrowL = "BrowL";
    public const string BrowR = "BrowR";

    /// <summary>The empty point at the end of an arm; carried objects are parented to it.</summary>
    public const string Hand = "Hand";

    /// <summary>The hand's own shapes: the palm, and the fingers' pivot that curls round what it holds.</summary>
    public const string Palm = "Palm";
    public const string Fingers = "Fingers";
}
