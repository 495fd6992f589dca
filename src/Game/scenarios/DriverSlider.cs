namespace Homeday.Game.scenarios;

/// <summary>Which of the level driver's two progress sliders a chore's visuals follow.</summary>
public enum DriverSlider
{
    /// <summary>The driver's <c>taskslider</c>.</summary>
    Task,

    /// <summary>The driver's <c>fireSlider</c>.</summary>
    Fire,
}
