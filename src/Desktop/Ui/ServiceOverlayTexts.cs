using System.Globalization;
using Homeday.LocalServices.Ads;

namespace Homeday.Desktop.Ui;

/// <summary>The fixed texts of the service screens; the countdown's are made once, so drawing a frame allocates nothing.</summary>
public static class ServiceOverlayTexts
{
    public const string SponsoredVideo = "Sponsored video";
    public const string RewardEarned = "Reward earned";
    public const string Close = "\u2715 Close";

    /// <summary>The close button's words while the video still runs: closing then pays nothing.</summary>
    public const string CloseWithoutReward = "\u2715 Close: no reward";
    public const string Play = "\u25B6";
    public const string Star = "\u2605";
    public const string Agree = "Agree";
    public const string Decline = "Decline";
    public const string NotNow = "Not now";

    private static readonly string[] Countdowns = MakeCountdowns();

    /// <summary>What the close button says: that closing pays nothing until the video has run to its end.</summary>
    public static string CloseCaption(double remaining) => remaining > 0 ? CloseWithoutReward : Close;

    /// <summary>"Reward in N" with N the whole seconds left, rounded up; "Reward earned" once none are left.</summary>
    public static string Countdown(double remaining)
    {
        if (!(remaining > 0))
        {
            return RewardEarned;
        }

        var seconds = (int)Math.Min(Math.Ceiling(remaining), Countdowns.Length - 1);
        return Countdowns[seconds];
    }

    private static string[] MakeCountdowns()
    {
        var texts = new string[(int)AdOverlay.Duration + 1];
        texts[0] = RewardEarned;
        for (var i = 1; i < texts.Length; i++)
        {
            texts[i] = "Reward in " + i.ToString(CultureInfo.InvariantCulture);
        }

        return texts;
    }
}
