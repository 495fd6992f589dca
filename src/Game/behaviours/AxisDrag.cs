using System.Numerics;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;

namespace Homeday.Game.behaviours;

/// <summary>
/// Lets the keys and a pad drag on a screen area as a mouse does: while the movement axes are held,
/// the area's drag event fires with the axes scaled to canvas units, at the area's gesture rate
/// (the pointer's own), or each frame where the area sets none.
/// </summary>
public sealed class AxisDrag : SceneComponent
{
    /// <summary>The area whose drag event the axes feed.</summary>
    public UiPointerEvents? area;

    /// <summary>Canvas units a full stick moves in one drag event.</summary>
    public float unitsPerEvent = 6f;

    protected override void Update()
    {
        var move = World.Input.Move;
        if (area is not { IsActiveAndEnabled: true })
        {
            return;
        }

        if (move == Vector2.Zero)
        {
            area.Cadence.Reset();
            return;
        }

        var due = area.GestureEventsPerSecond > 0f ? area.Cadence.Take(World.Clock.DeltaTime, area.GestureEventsPerSecond) : 1;
        for (var i = 0; i < due; i++)
        {
            // Canvas y runs down, the axes' y up.
            area.OnDrag.Invoke(new Vector2(move.X, -move.Y) * unitsPerEvent);
        }
    }
}
