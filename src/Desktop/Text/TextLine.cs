namespace Homeday.Desktop.Text;

/// <summary>One laid-out line: a run of the layout's codepoints and its width at the requested size.</summary>
public readonly record struct TextLine(int Start, int Length, float Width);
