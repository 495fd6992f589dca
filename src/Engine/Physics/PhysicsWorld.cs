using System.Numerics;

namespace Homeday.Engine.Physics;

/// <summary>
/// The physics of one world: the colliders, bodies and character motors taking part, the fixed
/// step that moves them and reports triggers and contacts, and ray and overlap queries.
/// Static colliders sit in a grid rebuilt only when one of them changes; moving colliders are
/// gridded each step and tested against the statics and each other, never static against static.
/// </summary>
public sealed partial class PhysicsWorld
{
    /// <summary>How close two shapes count as touching.</summary>
    internal const float TouchTolerance = 1e-3f;

    private readonly SlotList<Collider> statics = new();
    private readonly SlotList<Collider> movers = new();
    private readonly SlotList<Body> bodies = new();
    private readonly List<CharacterMotor> motors = [];
    private readonly UniformGrid staticGrid = new();
    private readonly UniformGrid moverGrid = new();
    private readonly List<int> candidates = [];
    private readonly List<Collider> colliderBuffer = [];
    private readonly List<PhysicsEvent> events = [];
    private readonly PairTracker pairs = new();
    private readonly CallbackDispatcher dispatcher;
    private bool staticGridDirty;
    private int nextColliderId;
    private int stepIndex;

    internal PhysicsWorld(GameWorld world) => dispatcher = new CallbackDispatcher(this, world.Log);

    /// <summary>Acceleration of bodies that use gravity.</summary>
    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    /// <summary>Edge of a broad-phase cell in world units; about the size of a typical collider works best.</summary>
    public float CellSize
    {
        get => staticGrid.CellSize;
        set
        {
            staticGrid.CellSize = value;
            moverGrid.CellSize = value;
            staticGridDirty = true;
        }
    }

    /// <summary>Colliders taking part right now (enabled, on active objects).</summary>
    public int ColliderCount => statics.Count + movers.Count;

    /// <summary>Whether the collider takes part in physics right now.</summary>
    internal bool Holds(Collider collider) => statics.Holds(collider) || movers.Holds(collider);

    /// <summary>Moves bodies and motors, then reports the triggers and contacts of this step.</summary>
    internal void Step(double dt)
    {
        stepIndex++;
        var dtf = (float)dt;
        RefreshStatics();
        for (var i = 0; i < bodies.Count; i++)
        {
            bodies[i].Advance(dtf, Gravity);
        }

        RefreshMoverShapes();
        for (var i = 0; i < motors.Count; i++)
        {
            motors[i].Step(dtf);
        }

        RefreshMoverShapes();
        RebuildMoverGrid();
        FindTouchingPairs();
        pairs.Expire(stepIndex, events);
        try
        {
            dispatcher.Dispatch(events);
        }
        finally
        {
            events.Clear();
        }
    }

    private void RefreshStatics()
    {
        for (var i = 0; i < statics.Count; i++)
        {
            if (statics[i].RefreshShape())
            {
                staticGridDirty = true;
            }
        }

        EnsureStaticGrid();
    }

    private void EnsureStaticGrid()
    {
        if (!staticGridDirty)
        {
            return;
        }

        staticGrid.Clear();
        for (var i = 0; i < statics.Count; i++)
        {
            var collider = statics[i];
            collider.RefreshShape();
            staticGrid.Insert(i, collider.Shape.Bounds);
        }

        staticGridDirty = false;
    }

    private void RefreshMoverShapes()
    {
        for (var i = 0; i < movers.Count; i++)
        {
            movers[i].RefreshShape();
        }
    }

    private void RebuildMoverGrid()
    {
        moverGrid.Clear();
        for (var i = 0; i < movers.Count; i++)
        {
            moverGrid.Insert(i, movers[i].Shape.Bounds);
        }
    }

    private void FindTouchingPairs()
    {
        for (var i = 0; i < movers.Count; i++)
        {
            var mover = movers[i];
            var query = mover.Shape.Bounds.Expanded(TouchTolerance);
            candidates.Clear();
            staticGrid.Query(query, candidates);
            for (var c = 0; c < candidates.Count; c++)
            {
                Consider(mover, statics[candidates[c]], query);
            }

            candidates.Clear();
            moverGrid.Query(query, candidates);
            for (var c = 0; c < candidates.Count; c++)
            {
                // Each pair of movers once: from the one earlier in the list.
                if (candidates[c] > i)
                {
                    Consider(mover, movers[candidates[c]], query);
                }
            }
        }
    }

    private void Consider(Collider mover, Collider other, in Bounds query)
    {
        if (other.Mover == mover.Mover)
        {
            return;
        }

        var trigger = mover.IsTrigger || other.IsTrigger;
        if (!trigger && !mover.MovesDynamically && !other.MovesDynamically)
        {
            return;
        }

        if (!query.Intersects(other.Shape.Bounds))
        {
            return;
        }

        var separation = ShapeSeparation.Between(mover.Shape, other.Shape);
        if (separation.Distance <= TouchTolerance)
        {
            pairs.Touch(mover, other, trigger ? PairKind.Trigger : PairKind.Contact, separation, stepIndex, events);
        }
    }
}
