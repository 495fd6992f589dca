using System.Collections;
using Homeday.Engine.Physics;
using Homeday.Engine.Timing;

namespace Homeday.Engine.Scenes;

/// <summary>
/// Base of every scene component. Lifecycle moments are virtual methods the frame loop calls
/// (see the engine contract); a component reaches its world only through its object.
/// </summary>
public abstract class SceneComponent
{
    private bool enabled = true;
    private List<Routine>? routines;

    /// <summary>The object this component is attached to.</summary>
    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    public GameWorld World => SceneObject.World;

    public string Name => SceneObject.Name;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
            {
                return;
            }

            enabled = value;
            // Before it is attached a component has no object, and nothing to tell.
            if (SceneObject is { } owner)
            {
                owner.World.Ui.StructureChanged();
            }

            if (Awakened && !IsDestroyed && SceneObject.ActiveInHierarchy)
            {
                if (value)
                {
                    World.Lifecycle.Enable(this);
                }
                else
                {
                    World.Lifecycle.Disable(this);
                }
            }
        }
    }

    public bool IsActiveAndEnabled => enabled && !IsDestroyed && SceneObject.ActiveInHierarchy;

    public bool IsDestroyed { get; internal set; }

    internal bool Awakened { get; set; }

    internal bool Started { get; set; }

    internal bool DestroyQueued { get; set; }

    public T? GetComponent<T>()
        where T : class => SceneObject.GetComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class => SceneObject.GetComponentInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>()
        where T : class => SceneObject.GetComponentInParent<T>();

    public bool CompareTag(string tag) => SceneObject.CompareTag(tag);

    /// <summary>Starts a timed routine that runs synchronously up to its first wait; refused on an inactive object.</summary>
    public Routine? StartRoutine(IEnumerator body) => World.Routines.Start(this, body);

    public void StopRoutine(Routine? routine)
    {
        if (routine is not null && routine.Owner == this)
        {
            World.Routines.Stop(routine);
        }
    }

    public void StopAllRoutines()
    {
        if (routines is null)
        {
            return;
        }

        for (var i = routines.Count - 1; i >= 0; i--)
        {
            World.Routines.Stop(routines[i]);
        }
    }

    /// <summary>Asks for this component's destruction at the next flush.</summary>
    public void DestroySelf() => World.Destroy(this);

    /// <summary>A field-for-field copy with none of this component's runtime state (object, routines, lifecycle flags).</summary>
    internal SceneComponent CloneForCopy()
    {
        var copy = (SceneComponent)MemberwiseClone();
        copy.SceneObject = null!;
        copy.routines = null;
        copy.Awakened = false;
        copy.Started = false;
        copy.IsDestroyed = false;
        copy.DestroyQueued = false;
        return copy;
    }

    internal void TrackRoutine(Routine routine) => (routines ??= []).Add(routine);

    internal void ForgetRoutine(Routine routine) => routines?.Remove(routine);

    // Lifecycle moments, in the contract's notation: C, E, D, S, F, U, L, X.
    protected internal virtual void Awake()
    {
    }

    protected internal virtual void OnEnable()
    {
    }

    protected internal virtual void OnDisable()
    {
    }

    protected internal virtual void Start()
    {
    }

    protected internal virtual void FixedUpdate()
    {
    }

    protected internal virtual void Update()
    {
    }

    protected internal virtual void LateUpdate()
    {
    }

    protected internal virtual void OnDestroy()
    {
    }

    protected internal virtual void OnTriggerEnter(Collider other)
    {
    }

    protected internal virtual void OnTriggerStay(Collider other)
    {
    }

    protected internal virtual void OnTriggerExit(Collider other)
    {
    }

    protected internal virtual void OnContactEnter(Contact contact)
    {
    }

    protected internal virtual void OnApplicationFocus(bool hasFocus)
    {
    }
}
