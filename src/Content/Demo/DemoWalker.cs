using System.Numerics;
using Homeday.Engine.Scenes;

namespace Homeday.Content.Demo;

/// <summary>Walks the character with the movement axes (X right, Y forward), turns it to face the way it goes, and swings its limbs.</summary>
public sealed class DemoWalker : SceneComponent
{
    public float Speed { get; set; } = 2.5f;

    /// <summary>How far from the room's centre the character may go.</summary>
    public float Bounds { get; set; } = 4.4f;

    public Transform? LeftArm { get; set; }

    public Transform? RightArm { get; set; }

    public Transform? LeftLeg { get; set; }

    public Transform? RightLeg { get; set; }

    private float stride;

    protected override void Update()
    {
        var move = World.Input.Move;
        var delta = World.Clock.DeltaTimeF;
        var direction = new Vector3(move.X, 0, move.Y);
        var amount = direction.Length();
        if (amount > 0.01f)
        {
            var position = Transform.Position + (direction * Speed * delta);
            Transform.Position = Vector3.Clamp(position, new Vector3(-Bounds, 0, -Bounds), new Vector3(Bounds, 0, Bounds));
            Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(direction.X, direction.Z));
            stride += delta * 9f * amount;
        }
        else
        {
            stride = 0;
        }

        var swing = MathF.Sin(stride) * 35f * MathF.Min(amount, 1f);
        SetSwing(LeftArm, swing);
        SetSwing(RightArm, -swing);
        SetSwing(LeftLeg, -swing);
        SetSwing(RightLeg, swing);
    }

    private static void SetSwing(Transform? limb, float degrees)
    {
        if (limb is not null)
        {
            limb.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, degrees * MathF.PI / 180f);
        }
    }
}
