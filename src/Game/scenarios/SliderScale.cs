using System.Numerics;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Game.level;

namespace Homeday.Game.scenarios;

/// <summary>
/// Shows a chore's progress in the world: its object is scaled by one of the driver's sliders
/// (flames by what is left of the fire, dust by what is left to clean, plants by how far they
/// have grown), with an optional flicker. When the slider first reads 0 <see cref="AtZero"/> fires once.
/// </summary>
public sealed class SliderScale : SceneComponent
{
    private const float Hidden = 0.001f;

    public DriverSlider slider;

    /// <summary>Scale by 1 − value instead of the value: what grows as the slider drains or shrinks as it fills.</summary>
    public bool inverse;

    /// <summary>Relative size of the flicker, 0 for none.</summary>
    public float flicker;

    /// <summary>Flicker cycles per second.</summary>
    public float flickerRate = 7;

    private Vector3 fullScale;
    private bool reachedZero;

    public SceneEvent AtZero { get; } = new();

    protected override void Awake() => fullScale = Transform.LocalScale;

    protected override void Update()
    {
        if (Read() is not { } value)
        {
            return;
        }

        var size = inverse ? 1 - value : value;
        var wobble = 1 + (flicker * MathF.Sin((float)World.Clock.Time * flickerRate * MathF.Tau + Transform.Position.X));
        Transform.LocalScale = fullScale * MathF.Max(Hidden, size * wobble);
        if (value == 0 && !reachedZero)
        {
            reachedZero = true;
            AtZero.Invoke();
        }
    }

    private float? Read()
    {
        var driver = Gameplay_Script_Handler.gsh;
        UiSlider? source = slider == DriverSlider.Task ? driver?.taskslider : driver?.fireSlider;
        return source?.Value;
    }
}
