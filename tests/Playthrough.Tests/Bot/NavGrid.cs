/*
 * Samples a scene's solid colliders into a grid of free and blocked cells and finds walking routes
 * across it. The constructor reads the physics once and Path uses only that stored result, so a
 * collider that moves or appears later needs a new NavGrid. Path moves both ends to free cells
 * with Nearest, joins them with AStar and drops needless turns with Clear.
 */
using System.Numerics;
using Homeday.Engine;
using Homeday.Engine.Physics;
using Homeday.Engine.Scenes;

namespace Homeday.Playthrough.Tests.Bot;

/// <summary>
/// The bot's map of where the parent can stand: a floor grid whose cells are blocked where a solid
/// collider (a wall, a piece of furniture) comes within the parent's radius plus a margin, read from
/// the scene's physics. Paths are found on it with A* and then straightened where the way is clear.
/// </summary>
internal sealed class NavGrid
{
    private const float Cell = 0.2f;
    private const float Clearance = 0.42f;
    /// <summary>
    /// The map's lowest corner; its Y holds a world Z, as in the cell tuples.
    /// </summary>
    private readonly Vector2 min;
    private readonly int width;
    private readonly int depth;
    private readonly bool[] blocked;

    public NavGrid(GameWorld world, Vector2 min, Vector2 max)
    {
        this.min = min;
        width = (int)MathF.Ceiling((max.X - min.X) / Cell);
        depth = (int)MathF.Ceiling((max.Y - min.Y) / Cell);
        blocked = new bool[width * depth];
        var hits = new List<Collider>();
        for (var z = 0; z < depth; z++)
        {
            for (var x = 0; x < width; x++)
            {
                var at = Centre(x, z);
                // The sphere reaches from 0.18 to 1.02 in height, so colliders wholly below or
                // above that do not block a cell.
                world.Physics.OverlapSphere(new Vector3(at.X, 0.6f, at.Y), Clearance, hits, hitTriggers: false);
                // Without this exception the parent's own colliders would block the cells it
                // stands in.
                blocked[Index(x, z)] = hits.Exists(h => !IsCharacter(h.SceneObject));
            }
        }
    }

    /// <summary>Floor waypoints from one point to another around the solid things; empty when there is no way.</summary>
    public List<Vector3> Path(Vector3 from, Vector3 to)
    {
        var start = Nearest(CellOf(from));
        var goal = Nearest(CellOf(to));
        var cells = AStar(start, goal);
        var points = new List<Vector3>();
        if (cells.Count == 0)
        {
            return points;
        }

        // Keep only the turns that a straight walk could not skip.
        var anchor = from;
        // The anchor starts at the real position, not a cell centre. If that lies in a blocked
        // cell, the first check fails and the centre of cells[0], a free cell nearby, becomes the
        // first waypoint.
        for (var i = 1; i < cells.Count; i++)
        {
            if (!Clear(anchor, Point(cells[i])))
            {
                var turn = Point(cells[i - 1]);
                points.Add(turn);
                anchor = turn;
            }
        }

        // The exact target is added unchecked, since it may lie in a blocked cell beside
        // furniture.
        points.Add(to with { Y = 0 });
        return points;
    }

    private static bool IsCharacter(SceneObject obj)
    {
        for (var o = obj; o is not null; o = o.Parent)
        {
            if (o.CompareTag(Tags.Player))
            {
                return true;
            }
        }

        return false;
    }

    private bool Clear(Vector3 a, Vector3 b)
    {
        // Samples lie at most half a cell apart: 1 unit gives 10 steps and 11 samples. Equal
        // points give 0 steps, which is why the division below is guarded.
        var steps = (int)MathF.Ceiling(Vector3.Distance(a, b) / (Cell / 2));
        for (var s = 0; s <= steps; s++)
        {
            var cell = CellOf(Vector3.Lerp(a, b, steps == 0 ? 0 : s / (float)steps));
            if (!Inside(cell) || blocked[Index(cell.X, cell.Y)])
            {
                return false;
            }
        }

        return true;
    }

    private List<(int X, int Y)> AStar((int X, int Y) start, (int X, int Y) goal)
    {
        var cost = new Dictionary<(int, int), float> { [start] = 0 };
        var came = new Dictionary<(int, int), (int, int)>();
        var open = new PriorityQueue<(int X, int Y), float>();
        open.Enqueue(start, 0);
        while (open.TryDequeue(out var current, out _))
        {
            if (current == goal)
            {
                var path = new List<(int X, int Y)> { current };
                // The start never gets an entry in came, because no route back to it beats its
                // cost of 0, so the trace ends there.
                while (came.TryGetValue(current, out var previous))
                {
                    current = previous;
                    path.Add(current);
                }

                path.Reverse();
                return path;
            }

            for (var dz = -1; dz <= 1; dz++)
            {
                for (var dx = -1; dx <= 1; dx++)
                {
                    var next = (X: current.X + dx, Y: current.Y + dz);
                    if ((dx == 0 && dz == 0) || !Inside(next) || blocked[Index(next.X, next.Y)])
                    {
                        continue;
                    }

                    var step = cost[current] + ((dx != 0 && dz != 0) ? 1.414f : 1f);
                    // A cheaper route queues the cell again. The older entry stays queued but
                    // improves nothing when it is taken out.
                    if (cost.TryGetValue(next, out var known) && known <= step)
                    {
                        continue;
                    }

                    cost[next] = step;
                    came[next] = current;
                    // The priority is the cost so far plus the straight distance left, in cells:
                    // cost 2 with the goal 3 across and 4 along gives 7.
                    open.Enqueue(next, step + MathF.Sqrt(((goal.X - next.X) * (goal.X - next.X)) + ((goal.Y - next.Y) * (goal.Y - next.Y))));
                }
            }
        }

        return [];
    }

    /// <summary>The free cell closest to the given one (the parent may stand right against a counter).</summary>
    private (int X, int Y) Nearest((int X, int Y) cell)
    {
        // Widens the square up to 7 cells (1.4 units) each way and takes the first free cell in
        // scan order, so closeness is by ring, not exact distance. With none free, the given cell
        // comes back unchanged.
        for (var r = 0; r < 8; r++)
        {
            for (var dz = -r; dz <= r; dz++)
            {
                for (var dx = -r; dx <= r; dx++)
                {
                    var c = (X: cell.X + dx, Y: cell.Y + dz);
                    if (Inside(c) && !blocked[Index(c.X, c.Y)])
                    {
                        return c;
                    }
                }
            }
        }

        return cell;
    }

    /// <summary>
    /// Floor matters below the minimum: with min.X -8.5, X -8.6 gives -1, which Inside rejects,
    /// where a plain cast would give 0.
    /// </summary>
    private (int X, int Y) CellOf(Vector3 p) => ((int)MathF.Floor((p.X - min.X) / Cell), (int)MathF.Floor((p.Z - min.Y) / Cell));

    private Vector2 Centre(int x, int z) => min + new Vector2((x + 0.5f) * Cell, (z + 0.5f) * Cell);

    private Vector3 Point((int X, int Y) cell)
    {
        var c = Centre(cell.X, cell.Y);
        return new Vector3(c.X, 0, c.Y);
    }

    private bool Inside((int X, int Y) c) => c.X >= 0 && c.Y >= 0 && c.X < width && c.Y < depth;

    /// <summary>
    /// Check Inside first: an x equal to width would land on the next row's first cell.
    /// </summary>
    private int Index(int x, int z) => (z * width) + x;
}
