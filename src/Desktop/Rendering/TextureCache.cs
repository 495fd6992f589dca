using Homeday.Engine.Rendering;
using Raylib_cs;

namespace Homeday.Desktop.Rendering;

/// <summary>One GPU texture per distinct procedural description, generated on first use and kept.</summary>
public sealed class TextureCache : IDisposable
{
    private readonly Dictionary<ProceduralTexture, Texture2D> textures = [];
    /// <summary>
    /// Kept outside the dictionary, so Dispose unloads it separately; a single pixel looks the same
    /// under any filter.
    /// </summary>
    private readonly Texture2D white;
    private TextureFiltering filtering = TextureFiltering.Trilinear;

    public TextureCache()
    {
        var image = Raylib.GenImageColor(1, 1, Raylib_cs.Color.White);
        white = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
    }

    public int Count => textures.Count;

    /// <summary>The sampling of every texture; a change re-applies it to those already made.</summary>
    public TextureFiltering Filtering
    {
        get => filtering;
        set
        {
            if (value == filtering)
            {
                return;
            }

            filtering = value;
            foreach (var texture in textures.Values)
            {
                Raylib.SetTextureFilter(texture, RaylibFilter(value));
            }
        }
    }

    /// <summary>The texture of a description; plain white for none, so colour alone shows.</summary>
    public Texture2D Get(ProceduralTexture? description)
    {
        if (description is null)
        {
            return white;
        }

        if (!textures.TryGetValue(description, out var texture))
        {
            texture = Create(description);
            textures[description] = texture;
        }

        return texture;
    }

    public void Dispose()
    {
        foreach (var texture in textures.Values)
        {
            Raylib.UnloadTexture(texture);
        }

        textures.Clear();
        Raylib.UnloadTexture(white);
    }

    private static TextureFilter RaylibFilter(TextureFiltering filtering) => filtering switch
    {
        TextureFiltering.Point => TextureFilter.Point,
        TextureFiltering.Bilinear => TextureFilter.Bilinear,
        TextureFiltering.Anisotropic => TextureFilter.Anisotropic8X,
        _ => TextureFilter.Trilinear,
    };

    private unsafe Texture2D Create(ProceduralTexture description)
    {
        var size = Math.Max(description.Size, 1);
        var image = Raylib.GenImageColor(size, size, Raylib_cs.Color.White);
        var pixels = (Raylib_cs.Color*)image.Data;
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                pixels[(y * size) + x] = RaylibColor.From(description.ColorAt(x, y));
            }
        }

        // Mipmaps made on the CPU: the driver's own generation waits for the frame's queued drawing
        // on a software rasteriser, tens of milliseconds per texture.
        Raylib.ImageMipmaps(ref image);
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(texture, RaylibFilter(filtering));
        Raylib.SetTextureWrap(texture, TextureWrap.Repeat);
        return texture;
    }
}
