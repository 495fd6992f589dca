using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;

namespace Homeday.Game.services;

/// <summary>
/// The simple five-star box: the submit button thanks the player and, for four or five stars,
/// opens the game's page in the store. Nothing is saved and no event is sent.
/// </summary>
public sealed class RateSystem : SceneComponent
{
    private const int StarCount = 5;

    public UiSprite? ClickedStar;

    public UiSprite? UnclickedStar;

    public int starsRated;

    /// <summary>Its first five children are the star images, in order.</summary>
    public SceneObject? Stars;

    public SceneObject? RateUsBox;

    public SceneObject? ThanksBox;

    public SceneObject? SubmitButton;

    /// <summary>The game's page in the store.</summary>
    public string StoreLink = string.Empty;

    public void starCliked(int index)
    {
        SubmitButton?.SetActive(true);
        starsRated = index;
        ShowStars(index);
    }

    public void RateUsSubmit()
    {
        RateUsBox?.SetActive(false);
        ThanksBox?.SetActive(true);
        if (starsRated > 3)
        {
            World.App.OpenUrl(StoreLink);
        }
    }

    protected override void OnEnable()
    {
        starsRated = 0;
        ShowStars(0);
    }

    /// <summary>The first <paramref name="filled"/> stars clicked; a box with fewer than five stars shows what it has.</summary>
    private void ShowStars(int filled)
    {
        if (Stars is null)
        {
            return;
        }

        var count = Math.Min(StarCount, Stars.ChildCount);
        for (var k = 0; k < count; k++)
        {
            if (Stars.GetChild(k).GetComponent<UiImage>() is { } image)
            {
                image.Sprite = k < filled ? ClickedStar : UnclickedStar;
            }
        }
    }
}
