using Homeday.Engine.Scenes;

namespace Homeday.Game.services;

/// <summary>Makes the services hub start the ad network when its scene first runs, unless it already has.</summary>
public sealed class initialize_sdk : SceneComponent
{
    protected override void Start()
    {
        if (CSUtility.Instance is { AdsSDKInitialized: false } hub)
        {
            hub.initCSUtility();
        }
    }
}
