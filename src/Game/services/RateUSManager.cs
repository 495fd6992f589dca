using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;

namespace Homeday.Game.services;

/// <summary>
/// One version of the game's rating dialog: five stars and one button that reads "Not Now" until
/// a star is chosen and "Submit" after. Submitting records the rating for good; four or five stars
/// lead on to the store's review sheet.
/// </summary>
public sealed class RateUSManager : SceneComponent
{
    public const string NotNowCaption = "Not Now";
    public const string SubmitCaption = "Submit";

    /// <summary>Filled-star images in star order.</summary>
    public List<SceneObject> filledStars = [];

    public UiText? NotNowButtonTxt;

    public UiButton? NotNowBtn;

    /// <summary>The dialog's outer object, hidden with it.</summary>
    public SceneObject? parentObj;

    /// <summary>Stars chosen last.</summary>
    public int mIndex;

    public void onRateClicked(int index)
    {
        mIndex = index;
        for (var k = 0; k < filledStars.Count; k++)
        {
            filledStars[k].SetActive(k < index);
        }

        SetCaption(SubmitCaption);
    }

    public void closeButtonPressed()
    {
        SceneObject.SetActive(false);
        parentObj?.SetActive(false);
        if (NotNowButtonTxt?.Text != SubmitCaption || CSUtility.Instance is not { } hub)
        {
            return;
        }

        CSFirebase.Instance.logSimpleEvent("UserRatedInGame");
        hub.setUserReviewValue(1);
        if (mIndex <= 3)
        {
            CSFirebase.Instance.logSimpleEvent("BadRatingGiven");
            return;
        }

        hub.openReviewDialogByGoogle();
        CSFirebase.Instance.logSimpleEvent("GoodRatingGiven");
    }

    protected override void OnEnable()
    {
        foreach (var star in filledStars)
        {
            star.SetActive(false);
        }

        NotNowBtn?.OnClick.AddListener(closeButtonPressed);
        SetCaption(NotNowCaption);
    }

    protected override void OnDisable() => NotNowBtn?.OnClick.RemoveAllListeners();

    private void SetCaption(string caption)
    {
        if (NotNowButtonTxt is not null)
        {
            NotNowButtonTxt.Text = caption;
        }
    }
}
