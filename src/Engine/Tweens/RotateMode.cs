namespace Homeday.Engine.Tweens;

/// <summary>How a rotation tween reads the Euler angles it is given.</summary>
public enum RotateMode
{
    /// <summary>Towards the target orientation along the shortest arc.</summary>
    Fast,

    /// <summary>Euler angles interpolated as numbers, so 0 → 720 turns twice.</summary>
    FastBeyond360,

    /// <summary>The angles are added to the rotation at the start, about the object's own axes.</summary>
    LocalAxisAdd,
}
