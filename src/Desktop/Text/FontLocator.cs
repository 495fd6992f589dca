namespace Homeday.Desktop.Text;

/// <summary>
/// Chooses the TrueType font file: what fontconfig answers for DejaVu Sans if that file exists,
/// else the first known install path that exists; null means Raylib's built-in font.
/// </summary>
public static class FontLocator
{
    public static readonly IReadOnlyList<string> KnownPaths =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/TTF/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu-sans-fonts/DejaVuSans.ttf",
    ];

    public static string? Choose(string? fontConfigAnswer, IReadOnlyList<string> knownPaths, Func<string, bool> fileExists)
    {
        if (!string.IsNullOrWhiteSpace(fontConfigAnswer)
            && fontConfigAnswer.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase)
            && fileExists(fontConfigAnswer))
        {
            return fontConfigAnswer;
        }

        foreach (var path in knownPaths)
        {
            if (fileExists(path))
            {
                return path;
            }
        }

        return null;
    }
}
