using Homeday.Content.Levels.Mode2;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Game.scenarios;
using Homeday.Playthrough.Tests.Bot;

namespace Homeday.Playthrough.Tests.Levels.Scripts;

/// <summary>
/// The laptop fetched from the bed and set up on the desk; then browse the dresses and try three on (they show on her own top), then buy four
/// things, each dropping into the bag, and press buy once more with no money left.
/// </summary>
[LevelScript(2, 6)]
internal sealed class M2L06ShoppingOnline : ILevelScript
{
    public void Play(PlaythroughBot bot)
    {
        // The laptop from the bed to the desk, each through its button; set up, the shops open.
        bot.PlayUntil(() => bot.World.Scenes.Find("LaptopOnDesk") is not null, "the laptop is set up", 60);
        bot.WalkTo(L06ShoppingOnline.LaptopSpot);
        var browser = Find(bot, "DressBrowser");
        bot.RunUntil(() => PlaythroughBot.Shown(browser), 1, "the laptop opens");
        var dresses = browser.GetComponent<dress_shopping>()!;
        var outfit = bot.Assets.Top_GP.MainTexture;

        // The dresses go onto her own top in this level, and a camera shows her while the shop is open.
        Assert.NotSame(bot.Assets.Top_GP, dresses._mat);
        Assert.Contains(dresses._mat!, bot.Parent.GetComponentsInChildren<MeshRenderer>().SelectMany(r => r.Materials));
        Assert.True(PlaythroughBot.Shown(bot.World.Scenes.Find("DressCam")));

        bot.Click(dresses.next_btn);
        bot.Click(dresses.next_btn);
        Assert.False(PlaythroughBot.Shown(dresses.next_btn));
        Assert.True(PlaythroughBot.Shown(dresses.characters[2]));
        TryOn(bot, dresses, 2);
        Assert.Same(dresses._tex[2], dresses._mat!.MainTexture);
        Assert.Same(outfit, bot.Assets.Top_GP.MainTexture);
        bot.Click(dresses.previous_btn);
        TryOn(bot, dresses, 1);
        bot.Click(dresses.previous_btn);
        Assert.False(PlaythroughBot.Shown(dresses.previous_btn));
        TryOn(bot, dresses, 0);
        Assert.False(PlaythroughBot.Shown(browser));
        Assert.Null(bot.World.Scenes.Find("DressCam"));

        var shop = bot.World.Scenes.FindObjectsOfType<online_shopping_scene>()[0];
        Assert.Equal(("Amount: 40", "Count: 0/4"), (shop.amountText!.Text, shop.countText!.Text));
        for (var i = 0; i < 4; i++)
        {
            bot.Click(shop.items[i].SceneObject);
            bot.Click(shop.purchase_screen!.Transform.Find("Buy")!.SceneObject);
            Assert.True(PlaythroughBot.Shown(shop.purchased));
            bot.Click(shop.purchase_screen!.Transform.Find("Back")!.SceneObject);
            Assert.False(shop.items[i].GetComponent<UiButton>()!.Interactable);
        }

        Assert.Equal(("Amount: 0", "Count: 4/4"), (shop.amountText.Text, shop.countText.Text));
        Assert.All(Enumerable.Range(0, 4), i => Assert.NotNull(bot.World.Scenes.Find("Parcel" + i)));
        bot.Click(shop.items[4].SceneObject);
        bot.Click(shop.purchase_screen!.Transform.Find("Buy")!.SceneObject);
        Assert.True(PlaythroughBot.Shown(shop.out_of_balance));
        bot.RunUntil(() => PlaythroughBot.Shown(PlaythroughBot.Driver.complete_screen), 2, "the level completes a second after the empty buy");
    }

    /// <summary>
    /// The TryOn button sits under the outfit's own character, so callers page to that outfit
    /// first.
    /// </summary>
    private static void TryOn(PlaythroughBot bot, dress_shopping dresses, int outfit) =>
        bot.Click(dresses.characters[outfit].Transform.Find("TryOn")!.SceneObject);

    /// <summary>
    /// Throws with the missing name, so a renamed object is reported here and not as a null further
    /// on.
    /// </summary>
    private static SceneObject Find(PlaythroughBot bot, string name) => bot.World.Scenes.Find(name) ?? throw new InvalidOperationException($"No '{name}' in the scene.");
}
