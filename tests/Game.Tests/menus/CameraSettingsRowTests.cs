/*
 * Checks the camera row of the settings panel: the conversion between slider position and look
 * sensitivity, and the link from the controls to the world's input state. The row reads the
 * current settings when its panel is shown, and from then on slider changes and button clicks
 * write to the input at once.
 */
using Homeday.Engine.Hosting;
using Homeday.Engine.Input;
using Homeday.Engine.Ui;
using Homeday.Game.menus;

namespace Homeday.Game.Tests.menus;

public sealed class CameraSettingsRowTests
{
    private readonly HeadlessHost host = new();

    /// <summary>
    /// Positions outside 0 to 1 are held at the nearer end, so -3 gives the minimum and 7 the
    /// maximum.
    /// </summary>
    [Theory]
    [InlineData(0f, InputState.MinLookSensitivity)]
    [InlineData(1f, InputState.MaxLookSensitivity)]
    [InlineData(-3f, InputState.MinLookSensitivity)]
    [InlineData(7f, InputState.MaxLookSensitivity)]
    public void TheSliderSpansTheWholeSensitivityRange(float slider, float expected) =>
        Assert.Equal(expected, CameraSettingsRow.FromSlider(slider), 4);

    [Fact]
    public void TheRowShowsTheCameraAsItIsAndChangesItForTheRun()
    {
        // Set before the panel is shown, since that is when the row takes over the current value.
        host.World.Input.LookSensitivity = 2f;
        var panel = host.World.CreateObject("Panel");
        panel.SetActive(false);
        var slider = host.World.CreateObject("Slider", panel).AddComponent<UiSlider>();
        var invert = host.World.CreateObject("Invert", panel).AddComponent<UiButton>();
        var caption = host.World.CreateObject("Text", invert.SceneObject).AddComponent<UiText>();
        panel.AddComponent<CameraSettingsRow>(r =>
        {
            r.sensitivity = slider;
            r.invert = invert;
            r.invertCaption = caption;
        });

        panel.SetActive(true);
        // The slider holds a position and not a sensitivity, so it is converted back before
        // comparing.
        Assert.Equal(2f, CameraSettingsRow.FromSlider(slider.Value), 3);
        Assert.Equal("Invert: off", caption.Text);

        // Assigning the value is enough to notify the row, with no frame or drag in between.
        slider.Value = CameraSettingsRow.ToSlider(1f);
        invert.OnClick.Invoke();
        Assert.Equal(1f, host.World.Input.LookSensitivity, 3);
        Assert.True(host.World.Input.LookInverted);
        Assert.Equal("Invert: on", caption.Text);

        // A hostile value never makes the camera stop or spin away.
        host.World.Input.LookSensitivity = float.NaN;
        Assert.Equal(1f, host.World.Input.LookSensitivity);
    }
}
