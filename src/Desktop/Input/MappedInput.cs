using System.Numerics;

namespace Homeday.Desktop.Input;

/// <summary>What a key snapshot means to the game: axes, buttons and the pointer in canvas coordinates.</summary>
public readonly record struct MappedInput(
    Vector2 Move,
    bool Action,
    bool Submit,
    bool Cancel,
    bool Sprint,
    Vector2 Pointer,
    bool PointerHeld,
    float Scroll,
    bool Backspace);
