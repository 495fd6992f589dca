using System.Numerics;
using Homeday.Engine.Scenes;

namespace Homeday.Game.level;

/// <summary>Keeps a camera behind and above its target, easing after it and looking at its chest.</summary>
public sealed class PlayerFollowCamera : SceneComponent
{
    public Transform? target;

    public Vector3 offset = new(0, 5.2f, -5.2f);

    public float lookHeight = 1.1f;

    /// <summary>Share of the remaining distance closed per second, as a rate.</summary>
    public float sharpness = 6f;

    protected override void OnEnable() => Snap();

    protected override void LateUpdate()
    {
        if (target is null)
        {
            return;
        }

        var t = 1f - MathF.Exp(-sharpness * World.Clock.UnscaledDeltaTimeF);
        Transform.Position = Vector3.Lerp(Transform.Position, target.Position + offset, t);
        Transform.LookAt(target.Position + (Vector3.UnitY * lookHeight));
    }

    private void Snap()
    {
        if (target is null)
        {
            return;
        }

        Transform.Position = target.Position + offset;
        Transform.LookAt(target.Position + (Vector3.UnitY * lookHeight));
    }
}
