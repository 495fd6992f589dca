using Raylib_cs;

namespace Homeday.Desktop.Input;

/// <summary>A key, with Shift required down (true), required up (false) or free (null).</summary>
public readonly record struct KeyChord(KeyboardKey Key, bool? Shift = null)
{
    public static implicit operator KeyChord(KeyboardKey key) => new(key);

    public bool Matches(bool shiftHeld) => Shift is not { } shift || shift == shiftHeld;
}
