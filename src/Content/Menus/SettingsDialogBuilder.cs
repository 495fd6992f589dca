using System.Numerics;
using Homeday.Content.Building;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Game.behaviours;
using Homeday.Game.menus;
using Homeday.Game.state;

namespace Homeday.Content.Menus;

/// <summary>
/// The settings overlay: sound and music sliders, which the menu hands to the sound manager when it
/// opens and which save through it as they move, the camera's sensitivity and invert toggle, and one
/// button per quality level.
/// </summary>
public sealed class SettingsDialogBuilder(UiKit ui, Menus_Script_Handler menu, DialogKeys keys)
{
    public void Build(SceneObject canvas)
    {
        var dialog = ui.Cover(canvas, "settings_Dialoug", Palette.Shade, active: false);
        menu.settings_Dialoug = dialog;
        var panel = ui.Panel(dialog, "Panel", Vector2.Zero, new Vector2(700, 600), Palette.PanelBack);
        PanelTweens.PopIn(panel);
        ui.Label(panel, "Title", "Settings", new Vector2(0, 245), new Vector2(600, 60), 46, Palette.Ink, bold: true);
        new SaveProblemNoticeBuilder(ui).BuildLine(panel, new Vector2(0, 200), new Vector2(640, 40));

        menu.volumeSilder_ref = VolumeRow(panel, "Volume", "Sound", 150);
        // The live manager, not this scene's copy: the copy removes itself when another one exists.
        menu.volumeSilder_ref.OnValueChanged.AddListener(_ => SoundManager_Script._instance?.changeVolume());
        menu.musicSilder_ref = VolumeRow(panel, "Music", "Music", 90);
        menu.musicSilder_ref.OnValueChanged.AddListener(_ => SoundManager_Script._instance?.changeMusic_Vol());

        CameraRow(panel);

        ui.Label(panel, "GraphicsLabel", "Graphics", new Vector2(0, -40), new Vector2(600, 40), 30, Palette.DarkWood, bold: true);
        var names = ui.World.Quality.Names;
        var mark = panel.AddComponent<CurrentQualityMark>(m =>
        {
            m.markedColor = Palette.ButtonGreen;
            m.plainColor = Palette.ButtonBlue;
        });
        for (var q = 0; q < names.Count; q++)
        {
            var level = q;
            var at = new Vector2(((q % 3) - 1) * 205, -100 - ((q / 3) * 65));
            var button = ui.Button(panel, "Quality" + q, names[q], at, new Vector2(190, 58), () => menu.changeQuality_Settings(level), Palette.ButtonBlue, 24);
            mark.levelButtons.Add(button.GetComponent<UiImage>()!);
        }

        var close = ui.Button(panel, "Close", "\u2713 Done", new Vector2(0, -240), new Vector2(240, 66), () => menu.settingsDialoug(false), Palette.ButtonGreen, 30);
        keys.Screens.Add(new DialogKeyScreen(dialog) { Submit = { close }, Cancel = close });
    }

    private void CameraRow(SceneObject panel)
    {
        ui.Label(panel, "CameraLabel", "Camera", new Vector2(-240, 30), new Vector2(140, 40), 30, Palette.Ink, UiTextAlignment.MiddleLeft, bold: true);
        var speed = ui.Slider(panel, "CameraSlider", new Vector2(-10, 30), new Vector2(240, 30), 0.5f);
        var invert = ui.Button(panel, "CameraInvert", "Invert: off", new Vector2(210, 30), new Vector2(190, 50), null, Palette.ButtonBlue, 24);
        panel.AddComponent<CameraSettingsRow>(r =>
        {
            r.sensitivity = speed;
            r.invert = invert;
            r.invertCaption = invert.SceneObject.GetChild(0).GetComponent<UiText>();
        });
    }

    private UiSlider VolumeRow(SceneObject panel, string name, string caption, float y)
    {
        ui.Label(panel, name + "Label", caption, new Vector2(-240, y), new Vector2(140, 40), 30, Palette.Ink, UiTextAlignment.MiddleLeft, bold: true);
        return ui.Slider(panel, name + "Slider", new Vector2(70, y), new Vector2(400, 30), 1f);
    }
}
