using Homeday.Engine.Scenes;
using Homeday.Game.behaviours;

namespace Homeday.Content.Building;

/// <summary>A gentle, endless grow-and-shrink that draws the eye: a dialog's title, a focused button, the card to play next.</summary>
public static class Breathing
{
    public static TweenManager Add(SceneObject element, float largest, float seconds) =>
        element.AddComponent<TweenManager>(t =>
        {
            t.isPosition = false;
            t.isScale = true;
            t.isScaleLoop = true;
            t.startScale = 1f;
            t.endScale = largest;
            t.duration = seconds;
        });
}
