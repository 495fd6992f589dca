using Homeday.Engine.Scenes;

namespace Homeday.Game.services;

/// <summary>
/// The game is played online only: without a network it raises its alert once, freezes game time
/// and reports it; the alert's only button closes the application.
/// </summary>
public sealed class InternetCheck : SceneComponent
{
    public SceneObject? InternetAlert;

    /// <summary>Checking is on; cleared once the alert is up.</summary>
    public bool ifcheck = true;

    public void OkBtnPressed()
    {
        ifcheck = true;
        World.App.Quit();
    }

    protected override void Awake() => World.Scenes.Persist(SceneObject);

    protected override void Update()
    {
        if (!ifcheck || World.Device.IsNetworkReachable)
        {
            return;
        }

        InternetAlert?.SetActive(true);
        World.Clock.TimeScale = 0;
        CSUtility.Instance?.logSimpleEvent("No Internet");
        ifcheck = false;
    }
}
