/*
 * Builds the garage screen, hidden at first, over a 3D showroom and returns the
 * VehicleSelection_Handler that runs it. Build makes the showroom first because the handler takes
 * its engines, scenery and skies, then adds the buttons that call the handler, and finally one
 * statistics panel and one colour picker per catalogue vehicle, all sharing the catalogue's index.
 * Enabling the screen shows the showroom and initializes the handler; disabling it hides the
 * showroom and restores the sky. Colour swatches write directly to the paint materials.
 */
using System.Globalization;
using System.Numerics;
using Homeday.Content.Assets;
using Homeday.Content.Building;
using Homeday.Content.Vehicles;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Game.behaviours;
using Homeday.Game.menus;
using Homeday.Game.state;

namespace Homeday.Content.Menus;

/// <summary>
/// The garage screen over the showroom: browse arrows at the sides, the vehicle's statistics bottom
/// left, its colour picker and the choose button bottom right, the coin bar top right. Opening it
/// shows the showroom and sets the backdrop; leaving it puts the menu's room and sky back.
/// </summary>
public sealed class VehicleScreenBuilder(UiKit ui, SceneKit kit, Menus_Script_Handler menu, GameAssets assets)
{
    public const string ColourNote = "You drive the family car in the colour you pick";

    /// <summary>
    /// Stats reads this by the same index as its ratings array, so the order must match there. A
    /// rating added without a name here would run past the end of this array.
    /// </summary>
    private static readonly string[] RatingNames = ["Speed", "Acceleration", "Handling"];

    public VehicleSelection_Handler Build(SceneObject canvas)
    {
        var showroom = new GarageShowroomBuilder(kit, assets).Build();
        var screen = ui.Group(canvas, "VehicleSelection", active: false);
        UiKit.FitWhole(screen);
        var vehicles = VehicleCatalogue.All;
        // Only what the showroom and catalogue provide can be set here. The buttons, coin bar,
        // statistics and pickers are assigned below, as several of them need the handler to exist
        // first.
        var handler = screen.AddComponent<VehicleSelection_Handler>(h =>
        {
            // One slot per catalogue vehicle, all zero when created.
            h.cameraLookAt_ZAxis = new float[vehicles.Count];
            h.vehicleSelectionObject = screen;
            h.showStats = true;
            h.vehicleRev = showroom.Engines;
            h.City = showroom.City;
            h.mountains = showroom.Mountains;
            h.citySkybox = showroom.CitySky;
            h.MountainSkybox = showroom.MountainSky;
        });
        // The first stop and the spacing come from the showroom builder's own constants, so a
        // change to them there reaches the camera too.
        showroom.Camera.AddComponent<VehicleShowcase>(s =>
        {
            s.handler = handler;
            s.firstStop = GarageShowroomBuilder.CameraStop;
            s.spacing = GarageShowroomBuilder.Spacing;
        });

        MenuButtons.Heading(ui, screen, "Garage");

        // The choice of vehicle is not carried into play; only its colour is, on the family car.
        var note = ui.Panel(screen, "ColourNote", new Vector2(0, 240), new Vector2(620, 46), Palette.PanelBack);
        ui.Label(note, "Text", ColourNote, Vector2.Zero, new Vector2(600, 40), 24, Palette.DarkWood, bold: true);
        var back = MenuButtons.Back(ui, screen, handler.backVehicleSelection);
        handler.coinBar = CoinBar(screen);
        var left = ui.Button(screen, "Left", "\u25C0", new Vector2(-560, 40), new Vector2(96, 96), () => handler.SelectionButtonEvent("Left"), Palette.ButtonBlue, 44, round: true);
        var right = ui.Button(screen, "Right", "\u25B6", new Vector2(560, 40), new Vector2(96, 96), () => handler.SelectionButtonEvent("Right"), Palette.ButtonBlue, 44, round: true);
        handler.leftButton = left.SceneObject;
        handler.rightButton = right.SceneObject;
        screen.AddComponent<HorizontalKeyButtons>(k =>
        {
            k.Left = left;
            k.Right = right;
        });
        var select = ui.Button(screen, "selectButton", "Choose \u25B6", new Vector2(330, -290), new Vector2(300, 84), handler.selectCurrentCar, Palette.ButtonGreen, 36);
        handler.selectButton = select.SceneObject;
        // The spread runs the query immediately, so the panels are created here, in catalogue
        // order, and entry i belongs to vehicle i.
        handler.vehicleStats = [.. vehicles.Select((v, i) => Stats(screen, i, v))];
        // Relies on the showroom having a paint for every catalogue vehicle; a shorter Paints list
        // would throw while the screen is being built.
        handler.colorPicker = [.. vehicles.Select((_, i) => ColorPicker(screen, i, showroom.Paints[i]))];

        // Read once, during the build, so whatever sky is set at this moment is the one restored
        // each time the screen closes. Building while another sky is showing would bring that one
        // back instead.
        var menuSky = kit.World.Rendering.Sky;
        var events = screen.AddComponent<CustomEventTriggers>();
        // The screen is still inactive here, so the listeners are in place before it is first
        // shown. The showroom is switched on before initializeData runs.
        events.OnEnableEvent.AddListener(() =>
        {
            showroom.Root.SetActive(true);
            handler.initializeData();
        });
        // Tied to the screen being disabled rather than to the back button, so choosing a vehicle
        // restores the sky as well if it closes the screen.
        events.OnDisableEvent.AddListener(() =>
        {
            showroom.Root.SetActive(false);
            kit.World.Rendering.Sky = menuSky;
        });

        // Leaving while a colour picker is open puts the screen back to browsing for the next visit.
        back.OnClick.AddListener(() =>
        {
            // Hides every picker, so it need not know which vehicle was being painted.
            foreach (var picker in handler.colorPicker)
            {
                picker.SetActive(false);
            }

            handler.coinBar.SetActive(true);
            // Runs in addition to handler.backVehicleSelection, which the back button was given
            // when it was made.
            menu.main_menu_screen.SetActive(true);
        });
        // Left and right browse the showroom, as the arrow buttons do.
        UiKit.FocusScope(screen, back, select).SidewaysToScreen = true;
        return handler;
    }

    /// <summary>The balance as saved, read each time the screen opens.</summary>
    private SceneObject CoinBar(SceneObject screen)
    {
        var amount = CoinPill.Build(ui, screen, "coinBar", "Amount");
        // CoinPill.Build returns the amount's text, while the handler needs the whole pill to show
        // or hide, hence the parent.
        var bar = amount.SceneObject.Parent!;
        // The text is refreshed only when the bar becomes enabled; a balance that changes while it
        // stays visible is not picked up by this listener. With no saved total it shows 0.
        bar.AddComponent<CustomEventTriggers>(t => t.OnEnableEvent.AddListener(() =>
            amount.Text = kit.World.Store.GetInt(SaveKeys.TotalCoins, 0).ToString(CultureInfo.InvariantCulture)));
        return bar;
    }

    /// <summary>
    /// Every vehicle's panel has the same position and starts hidden, so only one should be active
    /// at a time.
    /// </summary>
    private SceneObject Stats(SceneObject screen, int index, VehicleModel vehicle)
    {
        var panel = ui.Panel(screen, "vehicleStats" + index, new Vector2(-370, -215), new Vector2(460, 250), Palette.PanelBack);
        panel.SetActive(false);
        ui.Label(panel, "Name", vehicle.Name, new Vector2(0, 95), new Vector2(430, 44), 34, Palette.Ink, bold: true);
        ui.Label(panel, "Line", vehicle.Line, new Vector2(0, 58), new Vector2(430, 32), 21, Palette.DarkWood);
        int[] ratings = [vehicle.Stats.Speed, vehicle.Stats.Acceleration, vehicle.Stats.Handling];
        for (var r = 0; r < ratings.Length; r++)
        {
            // Gives rows at 15, -27 and -69. A fourth would land at -111, on top of the seats line
            // at -107.
            var y = 15 - (r * 42);
            ui.Label(panel, RatingNames[r], RatingNames[r], new Vector2(-130, y), new Vector2(170, 34), 22, Palette.Ink, UiTextAlignment.MiddleLeft);
            var track = ui.Image(panel, RatingNames[r] + "Bar", new Vector2(90, y), new Vector2(230, 20), Palette.Cream, UiSprite.RoundedRectangle("stat-track", 10));
            var fill = ui.Image(track.SceneObject, "Fill", Vector2.Zero, new Vector2(230, 20), Palette.ButtonGreen, UiSprite.RoundedRectangle("stat-fill", 10));
            fill.FillMethod = UiFillMethod.Horizontal;
            // Ratings are out of ten, so 7 fills 0.7 of the bar. Dividing by 10f keeps the
            // fraction, which integer division would drop to 0.
            fill.FillAmount = ratings[r] / 10f;
        }

        ui.Label(panel, "Seats", "Seats: " + vehicle.Stats.Seats.ToString(CultureInfo.InvariantCulture), new Vector2(-130, -107), new Vector2(170, 34), 22, Palette.Ink, UiTextAlignment.MiddleLeft, bold: true);
        return panel;
    }

    /// <summary>Swatches that paint the vehicle, and the garage car with it, in their colour.</summary>
    private SceneObject ColorPicker(SceneObject screen, int index, Material paint)
    {
        // The panel's lower edge is at -230 and the choose button's top at -248, leaving 18
        // between them. Making the panel much taller would cover the button.
        var panel = ui.Panel(screen, "colorPicker" + index, new Vector2(330, -160), new Vector2(540, 140), Palette.PanelBack);
        panel.SetActive(false);
        ui.Label(panel, "Hint", "Pick a colour, then Choose", new Vector2(0, 40), new Vector2(520, 40), 26, Palette.Ink, bold: true);
        var colors = VehicleCatalogue.Colors;
        for (var c = 0; c < colors.Count; c++)
        {
            var color = colors[c].ToColor();
            // Centres the row with 70 between swatch centres. Seven colours span 478 of the
            // panel's 540; eight would need 548 and overflow.
            var swatch = ui.Button(panel, "Color" + c, string.Empty, new Vector2((c - ((colors.Count - 1) / 2f)) * 70, -22), new Vector2(58, 58), null, color, round: true);
            swatch.OnClick.AddListener(() =>
            {
                SoundManager_Script.ClickIfPresent();
                // Changes the showroom vehicle's own material, then the garage car's. The second
                // is shared by every picker, so the last swatch clicked on any vehicle decides the
                // garage car's colour.
                paint.SetColor(Material.ColorProperty, color);
                assets.GarageCarPaint.SetColor(Material.ColorProperty, color);
            });
        }

        return panel;
    }
}
