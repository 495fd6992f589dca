/*
 * Lays out three picture cards in one row of a workbook panel, with two word buttons under each,
 * and hands the buttons, their result sprites, the done button and the screen to a HomeWorkHandler
 * on the canvas. A row's index in the animal table ties everything together: it sets the column,
 * the drawing and the answer values its two buttons report. A press goes to the handler's
 * CompareAnswer, so judging the answer is left to the handler, and this code only wires it. The
 * faces are stacks of circles, where later shapes cover earlier ones.
 */
using System.Numerics;
using Homeday.Content.Building;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Game.scenarios;
using Options = Homeday.Game.scenarios.HomeWorkHandler.Options;

namespace Homeday.Content.Screens;

/// <summary>
/// The picture homework on its own canvas: a cat, a dog and an owl drawn from shapes, each with the
/// right word and a wrong one to pick; a pressed word shows a tick or a cross. The done button
/// appears when the three pictures are named. The canvas starts hidden.
/// </summary>
public static class HomeworkScreenBuilder
{
    public const int SortOrder = 8;
    private static readonly Vector2 WordSize = new(200, 70);
    /// <summary>
    /// Row order matters: the index selects the case in Picture and becomes the Options value in
    /// Build, so moving a row without changing both gives an animal the wrong face or answer.
    /// </summary>
    private static readonly (string Right, string Wrong, Color Color)[] Animals =
    [
        ("Cat", "Cow", Palette.Butter),
        ("Dog", "Frog", Palette.Wood),
        ("Owl", "Bee", Palette.Lilac),
    ];

    /// <summary>Builds the screen; <paramref name="finalPress"/> joins the done button's press, after the homework's own.</summary>
    public static HomeWorkHandler Build(UiKit ui, SceneObject parent, Action finalPress)
    {
        var canvas = ui.Canvas("HomeworkCanvas", SortOrder, parent);
        var screen = ui.Cover(canvas, "StudyCanvas", Palette.Shade);
        var panel = ui.Panel(screen, "Workbook", Vector2.Zero, new Vector2(1000, 580), Palette.PanelBack);
        ui.Label(panel, "Title", "Picture homework: pick the right word", new Vector2(0, 245), new Vector2(900, 56), 36, Palette.Coral, bold: true);
        var homework = canvas.AddComponent<HomeWorkHandler>();
        for (var i = 0; i < Animals.Length; i++)
        {
            // Centres three columns on the panel: indices 0, 1 and 2 give x = -310, 0 and 310,
            // which leaves 50 between cards 260 wide.
            var x = (i - 1) * 310;
            var card = ui.Panel(panel, Animals[i].Right + "Card", new Vector2(x, 60), new Vector2(260, 230), Palette.White);
            Picture(ui, card, i, Animals[i].Color);
            // The right word is on top for even rows and below for odd ones, so its place does not
            // give the answer away: Cat and Owl sit at -100, Dog at -180.
            var right = Word(ui, panel, Animals[i].Right, new Vector2(x, i % 2 == 0 ? -100 : -180));
            var wrong = Word(ui, panel, Animals[i].Wrong, new Vector2(x, i % 2 == 0 ? -180 : -100));
            // Right words take values 0 to 2 and wrong ones 3 to 5, so Dog is 1 and Frog is 4. The
            // casts are unchecked, so Options must keep that order. These locals also give each
            // listener its own value; a captured loop variable would read 3 by the time of a
            // press.
            var rightValue = (Options)i;
            var wrongValue = (Options)(i + Animals.Length);
            right.OnClick.AddListener(() => homework.CompareAnswer(rightValue));
            wrong.OnClick.AddListener(() => homework.CompareAnswer(wrongValue));
            // The four lists grow together, so one index means the same animal in each of them.
            homework.RightButtons.Add(right);
            homework.WrongButtons.Add(wrong);
            homework.RightTexture.Add(UiSprite.RoundedRectangle(Animals[i].Right + "-right", 24, "\u2713 " + Animals[i].Right));
            homework.WrongTextures.Add(UiSprite.RoundedRectangle(Animals[i].Wrong + "-wrong", 24, "\u2715 " + Animals[i].Wrong));
        }

        var ok = ui.Button(panel, "DoneButton", "Done \u2713", new Vector2(0, -252), new Vector2(240, 60), homework.Complete_Pressed, Palette.ButtonGreen, 30);
        ok.OnClick.AddListener(finalPress);
        // Hidden only after both press handlers are attached; the handler gets the object itself
        // through Ok_Button.
        ok.SceneObject.SetActive(false);
        homework.Ok_Button = ok.SceneObject;
        UiKit.FocusScope(screen, null, ok);
        homework.mStudyCanvas = screen;
        canvas.SetActive(false);
        return homework;
    }

    /// <summary>A word button: the word is its picture's glyph, so the picture a press shows replaces it.</summary>
    private static UiButton Word(UiKit ui, SceneObject panel, string word, Vector2 at)
    {
        var obj = ui.Element(panel, word + "Word", at, WordSize);
        obj.AddComponent<UiImage>(i =>
        {
            i.Color = Palette.SoftBlue;
            i.Sprite = UiSprite.RoundedRectangle(word + "-word", 24, word);
        });
        return obj.AddComponent<UiButton>();
    }

    /// <summary>The animal's face from circles: ears, head, eyes and nose (the owl: tufts, big eyes and a beak).</summary>
    private static void Picture(UiKit ui, SceneObject card, int animal, Color fur)
    {
        var ink = Palette.Ink;
        // The index must match the animal table; anything but 0 or 1 is drawn with the owl's
        // shapes.
        switch (animal)
        {
            case 0:
                Dot(ui, card, "EarWest", new Vector2(-55, 60), new Vector2(50, 60), fur);
                Dot(ui, card, "EarEast", new Vector2(55, 60), new Vector2(50, 60), fur);
                Dot(ui, card, "Head", Vector2.Zero, new Vector2(160, 140), fur);
                Dot(ui, card, "Nose", new Vector2(0, -15), new Vector2(18, 14), Palette.Coral);
                ui.Label(card, "Whiskers", "=   =", new Vector2(0, -20), new Vector2(160, 30), 28, ink);
                break;
            case 1:
                // The dog's head comes before its ears so that they hang over its sides, while the
                // cat's ears come first and are tucked behind the head.
                Dot(ui, card, "Head", Vector2.Zero, new Vector2(150, 150), fur);
                Dot(ui, card, "EarWest", new Vector2(-80, -5), new Vector2(45, 100), Palette.DarkWood);
                Dot(ui, card, "EarEast", new Vector2(80, -5), new Vector2(45, 100), Palette.DarkWood);
                Dot(ui, card, "Snout", new Vector2(0, -35), new Vector2(80, 55), Palette.Cream);
                Dot(ui, card, "Nose", new Vector2(0, -22), new Vector2(28, 20), ink);
                break;
            default:
                Dot(ui, card, "TuftWest", new Vector2(-50, 70), new Vector2(30, 50), fur);
                Dot(ui, card, "TuftEast", new Vector2(50, 70), new Vector2(30, 50), fur);
                Dot(ui, card, "Body", new Vector2(0, -10), new Vector2(150, 180), fur);
                Dot(ui, card, "EyeRingWest", new Vector2(-35, 25), new Vector2(62, 62), Palette.White);
                Dot(ui, card, "EyeRingEast", new Vector2(35, 25), new Vector2(62, 62), Palette.White);
                Dot(ui, card, "Beak", new Vector2(0, -10), new Vector2(22, 28), Palette.Butter);
                break;
        }

        // Drawn after the switch so the eyes lie on top of the head and the owl's white rings. The
        // owl's height of 25 matches its ring centres, and its 26-wide eyes leave a white border
        // inside the 62-wide rings.
        var eyeY = animal == 2 ? 25 : 15;
        Dot(ui, card, "EyeWest", new Vector2(-35, eyeY), new Vector2(animal == 2 ? 26 : 18, animal == 2 ? 26 : 18), ink);
        Dot(ui, card, "EyeEast", new Vector2(35, eyeY), new Vector2(animal == 2 ? 26 : 18, animal == 2 ? 26 : 18), ink);
    }

    /// <summary>
    /// Raises each circle by 10, so a nose given at -15 lands at -5; labels placed directly on the
    /// card, such as the whiskers, are not raised.
    /// </summary>
    private static void Dot(UiKit ui, SceneObject card, string name, Vector2 at, Vector2 size, Color color) =>
        ui.Image(card, name, at + new Vector2(0, 10), size, color, UiSprite.Circle(name));
}
