using System.Numerics;
using Homeday.Engine.Scenes;
using Homeday.Engine.Tweens;
using Homeday.Game.behaviours;

namespace Homeday.Content.Menus;

/// <summary>
/// How dialogs and cards arrive: they grow from a little smaller to full size with a slight
/// overshoot each time they are shown, on real time so a paused game still animates them. Growing
/// about their own centre keeps every button under the pointer while it plays.
/// </summary>
public static class PanelTweens
{
    public const float PopSeconds = 0.25f;

    public static RectTweener PopIn(SceneObject element, float from = 0.7f, float delay = 0) =>
        element.AddComponent<RectTweener>(t =>
        {
            t.tweenType = TweenType.Scale;
            t.startVector = new Vector3(from, from, 1);
            t.endVector = Vector3.One;
            t.duration = PopSeconds;
            t.delay = delay;
            t.ease = Ease.OutBack;
        });
}
