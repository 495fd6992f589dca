namespace Homeday.Content.Characters;

/// <summary>The hair shapes a character can be built with.</summary>
public enum CharacterHair
{
    /// <summary>A cap over the top of the head.</summary>
    Short,

    /// <summary>The cap with hair falling down the back.</summary>
    Long,

    /// <summary>The cap with a bunch on each side.</summary>
    Pigtails,

    /// <summary>The cap with a tuft standing up.</summary>
    Tuft,

    /// <summary>A single curl on a bare head, for the baby.</summary>
    Curl,
}
