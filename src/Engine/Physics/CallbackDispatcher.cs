using Homeday.Engine.Platform;
using Homeday.Engine.Scenes;

namespace Homeday.Engine.Physics;

/// <summary>
/// Tells both sides of each queued event: every enabled component on the collider's object, and
/// on the object of the body or motor it moves with when that is another (parent) object. An
/// event whose collider left physics during earlier callbacks of the step is dropped. A failing
/// callback is logged and the rest go on.
/// </summary>
internal sealed class CallbackDispatcher
{
    private readonly PhysicsWorld physics;
    private readonly GameLog log;

    public CallbackDispatcher(PhysicsWorld physics, GameLog log)
    {
        this.physics = physics;
        this.log = log;
    }

    public void Dispatch(List<PhysicsEvent> events)
    {
        for (var i = 0; i < events.Count; i++)
        {
            var e = events[i];
            if (!physics.Holds(e.A) || !physics.Holds(e.B))
            {
                continue;
            }

            DeliverSide(e.Kind, e.A, e.B, new Contact(e.A, e.B, e.Point, e.Normal));
            DeliverSide(e.Kind, e.B, e.A, new Contact(e.B, e.A, e.Point, -e.Normal));
        }
    }

    private static string MomentOf(PhysicsEventKind kind) => kind switch
    {
        PhysicsEventKind.TriggerEnter => nameof(SceneComponent.OnTriggerEnter),
        PhysicsEventKind.TriggerStay => nameof(SceneComponent.OnTriggerStay),
        PhysicsEventKind.TriggerExit => nameof(SceneComponent.OnTriggerExit),
        _ => nameof(SceneComponent.OnContactEnter),
    };

    private void DeliverSide(PhysicsEventKind kind, Collider self, Collider other, in Contact contact)
    {
        var own = self.SceneObject;
        DeliverTo(own, kind, other, contact);
        var moverObject = self.Mover?.SceneObject;
        if (moverObject is not null && moverObject != own)
        {
            DeliverTo(moverObject, kind, other, contact);
        }
    }

    private void DeliverTo(SceneObject target, PhysicsEventKind kind, Collider other, in Contact contact)
    {
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (!component.IsActiveAndEnabled)
            {
                continue;
            }

            try
            {
                switch (kind)
                {
                    case PhysicsEventKind.TriggerEnter:
                        component.OnTriggerEnter(other);
                        break;
                    case PhysicsEventKind.TriggerStay:
                        component.OnTriggerStay(other);
                        break;
                    case PhysicsEventKind.TriggerExit:
                        component.OnTriggerExit(other);
                        break;
                    default:
                        component.OnContactEnter(contact);
                        break;
                }
            }
            catch (Exception ex)
            {
                log.Exception($"{component.GetType().Name} on '{component.Name}' in {MomentOf(kind)}", ex);
            }
        }
    }
}
