using System.Numerics;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;

namespace Homeday.Game.behaviours;

/// <summary>
/// Lets the keys and a pad drag on a screen area as a mouse does: each frame the movement axes are
/// held, the area's drag event fires with the axes scaled to canvas units.
/// </summary>
public sealed class AxisDrag : SceneComponent
{
    /// <summary>The area whose drag event the axes feed.</summary>
    public UiPointerEvents? area;

    /// <summary>Canvas units a full stick moves in one frame.</summary>
    public float unitsPerFrame = 6f;

    protected override void Update()
    {
        var move = World.Input.Move;
        if (move != Vector2.Zero && area is { IsActiveAndEnabled: true })
        {
            // Canvas y runs down, the axes' y up.
            area.OnDrag.Invoke(new Vector2(move.X, -move.Y) * unitsPerFrame);
        }
    }
}
