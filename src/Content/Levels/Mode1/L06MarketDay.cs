/*
 * Builds the market-day level as a chain of stages in which finishing one shows the next.
 * Definition hands Build to the level; Build makes the stage nodes first, then passes each to the
 * method that fills it, together with the node that follows it. The shop and the till are linked
 * by return values instead: Shop returns the checkout it leads to, Checkout returns the trail it
 * ends in, and the finish is tied to that trail being shown. Panels and buttons hang under
 * level.Buttons, not under the stage that uses them, so they are hidden and shown separately.
 */
using System.Numerics;
using Homeday.Content.Audio;
using Homeday.Content.Building;
using Homeday.Engine.Input;
using Homeday.Content.Environments;
using Homeday.Content.Gameplay;
using Homeday.Content.Levels.Shared;
using Homeday.Engine.Audio;
using Homeday.Engine.Physics;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Game.behaviours;
using Homeday.Game.level;
using Homeday.Game.scenarios;

namespace Homeday.Content.Levels.Mode1;

/// <summary>
/// Family day, level 6: market day. Drive west to the market and park in its bay; take cash from
/// the cash machine with the code written on one of the family's notes; look into the eye scanner
/// until it lets you in; walk through the four sections of the shop taking the two listed things
/// in each; pay at the till, then walk to the glowing ring by the door.
/// </summary>
public static class L06MarketDay
{
    /// <summary>
    /// Measured from the machine itself, so moving the machine in TownLayout moves the spot with
    /// it. CashMachine subtracts the machine's position again to get the offset within its marker.
    /// </summary>
    public static readonly Vector3 CashMachineSpot = TownLayout.CashMachine + new Vector3(0, 0, 1.3f);
    /// <summary>
    /// On the +Z side of the door, outside the shop; the finish, the shop entrance and the first
    /// trail use negative Z offsets and lie inside.
    /// </summary>
    public static readonly Vector3 ScannerSpot = TownLayout.ScannerDoor + new Vector3(0, 0, 1.6f);
    public static readonly Vector3 Till = new(TownLayout.MarketX, 0, -72.4f);
    /// <summary>
    /// Only 1.8 inside the door, so the parent passes close by on the way in. That is why Build
    /// ties the finish to the trail from the till.
    /// </summary>
    public static readonly Vector3 FinishAt = TownLayout.ScannerDoor + new Vector3(0, 0, -1.8f);

    /// <summary>The way to the market: out of the drive, west along the near lane, into the car park.</summary>
    public static readonly Vector3[] Road =
    [
        FamilyCar.HomeSpot, new(6f, 0, -25f), new(3f, 0, -29.5f), new(-2f, 0, TownLayout.WestboundZ), new(-40f, 0, TownLayout.WestboundZ),
        new(-58f, 0, TownLayout.WestboundZ), new(TownLayout.MarketParking.X + 1f, 0, -35f), new(TownLayout.MarketParking.X, 0, -39f), TownLayout.MarketParking,
    ];

    /// <summary>The family's notes; the keypad writes its code at the end of one of them.</summary>
    public static readonly string[] NoteTexts = ["Mum's note: ", "Dad's note: ", "Grandma's note: "];

    /// <summary>The shopping list, two things a section, in the order the sections are visited.</summary>
    public static readonly string[] ShoppingList = ["T-shirt", "Socks", "Lipstick", "Soap", "Milk", "Apples", "Teddy bear", "Ball"];

    /// <summary>
    /// Shared by the bay's hint and the shown way in Build, so both give the same instruction.
    /// </summary>
    private const string DriveThere = "Drive west to the market and park in the glowing bay.";

    /// <summary>
    /// Sets no task list: progress runs through the stages that Build links together.
    /// </summary>
    public static LevelDefinition Definition { get; } = new()
    {
        Title = "Market day",
        Par = 210,
        Objective = "Drive to the market, take money from the cash machine and do the shopping.",
        Spawn = FamilyCar.HomeSpot + new Vector3(2.5f, 0, 4f),
        FacingDegrees = 200f,
        TimeLimit = LevelDefinition.RelaxedTimeLimit,
        Build = Build,
    };

    /// <summary>
    /// The order of calls matters: a stage must exist before the one leading to it is wired,
    /// Checkout needs the node Shop returns, and the finish needs the trail Checkout returns.
    /// </summary>
    private static void Build(TaskLevel level)
    {
        var kit = level.Kit;
        var scenery = DrivingSpots.Prologue(level, FamilyCar.HomeSpot, FamilyCar.HomeFacing);
        DrivingSpots.FollowLookingSouth(level);

        // The stages, in the order they come: the bay, the way out of the van, the cash machine, the
        // eye scanner at the market's door, the shop's sections and the till.
        var bay = level.Stage("MarketBay", scenery, DriveThere);
        var exit = level.Stage("CarExit", scenery, "Take some cash from the cash machine; the code is on one of the notes.");
        // Has no hint of its own, because the hint on leaving the van already speaks of the cash
        // machine and the notes.
        var cashMachine = level.Stage("CashMachineMarker", scenery);
        var scanner = level.Stage("ScannerSpot", scenery, "Look into the eye scanner to open the door.");

        DrivingSpots.CarDoor(level, scenery, FamilyCar.HomeSpot, FamilyCar.HomeFacing, bay);
        DrivingSpots.Bay(level, bay, TownLayout.MarketParking, FamilyCar.HomeFacing, exit);
        WayShown.Build(level, scenery, DriveThere, Road, [bay]);
        DrivingSpots.CarExit(level, exit, TownLayout.MarketParking, cashMachine);
        CashMachine(level, cashMachine, scanner);
        Scanner(level, scenery, scanner);
        // No stage leads into the shop: its first pad is on from the start, and the gate built by
        // Scanner is what keeps the parent away from it.
        var checkout = Shop(level, scenery);
        var toFinish = Checkout(level, checkout);
        var finish = FinishTriggerBuilder.Build(level, FinishAt);
        DrivingSpots.OpenFinishWhenShown(finish, toFinish);
    }

    /// <summary>Fills the cash machine's stage: its marker and sparkle, the walk-up volume, and its panel with the keypad and the family's notes; the right code shows the next stage.</summary>
    private static void CashMachine(TaskLevel level, SceneObject marker, SceneObject next)
    {
        var kit = level.Kit;
        var ui = kit.Ui;
        // Placing the marker at the machine makes its children's positions offsets from the
        // machine. The stars and the walk-up volume below rely on this.
        marker.Transform.LocalPosition = TownLayout.CashMachine;
        var arrow = kit.Arrows.Build(marker, 2.2f);
        var stars = kit.Scene.Node("Stars", marker);
        var sparkle = new Material(Palette.Butter) { EmissionColor = Color.FromHex("#FFD040") };
        for (var i = 0; i < 5; i++)
        {
            // Five stars in a zigzag row above the machine: x runs from -0.6 to 0.6 in steps of
            // 0.3, and the height alternates between 2.5 and 2.65.
            kit.Scene.Shape("Star", stars, MeshShape.Sphere, new Vector3(0.12f), new Vector3(-0.6f + (i * 0.3f), 2.5f + (0.15f * (i % 2)), 0.4f), sparkle);
        }

        var atm = ui.Panel(level.Buttons, "CashMachinePanel", new Vector2(0, 10), new Vector2(900, 560), Palette.PanelBack);
        atm.SetActive(false);
        UiKit.FocusScope(atm, null);
        ui.Label(atm, "Title", "Cash machine", new Vector2(0, 240), new Vector2(600, 50), 34, bold: true);
        var objective = ui.Label(atm, "Objective", "Type the code from the note and press OK.", new Vector2(0, 195), new Vector2(800, 40), 24).SceneObject;
        var keypad = ui.Element(atm, "Keypad", new Vector2(-170, -30), new Vector2(420, 440));
        var codeBox = ui.Image(keypad, "CodeBox", new Vector2(0, 170), new Vector2(300, 64), Palette.White, UiSprite.RoundedRectangle("code", 12));
        // The field is not interactable, so the digits come from the keypad's buttons and not from
        // typing into it.
        var entry = codeBox.SceneObject.AddComponent<UiTextField>(f => f.Interactable = false);
        entry.TextComponent = ui.Label(codeBox.SceneObject, "Digits", string.Empty, Vector2.Zero, new Vector2(280, 60), 40, Palette.Ink, bold: true);
        var wrong = kit.Scene.Node("WrongCodeBeep", keypad).AddComponent<SoundSource>(s => s.Clip = new ClipLibrary().LevelFailedJingle());

        var notes = ui.Element(atm, "Notes", new Vector2(250, -20), new Vector2(330, 400));
        var noteTexts = new List<UiText>();
        for (var i = 0; i < NoteTexts.Length; i++)
        {
            // The notes stack downwards at y 120, 0 and -120. The colour array has one entry per
            // note, so a fourth text in NoteTexts would throw here until a fourth colour is added.
            var note = ui.Panel(notes, "Note" + i, new Vector2(0, 120 - (i * 120)), new Vector2(310, 100), new[] { Palette.Butter, Palette.Mint, Palette.Lilac }[i]);
            noteTexts.Add(ui.Label(note, "Text", NoteTexts[i], Vector2.Zero, new Vector2(290, 90), 28, Palette.Ink, bold: true));
        }

        var cash = ui.Panel(atm, "CashOut", new Vector2(0, -200), new Vector2(520, 80), Palette.ButtonGreen);
        ui.Label(cash, "Text", "Here is your cash: 40", Vector2.Zero, new Vector2(500, 70), 30, Palette.White, bold: true);
        cash.SetActive(false);

        // Must be added before the keys are built, because their click handlers call into it. Some
        // field names mislead: particles receives the cash message panel, and Clothing_trigger
        // receives the next stage, the eye scanner.
        var code = atm.AddComponent<KeyCodePress>(k =>
        {
            k.arrayLength = 4;
            k.panel = keypad;
            k.keyCodeHint = noteTexts;
            k.textkeyCodeEnteredTextField = entry;
            k.wrongKeyCode = wrong;
            k.CodeBox = codeBox;
            k.particles = cash;
            k.objective_panal = objective;
            k.Clothing_trigger = next;
        });
        for (var d = 0; d < 10; d++)
        {
            // A copy for the click handler to capture. A for loop has a single d, so without the
            // copy every key would send 10, its value after the loop.
            var digit = d;
            // Zero sits alone in the bottom row; 1 to 9 fill three columns, 110 apart, and three
            // rows, 76 apart. For 6, (6 - 1) % 3 = 2 gives x 110, and (6 - 1) / 3 = 1 in whole
            // numbers gives y 4.
            var at = d == 0 ? new Vector2(0, -150) : new Vector2(-110 + ((d - 1) % 3 * 110), 80 - ((d - 1) / 3 * 76));
            // Keys are added in the order 0 to 9, so a key's index in the list equals its digit.
            code.keys.Add(ui.Button(keypad, "Key" + d, d.ToString(System.Globalization.CultureInfo.InvariantCulture), at, new Vector2(96, 64), () => code.keyCodePressed(digit), Palette.ButtonBlue, 32));
        }

        ui.Button(keypad, "Cancel", "Cancel", new Vector2(-110, -150), new Vector2(96, 64), code.flushMemory, Palette.ButtonRed, 22);
        // OK and Cancel stand either side of the zero. OK starts disabled, and the keypad
        // component is given the button because this method does not enable it.
        code.confirmButton_Scene = ui.Button(keypad, "Confirm", "OK", new Vector2(110, -150), new Vector2(96, 64), code.confirmButton, Palette.ButtonGreen, 30);
        code.confirmButton_Scene.Interactable = false;

        // The marker already stands at the machine, so the position is passed as the difference,
        // (0, 0, 1.3); the full spot would count the machine's position twice.
        LevelProps.Volume(kit, "CashMachineSpot", marker, CashMachineSpot - TownLayout.CashMachine, new Vector3(2f, 2f, 1.6f)).AddComponent<Atmtrigger>(a =>
        {
            a.atmpanel = atm;
            a.arrow = arrow;
            a.stars = stars;
        });
    }

    /// <summary>The glass gate in the market's doorway, opened by the eye scanner beside it, and the scanner's stage: the walk-up spot that offers the scan.</summary>
    private static void Scanner(TaskLevel level, SceneObject scenery, SceneObject spot)
    {
        var kit = level.Kit;
        var ui = kit.Ui;
        var gate = kit.Scene.Node("ScannerGate", scenery, TownLayout.ScannerDoor);
        kit.Scene.Shape("Glass", gate, MeshShape.Box, new Vector3(Market.DoorWidth, 2.1f, 0.1f), new Vector3(0, 1.05f, 0), new Material(Color.FromHex("#A8D8F0A0")) { EmissionColor = Color.FromHex("#203040") });
        // A solid collider, not a trigger, so it bars the doorway for as long as the gate is
        // active. It is a little taller and thicker than the glass, and its centre at half its
        // height rests it on the ground.
        gate.AddComponent<BoxCollider>(c =>
        {
            c.Size = new Vector3(Market.DoorWidth, 2.2f, 0.3f);
            c.Center = new Vector3(0, 1.1f, 0);
        });

        // The screen stays active while its button, bar, eye and sign start hidden, so each can be
        // shown on its own during the scan.
        var screen = ui.Element(level.Buttons, "ScannerScreen", Vector2.Zero, new Vector2(1280, 720));
        // No click action yet: the scanner component needs this button when it is set up, so its
        // startScanner is attached only afterwards.
        var button = ui.Button(screen, "ScanButton", "Scan my eye", new Vector2(0, -230), new Vector2(320, 90), null, Palette.ButtonGreen, 32);
        button.SceneObject.SetActive(false);
        UiKit.BindKey(button.SceneObject, InputButtons.Action);
        var bar = ui.Image(screen, "ScanBar", new Vector2(0, 60), new Vector2(420, 14), Color.FromHex("#60E0A0"));
        bar.SceneObject.SetActive(false);
        var eye = ui.Image(screen, "ScanningEye", new Vector2(0, 60), new Vector2(220, 140), Palette.White, UiSprite.Circle("eye", "\u25C9"));
        eye.SceneObject.SetActive(false);
        var sign = ui.Image(screen, "AccessSign", new Vector2(0, 60), new Vector2(200, 200), Palette.White);
        sign.SceneObject.SetActive(false);
        // Beside the doorway: half the door's width plus 0.6 to the side, at 1.6 height and on the
        // outer side, where the parent stands. The blinker sits here and the close-up looks at it.
        var lens = TownLayout.ScannerDoor + new Vector3((Market.DoorWidth / 2) + 0.6f, 1.6f, 0.6f);
        var blinker = kit.Scene.Shape("ScanBlinker", scenery, MeshShape.Sphere, new Vector3(0.36f), lens, new Material(Palette.ButtonRed) { EmissionColor = Color.FromHex("#FF3030") });
        blinker.SetActive(false);
        var view = CloseUpShot.Build(kit, scenery, "ScannerView", lens + new Vector3(-0.4f, 0.2f, 1.6f), lens);

        var scanner = gate.AddComponent<EyeScanner_Handler>(e =>
        {
            e.scannerButton = button.SceneObject;
            e.scannerBar = bar.SceneObject;
            e.scanBlinker = blinker;
            e.scannerLookAt = view;
            e.scanningEye = eye.SceneObject;
            e.accessType = sign.SceneObject;
            e.randomAccessUpperLimit = 0;
            e.randmoAccessLowerLimit = 5;
            e.accessGranted = UiSprite.Circle("granted", "\u2713");
            e.accessDenied = UiSprite.Circle("denied", "\u2715");
        });
        button.OnClick.AddListener(scanner.startScanner);

        // Let through, the gate goes and takes its screen along: the sign and the bar would stand over the parent in the shop.
        gate.AddComponent<CustomEventTriggers>(c => c.OnDisableEvent.AddListener(() => screen.SetActive(false)));

        // Works on the stage node itself instead of adding a child, so the volume, the ring and
        // the handler all appear together with the stage.
        LevelProps.Volume(spot, ScannerSpot, new Vector3(2.4f, 2f, 1.4f));
        kit.Rings.Build(spot);
        spot.AddComponent<LevelTaskHandler>(h => h.spawnNextTrigger = button.SceneObject);

        // Inside the door the shopping's hint waits for whoever the gate lets in, and the parent's phone buzzes with a message.
        var phone = ui.Button(level.Buttons, "PickUpPhone", "Pick up the phone", new Vector2(0, -230), new Vector2(380, 90), null, Palette.ButtonBlue, 28);
        phone.SceneObject.SetActive(false);
        UiKit.BindKey(phone.SceneObject, InputButtons.Action);
        // The hint hangs on the phone button being shown, so the button must start hidden and be
        // shown by the entrance below.
        level.HintWhenShown(phone.SceneObject, "Fill your basket in every section of the shop.");
        var entrance = LevelProps.Volume(kit, "ShopEntrance", scenery, TownLayout.ScannerDoor + new Vector3(0, 0, -1.2f), new Vector3(2.4f, 2f, 1f))
            .AddComponent<LevelTaskHandler>(h => h.spawnNextTrigger = phone.SceneObject);
        // Attached last because the handler uses entrance, which itself needs the phone button.
        // The button hides first, then the entrance is told that the phone was picked up.
        phone.OnClick.AddListener(() =>
        {
            phone.SceneObject.SetActive(false);
            entrance.pickup_wireless();
        });
    }

    /// <summary>The four sections in order, each with its pad, its panel of two things and the footprints to it; returns the checkout, shown after the last.</summary>
    private static SceneObject Shop(TaskLevel level, SceneObject scenery)
    {
        var kit = level.Kit;
        var ui = kit.Ui;
        var list = ui.Panel(level.Buttons, "ShoppingList", new Vector2(-500, 90), new Vector2(240, 380), Palette.PanelBack);
        list.SetActive(false);
        ui.Label(list, "Title", "Shopping list", new Vector2(0, 160), new Vector2(220, 40), 26, bold: true);
        var basket = ui.Panel(level.Buttons, "Basket", new Vector2(500, 250), new Vector2(200, 70), Palette.ButtonBlue);
        ui.Label(basket, "Text", "\u2605 Basket", Vector2.Zero, new Vector2(180, 60), 28, Palette.White, bold: true);
        basket.SetActive(false);
        var selection = list.AddComponent<Shopping_Mall_Item_Selection>(s =>
        {
            // A null fills index 0 in both lists so that items count from 1, matching OnClickItem1
            // to OnClickItem8. Without it each entry would sit one place too low.
            s.Bucket = [null];
            s.PurchasingItems = [null];
        });
        for (var i = 0; i < ShoppingList.Length; i++)
        {
            // Eight rows, 38 apart, run from y 110 down to -156 inside a panel reaching to -190. A
            // ninth would be centred at -194, past its lower edge.
            selection.Bucket.Add(ui.Label(list, "Entry" + (i + 1), ShoppingList[i], new Vector2(0, 110 - (i * 38)), new Vector2(220, 36), 24, Palette.Ink).SceneObject);
        }

        // Runs parallel to ShoppingList: takes[0] takes the first thing. The list, these handlers
        // and the sections must agree, at two things a section.
        Action[] takes = [selection.OnClickItem1, selection.OnClickItem2, selection.OnClickItem3, selection.OnClickItem4, selection.OnClickItem5, selection.OnClickItem6, selection.OnClickItem7, selection.OnClickItem8];
        var checkout = kit.Scene.Node("Checkout", scenery, active: false);
        (string Name, Vector3 At, Color Colour)[] sections =
        [
            ("Clothes", TownLayout.ClothesSection, Palette.Lilac),
            ("Cosmetics", TownLayout.CosmeticsSection, Color.FromHex("#F6C6D6")),
            ("Grocery", TownLayout.GrocerySection, Palette.Mint),
            ("Toys", TownLayout.ToysSection, Palette.Butter),
        ];
        var panels = new SceneObject[sections.Length];
        for (var s = 0; s < sections.Length; s++)
        {
            var (name, _, colour) = sections[s];
            panels[s] = ui.Panel(level.Buttons, name + "2D", new Vector2(0, -200), new Vector2(560, 150), Palette.PanelBack);
            panels[s].SetActive(false);
            UiKit.FocusScope(panels[s], null);
            ui.Label(panels[s], "Title", name, new Vector2(0, 50), new Vector2(500, 40), 28, bold: true);
            for (var k = 0; k < 2; k++)
            {
                // Turns section and place into a position in the list: the second thing in Toys is
                // 3 * 2 + 1 = 7, the ball, whose button is Item8.
                var index = (s * 2) + k;
                // Buttons are appended section by section, which puts each at index + 1 behind the
                // leading null. The pads below look them up by that rule.
                selection.PurchasingItems.Add(ui.Button(panels[s], "Item" + (index + 1), ShoppingList[index], new Vector2(-130 + (k * 260), -20), new Vector2(230, 70), takes[index], colour, 26).SceneObject);
            }
        }

        // The sections' pads are declared first, so each can name the one after it; the first shows from the start.
        var pads = sections.Select(section => level.Stage(section.Name + "Pad", scenery)).ToArray();
        // Shown while the shop is still shut; the gate's collider keeps the parent from it until
        // the scan succeeds.
        pads[0].SetActive(true);
        // Where each trail begins: just inside the door, then at the section before. It needs one
        // entry per section, in the same order as sections.
        var from = new[] { TownLayout.ScannerDoor + new Vector3(0, 0, -2.5f), TownLayout.ClothesSection, TownLayout.CosmeticsSection, TownLayout.GrocerySection };
        for (var s = 0; s < sections.Length; s++)
        {
            var (name, at, colour) = sections[s];
            var pad = pads[s];
            pad.Transform.LocalPosition = at + new Vector3(0, 0.06f, 0);
            kit.Scene.Shape("Ring", pad, MeshShape.Ring, new Vector3(2.2f, 1, 2.2f), Vector3.Zero, new Material(colour) { EmissionColor = colour * new Color(0.6f, 0.6f, 0.6f) });
            // A trigger, so it can be walked into. It is slightly wider than the ring, and raising
            // its centre by 1 makes the 2 high box stand on the pad.
            pad.AddComponent<BoxCollider>(c =>
            {
                c.IsTrigger = true;
                c.Size = new Vector3(2.6f, 2f, 2.6f);
                c.Center = new Vector3(0, 1f, 0);
            });
            var trail = kit.Trails.Build(name + "Trail", pad, [from[s], at]);
            trail.SetActive(true);
            var panel = panels[s];
            Shopping3dSection section = s switch
            {
                0 => pad.AddComponent<Shopping3dClothes>(c => c.Clothes2D = panel),
                1 => pad.AddComponent<Shopping3dCosmetics>(c => c.Cosmetics2D = panel),
                2 => pad.AddComponent<Shopping3dGrocery>(c => c.Grocery2D = panel),
                _ => pad.AddComponent<Shopping3dToys>(c => c.Toys2D = panel),
            };
            // The null at index 0 shifts the items by one: for Cosmetics, s = 1 gives 3 and 4, the
            // lipstick and the soap.
            section.item1 = selection.PurchasingItems[(s * 2) + 1];
            section.item2 = selection.PurchasingItems[(s * 2) + 2];
            section.ShoppingScroll = list;
            section.BucketSet = basket;
            section.FP = trail;
            // Links the sections into a chain, with the last one leading to the checkout.
            section.NextTrigger = s + 1 < pads.Length ? pads[s + 1] : checkout;
        }

        return checkout;
    }

    /// <summary>The till: the cashier's talk hands the bags over; returns the footprints on to the finish.</summary>
    private static SceneObject Checkout(TaskLevel level, SceneObject checkout)
    {
        var kit = level.Kit;
        // Going further in from the till spot at z -72.4, the counter stands at -73.8 and the
        // cashier at -74.8, so the counter is between the cashier and the parent.
        var counter = Till + new Vector3(0, 0, -1.4f);
        kit.Scene.Shape("TillCounter", checkout, MeshShape.RoundedBox, new Vector3(3f, 1f, 0.9f), counter + new Vector3(0, 0.5f, 0), SceneKit.Paint(Palette.Coral))
            .AddComponent<BoxCollider>(c => c.Size = new Vector3(3f, 1f, 0.9f));
        kit.Characters.Parent("Cashier", checkout, counter + new Vector3(0, 0, -1f), SceneKit.Paint(Palette.ButtonGreen), SceneKit.Paint(Palette.Ink));
        // The height of 1.25 is the counter's top at 1 plus half the bags' height of 0.5, so they
        // rest on it.
        var bags = LevelProps.Item(kit, "BagsOnCounter", checkout, MeshShape.RoundedBox, new Vector3(0.6f, 0.5f, 0.4f), counter + new Vector3(0.6f, 1.25f, 0), Palette.Butter);
        var inHand = LevelProps.InHand(level, hand => LevelProps.Item(kit, "BagsInHand", hand, MeshShape.RoundedBox, new Vector3(0.4f, 0.35f, 0.3f), Vector3.Zero, Palette.Butter));
        var toFinish = kit.Trails.Build("TrailToFinish", checkout, Till, FinishAt);
        // Hidden until the hand-over shows it. Left active, it would appear with the checkout, and
        // the finish tied to it would open before the parent has paid.
        toFinish.SetActive(false);
        // The price is plain text and must match the 40 in the cash machine's message; nothing
        // computes either of them.
        HandOverSpot.Build(level, checkout, "Till", Till, new Vector3(2f, 2f, 1.2f), ("That makes 40, please. Here are your bags!", "Thank you, and have a lovely day!"), bags, inHand, footpair: null, toFinish, "Shopping done! Walk to the glowing ring.");
        return toFinish;
    }
}
