using Homeday.Engine.Scenes;

namespace Homeday.Engine.Rendering;

/// <summary>
/// A soft round shadow on the ground under its object (a character, a carried item): what the
/// lightest quality levels show in place of cast shadows, so figures still stand on the floor.
/// </summary>
public sealed class ContactShadow : SceneComponent, IRegistered
{
    /// <summary>Radius of the shadow on the ground, in metres.</summary>
    public float Radius { get; set; } = 0.4f;

    /// <summary>Height of the ground under the object, in the object's parent's space: its feet.</summary>
    public float Ground { get; set; }

    int IRegistered.RegistryIndex { get; set; } = -1;

    protected internal override void OnEnable() => World.Rendering.ContactShadowCasters.Add(this);

    protected internal override void OnDisable() => World.Rendering.ContactShadowCasters.Remove(this);
}
