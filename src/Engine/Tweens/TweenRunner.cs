using System.Numerics;
using Homeday.Engine.Scenes;

namespace Homeday.Engine.Tweens;

/// <summary>
/// The world's tweens: creates them, advances them once a frame (scaled or real time) and drops
/// finished ones. A tween created while tweens advance starts with the next frame.
/// </summary>
public sealed class TweenRunner
{
    private readonly GameWorld world;
    private readonly TweenMath math = new();
    private Tween[] tweens = new Tween[32];
    private int count;

    internal TweenRunner(GameWorld world) => this.world = world;

    /// <summary>Tweens still playing (including ones waiting out a delay).</summary>
    public int PlayingCount
    {
        get
        {
            var playing = 0;
            for (var i = 0; i < count; i++)
            {
                if (tweens[i].IsPlaying)
                {
                    playing++;
                }
            }

            return playing;
        }
    }

    /// <summary>
    /// Tweens any supported value (float, Vector2, Vector3, Quaternion, Color) through a getter and a
    /// setter. The target is what Kill(target) matches and whose destruction ends the tween quietly.
    /// </summary>
    public Tween<T> To<T>(object? target, Func<T> get, Action<T> set, T end, double duration)
    {
        ArgumentNullException.ThrowIfNull(get);
        ArgumentNullException.ThrowIfNull(set);
        var valueMath = math as ITweenMath<T> ?? throw new NotSupportedException($"Values of type {typeof(T).Name} cannot be tweened.");
        var tween = new Tween<T>(target, get, set, end, duration, valueMath);
        Add(tween);
        return tween;
    }

    public Tween<Vector3> MoveTo(Transform transform, Vector3 position, double duration) =>
        To(transform, () => transform.Position, p => transform.Position = p, position, duration);

    public Tween<Vector3> MoveLocal(Transform transform, Vector3 localPosition, double duration) =>
        To(transform, () => transform.LocalPosition, p => transform.LocalPosition = p, localPosition, duration);

    /// <summary>Tweens the local scale.</summary>
    public Tween<Vector3> ScaleTo(Transform transform, Vector3 scale, double duration) =>
        To(transform, () => transform.LocalScale, s => transform.LocalScale = s, scale, duration);

    /// <summary>Tweens the world rotation towards Euler angles in degrees, read as the mode says.</summary>
    public Tween RotateTo(Transform transform, Vector3 eulerDegrees, double duration, RotateMode mode = RotateMode.Fast) => mode switch
    {
        RotateMode.Fast => RotateTo(transform, EulerAngles.ToQuaternion(eulerDegrees), duration),
        RotateMode.FastBeyond360 => To(transform, () => transform.EulerAnglesWorld, e => transform.EulerAnglesWorld = e, eulerDegrees, duration),
        RotateMode.LocalAxisAdd => RotateAboutOwnAxes(transform, eulerDegrees, duration),
        _ => throw new ArgumentOutOfRangeException(nameof(mode), mode, null),
    };

    public Tween<Quaternion> RotateTo(Transform transform, Quaternion rotation, double duration) =>
        To(transform, () => transform.Rotation, r => transform.Rotation = r, rotation, duration);

    /// <summary>Tweens the local rotation towards Euler angles in degrees, read as the mode says.</summary>
    public Tween RotateLocal(Transform transform, Vector3 eulerDegrees, double duration, RotateMode mode = RotateMode.Fast) => mode switch
    {
        RotateMode.Fast => RotateLocal(transform, EulerAngles.ToQuaternion(eulerDegrees), duration),
        RotateMode.FastBeyond360 => To(transform, () => transform.LocalEulerAngles, e => transform.LocalEulerAngles = e, eulerDegrees, duration),
        RotateMode.LocalAxisAdd => RotateAboutOwnAxes(transform, eulerDegrees, duration),
        _ => throw new ArgumentOutOfRangeException(nameof(mode), mode, null),
    };

    public Tween<Quaternion> RotateLocal(Transform transform, Quaternion rotation, double duration) =>
        To(transform, () => transform.LocalRotation, r => transform.LocalRotation = r, rotation, duration);

    /// <summary>Kills every playing tween on the target, leaving its values where they are; returns how many.</summary>
    public int Kill(object target)
    {
        var killed = 0;
        for (var i = 0; i < count; i++)
        {
            var tween = tweens[i];
            if (tween.IsPlaying && ReferenceEquals(tween.Target, target))
            {
                tween.Kill();
                killed++;
            }
        }

        return killed;
    }

    public bool IsTweening(object target)
    {
        for (var i = 0; i < count; i++)
        {
            if (tweens[i].IsPlaying && ReferenceEquals(tweens[i].Target, target))
            {
                return true;
            }
        }

        return false;
    }

    internal void Advance(double scaledDelta, double unscaledDelta)
    {
        // Tweens added from callbacks land past this count and wait for the next frame.
        var advancing = count;
        for (var i = 0; i < advancing; i++)
        {
            var tween = tweens[i];
            if (tween.IsFinished)
            {
                continue;
            }

            if (tween.IsTargetDestroyed)
            {
                tween.Kill();
                continue;
            }

            try
            {
                tween.Advance(tween.IsRealTime ? unscaledDelta : scaledDelta);
            }
            catch (Exception e)
            {
                world.Log.Exception($"Tween on '{tween.Target}'", e);
                tween.Kill();
            }
        }

        RemoveFinished();
    }

    private Tween RotateAboutOwnAxes(Transform transform, Vector3 eulerDegrees, double duration)
    {
        // The getter runs once, when the tween starts: that is the rotation the angles are added to.
        var baseRotation = Quaternion.Identity;
        return To(
            transform,
            () =>
            {
                baseRotation = transform.LocalRotation;
                return Vector3.Zero;
            },
            e => transform.LocalRotation = Quaternion.Concatenate(EulerAngles.ToQuaternion(e), baseRotation),
            eulerDegrees,
            duration);
    }

    private void Add(Tween tween)
    {
        if (count == tweens.Length)
        {
            Array.Resize(ref tweens, tweens.Length * 2);
        }

        tweens[count++] = tween;
    }

    private void RemoveFinished()
    {
        var write = 0;
        for (var read = 0; read < count; read++)
        {
            var tween = tweens[read];
            if (!tween.IsFinished)
            {
                tweens[write++] = tween;
            }
        }

        Array.Clear(tweens, write, count - write);
        count = write;
    }
}
