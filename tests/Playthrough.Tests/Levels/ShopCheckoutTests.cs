/*
 * Plays the online shopping level through the bot to its Checkout ending, where the level's script
 * ends on a buy with no money left. The single test sets up the laptop, gets past the dresses,
 * then buys four things while watching the count. Checkout then has to bring up the level-complete
 * dialog.
 */
using Homeday.Content.Levels.Mode2;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Game.scenarios;
using Homeday.Playthrough.Tests.Bot;

namespace Homeday.Playthrough.Tests.Levels;

/// <summary>Shopping online finished the way the shop shows: four things bought, one each, then Checkout.</summary>
[Collection(GameWorldCollection.Name)]
public sealed class ShopCheckoutTests : IDisposable
{
    private readonly PlaythroughBot bot = new();

    public void Dispose() => bot.Dispose();

    [Fact]
    public void FourThingsBoughtOnceEachAndCheckoutEndTheLevel()
    {
        bot.StartGame();
        bot.ChooseLevel(2, 6);
        bot.ConfirmObjective();
        bot.PlayUntil(() => bot.World.Scenes.Find("LaptopOnDesk") is not null, "the laptop is set up", 60);
        bot.WalkTo(L06ShoppingOnline.LaptopSpot);
        var browser = bot.World.Scenes.Find("DressBrowser")!;
        bot.RunUntil(() => PlaythroughBot.Shown(browser), 1, "the laptop opens");
        var dresses = browser.GetComponent<dress_shopping>()!;
        // Three try-ons of the first dress are enough to get past the dresses, without browsing to
        // the others.
        for (var i = 0; i < 3; i++)
        {
            bot.Click(dresses.characters[0].Transform.Find("TryOn")!.SceneObject);
        }

        var shop = bot.World.Scenes.FindObjectsOfType<online_shopping_scene>()[0];
        var buy = shop.purchase_screen!.Transform.Find("Buy")!.SceneObject;
        var back = shop.purchase_screen.Transform.Find("Back")!.SceneObject;
        var checkout = Child(shop, "Checkout");
        for (var i = 0; i < 4; i++)
        {
            // Checked before each purchase, so Checkout must stay hidden with 0, 1, 2 and 3 things
            // bought.
            Assert.False(PlaythroughBot.Shown(checkout));
            bot.Click(shop.items[i].SceneObject);
            bot.Click(buy);

            // The sign of the buy now lies over Buy: pressing there again buys nothing more.
            UiPointerDriver.ClickAt(bot.Host, buy.GetComponent<UiRect>()!.CanvasRect.Center);
            // In the first round, i = 0, two presses on the same place must still give "Count:
            // 1/4".
            Assert.Equal($"Count: {i + 1}/4", shop.countText!.Text);
            bot.Click(back);
        }

        Assert.Equal(("Amount: 0", "Count: 4/4"), (shop.amountText!.Text, shop.countText!.Text));
        Assert.True(PlaythroughBot.Shown(checkout));
        bot.Click(checkout);
        Assert.True(PlaythroughBot.Shown(Child(shop, "OrderPlaced")));
        var driver = PlaythroughBot.Driver;
        bot.RunUntil(() => PlaythroughBot.Shown(driver.complete_screen), 2, "the level completes a second after checkout");
        bot.RunUntil(() => PlaythroughBot.Shown(driver.level_complete), 4, "the level-complete dialog");
        // Read once the complete dialog is up, so a fail dialog showing beside it would be caught.
        Assert.False(PlaythroughBot.Shown(driver.level_fail));
    }

    /// <summary>
    /// A missing child throws with its name, so the check that Checkout is hidden cannot run on
    /// nothing.
    /// </summary>
    private static SceneObject Child(online_shopping_scene shop, string name) =>
        shop.Transform.Find(name)?.SceneObject ?? throw new InvalidOperationException($"The shop has no '{name}'.");
}
