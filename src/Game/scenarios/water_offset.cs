using System.Numerics;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;

namespace Homeday.Game.scenarios;

/// <summary>Scrolls the texture of a water surface or jet so the water looks like it flows.</summary>
public sealed class water_offset : SceneComponent
{
    private const float OffsetX = 1.98f;

    /// <summary>Scroll speed.</summary>
    public float speed;

    private Material? mat;
    private float offset = 3.11f;

    protected override void Start() => mat = GetComponent<MeshRenderer>()?.Material;

    protected override void Update()
    {
        offset += World.Clock.DeltaTimeF * speed / 10;
        mat?.SetTextureOffset(Material.MainTextureProperty, new Vector2(OffsetX, -offset));
    }
}
