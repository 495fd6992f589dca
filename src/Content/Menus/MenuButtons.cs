using System.Numerics;
using Homeday.Content.Building;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;

namespace Homeday.Content.Menus;

/// <summary>Buttons that several menu screens share, so they sit and look the same everywhere.</summary>
public static class MenuButtons
{
    private static readonly Color Veil = Color.FromHex("#F6EBDDB8");

    /// <summary>The back button of every screen after the main menu, top left.</summary>
    public static UiButton Back(UiKit ui, SceneObject screen, Action onClick)
    {
        var back = ui.Button(screen, "Back", "\u25C0 Back", new Vector2(-530, 305), new Vector2(180, 66), onClick, Palette.ButtonGray, 28);
        UiKit.Pin(back.SceneObject, new Vector2(0, 1));
        return back;
    }

    /// <summary>The way home from a screen, top right.</summary>
    public static UiButton Home(UiKit ui, SceneObject screen, Action onClick)
    {
        var home = ui.Button(screen, "Home", "Menu", new Vector2(545, 305), new Vector2(150, 66), onClick, Palette.ButtonGray, 28);
        UiKit.Pin(home.SceneObject, Vector2.One);
        return home;
    }

    /// <summary>A screen that fills the canvas over a light veil, so the stage behind stays a quiet background.</summary>
    public static SceneObject VeiledScreen(UiKit ui, SceneObject canvas, string name) =>
        ui.Cover(canvas, name, Veil, active: false);

    /// <summary>A screen's heading, top centre.</summary>
    public static UiText Heading(UiKit ui, SceneObject screen, string text)
    {
        var heading = ui.Label(screen, "Heading", text, new Vector2(0, 300), new Vector2(700, 70), 52, Palette.Ink, bold: true);
        UiKit.Pin(heading.SceneObject, new Vector2(0.5f, 1));
        // Between the corner buttons, drawn smaller where the window leaves less room between them.
        UiKit.KeepInside(heading.SceneObject, new UiInsets(210, 0, 210, 0));
        return heading;
    }

    /// <summary>Under the heading and the corner buttons, whatever the window shows of the canvas.</summary>
    public static readonly UiInsets BelowHeading = new(20, 105, 20, 20);
}
