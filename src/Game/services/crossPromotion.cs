using Homeday.Engine.Scenes;

namespace Homeday.Game.services;

/// <summary>A promotion button: opens its address as it stands; the app shell decides what may open.</summary>
public sealed class crossPromotion : SceneComponent
{
    public string link = string.Empty;

    public void OnBTnClick() => World.App.OpenUrl(link);
}
