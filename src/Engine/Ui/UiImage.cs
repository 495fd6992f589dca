using Homeday.Engine.Rendering;

namespace Homeday.Engine.Ui;

/// <summary>
/// A coloured shape filling its rectangle, optionally only partly (progress bars, rings).
/// FillOrigin: Horizontal 0 = from the left, 1 = from the right; Vertical 0 = from the bottom,
/// 1 = from the top; Radial360 0 = bottom, 1 = right, 2 = top, 3 = left, turning as FillClockwise says.
/// </summary>
public sealed class UiImage : UiGraphic
{
    private float fillAmount = 1f;

    public UiImage()
        : base(Color.White, raycastTarget: true)
    {
    }

    /// <summary>Null draws a plain rectangle.</summary>
    public UiSprite? Sprite { get; set; }

    public UiFillMethod FillMethod { get; set; }

    public int FillOrigin { get; set; }

    public bool FillClockwise { get; set; } = true;

    /// <summary>Share shown, clamped to 0..1 on assignment; ignored when FillMethod is None.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = Math.Clamp(value, 0f, 1f);
    }
}
