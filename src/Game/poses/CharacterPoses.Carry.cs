using static Homeday.Game.poses.PoseCurves;

namespace Homeday.Game.poses;

/// <summary>
/// This part: picking things up and carrying them. A leaning body carries the arms with it, so
/// reaching poses swing the arms forward by the lean as well as by the reach.
/// </summary>
public static partial class CharacterPoses
{
    public static void PickUp(float t, ref Pose p)
    {
        var e = Envelope(t, 0.35f, 0.35f);
        p.Body.X = 55f * e;
        p.HipsShift.Y = -0.12f * e;
        p.Arms(-85f * e, -5f * e);
        p.Head.X = -20f * e;
    }

    public static void PickUpBaby(float t, ref Pose p)
    {
        // Down to the baby and back up with it in the arms; the hold stays to the end of the pass.
        var bend = Bell(t / 0.7f);
        var reach = default(Pose);
        reach.Body.X = 50f * bend;
        reach.HipsShift.Y = -0.15f * bend;
        reach.Arms(-90f * bend, -6f * bend);
        var held = default(Pose);
        Cradle(ref held);
        p = Pose.Blend(reach, held, Smooth(0.45f, 0.85f, t));
    }

    public static void HoldingBaby(float t, ref Pose p)
    {
        Cradle(ref p);
        var rock = Wave(t, 1);
        p.Body.Z = 3f * rock;
        p.Head.Z = 3f * rock;
        p.ArmL.X += 4f * rock;
    }

    public static void TablePickUp(float t, ref Pose p)
    {
        var e = Envelope(t, 0.35f, 0.3f);
        p.Body.X = 20f * e;
        p.Arms(-85f * e, -6f * e);
        p.Head.X = 10f * e;
    }

    public static void Serve(float t, ref Pose p)
    {
        p.Arms(-85f + (2f * Wave(t, 1)), -6f);
        p.Body.X = 3f;
        p.Head.X = 5f;
    }

    public static void TrayIdle(float t, ref Pose p)
    {
        p.Arms(-60f, -10f);
        p.Body.X = 1.5f * Wave(t, 1);
        p.Head.X = 8f;
    }

    public static void Pram(float t, ref Pose p)
    {
        p.Body.X = 14f;
        p.Arms(-74f + (2f * Wave(t, 1)), -4f);
        p.Head.X = -6f;
    }

    public static void Basket(float t, ref Pose p)
    {
        p.ArmR = new(-25f, 0f, 14f);
        p.ArmL = new(0f, 0f, -5f);
        p.Body.Z = -3f;
        p.Body.X = 1.5f * Wave(t, 1);
    }

    public static void FloorPick(float t, ref Pose p)
    {
        // A squat on straight legs: the legs swing forward and the hips drop and move back by
        // just as much, so the feet stay where they stood.
        var e = Envelope(t, 0.35f, 0.3f);
        var legs = 60f * e;
        var radians = legs * MathF.PI / 180f;
        p.Legs(-legs);
        p.HipsShift.Y = -(1f - MathF.Cos(radians));
        p.HipsShift.Z = -MathF.Sin(radians);
        p.Body.X = 45f * e;
        p.Arms(-80f * e, -5f * e);
    }

    public static void PickShelf(float t, ref Pose p)
    {
        var e = Envelope(t, 0.35f, 0.3f);
        p.Arms(-155f * e, -8f * e);
        p.Body.X = -6f * e;
        p.Head.X = -18f * e;
        p.HipsShift.Y = 0.04f * e;
    }

    /// <summary>The left arm under the baby, the right arm round it, both in front of the chest.</summary>
    private static void Cradle(ref Pose p)
    {
        p.ArmL = new(-55f, 0f, 30f);
        p.ArmR = new(-70f, 0f, -25f);
        p.Body.X = -4f;
        p.Head.X = 12f;
    }
}
