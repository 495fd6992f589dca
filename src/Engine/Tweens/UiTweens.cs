using System.Numerics;
using Homeday.Engine.Ui;

namespace Homeday.Engine.Tweens;

/// <summary>Tweens of user-interface rectangles and graphics; rectangle tweens are killed by <see cref="KillRect"/>.</summary>
public static class UiTweens
{
    public static Tween<Vector2> MoveAnchored(this TweenRunner tweens, UiRect rect, Vector2 position, double duration) =>
        tweens.To(rect, () => rect.AnchoredPosition, p => rect.AnchoredPosition = p, position, duration);

    public static Tween<Vector3> MoveAnchored3D(this TweenRunner tweens, UiRect rect, Vector3 position, double duration) =>
        tweens.To(rect, () => rect.AnchoredPosition3D, p => rect.AnchoredPosition3D = p, position, duration);

    /// <summary>Tweens the opacity of an image or a text, keeping its colour.</summary>
    public static Tween<float> Fade(this TweenRunner tweens, UiGraphic graphic, float alpha, double duration) =>
        tweens.To(graphic, () => graphic.Color.A, a => graphic.Color = graphic.Color.WithAlpha(a), alpha, duration);

    /// <summary>Kills the rectangle's own tweens and those of its transform (scale, rotation); returns how many.</summary>
    public static int KillRect(this TweenRunner tweens, UiRect rect) => tweens.Kill(rect) + tweens.Kill(rect.Transform);
}
