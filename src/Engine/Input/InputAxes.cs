namespace Homeday.Engine.Input;

/// <summary>Names of the axes <see cref="InputState.GetAxis"/> reads.</summary>
public static class InputAxes
{
    /// <summary>The pointer's horizontal movement this frame.</summary>
    public const string MouseX = "Mouse X";

    /// <summary>Axis units per canvas unit of pointer movement: a 100-unit drag is 10 units of axis.</summary>
    public const float MouseSensitivity = 0.1f;
}
