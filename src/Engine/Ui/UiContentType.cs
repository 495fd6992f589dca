namespace Homeday.Engine.Ui;

/// <summary>Which characters a text field accepts from the keyboard.</summary>
public enum UiContentType
{
    Standard,

    /// <summary>Digits, with a minus sign allowed only as the first character.</summary>
    IntegerNumber,
}
