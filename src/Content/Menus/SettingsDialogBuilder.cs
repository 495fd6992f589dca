using System.Numerics;
using Homeday.Content.Building;
using Homeday.Engine.Platform;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Game.menus;
using Homeday.Game.state;
using Homeday.Game.tuning;

namespace Homeday.Content.Menus;

/// <summary>
/// The settings overlay, in pages behind tabs: the game's own page (the sound and music sliders,
/// which the menu hands to the sound manager when it opens and which save through it as they move,
/// one button per quality level, and a line when multisampling is off on this computer); one page
/// per section of the host's own preferences, a row each; and an about page with the version and the data folder. A page holds rows at
/// <see cref="RowY"/>, so a new row takes the next free index.
/// </summary>
public sealed class SettingsDialogBuilder(UiKit ui, Menus_Script_Handler menu)
{
    private const float PanelWidth = 700;
    private const float FirstRowY = 115;
    private const float RowStep = 62;

    /// <summary>Where row <paramref name="index"/> of a page sits, from the top.</summary>
    public static float RowY(int index) => FirstRowY - (index * RowStep);

    public void Build(SceneObject canvas)
    {
        var dialog = ui.Cover(canvas, "settings_Dialoug", Palette.Shade, active: false);
        menu.settings_Dialoug = dialog;
        var panel = ui.Panel(dialog, "Panel", Vector2.Zero, new Vector2(PanelWidth, 540), Palette.PanelBack);
        UiKit.KeepInside(panel, UiInsets.All(10));
        PanelTweens.PopIn(panel);
        ui.Label(panel, "Title", "Settings", new Vector2(0, 240), new Vector2(600, 44), 38, Palette.Ink, bold: true);
        // Shown on every page, between the title and the tabs, only while saving fails.
        new SaveProblemNoticeBuilder(ui).BuildLine(panel, new Vector2(0, 203), new Vector2(640, 26));

        var host = ui.World.App.HostSettings;
        var pageNames = new List<string> { "Game" };
        pageNames.AddRange(host.Sections);
        pageNames.Add("About");
        var pages = panel.AddComponent<SettingsPages>(p =>
        {
            p.markedColor = Palette.ButtonGreen;
            p.plainColor = Palette.ButtonBlue;
        });
        var tabWidth = ((PanelWidth - 40) / pageNames.Count) - 8;
        for (var i = 0; i < pageNames.Count; i++)
        {
            var index = i;
            var x = -((PanelWidth - 40) / 2) + ((tabWidth + 8) * (i + 0.5f));
            var tab = ui.Button(panel, "Tab" + pageNames[i], pageNames[i], new Vector2(x, 166), new Vector2(tabWidth, 40), () => pages.Show(index), Palette.ButtonBlue, 22);
            pages.tabs.Add(tab.GetComponent<UiImage>()!);
            pages.pages.Add(ui.Group(panel, "Page" + pageNames[i], active: i == 0));
        }

        GamePage(pages.pages[0]);
        for (var s = 0; s < host.Sections.Count; s++)
        {
            var page = pages.pages[s + 1];
            var row = 0;
            foreach (var setting in host.In(host.Sections[s]))
            {
                ChoiceRow(page, setting, row++);
            }

            BindingRows(page, [.. host.BindingsIn(host.Sections[s])], [.. host.CommandsIn(host.Sections[s])]);
        }

        AboutPage(pages.pages[^1]);

        var close = ui.Button(panel, "Close", "\u2713 Done", new Vector2(0, -232), new Vector2(240, 66), () => menu.settingsDialoug(false), Palette.ButtonGreen, 30);
        UiKit.FocusScope(dialog, close, close);
    }

    private void GamePage(SceneObject page)
    {
        menu.volumeSilder_ref = VolumeRow(page, "Volume", "Sound", RowY(0));
        // The live manager, not this scene's copy: the copy removes itself when another one exists.
        menu.volumeSilder_ref.OnValueChanged.AddListener(_ => SoundManager_Script._instance?.changeVolume());
        menu.musicSilder_ref = VolumeRow(page, "Music", "Music", RowY(1));
        menu.musicSilder_ref.OnValueChanged.AddListener(_ => SoundManager_Script._instance?.changeMusic_Vol());

        CameraRow(page, RowY(2));

        ui.Label(page, "GraphicsLabel", "Graphics", new Vector2(0, RowY(3) + 14), new Vector2(600, 36), 28, Palette.DarkWood, bold: true);
        var names = ui.World.Quality.Names;
        var mark = page.AddComponent<CurrentQualityMark>(m =>
        {
            m.markedColor = Palette.ButtonGreen;
            m.plainColor = Palette.ButtonBlue;
        });
        for (var q = 0; q < names.Count; q++)
        {
            var level = q;
            var at = new Vector2(((q % 3) - 1) * 205, RowY(3) - 30 - ((q / 3) * 50));
            var button = ui.Button(page, "Quality" + q, names[q], at, new Vector2(190, 44), () => menu.changeQuality_Settings(level), Palette.ButtonBlue, 22);
            mark.levelButtons.Add(button.GetComponent<UiImage>()!);
        }

        // Under the buttons, in the gap above Done.
        var note = ui.Label(page, "MultisamplingNote", MultisamplingNote.Text, new Vector2(0, RowY(3) - 114), new Vector2(640, 18), 17, Palette.DarkWood).SceneObject;
        note.SetActive(false);
        page.AddComponent<MultisamplingNote>(n => n.shown = note);
    }

    /// <summary>A caption on the left and a button on the right that steps through the setting's choices.</summary>
    private void ChoiceRow(SceneObject page, HostSetting setting, int row)
    {
        var y = RowY(row);
        ui.Label(page, setting.Name + "Label", setting.Caption, new Vector2(-160, y), new Vector2(300, 44), 26, Palette.Ink, UiTextAlignment.MiddleLeft, bold: true);
        var (button, caption) = ui.CaptionedButton(page, setting.Name, string.Empty, new Vector2(165, y), new Vector2(300, 50), null, Palette.ButtonBlue, 24);
        var stepper = button.SceneObject.AddComponent<HostChoiceButton>(b =>
        {
            b.setting = setting;
            b.caption = caption;
        });
        button.OnClick.AddListener(stepper.Step);
    }

    /// <summary>
    /// Rebindable controls in two columns of caption and key cap, the host's buttons under them and
    /// the host's status line (why a key was refused) above the Done button.
    /// </summary>
    private void BindingRows(SceneObject page, IReadOnlyList<HostBinding> bindings, IReadOnlyList<HostCommand> commands)
    {
        if (bindings.Count == 0 && commands.Count == 0)
        {
            return;
        }

        const float rowStep = 50;
        var perColumn = (bindings.Count + 1) / 2;
        for (var i = 0; i < bindings.Count; i++)
        {
            var binding = bindings[i];
            var left = i < perColumn ? -245f : 97f;
            var y = 125 - ((i % Math.Max(perColumn, 1)) * rowStep);
            ui.Label(page, binding.Name + "Label", binding.Caption, new Vector2(left, y), new Vector2(170, 42), 18, Palette.Ink, UiTextAlignment.MiddleLeft, bold: true);
            var (button, caption) = ui.CaptionedButton(page, binding.Name, string.Empty, new Vector2(left + 166, y), new Vector2(160, 42), binding.Listen, Palette.ButtonBlue, 18);
            Follow(button.SceneObject, caption, binding.Shown);
        }

        var bottom = 125 - (perColumn * rowStep);
        for (var c = 0; c < commands.Count; c++)
        {
            var x = (c - ((commands.Count - 1) / 2f)) * 250;
            ui.Button(page, commands[c].Name, commands[c].Caption, new Vector2(x, bottom - 5), new Vector2(240, 46), commands[c].Run, Palette.ButtonGray, 22);
        }

        if (ui.World.App.HostSettings.Status is { } status)
        {
            var line = ui.Label(page, "HostStatus", string.Empty, new Vector2(0, bottom - 50), new Vector2(640, 32), 20, Palette.ButtonRed, bold: true);
            Follow(line.SceneObject, line, status);
        }
    }

    private static void Follow(SceneObject on, UiText text, Func<string> source) =>
        on.AddComponent<HostTextFollower>(f =>
        {
            f.text = text;
            f.source = source;
        });

    /// <summary>The version, and where the save lives with a button that shows it in the file manager.</summary>
    private void AboutPage(SceneObject page)
    {
        ui.Label(page, "Version", BuildVersion.Title, new Vector2(0, RowY(0)), new Vector2(600, 44), 30, Palette.Ink, bold: true);
        ui.Label(page, "DataFolderLabel", "Progress and preferences are kept in", new Vector2(0, RowY(1)), new Vector2(640, 36), 24, Palette.DarkWood);
        var directory = ui.World.Options.DataDirectory;
        ui.Label(page, "DataFolder", directory ?? "memory only: nothing is kept after this run", new Vector2(0, RowY(2)), new Vector2(640, 50), 20, Palette.Ink);
        var open = ui.Button(page, "OpenDataFolder", "Open folder", new Vector2(0, RowY(3)), new Vector2(260, 56), () => ui.World.App.OpenFolder(directory), Palette.ButtonBlue, 26);
        open.Interactable = directory is not null;
    }

    /// <summary>The camera's speed and its invert toggle, in the input state the camera reads (a host may keep them between runs).</summary>
    private void CameraRow(SceneObject page, float y)
    {
        ui.Label(page, "CameraLabel", "Camera", new Vector2(-240, y), new Vector2(140, 40), 30, Palette.Ink, UiTextAlignment.MiddleLeft, bold: true);
        var speed = ui.Slider(page, "CameraSlider", new Vector2(-10, y), new Vector2(240, 30), 0.5f);
        var (invert, invertCaption) = ui.CaptionedButton(page, "CameraInvert", "Invert: off", new Vector2(210, y), new Vector2(190, 50), null, Palette.ButtonBlue, 24);
        page.AddComponent<CameraSettingsRow>(r =>
        {
            r.sensitivity = speed;
            r.invert = invert;
            r.invertCaption = invertCaption;
        });
    }

    private UiSlider VolumeRow(SceneObject page, string name, string caption, float y)
    {
        ui.Label(page, name + "Label", caption, new Vector2(-240, y), new Vector2(140, 40), 30, Palette.Ink, UiTextAlignment.MiddleLeft, bold: true);
        return ui.Slider(page, name + "Slider", new Vector2(70, y), new Vector2(400, 30), 1f);
    }
}
