using System.Numerics;
using Homeday.Engine.Scenes;
using Homeday.Engine.Tweens;
using Homeday.Engine.Ui;

namespace Homeday.Game.behaviours;

/// <summary>
/// Swings an interface element back and forth for as long as it is shown: up by <see cref="lift"/>
/// and turned by <see cref="turnDegrees"/>, then back, in real time, so it moves over a slowed or
/// paused game (a hop, a waving arm). Each showing starts again from where it was placed.
/// </summary>
public sealed class UiYoyo : SceneComponent
{
    public Vector2 lift;

    public float turnDegrees;

    public float seconds = 0.4f;

    public float delay;

    private UiRect? rect;
    private Vector2 restPosition;
    private Vector3 restAngles;

    protected override void Awake()
    {
        rect = GetComponent<UiRect>() ?? throw new InvalidOperationException($"{Name}: UiYoyo needs a UiRect on its object.");
        restPosition = rect.AnchoredPosition;
        restAngles = Transform.LocalEulerAngles;
    }

    protected override void OnEnable()
    {
        if (rect is null)
        {
            return;
        }

        World.Tweens.KillRect(rect);
        rect.AnchoredPosition = restPosition;
        Transform.LocalEulerAngles = restAngles;
        if (lift != Vector2.Zero)
        {
            World.Tweens.MoveAnchored(rect, restPosition + lift, seconds).SetEase(Ease.OutQuad).SetDelay(delay).SetRealTime().SetLoops(-1, LoopType.Yoyo);
        }

        if (turnDegrees != 0)
        {
            World.Tweens.RotateLocal(Transform, restAngles + new Vector3(0, 0, turnDegrees), seconds).SetEase(Ease.InOutQuad).SetDelay(delay).SetRealTime().SetLoops(-1, LoopType.Yoyo);
        }
    }
}
