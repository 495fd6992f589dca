namespace Homeday.Engine.Ui;

/// <summary>How much of an image shows for its fill amount.</summary>
public enum UiFillMethod
{
    None,
    Horizontal,
    Vertical,
    Radial360,
}
