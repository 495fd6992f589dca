/*
 * Builds the outfit screen, hidden at first, and connects it to the menu handler and a
 * Dress_selection component. Build creates that component before the buttons, because the swatches
 * and default buttons take its methods as their click actions. Tops and bottoms follow the same
 * path: Marks makes one WornSwatchMarks for the group, SwatchRow adds a button per texture, and
 * Mark registers a tick for each choice, default included. The two continue buttons are handed to
 * the component last.
 */
using System.Globalization;
using System.Numerics;
using Homeday.Content.Assets;
using Homeday.Content.Building;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Game.menus;

namespace Homeday.Content.Menus;

/// <summary>
/// The outfit screen: four tops and four bottoms as swatches in their pattern's colours, the two
/// default buttons (each choice ticked while the parent wears it), back, and the two continue
/// buttons that take turns.
/// </summary>
public sealed class OutfitScreenBuilder(UiKit ui, Menus_Script_Handler menu, GameAssets assets)
{
    private const float SwatchSize = 108;
    /// <summary>
    /// Measured from centre to centre, so swatches 108 wide leave a gap of 20.
    /// </summary>
    private const float SwatchSpacing = 128;

    /// <summary>The "default" buttons, clear of the swatch rows above them.</summary>
    private static readonly Vector2 DefaultSize = new(240, 50);
    private static readonly UiSprite SwatchShape = UiSprite.RoundedRectangle("swatch", 22);
    private static readonly UiSprite PatternDot = UiSprite.Circle("swatch-dot");
    private static readonly UiSprite WornTick = UiSprite.Circle("worn-tick");

    public void Build(SceneObject canvas)
    {
        var screen = ui.Group(canvas, "Dress_selection", active: false);
        menu.Dress_selection = screen;
        var back = MenuButtons.Back(ui, screen, menu.backButton_dress);

        var panel = ui.Panel(screen, "Wardrobe", new Vector2(320, -10), new Vector2(600, 640), Palette.PanelBack);
        UiKit.KeepInside(panel, UiInsets.All(20));
        PanelTweens.PopIn(panel, 0.85f);
        ui.Label(panel, "Header", "Dress up", new Vector2(0, 275), new Vector2(540, 60), 44, Palette.Ink, bold: true);
        // The initializer runs at once, before the continue buttons exist, so it sets only the
        // asset fields. Select and Select_default are assigned further down.
        var dress = screen.AddComponent<Dress_selection>(d =>
        {
            d.Tops = assets.Tops;
            d.bottoms = assets.Bottoms;
            d.Default_text = assets.Default_text;
            d.Dummy_Top = assets.Dummy_Top;
            d.Dummy_bottom = assets.Dummy_bottom;
            d.Top_GP = assets.Top_GP;
            d.Bottom_GP = assets.Bottom_GP;
        });

        ui.Label(panel, "TopsLabel", "Tops", new Vector2(0, 205), new Vector2(540, 40), 30, Palette.DarkWood, bold: true);
        // One marks object serves the whole group: the row's swatches and the default button below
        // both register with it, so it has to exist before either.
        var topMarks = Marks(panel, assets.Top_GP);
        SwatchRow(panel, "Top", assets.Tops, 135, dress.setTopsGameplay, topMarks);
        var defaultTop = ui.Button(panel, "DefaultTop", "Default top", new Vector2(0, 55), DefaultSize, dress.select_defaultTop, Palette.ButtonGray, 24);
        // The tick is 36 wide, so centred at (105, 14) on a 240 by 50 button it overhangs the
        // right edge by 3 and the top by 7, clear of the caption.
        Mark(topMarks, defaultTop, assets.Default_text, new Vector2(105, 14));

        ui.Label(panel, "BottomsLabel", "Bottoms", new Vector2(0, -10), new Vector2(540, 40), 30, Palette.DarkWood, bold: true);
        var bottomMarks = Marks(panel, assets.Bottom_GP);
        SwatchRow(panel, "Bottom", assets.Bottoms, -80, dress.setBottomsGameplay, bottomMarks);
        var defaultBottom = ui.Button(panel, "DefaultBottom", "Default bottom", new Vector2(0, -160), DefaultSize, dress.select_defaultBottom, Palette.ButtonGray, 24);
        Mark(bottomMarks, defaultBottom, assets.Default_text, new Vector2(105, 14));

        var select = ui.Button(panel, "Select", "Continue \u25B6", new Vector2(0, -250), new Vector2(340, 80), menu.Select_Dress_btn, Palette.ButtonGreen, 34);
        // The handler only closes the outfit screen; this binding leads on to the mode selection.
        select.OnClick.AddListener(() => menu.mode_selection.SetActive(true));
        // Both continue buttons occupy the same spot at (0, -250), so one has to start hidden or
        // they would overlap.
        select.SceneObject.SetActive(false);
        var selectDefault = ui.Button(panel, "Select_default", "Keep default \u25B6", new Vector2(0, -250), new Vector2(340, 80), menu.Select_Dress_btn_default, Palette.ButtonBlue, 34);
        dress.Select = select.SceneObject;
        dress.Select_default = selectDefault.SceneObject;

        UiKit.FocusScope(screen, back, select, selectDefault);
    }

    /// <summary>
    /// Each call adds another component to the same panel, so tops and bottoms keep separate lists
    /// and compare against their own material.
    /// </summary>
    private static WornSwatchMarks Marks(SceneObject panel, Material worn) => panel.AddComponent<WornSwatchMarks>(m => m.worn = worn);

    /// <summary>A small tick on a choice, shown while the parent wears it.</summary>
    private void Mark(WornSwatchMarks marks, UiButton choice, ProceduralTexture texture, Vector2 at)
    {
        var tick = ui.Image(choice.SceneObject, "Worn", at, new Vector2(36, 36), Palette.ButtonGreen, WornTick);
        ui.Label(tick.SceneObject, "Tick", "\u2713", Vector2.Zero, new Vector2(36, 36), 26, Palette.White, bold: true);
        // The two lists are filled in step, so entry n of textures belongs to entry n of marks.
        // Adding to one alone would pair later ticks with the wrong texture.
        marks.textures.Add(texture);
        marks.marks.Add(tick.SceneObject);
    }

    private void SwatchRow(SceneObject panel, string kind, ProceduralTexture[] textures, float y, Action<int> choose, WornSwatchMarks marks)
    {
        for (var i = 0; i < textures.Length; i++)
        {
            // Choices are numbered from 1, both on the caption and in the call to choose. The
            // local is declared inside the loop so each click action keeps its own number;
            // capturing i would leave them all with its final value.
            var number = i + 1;
            // Centres the row on the panel: four textures give -192, -64, 64 and 192. Dividing by
            // 2f matters, since integer division would turn 1.5 into 1 and shift the row right by
            // 64.
            var x = (i - ((textures.Length - 1) / 2f)) * SwatchSpacing;
            var swatch = ui.Button(panel, kind + number, number.ToString(CultureInfo.InvariantCulture), new Vector2(x, y), new Vector2(SwatchSize, SwatchSize), () => choose(number), textures[i].First, 34);
            // Replaces the button's own sprite with the rounded swatch. A button without a UiImage
            // would fail here with a null reference.
            swatch.GetComponent<UiImage>()!.Sprite = SwatchShape;
            ui.Image(swatch.SceneObject, "Pattern", new Vector2(30, -30), new Vector2(34, 34), textures[i].Second, PatternDot);
            Mark(marks, swatch, textures[i], new Vector2(38, 38));
        }
    }
}
