using System.Numerics;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;

namespace Homeday.Demo;

/// <summary>
/// Walks the character with the movement axes (X right, Y forward), turns it to face the way it
/// goes and swings its limbs; walking drains the energy bar, standing still refills it.
/// </summary>
public sealed class DemoWalker : SceneComponent
{
    public float Speed { get; set; } = 2.5f;

    /// <summary>How far from the room's centre the character may go.</summary>
    public float Bounds { get; set; } = 4.4f;

    public Transform? LeftArm { get; set; }

    public Transform? RightArm { get; set; }

    public Transform? LeftLeg { get; set; }

    public Transform? RightLeg { get; set; }

    public UiImage? EnergyBar { get; set; }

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

        if (EnergyBar is not null)
        {
            EnergyBar.FillAmount += (amount > 0.01f ? -0.08f : 0.15f) * delta;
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
