using System.Numerics;
using Homeday.Content.Building;
using Homeday.Game.services;

namespace Homeday.Content.Services;

/// <summary>The run-long notice for a link the system could not open: what happened, and the address in a box to copy.</summary>
public sealed class LinkNoticeBuilder(UiKit ui)
{
    public const string ObjectName = "LinkNotice";
    public const string Title = "Could not open the link";
    public const string Message = "No browser answered. Copy this address into your browser:";

    /// <summary>Above the rating dialog and the save-problem strip, below the low-memory notice and the no-connection alert.</summary>
    public const int SortOrder = 85;

    public LinkNotice Build()
    {
        var root = ui.World.CreateObject(ObjectName);
        var notice = root.AddComponent<LinkNotice>();
        var canvas = ui.Canvas("LinkNoticeCanvas", SortOrder, root);
        (notice.panel, var panel) = NoticeDialog.Build(ui, canvas, "LinkNoticePanel", Title, Message, notice.OkBtnPressed, popIn: true);
        var box = ui.Panel(panel, "AddressBox", new Vector2(0, -42), new Vector2(610, 40), Palette.Cream);
        notice.address = ui.Label(box, "Address", string.Empty, Vector2.Zero, new Vector2(596, 36), 20, Palette.Ink);
        return notice;
    }
}
