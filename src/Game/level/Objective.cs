using Homeday.Engine.Audio;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;

namespace Homeday.Game.level;

/// <summary>
/// One row of the task panel: its tick and its line. The row's own image is its background, which
/// the task driver tints while the player stands at a spot that is not due.
/// </summary>
public sealed class Objective : SceneComponent
{
    /// <summary>The tick mark; shown once the row's sub-task is done.</summary>
    public UiImage? objectiveStatus;

    /// <summary>The row's line.</summary>
    public UiText? objectiveText;

    /// <summary>Chimes once as the tick shows: a row done is heard as well as seen.</summary>
    public SoundSource? chime;

    private Color? lineColour;

    /// <summary>The row's background image.</summary>
    public UiImage? Background => GetComponent<UiImage>();

    /// <summary>Tints the background; on a dark tint the line turns white, so it stays readable.</summary>
    public void Tint(Color color)
    {
        Background?.Color = color;
        if (objectiveText is null)
        {
            return;
        }

        lineColour ??= objectiveText.Color;
        objectiveText.Color = color == Color.White ? lineColour.Value : Color.White;
    }
}
