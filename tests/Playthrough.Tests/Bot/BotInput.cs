namespace Homeday.Playthrough.Tests.Bot;

/// <summary>Which hands the bot plays with.</summary>
internal enum BotInput
{
    /// <summary>Keys, pad and pointer as each step suits: walking by the axes, buttons by clicks.</summary>
    Mixed,

    /// <summary>No pointer at all: the movement axes and the named inputs keys and pad buttons map to.</summary>
    WithoutPointer,

    /// <summary>The pointer alone: walking by dragging the on-screen joystick, everything else by clicks and drags.</summary>
    PointerOnly,
}
