/*
 * Instantiates a button that holds a slider and checks that the copy and its source then work
 * apart. Both sliders are moved but only the copy is clicked, so the asserts show which parts were
 * copied and which listeners came along.
 */
using System.Numerics;
using Homeday.Engine.Ui;

namespace Homeday.Engine.Tests.Ui;

public class UiCopyTests
{
    [Fact]
    public void ACopiedRowWorksOnItsOwnParts()
    {
        var ui = new UiFixture();
        var template = ui.Button("row", 100, 100);
        var slider = ui.Panel("bar", 0, 60, 100, 10, template.SceneObject).SceneObject.AddComponent<UiSlider>();
        slider.FillRect = ui.Box("fill", 0, 0, 0, 0, slider.SceneObject);
        var clicks = new List<string>();
        template.OnClick.AddListener(() => clicks.Add("row"));

        var copy = ui.World.Instantiate(template.SceneObject, ui.Canvas.SceneObject);
        copy.GetComponent<UiRect>()!.AnchoredPosition = new Vector2(400, -100);
        var copiedButton = copy.GetComponent<UiButton>()!;
        // The template's listener was copied with the button, so one click on the copy records
        // "row" first and then "copy".
        copiedButton.OnClick.AddListener(() => clicks.Add("copy"));
        var copiedSlider = copy.GetComponentInChildren<UiSlider>()!;
        var heard = new List<float>();
        copiedSlider.OnValueChanged.AddListener(heard.Add);
        // If the two sliders shared listeners, these two changes would show up in heard.
        slider.Value = 0.25f;
        slider.Value = 0f;
        copiedSlider.Value = 0.5f;
        ui.Click(copiedButton);

        Assert.Equal(["row", "copy"], clicks);
        Assert.Equal([0.5f], heard);
        Assert.Equal(0f, slider.Value);
        Assert.Equal(0f, slider.FillRect.AnchorMax.X);
        Assert.NotSame(slider.FillRect, copiedSlider.FillRect);
        Assert.Equal(0.5f, copiedSlider.FillRect!.AnchorMax.X);
    }
}
