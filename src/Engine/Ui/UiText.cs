using Homeday.Engine.Rendering;

namespace Homeday.Engine.Ui;

/// <summary>A label drawn in its rectangle; the host wraps lines to the rectangle's width.</summary>
public sealed class UiText : UiGraphic
{
    private string text = string.Empty;

    public UiText()
        : base(Color.Black, raycastTarget: false)
    {
    }

    public string Text
    {
        get => text;
        set => text = value ?? string.Empty;
    }

    /// <summary>Height of a line in canvas units, before scale.</summary>
    public float FontSize { get; set; } = 24f;

    public UiTextAlignment Alignment { get; set; } = UiTextAlignment.MiddleCenter;

    public bool Bold { get; set; }
}
