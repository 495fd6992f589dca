using static Homeday.Game.poses.PoseCurves;

namespace Homeday.Game.poses;

/// <summary>The characters' moves as pose functions; this part: standing, walking and whole-body moves.</summary>
public static partial class CharacterPoses
{
    private const float WalkSwing = 28f;

    public static void Idle(float t, ref Pose p)
    {
        var breath = Wave(t, 1);
        p.Body.X = 1.5f * breath;
        p.Head.X = -breath;
        p.Arms(0f, 4f + (1.5f * breath));
        p.HipsShift.Y = 0.005f * breath;
    }

    public static void Walking(float t, ref Pose p)
    {
        WalkingLegs(t, ref p);
        var swing = Wave(t, 1);
        p.ArmL = new(22f * swing, 0f, -6f);
        p.ArmR = new(-22f * swing, 0f, 6f);
        p.Body.X = 4f;
        p.Body.Y = 4f * swing;
        p.Head.Y = -2f * swing;
    }

    /// <summary>The legs of a step cycle alone, laid over upper-body moves (carrying, pushing) while walking.</summary>
    public static void WalkingLegs(float t, ref Pose p)
    {
        var swing = Wave(t, 1);
        p.LegL = new(-WalkSwing * swing, 0f, 0f);
        p.LegR = new(WalkSwing * swing, 0f, 0f);

        // Straight legs lift the hips at mid-stride, so the body dips at each step's reach.
        p.HipsShift.Y = -0.05f * MathF.Abs(swing);
    }

    public static void StepUp(float t, ref Pose p)
    {
        var lift = Bell(t / 0.6f);
        var rise = Bell(t);
        p.LegL.X = -50f * lift;
        p.HipsShift.Y = 0.15f * rise;
        p.Body.X = 10f * rise;
        p.ArmL.X = -20f * rise;
        p.ArmR.X = 20f * rise;
    }

    public static void Cheer(float t, ref Pose p)
    {
        var e = Envelope(t, 0.2f, 0.25f);
        p.HipsShift.Y = 0.15f * MathF.Abs(Wave(t, 2)) * e;
        p.Arms(-165f * e, (20f + (10f * Wave(t, 4))) * e);
        p.Head.X = -10f * e;
    }

    public static void Happy(float t, ref Pose p)
    {
        p.HipsShift.Y = 0.08f * MathF.Abs(Wave(t, 1));
        p.Arms(-140f, 25f + (10f * Wave(t, 2)));
        p.Head.Z = 8f * Wave(t, 1);
    }

    public static void Punch(float t, ref Pose p)
    {
        var jab = Envelope(t, 0.3f, 0.4f);
        p.ArmR = new(-90f * jab, 0f, -10f * jab);
        p.ArmL = new(-60f, 0f, 20f);
        p.Body.Y = -15f * jab;
        p.LegL.X = -15f;
        p.LegR.X = 10f;
    }

    public static void Swimming(float t, ref Pose p)
    {
        p.HipsTurn.X = 80f;
        p.HipsShift.Y = -0.6f;
        p.Head.X = -50f;

        // Crawl: each arm turns a full circle per stroke, half a turn apart.
        p.ArmL = new(WrapDegrees(-360f * t), 0f, -10f);
        p.ArmR = new(WrapDegrees((-360f * t) - 180f), 0f, 10f);
        var kick = 15f * Wave(t, 2);
        p.LegL.X = kick;
        p.LegR.X = -kick;
    }
}
