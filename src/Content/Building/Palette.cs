/*
 * Holds no state: each property builds its colour anew on every read, and the UI kit and character
 * factory read them as defaults and paints.
 */
using Homeday.Engine.Rendering;

namespace Homeday.Content.Building;

/// <summary>The game's warm pastel palette: every scene picks its colours from here so the look stays one.</summary>
public static class Palette
{
    public static Color Cream => Color.FromHex("#F6EBDD");
    public static Color Wood => Color.FromHex("#C8965F");
    public static Color DarkWood => Color.FromHex("#8A5A36");
    public static Color SoftBlue => Color.FromHex("#8DB8E8");
    /// <summary>
    /// Also paints the cheeks of every assembled character, not only the girl's top.
    /// </summary>
    public static Color Coral => Color.FromHex("#F28B78");
    public static Color Mint => Color.FromHex("#9ED9B5");
    public static Color Butter => Color.FromHex("#F7D774");
    public static Color Lilac => Color.FromHex("#C3A6E0");
    public static Color Grass => Color.FromHex("#86C26B");
    public static Color Skin => Color.FromHex("#F2C7A5");
    /// <summary>
    /// Default label text, and also characters' mouths and brows, so a change here alters both.
    /// </summary>
    public static Color Ink => Color.FromHex("#3B3345");
    public static Color PanelBack => Color.FromHex("#FFF8EEFF");
    /// <summary>
    /// Read with alpha last, 99 hex is 153 of 255, black at 60% opacity.
    /// </summary>
    public static Color Shade => Color.FromHex("#00000099");
    public static Color ButtonBlue => Color.FromHex("#4F8FE0");
    public static Color ButtonGreen => Color.FromHex("#4CB86B");
    public static Color ButtonRed => Color.FromHex("#E0605A");
    public static Color ButtonGray => Color.FromHex("#9A96A0");
    public static Color Gold => Color.FromHex("#E8B530");
    public static Color White => Color.White;
}
