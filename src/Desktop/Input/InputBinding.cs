using Raylib_cs;

namespace Homeday.Desktop.Input;

/// <summary>The keys and pad buttons that press one named input; the first key is the one drawn on key caps.</summary>
public sealed record InputBinding(string Name, IReadOnlyList<KeyChord> Keys, IReadOnlyList<GamepadButton> PadButtons);
