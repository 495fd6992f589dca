using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;

namespace Homeday.Game.services;

/// <summary>One star button of the rating dialog; tells its dialog how many stars it stands for.</summary>
public sealed class EmptyStarModel : SceneComponent
{
    public RateUSManager? manager;

    /// <summary>The star's number, 1 to 5.</summary>
    public int currentIndex;

    public void onRateClicked() => manager?.onRateClicked(currentIndex);

    protected override void OnEnable() => GetComponent<UiButton>()?.OnClick.AddListener(onRateClicked);

    protected override void OnDisable() => GetComponent<UiButton>()?.OnClick.RemoveListener(onRateClicked);
}
