using System.Numerics;
using Homeday.Engine.Scenes;

namespace Homeday.Content.Demo;

/// <summary>Keeps the camera behind and above its target, easing towards it, always looking at the target's chest.</summary>
public sealed class FollowCamera : SceneComponent
{
    public Transform? Target { get; set; }

    public Vector3 Offset { get; set; } = new(0, 4.2f, -6.2f);

    public float LookHeight { get; set; } = 1.1f;

    /// <summary>Fraction of the remaining distance closed per second, as a rate.</summary>
    public float Sharpness { get; set; } = 6f;

    protected override void Start() => Snap();

    protected override void LateUpdate()
    {
        if (Target is null)
        {
            return;
        }

        var t = 1f - MathF.Exp(-Sharpness * World.Clock.UnscaledDeltaTimeF);
        Transform.Position = Vector3.Lerp(Transform.Position, Target.Position + Offset, t);
        Transform.LookAt(Target.Position + (Vector3.UnitY * LookHeight));
    }

    private void Snap()
    {
        if (Target is not null)
        {
            Transform.Position = Target.Position + Offset;
            Transform.LookAt(Target.Position + (Vector3.UnitY * LookHeight));
        }
    }
}
