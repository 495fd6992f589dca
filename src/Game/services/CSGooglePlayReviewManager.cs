using System.Collections;
using Homeday.Engine.Scenes;
using Homeday.LocalServices.Review;

namespace Homeday.Game.services;

/// <summary>
/// Talks to the store's in-app review: the review information is asked for once per run and
/// serves one launch of the review sheet.
/// </summary>
public sealed class CSGooglePlayReviewManager : SceneComponent
{
    private const string Disabled = "Cannot Show inApp Review its Disabled.";
    private const string LoadEnd = "inApp Review.LoadDataCallEnd.";

    public ReviewInfo? _playReviewInfo;

    public LocalStoreReview? _reviewManager;

    public static CSGooglePlayReviewManager? _Instance;

    /// <summary>Master switch of the rating prompt and the in-app review.</summary>
    public bool EnableInAppReview;

    /// <summary>The registered component; with none registered the loaded scenes are searched and the one found is kept across loads.</summary>
    public static CSGooglePlayReviewManager? Instance
    {
        get
        {
            if (_Instance is null && GameStatics.World?.Scenes.FindObjectOfType<CSGooglePlayReviewManager>() is { } found)
            {
                found.Register();
            }

            return _Instance;
        }
    }

    public void loadData()
    {
        if (!EnableInAppReview)
        {
            return;
        }

        log("inApp Review.LoadDataCallStart");
        StartRoutine(loadAppReviewDialog());
    }

    public void ShowRateUsDialog()
    {
        if (!EnableInAppReview)
        {
            log(Disabled);
            return;
        }

        if (_reviewManager is null || _playReviewInfo is null)
        {
            log("inAppReviewDialog: Review Manager is Null or _playReviewInfo is Null because it has Failed or Shown once.");
            return;
        }

        StartRoutine(showInAppReview());
    }

    internal static void ResetStatics() => _Instance = null;

    protected override void Awake()
    {
        if (_Instance is null)
        {
            Register();
        }
    }

    private IEnumerator loadAppReviewDialog()
    {
        if (!EnableInAppReview)
        {
            log(Disabled);
            log(LoadEnd);
            yield break;
        }

        if (CSUtility.Instance?.Services is not { } services)
        {
            yield break;
        }

        _reviewManager = services.StoreReview;
        var request = _reviewManager.RequestReviewFlow();
        while (!request.IsDone)
        {
            yield return null;
        }

        if (request.Error != ReviewErrorCode.NoError)
        {
            log("inAppReviewDialog Error While Loading.: " + request.Error);
            yield break;
        }

        _playReviewInfo = request.Result;
        log("inApp Review Result Found.");
        log(LoadEnd);
    }

    private IEnumerator showInAppReview()
    {
        if (!EnableInAppReview)
        {
            log(Disabled);
            yield break;
        }

        log("inAppReviewDialog: Tyring to launch Review Dialog.");
        var launch = _reviewManager!.LaunchReviewFlow(_playReviewInfo!);
        while (!launch.IsDone)
        {
            yield return null;
        }

        log(launch.Error != ReviewErrorCode.NoError
            ? "inAppReviewDialog Error While Showing..: " + launch.Error
            : "inAppReviewDialog Showing");
        _playReviewInfo = null;
    }

    /// <summary>Registers and keeps the whole tree it sits in across loads (it may sit under the hub).</summary>
    private void Register()
    {
        _Instance = this;
        var root = SceneObject;
        while (root.Parent is not null)
        {
            root = root.Parent;
        }

        World.Scenes.Persist(root);
    }

    private static void log(string msg) => CSUtility.Instance?.log(msg);
}
