using Raylib_cs;

namespace Homeday.Desktop.Rendering;

/// <summary>A white disc fading to clear at its rim, for soft round things: contact shadows, particles.</summary>
public static class SoftDisc
{
    /// <param name="core">Share of the radius that stays fully opaque before the fade.</param>
    public static Texture2D Load(int size, float core)
    {
        var image = Raylib.GenImageGradientRadial(size, size, core, Raylib_cs.Color.White, new Raylib_cs.Color(255, 255, 255, 0));
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        return texture;
    }
}
