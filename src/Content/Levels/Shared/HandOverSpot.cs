using System.Numerics;
using Homeday.Content.Building;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Game.scenarios;

namespace Homeday.Content.Levels.Shared;

/// <summary>
/// The end of an errand: a marked spot where someone says two lines, takes one thing and hands
/// the parent another behind a short fade, then the footprints on to the finish appear with the
/// errand's last hint.
/// </summary>
public static class HandOverSpot
{
    private static readonly Vector2 SpeechAt = new(0, -220);
    private static readonly Vector2 SpeechSize = new(700, 90);

    /// <summary>Builds the spot under the parent; <paramref name="footpair"/> (the trail to it) hides on arrival, <paramref name="onward"/> shows at the hand-over with <paramref name="hint"/>.</summary>
    public static SceneObject Build(TaskLevel level, SceneObject parent, string name, Vector3 at, Vector3 size, (string First, string Second) lines, SceneObject taken, SceneObject handed, SceneObject? footpair, SceneObject onward, string hint)
    {
        var kit = level.Kit;
        var first = Speech(level, name + "Says", lines.First);
        var second = Speech(level, name + "Thanks", lines.Second);
        var fade = kit.Ui.Cover(level.Buttons, name + "Fade", Color.FromHex("#000000A0"), active: false);
        var spot = LevelProps.Volume(kit, name + "Spot", parent, at, size);
        kit.Rings.Build(spot);
        spot.AddComponent<MomTask>(m =>
        {
            m.Footpair = footpair;
            m.Footpair1 = onward;
            m.Dialoguebox = first;
            m.Dialoguebox1 = second;
            m.fadein = fade;
            m.ItemTopick = taken;
            m.Handover_item = handed;
        });
        level.HintWhenShown(onward, hint);
        return spot;
    }

    private static SceneObject Speech(TaskLevel level, string name, string line)
    {
        var ui = level.Kit.Ui;
        var box = ui.Panel(level.Buttons, name, SpeechAt, SpeechSize, Palette.PanelBack);
        ui.Label(box, "Text", line, Vector2.Zero, SpeechSize - new Vector2(20, 10), 24);
        box.SetActive(false);
        return box;
    }
}
