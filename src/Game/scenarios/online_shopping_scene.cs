using System.Collections;
using System.Globalization;
using Homeday.Engine.Scenes;
using Homeday.Engine.Timing;
using Homeday.Engine.Ui;
using Homeday.Game.level;

namespace Homeday.Game.scenarios;

/// <summary>
/// The online shop: pick an item, look at it large and buy it for 10 out of a budget of 40. With
/// the money gone, the next buy shows that none is left and ends the level a second later.
/// </summary>
public sealed class online_shopping_scene : SceneComponent
{
    private const int Price = 10;
    private const double EndAfterSeconds = 1;

    /// <summary>The items on offer; each has a button on its image.</summary>
    public List<UiImage> items = [];

    /// <summary>The large picture on the purchase screen.</summary>
    public SceneObject? item;

    public SceneObject? purchase_screen;

    /// <summary>The sign that an item was bought.</summary>
    public SceneObject? purchased;

    /// <summary>The sign that no money is left.</summary>
    public SceneObject? out_of_balance;

    public SceneObject? shopping_screen;

    /// <summary>The item on the purchase screen.</summary>
    public int item_count;

    /// <summary>The budget left.</summary>
    public int money = 40;

    public UiText? amountText;

    public UiText? countText;

    private int c;

    public void select_item(int i)
    {
        if (item?.GetComponent<UiImage>() is { } picture)
        {
            picture.Sprite = items[i].Sprite;
            picture.Color = items[i].Color;
        }

        purchase_screen?.SetActive(true);
        item_count = i;
    }

    public void back()
    {
        purchase_screen?.SetActive(false);
        purchased?.SetActive(false);
    }

    public void buy_button()
    {
        if (money <= 0)
        {
            out_of_balance?.SetActive(true);
            StartRoutine(EndLevel());
            return;
        }

        items[item_count].GetComponent<UiButton>()?.Interactable = false;
        purchased?.SetActive(true);
        money -= Price;
        amountText?.Text = Amount(money);
        c++;
        countText?.Text = Count(c);
    }

    protected override void OnEnable()
    {
        shopping_screen?.SetActive(true);
        amountText?.Text = Amount(money);
        countText?.Text = Count(0);
    }

    private static string Amount(int money) => "Amount: " + money.ToString(CultureInfo.InvariantCulture);

    private static string Count(int bought) => "Count: " + bought.ToString(CultureInfo.InvariantCulture) + "/4";

    private IEnumerator EndLevel()
    {
        yield return new WaitForSeconds(EndAfterSeconds);
        Gameplay_Script_Handler.gsh?.level_complete_test = true;
    }
}
