using static Homeday.Game.poses.PoseCurves;

namespace Homeday.Game.poses;

/// <summary>This part: talking to others: shaking the head, clapping, giving and handing over.</summary>
public static partial class CharacterPoses
{
    public static void No(float t, ref Pose p)
    {
        var e = Envelope(t, 0.15f, 0.2f);
        var shake = Wave(t, 3) * e;
        p.Head.Y = 28f * shake;
        p.Body.Y = 4f * shake;
        p.Arms(0f, 8f * e);
    }

    public static void Talking(float t, ref Pose p)
    {
        var e = Envelope(t, 0.1f, 0.2f);
        p.Head.X = 6f * Wave(t, 4) * e;
        p.ArmR = new((-35f + (12f * Wave(t, 3))) * e, 0f, 12f * e);
        p.ArmL.X = -10f * e;
    }

    public static void Giving(float t, ref Pose p)
    {
        var e = Envelope(t, 0.25f, 0.25f);
        p.Arms(-80f * e, -8f * e);
        p.Body.X = 10f * e;
        p.Head.X = 10f * e;
    }

    public static void HandOver(float t, ref Pose p)
    {
        var e = Envelope(t, 0.3f, 0.3f);
        p.ArmR = new(-85f * e, 0f, -5f * e);
        p.Body.X = 8f * e;
        p.Body.Y = -6f * e;
    }

    public static void Clap(float t, ref Pose p)
    {
        // Two claps a pass: the hands swing in until they meet in front of the chest, then part.
        var apart = 0.5f + (0.5f * Wave(t, 2));
        p.Arms(-75f, -12f + (22f * apart));
        p.Head.X = 5f * apart;
        p.HipsShift.Y = 0.02f * MathF.Abs(Wave(t, 1));
    }
}
