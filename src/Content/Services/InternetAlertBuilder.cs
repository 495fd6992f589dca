using System.Numerics;
using Homeday.Content.Building;
using Homeday.Game.services;

namespace Homeday.Content.Services;

/// <summary>The connectivity check's object with its alert: an inactive cover over everything whose one button closes the game.</summary>
public sealed class InternetAlertBuilder(UiKit ui)
{
    public const string ObjectName = "InternetCheck";
    public const int SortOrder = 100;

    public InternetCheck Build()
    {
        var root = ui.World.CreateObject(ObjectName);
        var check = root.AddComponent<InternetCheck>();
        var canvas = ui.Canvas("InternetCanvas", SortOrder, root);
        var alert = ui.Cover(canvas, "InternetAlert", Palette.Shade, active: false);
        var panel = ui.Panel(alert, "Panel", Vector2.Zero, new Vector2(640, 360), Palette.PanelBack);
        ui.Label(panel, "Title", "No Internet Connection", new Vector2(0, 110), new Vector2(580, 60), 40, Palette.Ink, bold: true);
        ui.Label(panel, "Message", "Homeday needs a network connection. Connect and start the game again.", new Vector2(0, 20), new Vector2(560, 100), 26, Palette.DarkWood);
        ui.Button(panel, "OkBtn", "OK", new Vector2(0, -110), new Vector2(220, 70), check.OkBtnPressed, Palette.ButtonBlue, 32);
        check.InternetAlert = alert;
        return check;
    }
}
