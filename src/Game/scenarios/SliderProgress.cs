using System.Numerics;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Game.level;

namespace Homeday.Game.scenarios;

/// <summary>
/// Shows a chore's progress in the world by one of the driver's sliders: its object is scaled
/// (flames by what is left of the fire, dust by what is left to clean, flowers by how far they
/// have grown), on chosen axes only if told (a furrow lengthening), with an optional flicker, and
/// can travel along a line (a tractor down its strip). When the slider first reads 0
/// <see cref="AtZero"/> fires once.
/// </summary>
public sealed class SliderProgress : SceneComponent
{
    private const float Hidden = 0.001f;

    public DriverSlider slider;

    /// <summary>Follow 1 − value instead of the value: what grows as the slider drains or shrinks as it fills.</summary>
    public bool inverse;

    /// <summary>Which axes the progress scales; zero for none.</summary>
    public Vector3 scaleAxes = Vector3.One;

    /// <summary>How far the object moves, in its parent's space, between no progress and full progress.</summary>
    public Vector3 travel;

    /// <summary>Relative size of the flicker, 0 for none.</summary>
    public float flicker;

    /// <summary>Flicker cycles per second.</summary>
    public float flickerRate = 7;

    private Vector3 fullScale;
    private Vector3 start;
    private bool reachedZero;

    public SceneEvent AtZero { get; } = new();

    protected override void Awake()
    {
        fullScale = Transform.LocalScale;
        start = Transform.LocalPosition;
    }

    protected override void Update()
    {
        if (Read() is not { } value)
        {
            return;
        }

        var progress = inverse ? 1 - value : value;
        var wobble = 1 + (flicker * MathF.Sin(((float)World.Clock.Time * flickerRate * MathF.Tau) + start.X));
        var size = MathF.Max(Hidden, progress * wobble);
        Transform.LocalScale = fullScale * (Vector3.One + (scaleAxes * (size - 1)));
        Transform.LocalPosition = start + (travel * progress);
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
