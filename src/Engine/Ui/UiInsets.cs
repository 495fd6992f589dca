namespace Homeday.Engine.Ui;

/// <summary>Room kept clear inside each edge of a rectangle, in canvas units.</summary>
public readonly record struct UiInsets(float Left, float Top, float Right, float Bottom)
{
    public static UiInsets All(float room) => new(room, room, room, room);

    /// <summary>The rectangle less the room at each edge.</summary>
    public UiRectangle Inside(in UiRectangle rect) => UiRectangle.FromEdges(rect.Left + Left, rect.Top + Top, rect.Right - Right, rect.Bottom - Bottom);
}
