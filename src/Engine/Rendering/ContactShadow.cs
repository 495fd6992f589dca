using Homeday.Engine.Scenes;

namespace Homeday.Engine.Rendering;

/// <summary>
/// A soft round shadow on the ground under its object (a character, a carried item): what the
/// lightest quality levels show in place of cast shadows, so figures still stand on the floor.
/// The higher the object is above the ground, the smaller and fainter its shadow.
/// </summary>
public sealed class ContactShadow : SceneComponent, IRegistered
{
    /// <summary>Radius of the shadow on the ground, in metres, with the object on the ground.</summary>
    public float Radius { get; set; } = 0.4f;

    /// <summary>World height of the ground the shadow falls on: the floor of the house, the garden and the streets.</summary>
    public float Ground { get; set; }

    int IRegistered.RegistryIndex { get; set; } = -1;

    protected internal override void OnEnable() => World.Rendering.ContactShadowCasters.Add(this);

    protected internal override void OnDisable() => World.Rendering.ContactShadowCasters.Remove(this);
}
