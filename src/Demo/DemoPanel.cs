/*
 * Builds the demo's panel and wires it to the character's DemoWalker. The wave button's listener
 * updates a counter and vibrates the device, and the slider writes DemoWalker.Speed. The energy
 * bar works the other way round: Build hands its image to the walker, whose Update changes the
 * fill. The walker must therefore exist before the panel is built.
 */
using Homeday.Engine;
using Homeday.Engine.Rendering;
using Homeday.Engine.Ui;

namespace Homeday.Demo;

/// <summary>
/// The demo's UI at the top left: a title, a wave button (vibrates, which shakes the camera), a
/// walking-speed slider and an energy bar that drains while walking.
/// </summary>
public static class DemoPanel
{
    public static readonly Color PanelColor = Color.FromHex("#FFF8EC");
    private static readonly Color Ink = Color.FromHex("#4A3F3A");
    private static readonly Color Coral = Color.FromHex("#F08A7A");
    private static readonly Color Blue = Color.FromHex("#6FA8DC");
    private static readonly Color Track = Color.FromHex("#E8DCCB");

    public static void Build(GameWorld world, DemoWalker walker)
    {
        var canvasObject = world.CreateObject("Canvas");
        canvasObject.AddComponent<UiRect>();
        canvasObject.AddComponent<UiCanvas>();
        var canvas = canvasObject;

        // Children are placed from the panel's top-left corner: the title starts at 24 and is 332
        // wide, so it ends at 356 and leaves a margin of 24 in the panel's 380.
        var panel = UiBuilder.Image(world, canvas, "Panel", 24, 24, 380, 250, PanelColor, UiSprite.RoundedRectangle("panel", 24)).SceneObject;
        UiBuilder.Text(world, panel, "Title", 24, 14, 332, 44, "Good morning! ★", 30, Ink).Bold = true;
        UiBuilder.Text(world, panel, "Hint", 24, 56, 332, 28, "Walk with WASD or the arrow keys", 18, Ink.WithAlpha(0.75f));

        var button = UiBuilder.Image(world, panel, "WaveButton", 24, 94, 150, 56, Coral, UiSprite.RoundedRectangle("button", 28)).SceneObject;
        var click = button.AddComponent<UiButton>();
        UiBuilder.Text(world, button, "Label", 0, 0, 150, 56, "▶ Wave", 24, Color.White, UiTextAlignment.MiddleCenter).Bold = true;
        var count = UiBuilder.Text(world, panel, "Waves", 190, 94, 166, 56, "Waves: 0", 22, Ink);
        // The click listener captures this local, so the count lives as long as the listener and
        // each Build starts a new one at 0.
        var waves = 0;
        click.OnClick.AddListener(() =>
        {
            waves++;
            count.Text = $"Waves: {waves} ✓";
            world.Device.Vibrate();
        });

        UiBuilder.Text(world, panel, "SpeedLabel", 24, 162, 90, 30, "Speed", 20, Ink);
        var slider = UiBuilder.Image(world, panel, "Speed", 114, 170, 240, 14, Track, UiSprite.RoundedRectangle("track", 7)).SceneObject;
        var fill = UiBuilder.Fill(world, slider, "Fill");
        fill.SceneObject.AddComponent<UiImage>(i =>
        {
            i.Color = Blue;
            i.Sprite = UiSprite.RoundedRectangle("fill", 7);
        });
        var handleArea = UiBuilder.Fill(world, slider, "HandleArea");
        var handle = world.CreateObject("Handle", handleArea.SceneObject).AddComponent<UiRect>(r => r.SizeDelta = new(28, 28));
        handle.SceneObject.AddComponent<UiImage>(i =>
        {
            i.Color = Color.White;
            i.Sprite = UiSprite.Circle("handle");
        });
        slider.AddComponent<UiSlider>(s =>
        {
            s.MinValue = 1;
            s.MaxValue = 5;
            s.FillRect = fill;
            s.HandleRect = handle;
            // Set before the listener is added, so this first assignment does not write back to
            // the walker. The default speed of 2.5 lies at (2.5 - 1) / 4 = 0.375 of the range.
            s.Value = walker.Speed;
            s.OnValueChanged.AddListener(v => walker.Speed = v);
        });

        UiBuilder.Text(world, panel, "EnergyLabel", 24, 204, 90, 30, "Energy", 20, Ink);
        UiBuilder.Image(world, panel, "EnergyTrack", 114, 212, 240, 14, Track, UiSprite.RoundedRectangle("track", 7));
        // Has the same rectangle as the track, which shows where the fill has drained. DemoWalker
        // takes 0.08 a second while walking and adds 0.15 at rest, so a fill of 1 lasts 12.5
        // seconds and returns in about 6.7.
        var energy = UiBuilder.Image(world, panel, "Energy", 114, 212, 240, 14, Color.FromHex("#8CC58A"), UiSprite.RoundedRectangle("energy", 7));
        energy.FillMethod = UiFillMethod.Horizontal;
        energy.RaycastTarget = false;
        walker.EnergyBar = energy;
    }
}
