/*
 * Checks how an image's fill amount and a slider's value are kept in range, and how a slider
 * passes its value on to listeners and to its fill and handle. The slider tests start from the
 * helper at the end, which gives a slider 200 wide whose range runs from 0 to 1 until a test
 * changes it.
 */
using Homeday.Engine.Ui;

namespace Homeday.Engine.Tests.Ui;

public class UiValueTests
{
    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1.5f, 1f)]
    [InlineData(-0.2f, 0f)]
    [InlineData(1f, 1f)]
    public void ImageFillAmountClampsOnAssignment(float assigned, float expected)
    {
        var image = new UiFixture().Panel("bar", 0, 0, 10, 10).GetComponent<UiImage>()!;

        image.FillAmount = assigned;

        Assert.Equal(expected, image.FillAmount);
    }

    [Theory]
    [InlineData(0f, 1f, 1.7f, 1f)]
    [InlineData(0f, 1f, -3f, 0f)]
    [InlineData(0f, 1f, 0.25f, 0.25f)]
    [InlineData(10f, 20f, 5f, 10f)]
    [InlineData(10f, 20f, 25f, 20f)]
    public void SliderValueClampsToItsRange(float min, float max, float assigned, float expected)
    {
        var slider = Slider(new UiFixture());
        // The maximum goes first so the range stays in order: for 10 to 20, setting the minimum
        // first would put it above the starting maximum of 1.
        slider.MaxValue = max;
        slider.MinValue = min;

        slider.Value = assigned;

        Assert.Equal(expected, slider.Value);
    }

    [Fact]
    public void SliderReportsOnlyRealChangesWithTheClampedValue()
    {
        var slider = Slider(new UiFixture());
        var seen = new List<float>();
        slider.OnValueChanged.AddListener(seen.Add);

        slider.Value = 0.5f;
        slider.Value = 0.5f;
        slider.Value = 3f;
        slider.Value = 1f;
        slider.Value = 1.2f;
        slider.Value -= 0.05f;
        slider.SetValueWithoutNotify(0.1f);

        // The repeated 0.5 is silent, 3 is reported as 1, and 1 and 1.2 change nothing after that.
        // The step down reports 0.95, and the last call sets 0.1 without an entry.
        Assert.Equal([0.5f, 1f, 0.95f], seen);
        Assert.Equal(0.1f, slider.Value);
    }

    [Fact]
    public void NarrowingTheRangeClampsTheValueAndReportsIt()
    {
        var slider = Slider(new UiFixture());
        slider.Value = 0.8f;
        // Listening starts after 0.8 is set, so the list holds just the change caused by the
        // narrower range.
        var seen = new List<float>();
        slider.OnValueChanged.AddListener(seen.Add);

        slider.MaxValue = 0.5f;

        Assert.Equal(0.5f, slider.Value);
        Assert.Equal([0.5f], seen);
    }

    [Fact]
    public void RepeatedSinglePrecisionStepsReachTheEndsExactly()
    {
        var slider = Slider(new UiFixture());
        var frames = 0;
        // 33 steps reach about 0.99 and the 34th passes 1, where the clamp lands on exactly 1.
        // Without that the exact comparison would run on to the 100 frame cap.
        while (slider.Value != 1f && frames < 100)
        {
            slider.Value += 0.03f;
            frames++;
        }

        Assert.Equal(34, frames);
        while (slider.Value != 0f)
        {
            slider.Value -= 0.0009f;
        }

        Assert.Equal(0f, slider.Value);
    }

    [Fact]
    public void SliderStretchesItsFillAndMovesItsHandleToTheValue()
    {
        var ui = new UiFixture();
        var slider = Slider(ui);
        var fill = ui.Box("fill", 0, 0, 0, 0, slider.SceneObject);
        var handle = ui.Box("handle", 0, 0, 10, 10, slider.SceneObject);
        slider.FillRect = fill;
        slider.HandleRect = handle;

        slider.Value = 0.25f;

        Assert.Equal(0f, fill.AnchorMin.X);
        Assert.Equal(0.25f, fill.AnchorMax.X);
        Assert.Equal(0.25f, handle.AnchorMin.X);
        Assert.Equal(0.25f, handle.AnchorMax.X);
        // A quarter of the 200 wide slider is 50. The fill has no size of its own, so its width
        // comes from the anchors.
        Assert.Equal(slider.GetComponent<UiRect>()!.CanvasRect.X + 50f, fill.CanvasRect.Right, 3);
    }

    internal static UiSlider Slider(UiFixture ui) =>
        ui.Panel("slider", 100, 100, 200, 20).SceneObject.AddComponent<UiSlider>();
}
