using System.Numerics;
using Homeday.Content.Audio;
using Homeday.Content.Building;
using Homeday.Content.Characters;
using Homeday.Content.Environments;
using Homeday.Content.Levels.Shared;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Game.behaviours;
using Homeday.Game.level;
using Homeday.Game.scenarios;

namespace Homeday.Content.Levels.Mode2;

/// <summary>
/// Home and play, level 6: shopping online on the laptop in the parents' room. First the dress
/// shop: browse the dresses and try three on, each seen at once on the parent, whom a camera over
/// the desk shows beside the shop (her top here is this level's own, so the outfit she wears all
/// run stays as chosen); then the online shop: four things for 10 each out of a budget of 40, each
/// dropping into the bag; once the money is gone, Checkout (or one more buy, which says no money
/// is left) ends the level a second later.
/// </summary>
public static class L06ShoppingOnline
{
    /// <summary>
    /// The desk in Build is centred at x 7.4 and 0.8 deep, so its near face is at x 7.0, 0.6 beyond
    /// this spot. Move the two together. The trail ends here too.
    /// </summary>
    public static readonly Vector3 LaptopSpot = new(6.4f, 0, 1.2f);

    private static readonly Vector3 Desk = new(7.4f, 0, 1.2f);
    private static readonly Vector3 LaptopOnBed = new(5.2f, 0.74f, 3.5f);
    public static readonly Vector3 BedSpot = new(5.2f, 0, 2.6f);

    /// <summary>By the desk's north end, a step from the desk's ring, which opens the shops once the laptop is set up.</summary>
    public static readonly Vector3 SetUpSpot = new(6.4f, 0, 2.4f);

    /// <summary>
    /// DressBrowser uses the index for the outfit's colours and hands over the patterns in the same
    /// order, so a fourth name needs a fourth entry in both, or colours[i] throws.
    /// </summary>
    public static readonly string[] Dresses = ["Summer dress", "Party dress", "Cosy dress"];

    /// <summary>
    /// The index also picks the symbol, the colour and the grid cell. Six goods fill two rows of
    /// three; a seventh would be placed at y -350, below the 480-high grid, whose lower edge is at
    /// -240.
    /// </summary>
    public static readonly string[] Goods = ["Teddy", "Picture book", "Ball", "Sun hat", "Shoes", "Puzzle"];

    private static readonly string[] Symbols = ["\u2665", "\u2605", "\u2665", "\u2605", "\u2665", "\u2605"];

    public static LevelDefinition Definition { get; } = new()
    {
        Title = "Shopping online",
        Par = 60,
        Objective = "Set up your laptop, try on some dresses in the online dress shop, then buy four things in the online shop.",
        Spawn = House.ParentsRoom + new Vector3(-1f, 0, -1f),
        FacingDegrees = 90f,

        // A top of her own for this level, so trying dresses on leaves the run's outfit alone.
        ParentTop = assets => new Material(assets.Top_GP.Color, assets.Top_GP.MainTexture) { TextureOffset = assets.Top_GP.TextureOffset, TextureScale = assets.Top_GP.TextureScale },
        Result = new LevelResult("ShoppingBag", "Parent"),
        EndSound = ResultSound.Sparkle,
        Build = Build,
    };

    private static void Build(TaskLevel level)
    {
        var kit = level.Kit;
        var scenery = level.AddScenery();
        FirstHint.Build(level, "Your laptop is on the bed. Fetch it.");
        var desk = Desk;
        kit.Scene.Shape("Desk", scenery, MeshShape.RoundedBox, new Vector3(0.8f, 0.75f, 1.4f), desk + new Vector3(0, 0.375f, 0), SceneKit.Paint(Palette.Wood))
            .AddComponent<Homeday.Engine.Physics.BoxCollider>(c => c.Size = new Vector3(0.8f, 0.75f, 1.4f));
        var onDesk = kit.Scene.Node("LaptopOnDesk", scenery, active: false);
        kit.Scene.Shape("Laptop", onDesk, MeshShape.Box, new Vector3(0.05f, 0.35f, 0.5f), desk + new Vector3(0.1f, 0.95f, 0), new Material(Palette.SoftBlue) { EmissionColor = Color.FromHex("#305070") });
        kit.Scene.Shape("Keyboard", onDesk, MeshShape.Box, new Vector3(0.35f, 0.03f, 0.5f), desk + new Vector3(-0.1f, 0.77f, 0), SceneKit.Paint(Palette.Ink));
        var onBed = LevelProps.Item(kit, "LaptopOnBed", scenery, MeshShape.RoundedBox, new Vector3(0.45f, 0.05f, 0.32f), LaptopOnBed, Palette.Ink);
        kit.Arrows.Build(onBed, 0.35f);
        var inHand = LevelProps.InHand(level, hand => LevelProps.Item(kit, "LaptopInHand", hand, MeshShape.RoundedBox, new Vector3(0.05f, 0.32f, 0.45f), Vector3.Zero, Palette.Ink));

        var screen = kit.Ui.Cover(level.Buttons, "LaptopScreen", Color.FromHex("#00000040"), active: false);
        UiKit.FocusScope(screen, null);
        OnlineShop(level, screen);
        DressBrowser(level, screen);
        var toBed = kit.Trails.Build("TrailToLaptop", scenery, Definition.Spawn, BedSpot);
        toBed.SetActive(true);
        var toDesk = kit.Trails.Build("TrailToDesk", scenery, BedSpot, SetUpSpot);
        var toShop = kit.Trails.Build("TrailToShop", scenery, SetUpSpot, LaptopSpot);
        var spot = LevelProps.Volume(kit, "LaptopSpot", scenery, LaptopSpot, new Vector3(1f, 2f, 1.2f));
        kit.Rings.Build(spot);
        spot.AddComponent<LevelTaskHandler>(h => h.spawnNextTrigger = screen);
        level.HintWhenShown(screen, "Browse the dresses and try three of them on.");
        spot.AddComponent<CustomEventTriggers>(c => c.OnDisableEvent.AddListener(() => toShop.SetActive(false)));
        spot.SetActive(false);

        // The laptop from the bed to the desk; set up, the desk's ring opens the shops.
        var step = 0;
        ButtonSpotBuilder.Build(level, scenery, "FetchLaptop", step++, BedSpot, LaptopOnBed with { Y = 0 }, "Pick up", s =>
        {
            ButtonSpotBuilder.Stage(s, "PickUp", 0.5f, 0.2f, 0.2f);
            s.object_off = onBed;
            s.object_on = inHand;
            s.footprints_off = toBed;
            s.footprints_on = toDesk;
            s.trigerEvent.AddListener(level.Hint("Set it up on the desk."));
        });
        ButtonSpotBuilder.Build(level, scenery, "SetUpLaptop", step, SetUpSpot, desk + new Vector3(0, 0, 0.6f), "Set up", s =>
        {
            ButtonSpotBuilder.Stage(s, "HandOver", 0.4f, 0.4f, 0.2f);
            s.object_off = inHand;
            s.object_on = onDesk;
            s.next_trigger = spot;
            s.footprints_off = toDesk;
            s.footprints_on = toShop;
        });
    }

    /// <summary>The dress shop over the online shop: one dress at a time, next and previous, and a try-on button under each; the third try closes it.</summary>
    private static void DressBrowser(TaskLevel level, SceneObject screen)
    {
        var ui = level.Kit.Ui;
        var toTheShop = level.Hint("Now buy four things in the online shop.");
        var browser = ui.Panel(screen, "DressBrowser", new Vector2(-330, 0), new Vector2(560, 600), Palette.Cream);
        ui.Label(browser, "Title", "Dress shop", new Vector2(0, 250), new Vector2(500, 60), 36, bold: true);

        // While the shop is open a camera over the desk looks at her, so each dress shows on her at once.
        var mirror = CloseUpShot.Build(level.Kit, level.Level, "DressCam", LaptopSpot + new Vector3(0.85f, 1.5f, -0.7f), LaptopSpot + new Vector3(0.23f, 1.0f, 0.28f));
        browser.AddComponent<CustomEventTriggers>(c =>
        {
            c.OnEnableEvent.AddListener(() => mirror.SetActive(true));
            c.OnDisableEvent.AddListener(() => mirror.SetActive(false));
        });
        Color[] colours = [Palette.Butter, Palette.Coral, Palette.SoftBlue];
        ProceduralTexture[] patterns =
        [
            new(TexturePattern.Dots, Palette.Butter, Palette.White, 8),
            new(TexturePattern.Stripes, Palette.Coral, Palette.White, 8),
            new(TexturePattern.Checks, Palette.SoftBlue, Palette.White, 8),
        ];
        var counter = browser.AddComponent<item_selection>();
        var dresses = browser.AddComponent<dress_shopping>(d =>
        {
            d._mat = OwnTop(level);
            d._tex = [.. patterns];
        });
        for (var i = 0; i < Dresses.Length; i++)
        {
            var index = i;
            var outfit = ui.Element(browser, "Outfit" + i, new Vector2(0, 10), new Vector2(360, 420), active: i == 0);
            ui.Image(outfit, "Skirt", new Vector2(0, 10), new Vector2(240, 170), colours[i], UiSprite.RoundedRectangle("skirt", 60));
            ui.Image(outfit, "Waist", new Vector2(0, 95), new Vector2(110, 26), Palette.White);
            ui.Image(outfit, "Bodice", new Vector2(0, 150), new Vector2(130, 90), colours[i], UiSprite.RoundedRectangle("bodice", 30));
            foreach (var side in new[] { -1f, 1f })
            {
                ui.Image(outfit, "Strap", new Vector2(45 * side, 205), new Vector2(16, 30), colours[i]);
            }

            ui.Label(outfit, "Name", Dresses[i], new Vector2(0, -135), new Vector2(400, 44), 30, Palette.Ink, bold: true);
            ui.Button(outfit, "TryOn", "Try it on", new Vector2(0, -200), new Vector2(260, 70), () =>
            {
                dresses.select(index);
                counter.counter();
                if (!browser.ActiveSelf)
                {
                    toTheShop();
                }
            }, Palette.ButtonGreen, 28);
            dresses.characters.Add(outfit);
        }

        dresses.next_btn = ui.Button(browser, "Next", "\u25B6", new Vector2(220, 10), new Vector2(100, 100), dresses.next, Palette.ButtonBlue, 40, round: true).SceneObject;
        dresses.previous_btn = ui.Button(browser, "Previous", "\u25C0", new Vector2(-220, 10), new Vector2(100, 100), dresses.previous, Palette.ButtonBlue, 40, round: true).SceneObject;
        dresses.previous_btn.SetActive(false);
    }

    /// <summary>
    /// The shopping bag: four empty slots along the shop's foot, and a paper bag on the desk with
    /// a parcel for each slot, hidden until its thing is bought.
    /// </summary>
    private static List<(UiImage Slot, SceneObject InBag)> Bag(TaskLevel level, SceneObject shop)
    {
        var kit = level.Kit;
        var ui = kit.Ui;
        // At the shop's foot, left of the Checkout button.
        var row = ui.Panel(shop, "BagRow", new Vector2(-320, -280), new Vector2(330, 56), Palette.Cream);
        ui.Label(row, "Label", "Bag", new Vector2(-130, 0), new Vector2(60, 50), 24, Palette.Ink, bold: true);
        var bag = kit.Scene.Node("ShoppingBag", level.Level, Desk + new Vector3(-0.1f, 0.75f, -0.45f));
        kit.Scene.Shape("Paper", bag, MeshShape.Box, new Vector3(0.3f, 0.32f, 0.2f), new Vector3(0, 0.16f, 0), SceneKit.Paint(Palette.Wood));
        Color[] parcels = [Palette.Butter, Palette.Mint, Palette.Coral, Palette.Lilac];
        var slots = new List<(UiImage, SceneObject)>();
        for (var i = 0; i < parcels.Length; i++)
        {
            var slot = ui.Image(row, "Slot" + i, new Vector2(-65 + (i * 62), 0), new Vector2(54, 42), Palette.White with { A = 0.6f });
            var parcel = LevelProps.Item(kit, "Parcel" + i, bag, MeshShape.RoundedBox, new Vector3(0.12f, 0.12f, 0.1f), new Vector3(-0.07f + (0.14f * (i % 2)), 0.3f + (0.08f * (i / 2)), 0), parcels[i], active: false);
            slots.Add((slot, parcel));
        }

        return slots;
    }

    /// <summary>The material of the parent's top in this level: the copy its definition dressed her in.</summary>
    private static Material? OwnTop(TaskLevel level) =>
        CharacterFactory.Torso(level.Player.Character).GetComponent<MeshRenderer>()?.Material;

    /// <summary>The online shop: a grid of goods, a purchase screen with the big picture, the budget and the count.</summary>
    private static void OnlineShop(TaskLevel level, SceneObject screen)
    {
        var ui = level.Kit.Ui;
        var shop = ui.Panel(screen, "OnlineShop", Vector2.Zero, new Vector2(1000, 620), Palette.PanelBack);
        ui.Label(shop, "Title", "Online shop", new Vector2(-250, 265), new Vector2(400, 60), 36, bold: true);
        var amount = ui.Label(shop, "Amount", string.Empty, new Vector2(200, 265), new Vector2(240, 50), 28, Palette.ButtonGreen, bold: true);
        var count = ui.Label(shop, "Count", string.Empty, new Vector2(400, 265), new Vector2(180, 50), 28, Palette.Ink, bold: true);
        var grid = ui.Element(shop, "Goods", new Vector2(0, -20), new Vector2(900, 480));
        Color[] colours = [Palette.Butter, Palette.Mint, Palette.Coral, Palette.Lilac, Palette.SoftBlue, Palette.Grass];
        var items = new List<UiImage>();
        var scene = shop.AddComponent<online_shopping_scene>();
        var chosen = 0;
        for (var i = 0; i < Goods.Length; i++)
        {
            var index = i;
            var at = new Vector2(-300 + (i % 3 * 300), 110 - (i / 3 * 230));
            // The symbol is drawn on the picture itself, so the purchase screen's copy of it shows it too; the name sits below.
            var (card, name) = ui.CaptionedButton(grid, "Goods" + i, Goods[i], at, new Vector2(260, 200), () =>
            {
                chosen = index;
                scene.select_item(index);
            }, colours[i], 26);
            name.GetComponent<UiRect>()!.AnchoredPosition = new Vector2(0, -78);
            var image = card.SceneObject.GetComponent<UiImage>()!;
            image.Sprite = UiSprite.RoundedRectangle("goods" + i, 24, Symbols[i]);
            items.Add(image);
        }

        // Once the budget is spent, the way out: checkout is the buy press with no money left, which ends the level.
        var checkout = ui.Button(shop, "Checkout", "Checkout \u25B6", new Vector2(0, -280), new Vector2(280, 52), null, Palette.ButtonGreen, 28);
        var placed = ui.Label(shop, "OrderPlaced", "Order placed! \u2713", new Vector2(0, -280), new Vector2(400, 52), 28, Palette.ButtonGreen, bold: true).SceneObject;
        checkout.OnClick.AddListener(scene.buy_button);
        checkout.OnClick.AddListener(() =>
        {
            checkout.SceneObject.SetActive(false);
            placed.SetActive(true);
        });
        checkout.SceneObject.SetActive(false);
        placed.SetActive(false);

        var purchase = ui.Panel(shop, "PurchaseScreen", Vector2.Zero, new Vector2(700, 500), Palette.White);
        var picture = ui.Image(purchase, "Picture", new Vector2(0, 70), new Vector2(300, 240), Palette.White);
        var buy = ui.Button(purchase, "Buy", "Buy for 10", new Vector2(130, -170), new Vector2(240, 80), scene.buy_button, Palette.ButtonGreen, 30);
        buy.OnClick.AddListener(() => checkout.SceneObject.SetActive(scene.money <= 0 && !placed.ActiveSelf));
        ui.Button(purchase, "Back", "Back", new Vector2(-130, -170), new Vector2(200, 80), scene.back, Palette.ButtonGray, 30);

        // The sign of a buy lies over the Buy button, so the same thing is not bought again: back, and pick another.
        var bought = ui.Image(purchase, "Purchased", new Vector2(130, -170), new Vector2(240, 80), Palette.Mint, UiSprite.RoundedRectangle("bought", 20), catchesPointer: true).SceneObject;
        ui.Label(bought, "Text", "Bought! \u2713", Vector2.Zero, new Vector2(230, 70), 30, Palette.Ink, bold: true);
        var broke = ui.Label(purchase, "OutOfBalance", "No money left!", new Vector2(0, -80), new Vector2(400, 50), 30, Palette.ButtonRed, bold: true).SceneObject;
        bought.SetActive(false);
        broke.SetActive(false);
        purchase.SetActive(false);

        // Each buy drops the thing into the bag: a row of slots under the shop, and the paper bag on the desk.
        var slots = Bag(level, shop);
        var filled = 0;
        buy.OnClick.AddListener(() =>
        {
            if (broke.ActiveSelf || filled >= slots.Count)
            {
                return;
            }

            var (slot, inBag) = slots[filled++];
            slot.Color = colours[chosen];
            slot.Sprite = items[chosen].Sprite;
            inBag.SetActive(true);
        });

        scene.items = items;
        scene.item = picture.SceneObject;
        scene.purchase_screen = purchase;
        scene.purchased = bought;
        scene.out_of_balance = broke;
        scene.shopping_screen = grid;
        scene.amountText = amount;
        scene.countText = count;
    }
}
