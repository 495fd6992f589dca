using System.Numerics;
using Homeday.Engine.Scenes;

namespace Homeday.Engine.Rendering;

/// <summary>
/// Draws one shape at its object's transform. Size is the mesh's own extent before the transform,
/// so a 2×1×1 box on a unit-scale object is two metres wide. Only the first material is used.
/// </summary>
public sealed class MeshRenderer : SceneComponent, IRegistered
{
    public MeshShape Shape { get; set; } = MeshShape.Box;

    public Vector3 Size { get; set; } = Vector3.One;

    public Material[] Materials { get; set; } = [];

    /// <summary>Whether it darkens what lies behind it from the main light (floors and markers need not).</summary>
    public bool CastShadows { get; set; } = true;

    /// <summary>
    /// How much of it is drawn above its skirting: 1 whole and solid, 0 cut down to the skirting
    /// (<see cref="RenderingState.SkirtingHeight"/>); between, the part above it is drawn see-through
    /// by this share. Set while it stands between the camera and the player, so she is never hidden.
    /// </summary>
    public float Fade
    {
        get => fade;
        set => fade = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>
    /// A figure (a character's body part): drawn after the floor markers, so one standing in front of a
    /// ring hides it while walls never do, and never faded out of the way, since it is what is looked at.
    /// </summary>
    public bool Figure { get; set; }

    private float fade = 1f;

    /// <summary>The first material, or null when none is set; setting it replaces the first slot.</summary>
    public Material? Material
    {
        get => Materials.Length > 0 ? Materials[0] : null;
        set
        {
            if (value is null)
            {
                Materials = [];
            }
            else if (Materials.Length > 0)
            {
                Materials[0] = value;
            }
            else
            {
                Materials = [value];
            }
        }
    }

    int IRegistered.RegistryIndex { get; set; } = -1;

    protected internal override void OnEnable() => World.Rendering.Renderers.Add(this);

    protected internal override void OnDisable() => World.Rendering.Renderers.Remove(this);
}
