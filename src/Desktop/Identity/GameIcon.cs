using System.Numerics;
using Homeday.Content.Building;
using Raylib_cs;
using Color = Homeday.Engine.Rendering.Color;

namespace Homeday.Desktop.Identity;

/// <summary>
/// The game's icon, drawn in code from the palette: a cream house with a wooden roof, a coral door
/// and a lit window on a soft blue tile with rounded corners. The same picture serves the window
/// and the release archive (<c>--write-icon</c>).
/// </summary>
public static class GameIcon
{
    /// <summary>The archive's icon size; the window gets a smaller copy.</summary>
    public const int ArchiveSize = 256;

    public const int WindowSize = 64;

    /// <summary>Samples per pixel side, for smooth edges.</summary>
    private const int Samples = 4;

    /// <summary>RGBA bytes, row by row from the top.</summary>
    public static byte[] Pixels(int size)
    {
        var pixels = new byte[size * size * 4];
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var sum = Vector4.Zero;
                for (var sy = 0; sy < Samples; sy++)
                {
                    for (var sx = 0; sx < Samples; sx++)
                    {
                        var at = new Vector2((x + ((sx + 0.5f) / Samples)) / size, (y + ((sy + 0.5f) / Samples)) / size);
                        var c = ColourAt(at);
                        // Premultiplied, so a transparent sample adds no colour to an edge.
                        sum += new Vector4(c.R * c.A, c.G * c.A, c.B * c.A, c.A);
                    }
                }

                sum /= Samples * Samples;
                var i = ((y * size) + x) * 4;
                var alpha = sum.W;
                pixels[i] = Byte(alpha > 0 ? sum.X / alpha : 0);
                pixels[i + 1] = Byte(alpha > 0 ? sum.Y / alpha : 0);
                pixels[i + 2] = Byte(alpha > 0 ? sum.Z / alpha : 0);
                pixels[i + 3] = Byte(alpha);
            }
        }

        return pixels;
    }

    /// <summary>The picture at a point of the unit square (y down).</summary>
    public static Color ColourAt(Vector2 p)
    {
        if (!InRoundedSquare(p, 0.18f))
        {
            return Color.Clear;
        }

        if (InCircle(p, new Vector2(0.5f, 0.4f), 0.055f))
        {
            return Palette.Butter;
        }

        if (InTriangle(p, new Vector2(0.5f, 0.17f), new Vector2(0.14f, 0.5f), new Vector2(0.86f, 0.5f)))
        {
            return Palette.DarkWood;
        }

        if (p.X is >= 0.44f and <= 0.56f && p.Y is >= 0.61f and <= 0.8f)
        {
            return Palette.Coral;
        }

        if (p.X is >= 0.25f and <= 0.75f && p.Y is >= 0.5f and <= 0.8f)
        {
            return Palette.Cream;
        }

        // The tile: a gentle gradient from sky to a deeper blue, with grass along the bottom.
        if (p.Y > 0.8f)
        {
            return Palette.Grass;
        }

        var sky = Palette.SoftBlue;
        var t = p.Y * 0.25f;
        return new Color(sky.R - t, sky.G - t, sky.B - (t * 0.5f));
    }

    /// <summary>Writes the icon as a PNG; false (with the reason) when the file cannot be written.</summary>
    public static bool Write(string path, out string? problem)
    {
        problem = null;
        try
        {
            var directory = Path.GetDirectoryName(Path.GetFullPath(path));
            if (directory is not null)
            {
                Directory.CreateDirectory(directory);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = e.Message;
            return false;
        }

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var image = Load(ArchiveSize);
        try
        {
            if (!Raylib.ExportImage(image, path))
            {
                problem = "the image could not be written";
                return false;
            }

            return true;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>Sets the open window's icon.</summary>
    public static void ApplyToWindow()
    {
        var image = Load(WindowSize);
        Raylib.SetWindowIcon(image);
        Raylib.UnloadImage(image);
    }

    private static unsafe Image Load(int size)
    {
        var pixels = Pixels(size);
        var image = Raylib.GenImageColor(size, size, new Raylib_cs.Color(0, 0, 0, 0));
        var target = new Span<byte>(image.Data, pixels.Length);
        pixels.CopyTo(target);
        return image;
    }

    private static bool InRoundedSquare(Vector2 p, float radius)
    {
        var q = Vector2.Abs(p - new Vector2(0.5f)) - new Vector2(0.5f - radius);
        return Vector2.Max(q, Vector2.Zero).Length() <= radius;
    }

    private static bool InCircle(Vector2 p, Vector2 centre, float radius) => Vector2.DistanceSquared(p, centre) <= radius * radius;

    private static bool InTriangle(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        static float Side(Vector2 p, Vector2 from, Vector2 to) => ((to.X - from.X) * (p.Y - from.Y)) - ((to.Y - from.Y) * (p.X - from.X));
        var d1 = Side(p, a, b);
        var d2 = Side(p, b, c);
        var d3 = Side(p, c, a);
        return !(((d1 < 0) || (d2 < 0) || (d3 < 0)) && ((d1 > 0) || (d2 > 0) || (d3 > 0)));
    }

    private static byte Byte(float channel) => (byte)Math.Clamp(MathF.Round(channel * 255f), 0, 255);
}
