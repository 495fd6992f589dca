using Homeday.Engine.Input;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;

namespace Homeday.Game.menus;

/// <summary>
/// The settings' camera row: a sensitivity slider and an invert toggle, read from and written to
/// the input state the camera reads, so a change holds for the rest of the run.
/// </summary>
public sealed class CameraSettingsRow : SceneComponent
{
    public UiSlider? sensitivity;

    public UiButton? invert;

    public UiText? invertCaption;

    /// <summary>Slider position for a sensitivity: even steps of the slider multiply it evenly.</summary>
    public static float ToSlider(float factor) =>
        MathF.Log(factor / InputState.MinLookSensitivity) / MathF.Log(InputState.MaxLookSensitivity / InputState.MinLookSensitivity);

    public static float FromSlider(float value) =>
        InputState.MinLookSensitivity * MathF.Pow(InputState.MaxLookSensitivity / InputState.MinLookSensitivity, Math.Clamp(value, 0f, 1f));

    protected override void Awake()
    {
        sensitivity?.OnValueChanged.AddListener(v => World.Input.LookSensitivity = FromSlider(v));
        invert?.OnClick.AddListener(() =>
        {
            World.Input.LookInverted = !World.Input.LookInverted;
            ShowInvert();
        });
    }

    protected override void OnEnable()
    {
        sensitivity?.SetValueWithoutNotify(ToSlider(World.Input.LookSensitivity));
        ShowInvert();
    }

    private void ShowInvert() => invertCaption?.Text = World.Input.LookInverted ? "Invert: on" : "Invert: off";
}
