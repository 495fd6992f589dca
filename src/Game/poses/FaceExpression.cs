namespace Homeday.Game.poses;

/// <summary>The looks a character's face can take; each move of the pose catalogue names the one it shows.</summary>
public enum FaceExpression
{
    /// <summary>Eyes open, a small closed smile: the face at rest.</summary>
    Neutral,

    /// <summary>A wide smile with lifted cheeks.</summary>
    Smile,

    /// <summary>Eyes squeezed to arcs, the mouth open wide: the baby laughing, a cheer.</summary>
    Laugh,

    /// <summary>Eyes wide, brows up, a round open mouth.</summary>
    Surprise,

    /// <summary>Eyes squeezed shut, brows up in the middle, the mouth open wide.</summary>
    Crying,

    /// <summary>Heavy half-closed eyes, brows low, a small mouth.</summary>
    Sleepy,

    /// <summary>Brows down in the middle, a small flat mouth: a "no".</summary>
    Frown,
}
