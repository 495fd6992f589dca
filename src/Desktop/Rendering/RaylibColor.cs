/*
 * Each channel is clamped to 0..1, then scaled and rounded, so 0.5 gives 127.5 and becomes 128,
 * while 1.2 becomes 255.
 */
using EngineColor = Homeday.Engine.Rendering.Color;

namespace Homeday.Desktop.Rendering;

/// <summary>Engine colours (floats 0..1) to Raylib's bytes.</summary>
public static class RaylibColor
{
    public static Raylib_cs.Color From(EngineColor color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    private static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0f, 1f) * 255f);
}
