using System.Numerics;

namespace Homeday.Engine.Ui;

/// <summary>A component that follows the held pointer once it has moved DragThreshold canvas units from the press.</summary>
internal interface IUiDragTarget
{
    float DragThreshold { get; }

    void BeginDrag(Vector2 pointer);

    /// <summary>The pointer in canvas coordinates and its movement since the last call.</summary>
    void Drag(Vector2 pointer, Vector2 delta);

    void EndDrag();
}
