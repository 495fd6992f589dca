using System.Numerics;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Game.scenarios;

namespace Homeday.Game.level;

/// <summary>
/// Keeps the task panel compact and out of the way: it is exactly as tall as the current task's
/// rows (so every row shows), hangs under the pause button at the top left, and moves across to
/// the top right, under the timer, while the parent or a glowing ring would lie under it.
/// </summary>
public sealed class TaskPanelLayout : SceneComponent
{
    /// <summary>Seconds between looks for the shown rings; their places are read every frame.</summary>
    private const double RingSearchSeconds = 0.25;

    public ListCreator? list;

    /// <summary>The rows' viewport, which grows with the panel.</summary>
    public UiRect? viewport;

    /// <summary>Scale of the rows' holder: rows stay their list's distance apart, drawn smaller.</summary>
    public float rowScale = 0.6f;

    public float width = 300f;

    public float headingHeight = 50f;

    public float padding = 12f;

    /// <summary>Top of the panel below the canvas top on the left (under the pause button) and on the right (under the timer).</summary>
    public float leftTop = 130f;

    public float rightTop = 110f;

    public float edge = 20f;

    /// <summary>Seconds the panel stays on a side before it may move again, so it does not hop to and fro.</summary>
    public float settleSeconds = 1f;

    private readonly List<SpotArrivalCue> rings = [];
    private double nextRingSearch;
    private double movedAt = double.NegativeInfinity;
    private int laidOutRows = -1;

    /// <summary>Whether the panel hangs on the right, out of the way of what lies under its left place.</summary>
    public bool OnRight { get; private set; }

    /// <summary>The panel's height for a number of rows.</summary>
    public float HeightFor(int rows) => headingHeight + (rows * ListCreator.RowSpacing * rowScale) + padding;

    protected override void OnEnable()
    {
        laidOutRows = -1;
        OnRight = false;
        movedAt = double.NegativeInfinity;
        LateUpdate();
    }

    protected override void LateUpdate()
    {
        var rows = list?.clones.Length ?? 0;
        var side = OnRight;
        var now = World.Clock.RealTimeSinceStartup;
        if (now - movedAt >= settleSeconds)
        {
            var height = HeightFor(rows);
            var leftCovers = Covers(Place(false, height));
            var rightCovers = Covers(Place(true, height));

            // It moves only to a side that is clear, and stays there until that side is covered.
            side = OnRight ? !(rightCovers && !leftCovers) : leftCovers && !rightCovers;
        }

        if (rows == laidOutRows && side == OnRight)
        {
            return;
        }

        if (side != OnRight)
        {
            movedAt = now;
        }

        OnRight = side;
        laidOutRows = rows;
        LayOut(rows);
    }

    private void LayOut(int rows)
    {
        var panel = GetComponent<UiRect>();
        if (panel is null)
        {
            return;
        }

        var height = HeightFor(rows);
        var corner = new Vector2(OnRight ? 1 : 0, 1);
        panel.AnchorMin = corner;
        panel.AnchorMax = corner;
        panel.SizeDelta = new Vector2(width, height);
        var top = OnRight ? rightTop : leftTop;
        panel.AnchoredPosition = new Vector2(OnRight ? -edge - (width / 2) : edge + (width / 2), -top - (height / 2));
        if (viewport is not null)
        {
            var rowsHeight = height - headingHeight - padding + 6;
            viewport.SizeDelta = new Vector2(width - 20, rowsHeight);
            viewport.AnchoredPosition = new Vector2(0, (height / 2) - headingHeight - (rowsHeight / 2));
        }
    }

    /// <summary>The panel's canvas rectangle on a side, for the current visible area.</summary>
    private UiRectangle Place(bool right, float height)
    {
        var area = World.Ui.VisibleArea;
        var left = right ? area.Right - edge - width : area.Left + edge;
        return new UiRectangle(left, area.Top + (right ? rightTop : leftTop), width, height);
    }

    /// <summary>Whether the parent or a shown ring lies under the rectangle, seen from the shown camera.</summary>
    private bool Covers(UiRectangle place)
    {
        var camera = World.Rendering.ActiveCamera();
        if (camera is null)
        {
            return false;
        }

        var grown = new UiRectangle(place.X - 30, place.Y - 30, place.Width + 60, place.Height + 60);
        var area = World.Ui.VisibleArea;
        if (Gameplay_Script_Handler.gsh?.thirdPersonPlayer_Mother is { ActiveInHierarchy: true } parent)
        {
            var feet = parent.Transform.Position;
            if (Under(camera, feet, area, grown) || Under(camera, feet + (Vector3.UnitY * 1.6f), area, grown))
            {
                return true;
            }
        }

        var now = World.Clock.RealTimeSinceStartup;
        if (now >= nextRingSearch)
        {
            nextRingSearch = now + RingSearchSeconds;
            World.Scenes.FindObjectsOfType(rings);
        }

        foreach (var ring in rings)
        {
            if (ring is { IsDestroyed: false, marker.ActiveInHierarchy: true } && Under(camera, ring.marker.Transform.Position, area, grown))
            {
                return true;
            }
        }

        return false;
    }

    private static bool Under(Camera camera, Vector3 world, UiRectangle area, UiRectangle place) =>
        camera.WorldToCanvas(world, area) is { } point && place.Contains(point);
}
