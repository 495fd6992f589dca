using Homeday.Engine.Scenes;

namespace Homeday.Engine.Physics;

/// <summary>Placeholder: base of box, sphere and capsule colliders.</summary>
public abstract class Collider : SceneComponent
{
    public bool IsTrigger { get; set; }
}
