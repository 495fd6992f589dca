/*
 * Decides whether to open the game's rating dialog, and passes remote-value reads to CSFirebase
 * with the caller's default. The dialog needs an enabled review component, a stored review value
 * of 0 and a matching level, tested in that order.
 */
namespace Homeday.Game.services;

/// <summary>The rating-prompt gate and the remote-value forwarders.</summary>
public sealed partial class CSUtility
{
    /// <summary>Offers the rating dialog at the one level number, while the player has never rated.</summary>
    public void ShowRateUsDialog(int currentGameLevel)
    {
        // The pattern also fails on null, so an absent review component counts as disabled.
        if (CSGooglePlayReviewManager.Instance is not { EnableInAppReview: true })
        {
            log("Review System is Disabled.");
            return;
        }

        log("Review System is Enabled. Starting Review Logic.");
        if (getUserReviewValue() != 0)
        {
            log("Cannot Show Review, Already done by User.");
            return;
        }

        // Equality, not a minimum: with UserReviewLevelNo at 5, level 6 opens nothing.
        if (currentGameLevel != UserReviewLevelNo)
        {
            log("Level Not Matched.Rating Dialog will not be shown.");
            return;
        }

        log("Level Matched.Trying to Show Rating Dialog");
        RateUsDialog?.SetActive(true);
    }

    public long getRemoteLong(string key, long DefaultValue) => CSFirebase.Instance.getRemoteLong(key, DefaultValue);

    public bool getRemoteValuebool(string key, bool DefaultValue) => CSFirebase.Instance.getRemoteValuebool(key, DefaultValue);

    public double getValueDouble(string key, double DefaultValue) => CSFirebase.Instance.getValueDouble(key, DefaultValue);

    public string getValueString(string key, string DefaultValue) => CSFirebase.Instance.getValueString(key, DefaultValue);
}
