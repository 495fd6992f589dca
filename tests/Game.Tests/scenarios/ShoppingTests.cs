/*
 * Drives the shopping scenes through a fresh ScenarioRig and checks what is shown after each
 * action. The walk-in sections are exercised by moving a walker into a trigger volume and hiding
 * items to stand for taking them. The list, online shop, dress browser and item counter are
 * exercised by calling their button handlers directly. Section and OnlineShop build the larger
 * set-ups. Visibility is read through ScenarioRig.Shown, which requires an object's parents to be
 * active too.
 */
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Game.scenarios;

namespace Homeday.Game.Tests.scenarios;

/// <summary>
/// xUnit runs the tests of one collection one after another, and builds a new instance of this
/// class, with its own rig, for each test case.
/// </summary>
[Collection(GameWorldCollection.Name)]
public sealed class ShoppingTests : IDisposable
{
    private readonly ScenarioRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The strings are matched by the switch in Section, whose default arm builds the toys section.
    /// A misspelt or new kind would therefore quietly test toys again unless it also gets an arm
    /// there.
    /// </summary>
    public static TheoryData<string> Sections => ["clothes", "cosmetics", "grocery", "toys"];

    [Theory]
    [MemberData(nameof(Sections))]
    public void ASectionOpensItsPanelAndSwitchesToTheNextOnceBothItemsAreTaken(string kind)
    {
        var (section, panel) = Section(kind);
        var player = rig.Walker();
        // A walker without the player tag goes in first, so the closed panel shows that the tag
        // matters and not mere contact.
        rig.Enter(rig.Walker("Untagged"));
        Assert.False(ScenarioRig.Shown(panel));

        rig.Enter(player);
        Assert.True(ScenarioRig.Shown(panel) && ScenarioRig.Shown(section.ShoppingScroll) && ScenarioRig.Shown(section.BucketSet));
        // Hiding an item stands for taking it. With one of two gone, three steps must leave the
        // panel open.
        section.item1!.SetActive(false);
        rig.Host.Step(3);
        Assert.True(ScenarioRig.Shown(panel));

        section.item2!.SetActive(false);
        rig.Host.Step(3);

        // Negating the joined "or" demands that all three are hidden, where the "and" after
        // entering demanded that all three were shown.
        Assert.False(ScenarioRig.Shown(panel) || ScenarioRig.Shown(section.ShoppingScroll) || ScenarioRig.Shown(section.BucketSet));
        Assert.False(section.GetComponent<MeshRenderer>()!.Enabled);
        Assert.False(ScenarioRig.Shown(section.FP));
        Assert.True(ScenarioRig.Shown(section.NextTrigger));
    }

    [Fact]
    public void ItemsTakenWhileThePlayerIsOutsideSwitchTheSectionOverOnTheFirstStepAfterComingBack()
    {
        // The toys section stands in for its siblings here, as the rule is only tried on one kind.
        var (section, panel) = Section("toys");
        var player = rig.Walker();
        rig.Enter(player);
        rig.Leave(player);
        // Leaving does not close the panel, so the items are still on show when they are taken
        // from outside.
        Assert.True(ScenarioRig.Shown(panel));
        section.item1!.SetActive(false);
        section.item2!.SetActive(false);
        rig.Host.Step(3);
        // Both items are gone, yet nothing switches over while the player is away.
        Assert.False(ScenarioRig.Shown(section.NextTrigger));

        // The position is set directly instead of through rig.Enter, so that the wait below starts
        // at the move itself and its limit of 0.2 covers the whole reaction.
        player.Transform.Position = ScenarioRig.Inside;
        rig.Host.RunUntil(() => ScenarioRig.Shown(section.NextTrigger), 0.2);

        Assert.False(ScenarioRig.Shown(panel));
    }

    [Fact]
    public void TheShoppingListCountsEveryTakeAndGoesAtExactlyEight()
    {
        var list = rig.Object("list").AddComponent<Shopping_Mall_Item_Selection>(l =>
        {
            // Slot 0 is null because the handlers count from 1: OnClickItem3 hides entry 3 of both
            // arrays. Eight real slots follow, so the valid indexes run from 1 to 8.
            l.PurchasingItems = [null, .. Enumerable.Range(1, 8).Select(i => rig.Object("item " + i))];
            l.Bucket = [null, .. Enumerable.Range(1, 8).Select(i => rig.Object("entry " + i))];
        });
        Action[] takes = [list.OnClickItem1, list.OnClickItem2, list.OnClickItem3, list.OnClickItem4, list.OnClickItem5, list.OnClickItem6, list.OnClickItem7];

        // Index 2 of the zero-based takes array is OnClickItem3, hence the checks on slot 3 and on
        // its untouched neighbour 4.
        takes[2]();
        Assert.Equal((3, 1), (list.i, list.count));
        Assert.False(ScenarioRig.Shown(list.Bucket[3]) || ScenarioRig.Shown(list.PurchasingItems[3]));
        Assert.True(ScenarioRig.Shown(list.Bucket[4]));

        // The same item twice counts twice.
        takes[2]();
        // The count stands at 2 after the repeated take. Handlers 1 to 6 add six more, which makes
        // 8 and hides the list, although item 3 was taken three times and item 8 never.
        foreach (var take in takes[..6])
        {
            take();
        }

        Assert.Equal(8, list.count);
        Assert.False(ScenarioRig.Shown(list.SceneObject));
        Assert.True(ScenarioRig.Shown(list.PurchasingItems[8]));
    }

    /// <summary>
    /// Each buy costs 10 of the 40, so the amount goes 40, 30, 20, 10, 0. The fifth is refused: the
    /// out-of-balance object shows and that item's button stays usable.
    /// </summary>
    [Fact]
    public void FourBuysSpendTheBudgetAndTheFifthEndsTheLevelASecondLater()
    {
        var shop = OnlineShop();
        Assert.Equal(("Amount: 40", "Count: 0/4"), (shop.amountText!.Text, shop.countText!.Text));

        for (var i = 0; i < 4; i++)
        {
            shop.select_item(i);
            Assert.Equal(i, shop.item_count);
            // Each item has a sprite of its own, so comparing by reference proves that the picture
            // follows the selection.
            Assert.Same(shop.items[i].Sprite, shop.item!.GetComponent<UiImage>()!.Sprite);
            shop.buy_button();
            Assert.False(shop.items[i].GetComponent<UiButton>()!.Interactable);
            Assert.True(ScenarioRig.Shown(shop.purchased));
            shop.back();
            Assert.False(ScenarioRig.Shown(shop.purchase_screen) || ScenarioRig.Shown(shop.purchased));
        }

        Assert.Equal(("Amount: 0", "Count: 4/4"), (shop.amountText.Text, shop.countText.Text));
        // Spending the last of the money is not yet being out of balance. Only a further buy
        // brings the notice.
        Assert.False(ScenarioRig.Shown(shop.out_of_balance));
        shop.select_item(4);
        shop.buy_button();

        Assert.True(ScenarioRig.Shown(shop.out_of_balance));
        Assert.True(shop.items[4].GetComponent<UiButton>()!.Interactable);
        rig.Seconds(0.9);
        Assert.False(rig.Driver.level_complete_test);
        // With 0.9 seconds already run, the request must come within 0.2 more, which places it
        // about one second after the refused buy. CompletionRequested also accepts the completion
        // screen, in case the flag has already led to it.
        rig.Host.RunUntil(() => rig.CompletionRequested, 0.2);
        Assert.True(rig.CompletionRequested);
    }

    [Fact]
    public void ReopeningTheShopShowsACountOfNothingButKeepsTheBudget()
    {
        var shop = OnlineShop();
        shop.select_item(1);
        shop.buy_button();
        // Buying again without a new selection is charged again, so 20 of the 40 is left and two
        // purchases are counted.
        shop.buy_button();

        shop.SceneObject.SetActive(false);
        // The screen is hidden by hand so that finding it shown later proves that reopening
        // brought it back.
        shop.shopping_screen!.SetActive(false);
        shop.SceneObject.SetActive(true);

        Assert.True(ScenarioRig.Shown(shop.shopping_screen));
        Assert.Equal(("Amount: 20", "Count: 0/4"), (shop.amountText!.Text, shop.countText!.Text));
        // Only the count's text was reset. The next buy shows 3/4, not 1/4, because the two
        // earlier purchases are still counted underneath.
        shop.buy_button();
        Assert.Equal(("Amount: 10", "Count: 3/4"), (shop.amountText.Text, shop.countText.Text));
    }

    [Fact]
    public void TheDressBrowserWalksTheOutfitsAndItsButtonsShowWhatIsLeft()
    {
        var material = new Material(Color.White);
        ProceduralTexture[] textures = [new(TexturePattern.Checks, Color.White, Color.Black, 4), new(TexturePattern.Stripes, Color.White, Color.Black, 4)];
        var dresses = rig.Object("dresses").AddComponent<dress_shopping>(d =>
        {
            // Three outfits are the fewest that give a middle one, where both buttons show. The
            // starting state matches the first outfit: it alone is visible and the previous button
            // is hidden.
            d.characters = [rig.Object("outfit 0"), rig.Object("outfit 1", active: false), rig.Object("outfit 2", active: false)];
            d.next_btn = rig.Object("next");
            d.previous_btn = rig.Object("previous", active: false);
            d._mat = material;
            d._tex = [.. textures];
        });

        dresses.next();
        Assert.True(ScenarioRig.Shown(dresses.previous_btn) && ScenarioRig.Shown(dresses.next_btn));
        Assert.Equal([false, true, false], dresses.characters.Select(ScenarioRig.Shown));
        dresses.next();
        Assert.False(ScenarioRig.Shown(dresses.next_btn));
        Assert.Equal([false, false, true], dresses.characters.Select(ScenarioRig.Shown));

        dresses.previous();
        Assert.True(ScenarioRig.Shown(dresses.next_btn) && ScenarioRig.Shown(dresses.previous_btn));
        dresses.previous();
        Assert.Equal([true, false, false], dresses.characters.Select(ScenarioRig.Shown));

        // At the first outfit the previous button goes, and a press from the keyboard changes nothing.
        Assert.False(ScenarioRig.Shown(dresses.previous_btn));
        dresses.previous();
        Assert.Equal([true, false, false], dresses.characters.Select(ScenarioRig.Shown));

        // The argument indexes the textures, not the outfits: select(1) puts the second of the two
        // textures on the shared material.
        dresses.select(1);
        Assert.Same(textures[1], material.MainTexture);
    }

    [Fact]
    public void TheItemCounterGoesOnItsThirdPress()
    {
        // The counter hides its own object, so the check after two presses pins the limit at three
        // and not earlier.
        var counter = rig.Object("counter").AddComponent<item_selection>();
        counter.counter();
        counter.counter();
        Assert.True(ScenarioRig.Shown(counter.SceneObject));

        counter.counter();

        Assert.Equal(3, counter.count);
        Assert.False(ScenarioRig.Shown(counter.SceneObject));
    }

    /// <summary>
    /// Builds the shop under an inactive root and activates it last, so its first showing finds the
    /// fields filled. It has six items, which leaves index 4 free for a fifth buy after 0 to 3 are
    /// bought.
    /// </summary>
    private online_shopping_scene OnlineShop()
    {
        var root = rig.Object("shop", active: false);
        var shop = root.AddComponent<online_shopping_scene>(s =>
        {
            s.items = [.. Enumerable.Range(0, 6).Select(i =>
            {
                var item = rig.Object("item " + i, root);
                item.AddComponent<UiButton>();
                return item.AddComponent<UiImage>(img => img.Sprite = UiSprite.Circle("item " + i));
            })];
            s.item = rig.Object("picture", root);
            s.item.AddComponent<UiImage>();
            s.purchase_screen = rig.Object("purchase", root, active: false);
            s.purchased = rig.Object("purchased", root, active: false);
            s.out_of_balance = rig.Object("no money", root, active: false);
            s.shopping_screen = rig.Object("screen", root, active: false);
            s.amountText = rig.Object("amount", root).AddComponent<UiText>();
            s.countText = rig.Object("count", root).AddComponent<UiText>();
        });
        root.SetActive(true);
        return shop;
    }

    /// <summary>
    /// Builds one section around a hidden panel. Each kind keeps its panel in a differently named
    /// field, so the switch sets that one, and the rest is filled through the shared base type
    /// before a walker enters.
    /// </summary>
    private (Shopping3dSection Section, SceneObject Panel) Section(string kind)
    {
        var panel = rig.Object(kind + " panel", active: false);
        Shopping3dSection section = kind switch
        {
            "clothes" => rig.Volume<Shopping3dClothes>(s => s.Clothes2D = panel),
            "cosmetics" => rig.Volume<Shopping3dCosmetics>(s => s.Cosmetics2D = panel),
            "grocery" => rig.Volume<Shopping3dGrocery>(s => s.Grocery2D = panel),
            _ => rig.Volume<Shopping3dToys>(s => s.Toys2D = panel),
        };
        section.SceneObject.AddComponent<MeshRenderer>();
        // The items are children of the panel, so they come into view with it while their own
        // active flags start out true.
        section.item1 = rig.Object("item 1", panel);
        section.item2 = rig.Object("item 2", panel);
        section.ShoppingScroll = rig.Object("scroll", active: false);
        section.BucketSet = rig.Object("basket", active: false);
        // This object starts shown and the next trigger starts hidden, so the final checks see
        // both change.
        section.FP = rig.Object("footprints");
        section.NextTrigger = rig.Object("next section", active: false);
        return (section, panel);
    }
}
