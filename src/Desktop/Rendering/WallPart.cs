namespace Homeday.Desktop.Rendering;

/// <summary>Which part of a renderer's box is drawn: all of it, or a faded wall's solid foot or see-through rest.</summary>
internal enum WallPart
{
    Whole,
    Skirting,
    AboveSkirting,
}
