using System.Text.Json;
using Homeday.Content.Building;
using Homeday.Engine;
using Homeday.Game.services;

namespace Homeday.Content.Services;

/// <summary>
/// The services' values that a phone build would set in its scene: the rewarded-video unit, the
/// switches, the rating level and the outside pages. Read from settings.json in the data directory,
/// e.g. {"enableLogs":false,"links":{"storePage":"https://..."}}; keys left out keep their defaults.
/// </summary>
public sealed record ServicesSettings
{
    public const string FileName = "settings.json";

    /// <summary>Our own unit id; the local ad network serves any non-empty id.</summary>
    public const string DefaultRewardedVideoId = "homeday-rewarded-video";

    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web) { RespectNullableAnnotations = true };

    public string RewardedVideoId { get; init; } = DefaultRewardedVideoId;

    /// <summary>The level number at which the rating prompt is offered, until remote values say otherwise.</summary>
    public int UserReviewLevelNo { get; init; } = CSFirebase.DefaultUserReviewLevelNo;

    public bool EnableLogs { get; init; } = true;

    public bool EnableTestMode { get; init; }

    public bool EnableQualityControl { get; init; }

    public bool GetValuesFromFirebase { get; init; } = true;

    public bool EnableInAppReview { get; init; } = true;

    public LinkSettings Links { get; init; } = new();

    /// <summary>
    /// The world's settings file; absent gives the defaults, unreadable or malformed gives them too
    /// with one line. Scenes after the start-up scene read it without reporting, so a bad file is
    /// told once per start, not once per scene.
    /// </summary>
    public static ServicesSettings Load(GameWorld world, bool reportProblems = true)
    {
        if (world.Options.DataDirectory is not { } directory)
        {
            return new ServicesSettings();
        }

        var path = Path.Combine(directory, FileName);
        string problem;
        if (Directory.Exists(path))
        {
            problem = $"{FileName} is a directory, not a file";
        }
        else if (!File.Exists(path))
        {
            return new ServicesSettings();
        }
        else
        {
            try
            {
                if (JsonSerializer.Deserialize<ServicesSettings>(File.ReadAllText(path), Json) is { } read)
                {
                    return read;
                }

                problem = $"{FileName} holds no settings object";
            }
            catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
            {
                problem = $"{FileName} could not be read ({e.Message})";
            }
        }

        if (reportProblems)
        {
            world.Log.Warning($"{problem}; using the default settings.");
        }

        return new ServicesSettings();
    }

    public void ApplyTo(CSUtility hub)
    {
        hub.RewardedVideo_Id = RewardedVideoId;
        hub.UserReviewLevelNo = UserReviewLevelNo;
        hub.EnableLogs = EnableLogs;
        hub.EnableTestMode = EnableTestMode;
        hub.EnableQualityControl = EnableQualityControl;
        hub.GetValuesFromFirebase = GetValuesFromFirebase;
    }

    public void ApplyTo(CSGooglePlayReviewManager review) => review.EnableInAppReview = EnableInAppReview;
}
