namespace Homeday.Engine.Ui;

/// <summary>
/// What a canvas holds, in draw order, as of one UI structure version: each rectangle, the entry
/// of the nearest rectangle above it (whose geometry it is laid out in, -1 for the canvas area),
/// and whether it clips its children; then each one's placement and clip. The entries are taken
/// again only when an object, component or parent changes, the placements only when a rectangle
/// or a rectangle's scale or turn changes.
/// </summary>
internal sealed class UiCanvasLayout
{
    public readonly List<Entry> Entries = [];

    public readonly List<UiElement> Elements = [];

    /// <summary>The structure version the entries were taken at; -1 before the first build.</summary>
    public int StructureVersion = -1;

    /// <summary>The geometry version the elements were computed at.</summary>
    public int GeometryVersion = -1;

    public readonly record struct Entry(UiRect Rect, int Parent, bool IsRoot, bool Masks);
}
