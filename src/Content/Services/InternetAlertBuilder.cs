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
        check.InternetAlert = NoticeDialog.Build(
            ui,
            canvas,
            "InternetAlert",
            "No Internet Connection",
            "Homeday needs a network connection. Connect and start the game again.",
            check.OkBtnPressed,
            popIn: false).Notice;
        return check;
    }
}
