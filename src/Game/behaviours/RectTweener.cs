/*
 * Each enable looks up the object's UiRect, clears that rect's tweens, and has Begin set the
 * starting pose and create the one tween that tweenType selects. OnEnable then adds easing, real
 * time, delay and optional looping to the returned tween. A missing UiRect or an unknown tween
 * type throws.
 */
using System.Numerics;
using Homeday.Engine.Scenes;
using Homeday.Engine.Tweens;
using Homeday.Engine.Ui;

namespace Homeday.Game.behaviours;

/// <summary>One scale, position or rotation animation of a UI element each time it is shown, in real time.</summary>
public sealed class RectTweener : SceneComponent
{
    public TweenType tweenType;

    public bool isLoop;

    public float delay;

    public float duration = 1f;

    public Vector3 startVector;

    public Vector3 endVector;

    public RotateMode rotateMode;

    public Ease ease = Ease.Linear;

    public UiRect? rect;

    protected override void OnEnable()
    {
        rect = GetComponent<UiRect>() ?? throw new InvalidOperationException($"{Name}: RectTweener needs a UiRect on its object.");
        // Must come before Begin, or the tween just created for the rect could be killed with the
        // old ones.
        World.Tweens.KillRect(rect);
        var tween = Begin(rect).SetEase(ease).SetRealTime().SetDelay(delay);
        if (isLoop)
        {
            tween.SetLoops(-1, LoopType.Restart);
        }
    }

    private Tween Begin(UiRect target)
    {
        switch (tweenType)
        {
            case TweenType.Scale:
                // The start value is written at once, before the delay runs out: with delay 0.5
                // the element waits at startVector for half a second.
                Transform.LocalScale = startVector;
                return World.Tweens.ScaleTo(Transform, endVector, duration);
            case TweenType.Position:
                target.AnchoredPosition3D = startVector;
                return World.Tweens.MoveAnchored3D(target, endVector, duration);
            case TweenType.Rotation:
                Transform.LocalEulerAngles = startVector;
                return World.Tweens.RotateLocal(Transform, endVector, duration, rotateMode);
            default:
                throw new InvalidOperationException($"{Name}: unknown tween type {tweenType}.");
        }
    }
}
