using Homeday.Engine.Scenes;

namespace Homeday.Game.services;

/// <summary>Shows the rating dialog's version that fits the screen; a window wider than tall counts as landscape.</summary>
public sealed class RateUsOrientationManager : SceneComponent
{
    public SceneObject? LandscapeDialog;

    public SceneObject? PortraitDialog;

    protected override void OnEnable()
    {
        var portrait = World.Quality.ScreenHeight > World.Quality.ScreenWidth;
        (portrait ? PortraitDialog : LandscapeDialog)?.SetActive(true);
    }
}
