using System.Numerics;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;

namespace Homeday.Content.Building;

/// <summary>
/// The small pictures beside a bar's name, one per thing a bar can measure, drawn from the UI's
/// own shapes (circles, squares turned on a corner, bars and stars) in a 34-unit box.
/// </summary>
public static class BarIcons
{
    /// <summary>Every bar name that has a picture, in the order the pictures are built.</summary>
    public static readonly IReadOnlyList<string> Kinds = ["Progress", "Fire", "Water", "Flowers", "Clean", "Dishes", "Song", "Climb", "Plough", "Park"];

    private static readonly UiSprite Dot = UiSprite.Circle("icon-dot");
    private static readonly UiSprite Block = UiSprite.Rectangle("icon-block");
    private static readonly UiSprite Slab = UiSprite.RoundedRectangle("icon-slab", 5);
    private static readonly UiSprite StarShape = UiSprite.Star("icon-star");
    private static readonly UiSprite ParkingSign = UiSprite.RoundedRectangle("icon-parking", 6, "P");
    private static readonly Color FlameOrange = Color.FromHex("#F2803A");
    private static readonly Color DustGray = Color.FromHex("#A8A29A");
    private static readonly Color Soil = Color.FromHex("#7A5234");

    /// <summary>The name of the object that holds the picture of a kind.</summary>
    public static string NameOf(string kind) => "BarIcon" + kind;

    /// <summary>Draws the picture of one kind under a new element at <paramref name="at"/>.</summary>
    public static SceneObject Build(UiKit ui, SceneObject parent, string kind, Vector2 at)
    {
        var icon = ui.Element(parent, NameOf(kind), at, new Vector2(34, 34));
        switch (kind)
        {
            case "Fire":
                Drop(ui, icon, FlameOrange, 11);
                Drop(ui, icon, Palette.Butter, 6, -4);
                break;
            case "Water":
                Drop(ui, icon, Palette.ButtonBlue, 11);
                Part(ui, icon, Dot, Palette.White, new Vector2(-4, -6), new Vector2(5, 5));
                break;
            case "Flowers":
                Part(ui, icon, Block, Palette.ButtonGreen, new Vector2(0, -9), new Vector2(3, 16));
                for (var i = 0; i < 5; i++)
                {
                    var angle = i * MathF.Tau / 5;
                    Part(ui, icon, Dot, Palette.Coral, new Vector2(6 * MathF.Sin(angle), 5 + (6 * MathF.Cos(angle))), new Vector2(10, 10));
                }

                Part(ui, icon, Dot, Palette.Butter, new Vector2(0, 5), new Vector2(7, 7));
                break;
            case "Clean":
                // A cloud of dust with a sparkle where it has gone.
                Part(ui, icon, Dot, DustGray, new Vector2(-7, -5), new Vector2(15, 13));
                Part(ui, icon, Dot, DustGray, new Vector2(2, -2), new Vector2(18, 16));
                Part(ui, icon, Dot, DustGray, new Vector2(9, -7), new Vector2(12, 10));
                Part(ui, icon, StarShape, Palette.Gold, new Vector2(9, 10), new Vector2(13, 13));
                break;
            case "Dishes":
                Part(ui, icon, Dot, Palette.SoftBlue, new Vector2(-2, -2), new Vector2(28, 28));
                Part(ui, icon, Dot, Palette.White, new Vector2(-2, -2), new Vector2(19, 19));
                Part(ui, icon, Dot, Palette.ButtonBlue with { A = 0.7f }, new Vector2(11, 11), new Vector2(8, 8));
                Part(ui, icon, Dot, Palette.ButtonBlue with { A = 0.7f }, new Vector2(14, 3), new Vector2(5, 5));
                break;
            case "Song":
                Part(ui, icon, Dot, Palette.Ink, new Vector2(-5, -9), new Vector2(13, 10));
                Part(ui, icon, Block, Palette.Ink, new Vector2(1, 2), new Vector2(3, 22));
                Part(ui, icon, Block, Palette.Ink, new Vector2(5, 10), new Vector2(10, 4), turn: -35);
                break;
            case "Climb":
                Part(ui, icon, Block, Palette.DarkWood, new Vector2(-7, 0), new Vector2(3, 32));
                Part(ui, icon, Block, Palette.DarkWood, new Vector2(7, 0), new Vector2(3, 32));
                for (var y = -9; y <= 9; y += 9)
                {
                    Part(ui, icon, Block, Palette.Wood, new Vector2(0, y), new Vector2(14, 3));
                }

                break;
            case "Plough":
                Part(ui, icon, Slab, Soil, new Vector2(0, -5), new Vector2(32, 20));
                for (var y = -11; y <= 1; y += 6)
                {
                    Part(ui, icon, Block, Palette.DarkWood, new Vector2(0, y), new Vector2(26, 2));
                }

                Part(ui, icon, Dot, Palette.ButtonGreen, new Vector2(-3, 11), new Vector2(8, 6));
                Part(ui, icon, Dot, Palette.ButtonGreen, new Vector2(3, 11), new Vector2(8, 6));
                break;
            case "Park":
                Part(ui, icon, ParkingSign, Palette.ButtonBlue, Vector2.Zero, new Vector2(30, 30));
                break;
            default:
                Part(ui, icon, StarShape, Palette.Gold, Vector2.Zero, new Vector2(32, 32));
                break;
        }

        return icon;
    }

    /// <summary>
    /// A drop or a flame: a round base under a square turned on its corner, which makes the tip.
    /// A square as wide as the radius, its centre 0.707 radii up, has its upper sides touching the
    /// circle, so the outline runs smoothly into the point.
    /// </summary>
    private static void Drop(UiKit ui, SceneObject icon, Color color, float radius, float lift = 0)
    {
        var centre = new Vector2(0, lift - 6);
        Part(ui, icon, Dot, color, centre, new Vector2(radius * 2, radius * 2));
        Part(ui, icon, Block, color, centre + new Vector2(0, radius * 0.707f), new Vector2(radius, radius), turn: 45);
    }

    private static void Part(UiKit ui, SceneObject icon, UiSprite shape, Color color, Vector2 at, Vector2 size, float turn = 0)
    {
        var part = ui.Image(icon, "Part", at, size, color, shape);
        if (turn != 0)
        {
            part.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, turn * MathF.PI / 180f);
        }
    }
}
