using System.Numerics;

namespace Homeday.Desktop.Input;

/// <summary>The camera's part of a frame's input: a turning drag in canvas units and the look stick (X right, Y up).</summary>
public readonly record struct CameraInput(Vector2 LookDelta, Vector2 LookStick);
