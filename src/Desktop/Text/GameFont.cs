/*
 * Builds the font through Load, the only way to get an instance, from the path FontLocator picks
 * and the GameCodepoints set. Raylib's window must be open first, because the glyphs go into a GPU
 * texture.
 */
using Homeday.Engine.Platform;
using Raylib_cs;

namespace Homeday.Desktop.Text;

/// <summary>The one UI font: DejaVu Sans at a large base size (mipmapped so small text stays smooth), or Raylib's built-in font.</summary>
public sealed class GameFont : IDisposable
{
    public const int BaseSize = 64;
    public const string BuiltIn = "built-in";
    private readonly bool owned;

    private GameFont(Font font, bool owned, string source)
    {
        Font = font;
        this.owned = owned;
        Source = source;
    }

    public Font Font { get; }

    /// <summary>The file the glyphs came from, or <see cref="BuiltIn"/>.</summary>
    public string Source { get; }

    public static GameFont Load(GameLog log)
    {
        var path = FontLocator.Choose(FontConfig.Match("DejaVu Sans"), FontLocator.KnownPaths, File.Exists);
        if (path is not null)
        {
            var codepoints = GameCodepoints.All();
            var font = Raylib.LoadFontEx(path, BaseSize, codepoints, codepoints.Length);
            // LoadFontEx can hand back Raylib's default font when loading fails, and that font
            // counts as valid, so the texture ids are compared as well.
            if (Raylib.IsFontValid(font) && font.Texture.Id != Raylib.GetFontDefault().Texture.Id)
            {
                var texture = font.Texture;
                // Trilinear filtering blends mipmap levels, so they must exist first. The call
                // updates the mipmap count in this local copy, hence the copy is put back into the
                // font below.
                Raylib.GenTextureMipmaps(ref texture);
                Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
                return new GameFont(font with { Texture = texture }, owned: true, path);
            }
        }

        log.Info("No DejaVu Sans font found; UI text uses Raylib's built-in font.");
        return new GameFont(Raylib.GetFontDefault(), owned: false, BuiltIn);
    }

    public void Dispose()
    {
        if (owned)
        {
            // The built-in font belongs to Raylib, so only a font loaded here is unloaded.
            Raylib.UnloadFont(Font);
        }
    }
}
