using Raylib_cs;

namespace Homeday.Desktop.Input;

/// <summary>One action's key and pad button; <see cref="GamepadButton.Unknown"/> for none on the pad.</summary>
public readonly record struct Binding(KeyboardKey Key, GamepadButton Pad);
