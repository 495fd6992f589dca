/*
 * Drives component callbacks from activation to destruction. Activation registers a component in
 * the pass lists its type needs, and the start checkpoint must mark it started before the update
 * passes will call it. Destruction only marks components and sets a flag; SweepDestroyed later
 * takes them out of the lists, and must run between passes because these walk the lists by index.
 * Callbacks may activate, deactivate or destroy objects while a walk is under way, so the walks
 * re-check state as they go.
 */
using System.Reflection;
using Homeday.Engine.Platform;

namespace Homeday.Engine.Scenes;

/// <summary>
/// Runs the lifecycle moments of every component in one world: creation and enabling on
/// activation, disabling on deactivation, the first-update checkpoints, the F/U/L passes,
/// focus delivery and destruction. A failing callback is logged and the others go on.
/// </summary>
internal sealed class Lifecycle
{
    private readonly GameWorld world;
    private readonly Dictionary<Type, ComponentHooks> hooksByType = [];
    private readonly PassList waitingForStart = new();
    private readonly PassList fixedUpdaters = new();
    private readonly PassList updaters = new();
    private readonly PassList lateUpdaters = new();
    private readonly PassList focusListeners = new();
    private readonly Func<SceneComponent, bool> notDestroyed = c => !c.IsDestroyed;
    /// <summary>
    /// Set by Finish and cleared by SweepDestroyed, so a sweep with nothing newly destroyed costs
    /// one test.
    /// </summary>
    private bool sweepDue;

    public Lifecycle(GameWorld world) => this.world = world;

    private GameLog Log => world.Log;

    /// <summary>C (once) then E for a component whose object is active in the hierarchy.</summary>
    public void Activate(SceneComponent component)
    {
        if (!component.Awakened)
        {
            // Marked before the callback, so an Awake that leads back here does not run twice, and
            // one that throws is not retried.
            component.Awakened = true;
            Register(component);
            Guard(component, static c => c.Awake(), "Awake");
        }

        // Tested after Awake, which may itself have disabled or destroyed the component or
        // deactivated its object.
        if (component.Enabled && !component.IsDestroyed && component.SceneObject.ActiveInHierarchy)
        {
            Guard(component, static c => c.OnEnable(), "OnEnable");
        }
    }

    /// <summary>
    /// Calls without any check: whoever flips the enabled state must know that the component is
    /// awake and its object active.
    /// </summary>
    public void Enable(SceneComponent component) => Guard(component, static c => c.OnEnable(), "OnEnable");

    public void Disable(SceneComponent component) => Guard(component, static c => c.OnDisable(), "OnDisable");

    /// <summary>Walks a newly active subtree parent-first, components in attach order.</summary>
    public void ActivateSubtree(SceneObject obj)
    {
        // Set before the callbacks so that they see an active object. If one of them deactivates
        // the object again, the loop conditions end both walks early.
        obj.SetActiveInHierarchy(true);
        var components = obj.Components;
        for (var i = 0; i < components.Count && obj.ActiveInHierarchy; i++)
        {
            if (!components[i].IsDestroyed)
            {
                Activate(components[i]);
            }
        }

        for (var i = 0; i < obj.ChildCount && obj.ActiveInHierarchy; i++)
        {
            var child = obj.GetChild(i);
            // A child that a callback has already activated is skipped here, otherwise its
            // components would get OnEnable twice.
            if (child.ActiveSelf && child.IsLive && !child.ActiveInHierarchy && !child.IsDestroyed)
            {
                ActivateSubtree(child);
            }
        }
    }

    /// <summary>D for enabled components of a subtree going inactive; their routines stop for good.</summary>
    public void DeactivateSubtree(SceneObject obj)
    {
        // Cleared first, so OnDisable sees an inactive object and an ActivateSubtree still walking
        // this object stops.
        obj.SetActiveInHierarchy(false);
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            // A component that never woke had no OnEnable, so it gets no OnDisable either.
            if (!component.Awakened || component.IsDestroyed)
            {
                continue;
            }

            // Stops routines of disabled components too; only the OnDisable call depends on
            // Enabled.
            component.StopAllRoutines();
            if (component.Enabled)
            {
                Disable(component);
            }
        }

        for (var i = 0; i < obj.ChildCount; i++)
        {
            var child = obj.GetChild(i);
            // Children already inactive had their OnDisable when they went inactive.
            if (child.ActiveInHierarchy)
            {
                DeactivateSubtree(child);
            }
        }
    }

    /// <summary>Destroys a subtree now: D where enabled and active, then X, routines stopped.</summary>
    public void DestroyNow(SceneObject obj)
    {
        if (obj.IsDestroyed)
        {
            return;
        }

        // Deactivating the whole subtree first means that OnDisable reaches all its active
        // components before the first OnDestroy runs.
        if (obj.ActiveInHierarchy)
        {
            DeactivateSubtree(obj);
        }

        MarkDestroyed(obj);
        // Detached last, so OnDestroy callbacks can still reach the parent.
        obj.Transform.DetachFromParent();
    }

    /// <summary>
    /// Removes one component and leaves its object alive. OnDisable goes only to a component that
    /// is awake, enabled and on an active object, and so still owes one.
    /// </summary>
    public void DestroyNow(SceneComponent component)
    {
        if (component.IsDestroyed)
        {
            return;
        }

        component.StopAllRoutines();
        if (component.Awakened && component.Enabled && component.SceneObject.ActiveInHierarchy)
        {
            Disable(component);
        }

        Finish(component);
        component.SceneObject.RemoveComponent(component);
    }

    /// <summary>S for every waiting component that is enabled and active; others keep waiting.</summary>
    public void StartCheckpoint()
    {
        // The count is fixed up front: with three waiting, a component created by one of their
        // Start calls lands at index 3 and waits for the next checkpoint.
        var count = waitingForStart.Count;
        if (count == 0)
        {
            return;
        }

        var startedAny = false;
        for (var i = 0; i < count; i++)
        {
            var component = waitingForStart[i];
            if (component.IsDestroyed || component.Started || !component.IsActiveAndEnabled)
            {
                continue;
            }

            // Set before the call, so a Start that throws is not repeated and the component still
            // joins the update passes.
            component.Started = true;
            startedAny = true;
            Guard(component, static c => c.Start(), "Start");
        }

        if (startedAny)
        {
            // Also drops destroyed components, but those disabled or inactive stay until a later
            // checkpoint finds them active.
            waitingForStart.Sweep(static c => !c.IsDestroyed && !c.Started);
        }
    }

    /// <summary>
    /// Drops destroyed components from every list, outside any pass. Each list holds its
    /// components strongly, so one missed sweep would keep a whole old scene alive.
    /// </summary>
    public void SweepDestroyed()
    {
        if (!sweepDue)
        {
            return;
        }

        sweepDue = false;
        waitingForStart.Sweep(notDestroyed);
        fixedUpdaters.Sweep(notDestroyed);
        updaters.Sweep(notDestroyed);
        lateUpdaters.Sweep(notDestroyed);
        focusListeners.Sweep(notDestroyed);
    }

    public void FixedUpdatePass() => RunPass(fixedUpdaters, static c => c.FixedUpdate(), "FixedUpdate");

    public void UpdatePass() => RunPass(updaters, static c => c.Update(), "Update");

    public void LateUpdatePass() => RunPass(lateUpdaters, static c => c.LateUpdate(), "LateUpdate");

    /// <summary>
    /// Needs no Started check, so a component may hear of focus before its Start. It catches
    /// exceptions itself because Guard's callback has no room for the hasFocus argument.
    /// </summary>
    public void DeliverFocus(bool hasFocus)
    {
        var count = focusListeners.Count;
        for (var i = 0; i < count; i++)
        {
            var component = focusListeners[i];
            if (component.IsActiveAndEnabled)
            {
                try
                {
                    component.OnApplicationFocus(hasFocus);
                }
                catch (Exception e)
                {
                    Log.Exception($"{component.GetType().Name} on '{component.Name}' in OnApplicationFocus", e);
                }
            }
        }
    }

    private void RunPass(PassList list, Action<SceneComponent> call, string moment)
    {
        // Components registered during the pass lie beyond this count and are first visited in the
        // next pass.
        var count = list.Count;
        for (var i = 0; i < count; i++)
        {
            var component = list[i];
            // Started is what keeps an update from running before Start.
            if (component.Started && component.IsActiveAndEnabled)
            {
                Guard(component, call, moment);
            }
        }
    }

    private void MarkDestroyed(SceneObject obj)
    {
        // Marked before the components finish, so an OnDestroy that destroys this object again
        // returns at once from DestroyNow.
        obj.IsDestroyed = true;
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            Finish(components[i]);
        }

        for (var i = 0; i < obj.ChildCount; i++)
        {
            MarkDestroyed(obj.GetChild(i));
        }
    }

    private void Finish(SceneComponent component)
    {
        if (component.IsDestroyed)
        {
            return;
        }

        component.StopAllRoutines();
        // OnDestroy pairs with Awake: a component whose object was never active goes without
        // either.
        if (component.Awakened)
        {
            Guard(component, static c => c.OnDestroy(), "OnDestroy");
        }

        // Reached even when OnDestroy throws, since Guard swallows the exception.
        component.IsDestroyed = true;
        sweepDue = true;
    }

    private void Register(SceneComponent component)
    {
        var hooks = HooksOf(component.GetType());
        // Every component waits for Start, whether or not its type overrides it, because the
        // passes require the Started mark.
        waitingForStart.Add(component);
        if ((hooks & ComponentHooks.FixedUpdate) != 0)
        {
            fixedUpdaters.Add(component);
        }

        if ((hooks & ComponentHooks.Update) != 0)
        {
            updaters.Add(component);
        }

        if ((hooks & ComponentHooks.LateUpdate) != 0)
        {
            lateUpdaters.Add(component);
        }

        if ((hooks & ComponentHooks.Focus) != 0)
        {
            focusListeners.Add(component);
        }
    }

    /// <summary>
    /// Reflection runs once per type and the answer is cached. A type overriding Update and
    /// LateUpdate gets Start, 1, plus 4 and 8, so 13.
    /// </summary>
    private ComponentHooks HooksOf(Type type)
    {
        if (hooksByType.TryGetValue(type, out var hooks))
        {
            return hooks;
        }

        hooks = ComponentHooks.Start;
        if (Overrides(type, nameof(SceneComponent.FixedUpdate)))
        {
            hooks |= ComponentHooks.FixedUpdate;
        }

        if (Overrides(type, nameof(SceneComponent.Update)))
        {
            hooks |= ComponentHooks.Update;
        }

        if (Overrides(type, nameof(SceneComponent.LateUpdate)))
        {
            hooks |= ComponentHooks.LateUpdate;
        }

        if (Overrides(type, nameof(SceneComponent.OnApplicationFocus)))
        {
            hooks |= ComponentHooks.Focus;
        }

        hooksByType[type] = hooks;
        return hooks;
    }

    /// <summary>
    /// Reflection returns the most derived version, so an override in an intermediate base class
    /// counts too; only a method still declared by SceneComponent itself means no override.
    /// </summary>
    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)?.DeclaringType != typeof(SceneComponent);

    /// <summary>
    /// Logs and does not rethrow, so callers can finish their own bookkeeping and go on to the next
    /// component.
    /// </summary>
    private void Guard(SceneComponent component, Action<SceneComponent> call, string moment)
    {
        try
        {
            call(component);
        }
        catch (Exception e)
        {
            Log.Exception($"{component.GetType().Name} on '{component.Name}' in {moment}", e);
        }
    }
}
