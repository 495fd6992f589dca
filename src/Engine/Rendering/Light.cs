using System.Numerics;
using Homeday.Engine.Scenes;

namespace Homeday.Engine.Rendering;

/// <summary>A light that shines along its transform's forward axis.</summary>
public sealed class Light : SceneComponent, IRegistered
{
    public LightType Type { get; set; } = LightType.Directional;

    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1f;

    /// <summary>The direction the light travels, in world space.</summary>
    public Vector3 Direction => Transform.Forward;

    int IRegistered.RegistryIndex { get; set; } = -1;

    protected internal override void OnEnable() => World.Rendering.Lights.Add(this);

    protected internal override void OnDisable() => World.Rendering.Lights.Remove(this);
}
