/*
 * On each enable this finds the object's UiRect, clears its tweens, and starts the position, scale
 * and fade animations whose flags are set. The three are independent and overlap. Each helper
 * first writes its start value and then tweens to the end value, so a re-shown panel starts over
 * instead of continuing from where it stopped.
 */
using System.Numerics;
using Homeday.Engine.Scenes;
using Homeday.Engine.Tweens;
using Homeday.Engine.Ui;

namespace Homeday.Game.behaviours;

/// <summary>
/// Slides, scales and fades a panel and its contents each time it is shown. Everything runs in
/// real time, so pause and result panels animate while the game stands still.
/// </summary>
public sealed class TweenManager : SceneComponent
{
    public bool isScale;

    public bool isScaleLoop;

    public float startScale = 2f;

    public float endScale = 1f;

    public float delayDuration;

    public LoopType scaleLoopType = LoopType.Yoyo;

    public bool isPosition = true;

    public bool isLoopable;

    public float positionDelay;

    public bool isX;

    public float startX;

    public float endX;

    public bool isY = true;

    public float startY;

    public float endY;

    public bool isFade;

    /// <summary>
    /// Read only when isFade is set; false limits the fade to the image on this object itself.
    /// </summary>
    public bool isChild = true;

    public bool isLoop;

    public LoopType fadeLoopType = LoopType.Yoyo;

    public float startFadeVal = 1f;

    public float endFadeVal;

    /// <summary>
    /// Shared by all three animations, while the delays differ: with duration 1 and positionDelay
    /// 0.5 the slide ends at 1.5 s, but a fade, which has no delay, ends at 1 s.
    /// </summary>
    public float duration = 1f;

    /// <summary>
    /// Shapes the slide and the child fades; AnimateScale does not apply it.
    /// </summary>
    public Ease ease = Ease.Linear;

    /// <summary>
    /// Overwritten on every enable, so a value assigned beforehand has no effect.
    /// </summary>
    public UiRect? rect;

    protected override void OnEnable()
    {
        rect = GetComponent<UiRect>() ?? throw new InvalidOperationException($"{Name}: TweenManager needs a UiRect on its object.");
        World.Tweens.KillRect(rect);
        if (isPosition)
        {
            AnimatePosition(rect);
        }

        if (isScale)
        {
            AnimateScale();
        }

        if (isFade)
        {
            AnimateFades();
        }
    }

    private void AnimatePosition(UiRect target)
    {
        var current = target.AnchoredPosition;
        // An axis that is switched off keeps its present value at both ends: from (40, 10) with
        // only isY set, startY 200 and endY 0, the panel slides from (40, 200) to (40, 0).
        var start = new Vector2(isX ? startX : current.X, isY ? startY : current.Y);
        target.AnchoredPosition = start;
        var end = new Vector2(isX ? endX : start.X, isY ? endY : start.Y);
        var tween = World.Tweens.MoveAnchored(target, end, duration).SetEase(ease).SetDelay(positionDelay).SetRealTime();
        if (isLoopable)
        {
            tween.SetLoops(-1, LoopType.Restart);
        }
    }

    private void AnimateScale()
    {
        Transform.LocalScale = new Vector3(startScale);
        var tween = World.Tweens.ScaleTo(Transform, new Vector3(endScale), duration).SetDelay(delayDuration).SetRealTime();
        if (isScaleLoop)
        {
            tween.SetLoops(-1, scaleLoopType);
        }
    }

    private void AnimateFades()
    {
        if (GetComponent<UiImage>() is { } own)
        {
            LoopIfAsked(Fade(own));
        }

        if (!isChild)
        {
            return;
        }

        foreach (var image in SceneObject.GetComponentsInChildren<UiImage>())
        {
            LoopIfAsked(Fade(image).SetEase(ease));
        }

        foreach (var text in SceneObject.GetComponentsInChildren<UiText>())
        {
            Fade(text).SetEase(ease);
        }
    }

    private Tween Fade(UiGraphic graphic)
    {
        // Only alpha is replaced, so the graphic keeps its own tint.
        graphic.Color = graphic.Color.WithAlpha(startFadeVal);
        return World.Tweens.Fade(graphic, endFadeVal, duration).SetRealTime();
    }

    private void LoopIfAsked(Tween fade)
    {
        if (isLoop)
        {
            fade.SetLoops(-1, fadeLoopType);
        }
    }
}
