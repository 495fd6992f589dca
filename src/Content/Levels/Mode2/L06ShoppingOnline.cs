using System.Numerics;
using Homeday.Content.Building;
using Homeday.Content.Environments;
using Homeday.Content.Levels.Shared;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Game.level;
using Homeday.Game.scenarios;

namespace Homeday.Content.Levels.Mode2;

/// <summary>
/// Home and play, level 6: shopping online on the laptop in the parents' room. First the dress
/// shop: browse the dresses and try three on (each goes onto the parent's top); then the online
/// shop: four things for 10 each out of a budget of 40; once the money is gone, Checkout (or one
/// more buy, which says no money is left) ends the level a second later.
/// </summary>
public static class L06ShoppingOnline
{
    public static readonly Vector3 LaptopSpot = new(6.4f, 0, 1.2f);

    public static readonly string[] Dresses = ["Summer dress", "Party dress", "Cosy dress"];

    public static readonly string[] Goods = ["Teddy", "Picture book", "Ball", "Sun hat", "Shoes", "Puzzle"];

    private static readonly string[] Symbols = ["\u2665", "\u2605", "\u2665", "\u2605", "\u2665", "\u2605"];

    public static LevelDefinition Definition { get; } = new()
    {
        Title = "Shopping online",
        Par = 45,
        Objective = "Try on some dresses in the online dress shop, then buy four things in the online shop.",
        Spawn = House.ParentsRoom + new Vector3(-1f, 0, -1f),
        FacingDegrees = 90f,
        Hints =
        [
            "Browse the dresses and try three of them on.",
            "Now buy four things in the online shop.",
        ],
        Build = Build,
    };

    private static void Build(TaskLevel level)
    {
        var kit = level.Kit;
        var scenery = level.AddScenery();
        var desk = new Vector3(7.4f, 0, 1.2f);
        kit.Scene.Shape("Desk", scenery, MeshShape.RoundedBox, new Vector3(0.8f, 0.75f, 1.4f), desk + new Vector3(0, 0.375f, 0), SceneKit.Paint(Palette.Wood))
            .AddComponent<Homeday.Engine.Physics.BoxCollider>(c => c.Size = new Vector3(0.8f, 0.75f, 1.4f));
        kit.Scene.Shape("Laptop", scenery, MeshShape.Box, new Vector3(0.05f, 0.35f, 0.5f), desk + new Vector3(0.1f, 0.95f, 0), new Material(Palette.SoftBlue) { EmissionColor = Color.FromHex("#305070") });
        kit.Scene.Shape("Keyboard", scenery, MeshShape.Box, new Vector3(0.35f, 0.03f, 0.5f), desk + new Vector3(-0.1f, 0.77f, 0), SceneKit.Paint(Palette.Ink));

        var screen = kit.Ui.Cover(level.Buttons, "LaptopScreen", Color.FromHex("#00000070"), active: false);
        UiKit.FocusScope(screen, null);
        OnlineShop(level, screen);
        DressBrowser(level, screen);
        kit.Trails.Build("TrailToLaptop", scenery, Definition.Spawn, LaptopSpot).SetActive(true);
        var spot = LevelProps.Volume(kit, "LaptopSpot", scenery, LaptopSpot, new Vector3(1f, 2f, 1.2f));
        kit.Rings.Build(spot);
        spot.AddComponent<LevelTaskHandler>(h =>
        {
            h.islevelobjective = true;
            h.spawnNextTrigger = screen;
        });
    }

    /// <summary>The dress shop over the online shop: one dress at a time, next and previous, and a try-on button under each; the third try closes it.</summary>
    private static void DressBrowser(TaskLevel level, SceneObject screen)
    {
        var ui = level.Kit.Ui;
        var browser = ui.Panel(screen, "DressBrowser", Vector2.Zero, new Vector2(900, 600), Palette.Cream);
        ui.Label(browser, "Title", "Dress shop", new Vector2(0, 250), new Vector2(600, 60), 36, bold: true);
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
            d._mat = level.Kit.Assets.Top_GP;
            d._tex = [.. patterns];
        });
        for (var i = 0; i < Dresses.Length; i++)
        {
            var index = i;
            var outfit = ui.Element(browser, "Outfit" + i, new Vector2(0, 10), new Vector2(500, 420), active: i == 0);
            ui.Image(outfit, "Skirt", new Vector2(0, 0), new Vector2(260, 200), colours[i], UiSprite.RoundedRectangle("skirt", 60));
            ui.Image(outfit, "Bodice", new Vector2(0, 130), new Vector2(140, 110), colours[i], UiSprite.RoundedRectangle("bodice", 30));
            ui.Label(outfit, "Name", Dresses[i], new Vector2(0, -135), new Vector2(400, 44), 30, Palette.Ink, bold: true);
            ui.Button(outfit, "TryOn", "Try it on", new Vector2(0, -200), new Vector2(260, 70), () =>
            {
                dresses.select(index);
                counter.counter();
                if (!browser.ActiveSelf)
                {
                    level.Tasks.ShowTask();
                }
            }, Palette.ButtonGreen, 28);
            dresses.characters.Add(outfit);
        }

        dresses.next_btn = ui.Button(browser, "Next", "\u25B6", new Vector2(360, 10), new Vector2(100, 100), dresses.next, Palette.ButtonBlue, 40, round: true).SceneObject;
        dresses.previous_btn = ui.Button(browser, "Previous", "\u25C0", new Vector2(-360, 10), new Vector2(100, 100), dresses.previous, Palette.ButtonBlue, 40, round: true).SceneObject;
        dresses.previous_btn.SetActive(false);
    }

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
        for (var i = 0; i < Goods.Length; i++)
        {
            var index = i;
            var at = new Vector2(-300 + (i % 3 * 300), 110 - (i / 3 * 230));
            // The symbol is drawn on the picture itself, so the purchase screen's copy of it shows it too; the name sits below.
            var card = ui.Button(grid, "Goods" + i, Goods[i], at, new Vector2(260, 200), () => scene.select_item(index), colours[i], 26);
            card.SceneObject.Transform.Find("Text")!.SceneObject.GetComponent<UiRect>()!.AnchoredPosition = new Vector2(0, -78);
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
