using System.Numerics;
using Homeday.Engine.Audio;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Game.state;

namespace Homeday.Content.Building;

/// <summary>
/// A button that makes a sound of its own (a horn, a bell, a squeak) instead of the menus' click:
/// the sound source sits on the button, and the press plays it through <see cref="Playsound"/>.
/// </summary>
public static class SoundButton
{
    public static UiButton Build(UiKit ui, SceneObject parent, string name, string caption, Vector2 at, Vector2 size, SoundClip sound, Action? onClick = null, Color? color = null, float fontSize = 30, bool round = false)
    {
        var button = ui.Button(parent, name, caption, at, size, null, color, fontSize, round);
        button.SceneObject.AddComponent<SoundSource>(s => s.Clip = sound);
        var voice = button.SceneObject.AddComponent<Playsound>();
        button.OnClick.AddListener(voice.Clicky);
        if (onClick is not null)
        {
            button.OnClick.AddListener(onClick);
        }

        return button;
    }
}
