using Homeday.Engine.Scenes;

namespace Homeday.Game.scenarios;

/// <summary>The shopping list: each of the eight item buttons takes its item off the shelf and off the list; the list goes at eight.</summary>
public sealed class Shopping_Mall_Item_Selection : SceneComponent
{
    private const int ListLength = 8;

    /// <summary>The item buttons, 1 to 8; entry 0 is not used.</summary>
    public List<SceneObject?> PurchasingItems = [];

    /// <summary>The list entries, 1 to 8; entry 0 is not used.</summary>
    public List<SceneObject?> Bucket = [];

    /// <summary>The last item taken.</summary>
    public int i;

    /// <summary>Items taken.</summary>
    public int count;

    public void OnClickItem1() => Take(1);

    public void OnClickItem2() => Take(2);

    public void OnClickItem3() => Take(3);

    public void OnClickItem4() => Take(4);

    public void OnClickItem5() => Take(5);

    public void OnClickItem6() => Take(6);

    public void OnClickItem7() => Take(7);

    public void OnClickItem8() => Take(8);

    private void Take(int item)
    {
        i = item;
        Bucket[item]?.SetActive(false);
        PurchasingItems[item]?.SetActive(false);
        count++;
        if (count == ListLength)
        {
            SceneObject.SetActive(false);
        }
    }
}
